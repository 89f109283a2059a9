using System.Runtime.CompilerServices;
using System.Text;

namespace Brightnook.Games.Main;

/// <summary>
/// The device's copy of the user record, and the copy before it, which takes over when the newest is damaged. A record that the disk
/// refused waits in a reserve made while there was room, and is written at the next save or the next launch.
/// </summary>
public static class RecordFile
{
    public const string Name = "UserDetails.json";
    private const string LastGood = "UserDetails.previous.json";
    private const string ReserveName = "UserDetails.reserve";
    private const string SetAsideKey = "RecordSetAside";

    /// <summary>Room for a family of dozens of children: one takes 2 to 4 KiB.</summary>
    private const int ReserveCapacity = 192 * 1024;

    private static readonly ConditionalWeakTable<DataFolder, WriteQueue> Queues = [];

    private static DataFolder Data => Device.Current.Data;

    /// <summary>
    /// The stored record, or null when there is none that can be used. A damaged file is kept under another name, and what can be
    /// read of it goes on, unless it was cut short and the copy before it is whole.
    /// </summary>
    public static GameUser? Read()
    {
        QueueOf(Data).Settle();
        if (!Data.Exists(Name))
            return null;
        if (!Data.IsKept(Name) && ReserveOf(Data).Find() is { } refused && GameUser.Parse(Encoding.UTF8.GetString(refused)) is { } newer)
        {
            Write(newer.ToJson());
            return newer;
        }

        var text = Data.ReadText(Name);
        if (GameUser.Parse(text) is { } stored)
            return stored;

        var salvaged = GameUser.Salvage(text, out var cut);
        var lastGood = GameUser.Parse(Data.ReadText(LastGood));
        var kept = salvaged is not null && (!cut || lastGood is null) ? salvaged : lastGood;
        var aside = UnusedKeepingName();
        Data.Move(Name, aside);
        if (kept is not null)
            Write(kept.ToJson());
        Prefs.Plain.SetString(SetAsideKey, Data.PathOf(aside));
        return kept;
    }

    /// <summary>Where the last damaged record was put aside, until the grown-ups were told of it; then null.</summary>
    public static string? TakeSetAside()
    {
        var path = Prefs.Plain.GetString(SetAsideKey);
        if (path.Length == 0)
            return null;
        Prefs.Plain.SetString(SetAsideKey, "");
        return path;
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
        Data.Delete(ReserveName);
    }

    /// <summary>Leaves out the writes handed on that haven't begun, and waits for one that has: before the file is deleted or wiped.</summary>
    public static void DropPending() => QueueOf(Data).Overtake();

    /// <summary>Keeps a text that should have been a record, so that a person may still rescue what is in it.</summary>
    public static bool KeepUnreadable(string text) => Data.WriteText(UnusedKeepingName(), text);

    /// <summary>
    /// Whether a write of the record, or of any other file of the family, was refused since this was last asked, as on a full disk;
    /// asking forgets it, so that it is told once.
    /// </summary>
    public static bool TakeRefusal() => Data.TakeRefusal();

    private static bool Write(DataFolder data, string json)
    {
        var bytes = Encoding.UTF8.GetBytes(json);
        var written = data.WriteBytes(Name, bytes, keepOldAs: LastGood);
        if (written)
            ReserveOf(data).Make();
        else
            ReserveOf(data).Keep(bytes);
        return written;
    }

    private static FileReserve ReserveOf(DataFolder data) => new(data, ReserveName, of: Name, ReserveCapacity);

    private static WriteQueue QueueOf(DataFolder data) => Queues.GetValue(data, _ => new WriteQueue());

    private static string UnusedKeepingName() =>
        Enumerable.Range(1, int.MaxValue).Select(number => $"UserDetails.unreadable-{number}.json").First(name => !Data.Exists(name));
}
