/*
 * Photographs the seven lesson pages by their tabs, and nine clock skins in the three rooms, with
 * player settings and a time chosen by skin number.
 */
using Brightnook.Games.Time;

namespace Brightnook.Workbench.Sheets;

internal sealed class TimeLessons() : Sheet("Time", "lessons")
{
    public override IEnumerable<Shot> Shots => Enumerable.Range(0, 7).Select(page => new Shot($"Page {page + 1}", TimeFamily.Learn)
    {
        Then = child =>
        {
            child.Tap(child.Find("Tabs")[page]);
            child.Wait(1);
        },
    });
}

/// <summary>Each skin in one of the three rooms, in each mode and round the day.</summary>
internal sealed class TimeRooms() : Sheet("Time", "rooms")
{
    private static readonly string[] Rooms = [TimeFamily.Set, TimeFamily.Explore, TimeFamily.Tell];
    /// <summary>
    /// The position is the skin's number, so reordering or adding a time changes the pairings and
    /// the count of shots.
    /// </summary>
    private static readonly ClockTime[] Times = [new(8, 0), new(12, 20), new(15, 45), new(17, 50), new(6, 10), new(21, 30), new(2, 0), new(23, 5), new(10, 30)];

    /// <summary>
    /// Skin 7, captioned 8, gets Rooms[1], mode 2, level 3 and 23:05.
    /// </summary>
    public override IEnumerable<Shot> Shots => Times.Select((time, skin) => new Shot($"Skin {skin + 1}, {time}", Rooms[skin % 3])
    {
        Profile = player => (player.clockUI, player.clockMode, player.clockLevel) = (skin, skin / 3, skin / 2),
        Then = child =>
        {
            child.Wait(7);
            child.Find<AnalogClock>().Time = time;
            // A room showing no digital clock is passed over without failing.
            child.Sees<DigitalClock>().ElementAtOrDefault(0)?.Show(time);
        },
    });
}
