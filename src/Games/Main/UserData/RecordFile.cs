using System.Runtime.CompilerServices;

namespace Brightnook.Games.Main;

/// <summary>The device's copy of the user record, and the copy before it, which takes over when the newest is damaged.</summary>
public static class RecordFile
{
    public const string Name = "UserDetails.json";
    private const string LastGood = "UserDetails.previous.json";

    private static readonly ConditionalWeakTable<DataFolder, WriteQueue> Queues = [];

    private static DataFolder Data => Device.Current.Data;

    /// <summary>The stored record, or null when there is none that can be used. A damaged file is kept under another name.</summary>
    public static GameUser? Read()
    {
        QueueOf(Data).Settle();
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

    public static bool Write(string json)
    {
        QueueOf(Data).Overtake();
        return Write(Data, json);
    }

    /// <summary>
    /// Writes on another thread, since flushing to the disk can take milliseconds: for what changes at a child's every move. Writes
    /// keep the order in which they were asked for; one that a later write or deletion makes pointless is left out, and counts as done.
    /// </summary>
    public static Task<bool> WriteAside(string json)
    {
        var data = Data;
        return QueueOf(data).Add(() => Write(data, json));
    }

    public static void Delete()
    {
        DropPending();
        Data.Delete(LastGood);
        Data.Delete(Name);
    }

    /// <summary>Leaves out the writes handed on that haven't begun, and waits for one that has: before the file is deleted or wiped.</summary>
    public static void DropPending() => QueueOf(Data).Overtake();

    /// <summary>Keeps a text that should have been a record, so that a person may still rescue what is in it.</summary>
    public static bool KeepUnreadable(string text) => Data.WriteText(UnusedKeepingName(), text);

    private static bool Write(DataFolder data, string json) => data.WriteText(Name, json, keepOldAs: LastGood);

    private static WriteQueue QueueOf(DataFolder data) => Queues.GetValue(data, _ => new WriteQueue());

    private static string UnusedKeepingName() =>
        Enumerable.Range(1, int.MaxValue).Select(number => $"UserDetails.unreadable-{number}.json").First(name => !Data.Exists(name));
}
