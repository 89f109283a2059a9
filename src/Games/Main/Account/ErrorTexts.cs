namespace Brightnook.Games.Main;

public static class ErrorTexts
{
    /// <summary>The parent's wording of one of the service's errors; any other text is returned as it is.</summary>
    public static string Translate(string message) => KeyOf(message) is { } key ? LanguageSetting.getTranslate(key) : message;

    private static string? KeyOf(string message) => message switch
    {
        ServiceErrors.LinkedToAnotherUser => "errorpanel_existingaccount_mssg",
        ServiceErrors.UserAlreadyLinked => "errorpanel_previouslycreated_mssg",
        ServiceErrors.UserNotFound => "errorpanel_usernotfound_mssg",
        ServiceErrors.InvalidInput => "errorpanel_invalidinputparam_mssg",
        ServiceErrors.WrongPassword => "errorpanel_wrongpassword_mssg",
        ServiceErrors.TooManyAttempts => "errorpanel_toomanyattempts_mssg",
        ServiceErrors.Unreachable => "errorpanel_offline_mssg",
        ServiceErrors.InvalidToken or ServiceErrors.MailFailed or ServiceErrors.NotLoggedIn => "errorpanel_interanlerror_mssg",
        _ => null,
    };
}
