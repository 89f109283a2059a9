namespace Brightnook.Games.Main;

/// <summary>What the encrypted store remembers about the family's account between launches.</summary>
public static class LoginState
{
    public const string Email = "Email";
    public const string Apple = "Apple";
    public const string Google = "Google";

    public static bool HasLoggedInBefore
    {
        get => Prefs.Secure.GetBool("hasLoggedInBefore");
        set => Prefs.Secure.SetBool("hasLoggedInBefore", value);
    }

    public static bool IsLogout
    {
        get => Prefs.Secure.GetBool("isLogout");
        set => Prefs.Secure.SetBool("isLogout", value);
    }

    /// <summary>The method of the last login started in the settings: one of the constants above.</summary>
    public static string LoginPlatform
    {
        get => Prefs.Secure.GetString("LoginPlatform");
        set => Prefs.Secure.SetString("LoginPlatform", value);
    }

    /// <summary>As the main menu last heard it.</summary>
    public static bool EmailVerified
    {
        get => Prefs.Secure.GetBool("EmailVerified");
        set => Prefs.Secure.SetBool("EmailVerified", value);
    }

    /// <summary>Whether the address has a password login.</summary>
    public static bool CreateMasterEmail
    {
        get => Prefs.Secure.GetBool("createMasterEmail");
        set => Prefs.Secure.SetBool("createMasterEmail", value);
    }

    /// <summary>The device's record belongs to an account, whether or not that can be reached just now.</summary>
    public static bool HasAccount => HasLoggedInBefore && !IsLogout;

    /// <summary>From here on the device is like one that never had an account: it makes no login by itself.</summary>
    public static void GoOnWithoutAccount()
    {
        HasLoggedInBefore = false;
        IsLogout = false;
    }
}
