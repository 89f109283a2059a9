namespace Brightnook.Games.Main;

/// <summary>The music and notification switches, each "True" or "False". What the file lacks or garbles is on.</summary>
public static class GameSettings
{
    public const string Music = "Music";
    public const string Notification = "Notification";
    private const string File = "Settings/GameSettings.json";

    public static Dictionary<string, string> ConfigSetting => World.Current.Service<Table>().Switches;

    public static bool IsOn(string name) => ConfigSetting[name] == bool.TrueString;

    /// <summary>Reads the file into the table, or writes it from the table when it is missing.</summary>
    public static void readConfig()
    {
        if (!Device.Current.Data.Exists(File))
        {
            saveConfig();
            return;
        }

        var stored = StringTable.Parse(Device.Current.Data.ReadBytes(File));
        foreach (var name in (string[])[Music, Notification])
            ConfigSetting[name] = (stored?.GetValueOrDefault(name) != bool.FalseString).ToString();
    }

    public static void saveConfig() => Device.Current.Data.WriteBytes(File, StringTable.Write(ConfigSetting));

    private sealed class Table
    {
        public Dictionary<string, string> Switches { get; } = new() { [Music] = bool.TrueString, [Notification] = bool.TrueString };
    }
}
