namespace Brightnook.Games.Main;

/// <summary>The device's copy of the user record, and the copy before it, which takes over when the newest is damaged.</summary>
public static class RecordFile
{
    public const string Name = "UserDetails.json";
    private const string LastGood = "UserDetails.previous.json";

    private static DataFolder Data => Device.Current.Data;

    /// <summary>The stored record, or null when there is none that can be used. A damaged file is kept under another name.</summary>
    public static GameUser? Read()
    {
        if (!Data.Exists(Name))
            return null;
        if (GameUser.Parse(Data.ReadText(Name)) is { } stored)
            return stored;

        Data.Move(Name, UnusedKeepingName());
        var lastGood = GameUser.Parse(Data.ReadText(LastGood));
        if (lastGood is not null)
            Write(lastGood.ToJson());
        return lastGood;
    }

    public static bool Write(string json) => Data.WriteText(Name, json, keepOldAs: LastGood);

    public static void Delete()
    {
        Data.Delete(LastGood);
        Data.Delete(Name);
    }

    /// <summary>Keeps a text that should have been a record, so that a person may still rescue what is in it.</summary>
    public static bool KeepUnreadable(string text) => Data.WriteText(UnusedKeepingName(), text);

    private static string UnusedKeepingName() =>
        Enumerable.Range(1, int.MaxValue).Select(number => $"UserDetails.unreadable-{number}.json").First(name => !Data.Exists(name));
}
