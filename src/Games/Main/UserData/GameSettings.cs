namespace Brightnook.Games.Main;

/// <summary>The music and notification switches, each "True" or "False". What the file lacks or garbles is on.</summary>
public static class GameSettings
{
    public const string Music = "Music";
    public const string Notification = "Notification";
    private const string File = "Settings/GameSettings.json";

    public static Dictionary<string, string> ConfigSetting => World.Current.Service<Table>().Switches;

    public static bool IsOn(string name) => ConfigSetting[name] == bool.TrueString;

    private static WriteQueue Writes => World.Current.Service<Table>().Writes;

    /// <summary>Reads the file into the table, or writes it from the table when it is missing.</summary>
    public static void readConfig()
    {
        Writes.Settle();
        if (!Device.Current.Data.Exists(File))
        {
            saveConfig();
            return;
        }

        var stored = StringTable.Parse(Device.Current.Data.ReadBytes(File));
        foreach (var name in (string[])[Music, Notification])
            ConfigSetting[name] = (stored?.GetValueOrDefault(name) != bool.FalseString).ToString();
    }

    public static void saveConfig()
    {
        var content = StringTable.Write(ConfigSetting);
        Writes.Overtake();
        Device.Current.Data.WriteBytes(File, content);
    }

    /// <summary>Writes the table as <see cref="saveConfig"/> does, but on another thread, so that a switch's tap needn't wait.</summary>
    public static Task<bool> WriteAside()
    {
        var (content, data) = (StringTable.Write(ConfigSetting), Device.Current.Data);
        return Writes.Add(() => data.WriteBytes(File, content));
    }

    /// <summary>Leaves out the writes handed on that haven't begun, and waits for one that has: before the file is deleted.</summary>
    public static void DropPending() => Writes.Overtake();

    private sealed class Table
    {
        public Dictionary<string, string> Switches { get; } = new() { [Music] = bool.TrueString, [Notification] = bool.TrueString };

        public WriteQueue Writes { get; } = new();
    }
}
