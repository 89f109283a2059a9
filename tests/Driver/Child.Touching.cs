namespace Brightnook.Driver;

public sealed partial class Child
{
    /// <summary>An unhurried finger, in canvas units a second.</summary>
    public const float DragSpeed = 2400;

    /// <summary>How long a touch waits for its target to appear, come on stage and be uncovered.</summary>
    private const float ReachPatience = 20;
    private const float RetryPause = 0.5f;
    private const int TapTicks = 2;

    /// <summary>A finger rests before it lets go, so that what it carries catches up and nothing is flung.</summary>
    private const int RestTicks = 6;

    private readonly Dictionary<int, Vec2> fingers = [];

    private Pointers Pointers => World.Service<Pointers>();

    /// <summary>Waits until the spot can be touched, and taps it. Whether the game is listening yet is not checked.</summary>
    public void Tap(Spot spot)
    {
        PutDown("tap", spot, finger: 0);
        Tick(TapTicks);
        Release();
    }

    /// <summary>Taps as an impatient child does, until the game answers.</summary>
    public void TapUntil(Spot spot, string what, Func<bool> condition) => Repeat(what, condition, () =>
    {
        if (CanTouch(spot))
            Tap(spot);
    });

    /// <summary>Does something again and again, with a short pause between, until the condition holds.</summary>
    public void Repeat(string what, Func<bool> condition, Action attempt, float seconds = Patience)
    {
        var end = World.TickCount + ToTicks(seconds);
        while (!condition())
        {
            if (World.TickCount > end)
                throw new PlayFailure($"Tried for {seconds} s in vain until {what}.");
            attempt();
            TryWaitUntil(condition, RetryPause);
        }
    }

    public void Hold(Spot spot, float seconds)
    {
        Press(spot);
        Wait(seconds);
        Release();
    }

    /// <summary>Drags in a straight line, following <paramref name="to"/> if it moves.</summary>
    public void Drag(Spot from, Spot to, float speed = DragSpeed) => Drag([from, to], speed);

    /// <summary>Drags through points of the world, such as those of a stroke or a maze's road.</summary>
    public void Drag(IEnumerable<Vec2> path, float speed = DragSpeed) => Drag([.. path.Select(point => (Spot)point)], speed);

    /// <summary>Drags from the first spot through the others. Each takes at least a tick, so none is skipped.</summary>
    public void Drag(IReadOnlyList<Spot> path, float speed = DragSpeed)
    {
        PutDown("drag", path[0], finger: 0, $" to {path[^1]}");
        foreach (var spot in path.Skip(1))
            MoveTo(spot, speed);
        Tick(RestTicks);
        Release();
    }

    /// <summary>Drags and lets go without slowing down.</summary>
    public void Swipe(Spot from, Spot to, float speed = 3 * DragSpeed)
    {
        PutDown("swipe", from, finger: 0, $" to {to}");
        MoveTo(to, speed);
        Release();
    }

    /// <summary>Puts a finger down and leaves it there, for <see cref="MoveTo"/> and <see cref="Release"/>.</summary>
    public void Press(Spot spot, int finger = 0) => PutDown("press", spot, finger);

    public void MoveTo(Spot spot, float speed = DragSpeed, int finger = 0)
    {
        Vec2 goal;
        var end = World.TickCount + ToTicks(Patience);
        var target = Reach.Follow(spot);
        do
        {
            goal = target();
            if (!World.Stage.Contains(goal) || World.TickCount > end)
                throw new PlayFailure($"Can't move to '{spot}': it is off stage or running away, at {goal}.");
            Pointers.Move(finger, fingers[finger] = Vec2.MoveTowards(fingers[finger], goal, speed * Clock.Delta));
            film?.Touch(fingers[finger]);
            Tick();
        }
        while (fingers[finger] != goal);
    }

    public void Release(int finger = 0)
    {
        Pointers.Release(finger, fingers[finger]);
        fingers.Remove(finger);
        Tick(TapTicks);
    }

    /// <summary>Taps a field, and types over whatever it holds.</summary>
    public void Type(Spot field, string text)
    {
        Tap(field);
        Key(Engine.Key.SelectAll);
        Key(Engine.Key.Backspace);
        Type(text);
    }

    /// <summary>Types into the field that has the focus.</summary>
    public void Type(string text)
    {
        Note("type", text);
        World.Service<Keyboard>().Type(text);
        Tick();
    }

    public void Key(Key key)
    {
        World.Service<Keyboard>().Press(key);
        Tick();
    }

    private void PutDown(string verb, Spot spot, int finger, string rest = "")
    {
        var (point, obstacle) = (Vec2.Zero, "");
        if (!TryWaitUntil(() => Reach.Try(spot, out point, out obstacle), ReachPatience))
            throw new PlayFailure($"Can't {verb} '{spot}': after {ReachPatience} s {obstacle}.");

        var action = $"{verb} {spot}{rest}";
        Note("child", action);
        film?.Touch(point, action);
        Pointers.Press(finger, fingers[finger] = point);
        Tick();
    }
}
