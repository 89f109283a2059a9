using Brightnook.Driver;
using Brightnook.Games.Musical;
using Brightnook.Games.Peekaboo;

namespace Brightnook.Workbench.Scenes;

/// <summary>The heaviest moments of peekaboo and of the instruments.</summary>
internal static class SoundSituations
{
    /// <summary>Frames a touch is held, and frames between two touches.</summary>
    private const int Held = 4;
    private const int Between = 20;

    public static IReadOnlyList<Situation> All { get; } = [Garage(), Piano()];

    /// <summary>The garage, its doors opened and its vehicles sent back one after another, as fast as the game takes touches.</summary>
    private static Situation Garage() => new("Peekaboo", "Peekaboo/Garage, opening door after door", PeekabooFamily.Lobby)
    {
        Then = child => child.OpenGame("Peekaboo_Garage"),
        Finger = child => Taps(() =>
            child.Sees("Garage(Clone)/Character/*").Concat(child.Sees("GarageDoor/*"))
                .FirstOrDefault(node => node.TryGet<Collider>(out var collider) && collider.Enabled)),
    };

    /// <summary>The piano's keys from the lowest to the highest and down again, so that every note of both speakers is in the air.</summary>
    private static Situation Piano() => new("Musical", "Musical/Musical, the piano with every note flying", MusicalFamily.Scene)
    {
        Finger = child =>
        {
            var keys = child.Find("Piano/Instrument/Keys").Children;
            var order = keys.Concat(keys.Reverse()).ToArray();
            var next = 0;
            return Taps(() => order[next++ % order.Length], between: 2);
        },
    };

    /// <summary>Taps whatever is to be touched now, again and again, holding each touch for a few frames.</summary>
    private static IEnumerable<int> Taps(Func<Node?> target, int between = Between)
    {
        var pointers = World.Current.Service<Pointers>();
        while (true)
        {
            if (target() is { } node)
            {
                var at = Sight.ToStage(node.ToWorld(node.Rect.Center));
                pointers.Press(0, at);
                for (var i = 0; i < Held; i++)
                    yield return 0;
                pointers.Release(0, at);
            }
            for (var i = 0; i < between; i++)
                yield return 0;
        }
    }
}
