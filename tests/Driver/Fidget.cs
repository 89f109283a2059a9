/*
 * Generates random taps, drags, typing and pauses for the current world. Next draws the points and
 * the kind of gesture at once, but the gesture itself is a lazy sequence: input is sent only as
 * the caller enumerates it, with a world tick expected after each yield. Enumerate a sequence to
 * its end before asking for another, since the finger is lifted only in its last steps. All draws
 * share one Random, so the order of enumeration also decides what a seed produces.
 */
using Brightnook.Games.Main;

namespace Brightnook.Driver;

/// <summary>Random gestures, half of them aimed at something. Each is a sequence that yields once for every tick that it takes.</summary>
public sealed class Fidget(int seed)
{
    private const int Finger = 0;
    private const int OtherFinger = 1;

    /// <summary>Not the world's dice, so that the game deals the same whatever is done to it.</summary>
    private readonly Random random = new(seed);

    /// <summary>How often a gesture that would begin on the back button is let through.</summary>
    public double Leaving { get; init; }

    /// <summary>Names of controls that no gesture begins on, such as a switch whose two states are measured apart.</summary>
    public IReadOnlyCollection<string> Spared { get; init; } = [];

    /// <summary>What the last gesture was.</summary>
    public string Last { get; private set; } = "";

    private static Pointers Pointers => World.Current.Service<Pointers>();

    public IEnumerable<int> Next()
    {
        var targets = Sight.Touchables().FindAll(node => !node.TryGet<MovementUtils>(out _));
        // Only starting points go through Start, so a drag may still end on the back button or a
        // spared control.
        var (from, to) = (Start(targets), Anywhere(targets));
        // The bounds are cumulative and tested from the top: a roll of 35 fails "< 30" and gives
        // instant taps, which thus get 8 rolls in 100. Only the chosen arm draws its further
        // numbers.
        var (name, gesture) = random.Next(100) switch
        {
            < 30 => ("tap", Stroke(from, [], rest: random.Next(4))),
            < 38 => ("instant taps", InstantTaps(from, Start(targets))),
            < 42 => ("hold", Stroke(from, [], rest: random.Next(20, 90))),
            < 70 => ("drag", Stroke(from, [to], rest: random.Next(5))),
            < 80 => ("scribble", Stroke(from, [to, Anywhere(targets), from, Anywhere(targets)], rest: 0)),
            < 90 => ("two fingers", TwoFingers(from, Start(targets), to)),
            < 92 => ("interrupted drag", Stroke(from, [to], rest: 0, interrupted: true)),
            < 94 => ("typing", Typing()),
            < 99 => ("pause", Ticks(random.Next(30, 120))),
            _ => ("long pause", Ticks(random.Next(300, 900))),
        };
        Last = $"{name} from ({from.X:0}, {from.Y:0}) to ({to.X:0}, {to.Y:0})";
        // One to seven idle ticks follow, as the upper bound is exclusive, so even a gesture that
        // ends on a release leaves the game a tick to see it.
        return gesture.Concat(Ticks(random.Next(1, 8)));
    }

    private static IEnumerable<int> Ticks(int count) => Enumerable.Range(0, count);

    private static IEnumerable<int> InstantTaps(params Vec2[] points)
    {
        // No yield separates press from release, so all the taps land within one tick; the loop
        // below then gives the pointers time to work them off.
        foreach (var point in points)
        {
            Pointers.Press(Finger, point);
            Pointers.Release(Finger, point);
        }
        while (!Pointers.IsIdle)
            yield return 0;
    }

    private IEnumerable<int> Typing()
    {
        var keyboard = World.Current.Service<Keyboard>();
        keyboard.Type(new string(random.GetItems("aZ9 é@.<\"/".AsSpan(), random.Next(1, 12))));
        keyboard.Press(random.GetItems(Enum.GetValues<Key>(), 1)[0]);
        yield return 0;
    }

    private IEnumerable<int> Stroke(Vec2 at, Vec2[] through, int rest, bool interrupted = false)
    {
        Pointers.Press(Finger, at);
        yield return 0;
        // Distance per tick. At a step of 300, a goal 1000 away takes four moves: three of 300 and
        // one of 100, which lands exactly on the goal and ends the loop.
        var step = random.Next(60, 500);
        foreach (var goal in through)
        {
            while (at != goal)
            {
                Pointers.Move(Finger, at = Vec2.MoveTowards(at, goal, step));
                yield return 0;
            }
        }
        foreach (var tick in Ticks(rest))
            yield return tick;
        if (interrupted)
            Pointers.Cancel();
        else
            Pointers.Release(Finger, at);
    }

    /// <summary>The other finger joins at any moment of a drag, and may outlast it.</summary>
    private IEnumerable<int> TwoFingers(Vec2 from, Vec2 other, Vec2 to)
    {
        // The countdown hits zero just once, on the first to third tick. Stroke yields at least
        // four times here (the press and three of rest), so the second finger always gets to go
        // down.
        var (wait, isDown) = (random.Next(3), false);
        foreach (var tick in Stroke(from, [to], rest: 3))
        {
            if (wait-- == 0)
            {
                Pointers.Press(OtherFinger, other);
                isDown = true;
            }
            else if (isDown && random.Next(4) == 0)
            {
                Pointers.Release(OtherFinger, other);
                isDown = false;
            }
            else if (isDown)
            {
                Pointers.Move(OtherFinger, other = Vec2.MoveTowards(other, from, Pointers.DragThreshold));
            }
            yield return tick;
        }
        Pointers.Release(OtherFinger, other);
    }

    private Vec2 Start(List<Node> targets)
    {
        var point = Anywhere(targets);
        var hit = Pointers.HitTest(point);
        var isSpared = hit is not null && Spared.Count > 0 && Sight.Ancestry(hit).Any(node => Spared.Contains(node.Name));
        var isBack = hit is not null && Sight.Ancestry(hit).Any(Child.IsBackButton);
        // A spared control always diverts the start to the middle of the stage, half its width and
        // height. The back button does so by chance: at Leaving 0 every time, at 1 never, since
        // NextDouble stays below 1.
        return isSpared || isBack && random.NextDouble() >= Leaving ? Inside(Rect.Centered(Vec2.Zero, World.Current.Stage.Size / 2)) : point;
    }

    private Vec2 Anywhere(List<Node> targets)
    {
        var stage = World.Current.Stage;
        if (targets.Count == 0 || random.Next(2) == 0)
            return Inside(stage);
        // Aims at the middle half of a random target, away from its edges; the clamp keeps the
        // point on stage when the target sticks out.
        var area = Sight.Area(targets[random.Next(targets.Count)]);
        return stage.Clamp(Inside(Rect.Centered(area.Center, area.Size / 2)));
    }

    private Vec2 Inside(Rect area) => area.At(new Vec2(random.NextSingle(), random.NextSingle()));
}
