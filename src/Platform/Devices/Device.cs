using System.Runtime.InteropServices;

namespace Brightnook.Platform;

/// <summary>The machine that the app runs on: its storage, its calendar, its connection and the facts that identify it.</summary>
public sealed class Device
{
    internal const string PrivateFolder = ".device";
    private const string IdentifierFile = "identifier";

    private PreferenceStore? plainPreferences;
    private PreferenceStore? securePreferences;
    private string? identifier;

    public Device(DeviceOptions options)
    {
        Options = options;
        Data = new DataFolder(options.DataFolder);
        Private = new DataFolder(Data.PathOf(PrivateFolder));
        Analytics = new AnalyticsLog(Private, options.Calendar);
        Outside = options.Outside ?? Outside.Sealed(Private.PathOf("Pictures"));
        Service = options switch
        {
            { Offline: true } => ServiceEndpoint.Offline,
            { Server: { } server } => ServiceEndpoint.Remote(server),
            _ => options.Embedded ?? ServiceEndpoint.Embedded(ServiceEndpoint.Offline.Resolve),
        };
    }

    /// <summary>The device of the running world.</summary>
    public static Device Current => World.Current.Service<Device>();

    public DeviceOptions Options { get; }

    /// <summary>The family's data: the user record, the settings and the pictures that the children saved.</summary>
    public DataFolder Data { get; }

    /// <summary>What belongs to the installation rather than to the family: keys, preferences, logs and caches.</summary>
    public DataFolder Private { get; }

    public PreferenceStore PlainPreferences => plainPreferences ??= new PreferenceStore(Private, "preferences.json");

    public PreferenceStore SecurePreferences =>
        securePreferences ??= new PreferenceStore(Private, "preferences.sealed", Seal.OfInstallation(Private));

    public AnalyticsLog Analytics { get; }

    /// <summary>The account and content service.</summary>
    public ServiceEndpoint Service { get; }

    public Outside Outside { get; }

    /// <summary>The local date and time.</summary>
    public DateTimeOffset Now => Options.Calendar.GetLocalNow();

    public string Version { get; } = typeof(Device).Assembly.GetName().Version!.ToString(3);

    /// <summary>Identifies the build, for the debug overlay.</summary>
    public string Build => typeof(Device).Module.ModuleVersionId.ToString("N");

    /// <summary>The name by which the stores know the app.</summary>
    public string AppIdentifier => "app.brightnook";

    public string Model => $"{RuntimeInformation.OSArchitecture} desktop";

    public string OperatingSystem => RuntimeInformation.OSDescription;

    /// <summary>Random, made once per installation, and so says nothing about the machine or its owner.</summary>
    public string Identifier => identifier ??= ReadOrMakeIdentifier();

    /// <summary>The package name of the store that installed the app; empty when none did.</summary>
    public string InstallerPackage => Options.Store switch
    {
        Store.Google => "com.android.vending",
        Store.Amazon => "com.amazon.venezia",
        _ => "",
    };

    /// <summary>Whether the service answers within three seconds. Never fails, and is complete at once when no server is set.</summary>
    public Task<bool> ProbeConnection() => Service.Probe();

    /// <summary>Deletes everything in <see cref="Data"/> that belongs to the family, and says whether it could.</summary>
    public bool DeleteFamilyData() => Data.Clear(except: PrivateFolder);

    private string ReadOrMakeIdentifier()
    {
        if (Guid.TryParse(Private.ReadText(IdentifierFile), out var stored))
            return stored.ToString("N");

        var made = Guid.NewGuid().ToString("N");
        Private.WriteText(IdentifierFile, made);
        return made;
    }
}
