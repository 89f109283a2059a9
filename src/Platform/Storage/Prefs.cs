namespace Brightnook.Platform;

/// <summary>The current device's two preference stores.</summary>
public static class Prefs
{
    /// <summary>Choices that pass from scene to scene, and counters that belong to the device rather than to a child.</summary>
    public static PreferenceStore Plain => Device.Current.PlainPreferences;

    /// <summary>The language, and the account and login values; encrypted.</summary>
    public static PreferenceStore Secure => Device.Current.SecurePreferences;
}
