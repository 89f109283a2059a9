/*
 * Turns a held lever into rising ice by way of fixed ticks. Enter collects the machine's nodes and
 * fills maskingScale, the levels that the ticks work on. Take, Move and Release record which
 * container is pumped and how far its lever is down; Update runs iceCreamAnimation, which reads
 * both and calls Pump while the lever is fully down. Pump works through pipe, pump and mold in
 * that order, and the tick that finds Level at 0 ends the step.
 */
using static Brightnook.Games.Cooking.IceCreamScene;

namespace Brightnook.Games.Cooking;

/// <summary>
/// The child pulls either container's lever all the way down. Its pipe drains, then the pump, and then the ice rises in the mold, a
/// layer of that container's flavour at a time, until the mold is full.
/// </summary>
internal sealed class PumpStep : RecipeStep
{
    private const float Tick = 0.01f;
    /// <summary>
    /// Move clamps the angle to this very value, which is why it can be tested for with ==.
    /// </summary>
    private const float FullDown = -45;
    private const float Drain = 0.1f;
    private const float PumpFull = 7;
    private const float PumpLow = 2;
    private const float Empty = -10;
    private const float Rise = 0.5f;
    private const int TicksPerRise = 30;
    private const int Sections = 3;

    /// <summary>The ice's picture is narrower than the widest mold; so widened, the mold's outline alone cuts it to shape.</summary>
    private const float Spread = 1.32f;

    /// <summary>How far a container's ice sinks with each rise in the mold.</summary>
    private const float HopperDrop = 9;

    /// <summary>0 to 5 the pipes' sections, 6 the pump, 7 the ice in the mold.</summary>
    private readonly float[] maskingScale = new float[8];

    /// <summary>
    /// Index 0 is the pump's swirl and 1 the parent of the ice layers; the layers follow from 2,
    /// newest first.
    /// </summary>
    private readonly List<Node> storeTrans = [];
    private Node[] levers = [];
    private Node[] sections = [];
    private Node[] indicators = [];
    private Node[] hoppers = [];
    private Node[] starEffect = [];
    private Node pump = null!;
    private Node pumpFill = null!;
    private Node arrow = null!;
    private Node layers = null!;
    private Node flow = null!;
    private float sinceTick;
    private bool isFull;

    /// <summary>The container being pumped; -1 before the first lever is touched.</summary>
    public int stateCount { get; private set; } = -1;

    public float levelAngle { get; private set; }

    /// <summary>Ticks while the ice rises.</summary>
    public int synxCount { get; private set; }

    public int starCount { get; private set; }

    public int starAnim { get; private set; }

    /// <summary>How far the ice has risen, from -10 when empty to 0 when full.</summary>
    public float Level => maskingScale[7];

    private Node? Held => Finger.hitCollid?.Node is { } held && levers.Contains(held) ? held : null;

    private CookingIceControl Ice => (CookingIceControl)Recipe;

    public override void Enter()
    {
        var machine = Recipe[MachineBase];
        var containers = Containers.Select(name => machine[name]).ToArray();
        levers = [.. containers.Select(container => container["Indicator/Level"])];
        indicators = [.. containers.Select(container => container["Indicator/HoldIndicator"])];
        hoppers = [.. containers.Select(container => container["Window/Flavour"])];
        sections = [.. containers.SelectMany(container => Enumerable.Range(1, Sections).Select(i => container[$"Pipe/FillMask{i}"]))];
        (pump, pumpFill, flow, arrow) = (machine["Pump"], machine["Pump/FillMask"], machine["Flow"], Recipe[Arrow]);
        starEffect = [.. machine["Base/StarEffect"].Children];
        layers = Recipe[Shape]["IceCream"];
        storeTrans.AddRange([machine["Pump/Mask"], layers]);

        for (var i = 0; i < sections.Length; i++)
            maskingScale[i] = sections[i].Scale.Y;
        (maskingScale[6], maskingScale[7]) = (PumpFull, Empty);
        SetPump(PumpFull);

        foreach (var lever in levers)
            lever.Get<Collider>().Enabled = true;
        (Recipe.Effects.Clip, Recipe.Effects.Loop) = (Pantry.Clip(IceCream.MachineSounds, 0), true);
        Recipe.Announce("Pull");
        iceCreamAnimation();
    }

    public override void Exit()
    {
        foreach (var lever in levers)
            lever.Get<Collider>().Enabled = false;
        arrow.Active = false;
        Recipe.Effects.Loop = false;
    }

    public override Gesture? Hint()
    {
        if (isFull)
            return null;
        var knob = levers[0].ToWorld((0, 270));
        arrow.WorldPosition = knob + (0.9f, -0.3f);
        arrow.Active = true;
        return new Gesture(_ => knob, Seconds: 4);
    }

    public override void Take(Collider thing)
    {
        if (!levers.Contains(thing.Node))
            return;

        Finger.hitCollid = thing;
        // The lever lies two levels below its container. c indexes indicators, sprites and pipe
        // sections, so the containers' sibling indexes must run from 1 in the order of Containers.
        var c = thing.Node.Parent!.Parent!.SiblingIndex - 1;
        if (c != stateCount)
        {
            stateCount = c;
            pump.Show(Ice.flavourSprite[c]);
            flow.Show(Ice.flavourSprite[c]);
        }
        indicators[c].Active = true;
        arrow.Active = c == 0;
        Recipe.Voice.Stop();
        Recipe.Sound(Pantry.Effect("Pick"));
    }

    public override void Move(Vec2 point)
    {
        if (Held is not { } lever)
            return;
        arrow.Active = false;
        var reach = point - lever.WorldPosition;
        // Measured from straight up, negative to the right: a finger at (1, 2) from the lever
        // gives about -27, one at (1, -1) gives -135 and is held at -45.
        levelAngle = Math.Clamp(-MathF.Atan2(reach.X, reach.Y) * 180 / MathF.PI, FullDown, 0);
        // Read before the rotation changes, so the click sounds on arrival at the bottom and not
        // with each move there.
        var wasDown = lever.Rotation == FullDown;
        lever.Rotation = levelAngle;
        if (levelAngle == FullDown && !wasDown)
            Recipe.gameAudio.PlayOneShot(Pantry.Clip(IceCream.MachineSounds, 1));
    }

    public override void Release(Vec2 point, bool isDrag)
    {
        if (Held is not { } lever)
            return;
        arrow.Active = false;
        Recipe.Effects.Pause();
        // A new pull has to empty the pump again, while drained pipe sections stay drained.
        SetPump(PumpFull);
        indicators[stateCount].Active = false;
        lever.TurnTo(0, 0.2f, Ease.OutBack);
        // Take leaves the angle alone; left at -45, it would start the pump at the next touch,
        // before any pull.
        levelAngle = 0;
    }

    protected override void Update()
    {
        if (isFull)
            return;
        // Whole ticks are spent and the rest is carried over: 0.035 gives three ticks and leaves
        // 0.005. The isFull test drops ticks left after the finish, which would call Finish again.
        for (sinceTick += Clock.Delta; sinceTick >= Tick && !isFull; sinceTick -= Tick)
            iceCreamAnimation();
    }

    /// <summary>One tick of the pump.</summary>
    public void iceCreamAnimation()
    {
        if (++starCount % TicksPerRise == 0)
        {
            starEffect[starAnim % starEffect.Length].Active = true;
            starAnim++;
            starEffect[starAnim % starEffect.Length].Active = false;
        }

        if (Held is null || levelAngle != FullDown)
            flow.Active = false;
        if (Held is not null && levelAngle != FullDown)
        {
            Recipe.Effects.Pause();
            SetPump(PumpFull);
        }
        else if (Held is not null)
        {
            Pump();
        }

        // The exact comparison works because Pump sets the level to 0 when a rise would reach or
        // pass it.
        if (Level != 0)
            return;

        isFull = true;
        flow.Active = false;
        Recipe.animationLock = true;
        SetPump(PumpFull);
        indicators[stateCount].Active = false;
        Held?.TurnTo(0, 0.2f, Ease.OutBack);
        Recipe.Effects.Stop();
        Finger.Drop();
        Finish(2);
    }

    private void Pump()
    {
        flow.Active = false;
        var b = Sections * stateCount;
        for (var i = b; i < b + Sections; i++)
        {
            // A section waits until the one before it is down to 1, so neighbours overlap: at 1.5
            // the previous one still blocks, at 0.9 both sink.
            if (i > b && maskingScale[i - 1] > 1)
                break;
            maskingScale[i] = Lower(maskingScale[i]);
            sections[i].Scale = (1, maskingScale[i]);
        }
        if (maskingScale[b + Sections - 1] > 0)
            return;

        SetPump(Lower(maskingScale[6]));
        // From 7, at 0.1 a tick, this takes about 50 ticks. The fill then sinks on to 0 while the
        // lever stays down, so the pouring continues.
        if (maskingScale[6] >= PumpLow)
            return;
        Pour();
        // Counted after the test, so the first pouring tick raises the ice at once, then every
        // thirtieth. From -10 in steps of 0.5, the mold takes 20 rises.
        if (synxCount++ % TicksPerRise != 0)
            return;

        hoppers[stateCount].Y -= HopperDrop;
        var swirl = storeTrans[0];
        swirl.Scale = (-swirl.Scale.X, 1);
        maskingScale[7] = maskingScale[7] + Rise >= 0 ? 0 : maskingScale[7] + Rise;
        if (Recipe.Effects.Clip is not null && !Recipe.Effects.IsPlaying)
            Recipe.Effects.Resume();
        if (!Recipe.Effects.IsPlaying)
            Recipe.Effects.Play();

        var name = "Sprite_" + (stateCount + 1);
        // Only the newest layer is compared, so going back to the first container after the second
        // makes a third layer.
        if (storeTrans.ElementAtOrDefault(2) is not { } newest || newest.Name != name)
        {
            newest = Kitchen.Prop(name, Ice.flavourSprite[stateCount]);
            newest.Scale = (Spread, 1);
            layers.Add(newest);
            // Later layers are drawn behind earlier ones, which stay at the height they reached,
            // so the new flavour shows only above them.
            newest.Order = 100 - newest.SiblingIndex;
            storeTrans.Insert(2, newest);
        }
        newest.Position = (0, Level * IceHeightPerLevel);
    }

    /// <summary>The ice runs from the nozzle down to where it is rising in the mold.</summary>
    private void Pour()
    {
        var surface = flow.ToLocal(layers.ToWorld((0, Level * IceHeightPerLevel)));
        flow.Active = true;
        flow["Column"].Scale = (1, Math.Max(-surface.Y, 0));
    }

    /// <summary>The mold's height in canvas units, over the ten levels from empty to full.</summary>
    private static float IceHeightPerLevel => 700f / 10;

    /// <summary>
    /// Ends on exactly 0, which Pump waits for in the last pipe section: 0.05 becomes 0, not -0.05.
    /// </summary>
    private static float Lower(float fill) => fill < Drain ? 0 : fill - Drain;

    private void SetPump(float fill)
    {
        maskingScale[6] = fill;
        pumpFill.Scale = (1, fill);
    }
}
