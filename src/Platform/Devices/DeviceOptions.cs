namespace Brightnook.Platform;

/// <summary>The store that the app claims to have been installed from.</summary>
public enum Store
{
    None,
    Google,
    Amazon,
}

/// <summary>What the command line, or a test, decides about the device.</summary>
public sealed record DeviceOptions
{
    /// <summary>Where a user's data lives when no folder is given.</summary>
    public static string DefaultDataFolder => Path.Combine(
        Environment.GetFolderPath(Environment.SpecialFolder.LocalApplicationData, Environment.SpecialFolderOption.DoNotVerify),
        "Brightnook");

    public string DataFolder { get; init; } = DefaultDataFolder;

    public Store Store { get; init; }

    /// <summary>Behave as if there were no connection at all, not even to the embedded service.</summary>
    public bool Offline { get; init; }

    /// <summary>The account and content service. Without one the embedded service answers and nothing leaves the machine.</summary>
    public Uri? Server { get; init; }

    /// <summary>The service that the program hosts itself, for when there is no <see cref="Server"/>.</summary>
    public ServiceEndpoint? Embedded { get; init; }

    /// <summary>Where that service keeps its data, out of the way of an account's deletion.</summary>
    public string ServiceFolder => Path.GetFullPath(Path.Combine(DataFolder, Device.PrivateFolder, "service"));

    /// <summary>The other programs and services; without them nothing is opened, and the gallery lies in the data folder.</summary>
    public Outside? Outside { get; init; }

    /// <summary>Only the built-in packs count as installed; the others are downloaded.</summary>
    public bool Thin { get; init; }

    /// <summary>The source of the date and the time of day.</summary>
    public TimeProvider Calendar { get; init; } = TimeProvider.System;
}
