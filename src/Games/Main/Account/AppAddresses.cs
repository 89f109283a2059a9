namespace Brightnook.Games.Main;

/// <summary>The addresses outside the app that a parent can be sent to. A publisher puts its own in place of the two examples.</summary>
public static class AppAddresses
{
    public const string SupportEmail = "support@brightnook.example";
    public const string Website = "https://brightnook.example";

    /// <summary>In a reserved domain, so that it is nobody's and no mail goes to it.</summary>
    public const string PlaceholderEmail = "resend@brightnook.invalid";

    /// <summary>The app's page in the store that installed it; null when none did.</summary>
    public static string? StorePage => CentralControl.Instance.platform switch
    {
        MarketplaceEnum.GOOGLE => $"market://details?id={Device.Current.AppIdentifier}",
        MarketplaceEnum.AMAZON => $"amzn://apps/android?p={Device.Current.AppIdentifier}",
        _ => null,
    };

    public static bool OpenStorePage() => StorePage is { } page && Device.Current.Outside.Links.Open(page);

    /// <summary>The body of a feedback mail: room to write, and below it the facts that support would ask for.</summary>
    public static string FeedbackBody(string appName) =>
        $"\n\n\n\n\n\nApp name: {appName}\nApp Bundle ID: {Device.Current.AppIdentifier}\nApp Version: {Device.Current.Version}"
        + $"\nDevice Model: {Device.Current.Model}\nDevice OS Version: {Device.Current.OperatingSystem}";
}
