/*
 * Runs the job in two stages told apart by currentState: rescues at 0, spraying at 2. Start locks
 * input while Arrive drives the engine in. From then on, colliders entering and leaving the
 * pointer keep placeCollid up to date, and releasing over a window sends it through Rescue and the
 * Escape routine. The third escape calls PuttingOutFire, after which moves reach Spray, which
 * places the jet and starts the repeating checkRemove that shrinks whatever fires placeCollid
 * holds. Input is ignored while animationLock is set, so each routine that sets it must also clear
 * it.
 */
namespace Brightnook.Games.Occupation;

/// <summary>
/// The fire fighter's job. The engine drives up; a touch on a window puts a ladder to it, down which whoever waved there slides to
/// safety. Once all three are down the hydrant is opened, and the child aims the water jet until five fires have shrunk away.
/// </summary>
public sealed class FireFighterControl : JobControl
{
    private const int Rescues = 3;
    private const int FireCount = 5;
    private const float HintDelay = 5;
    /// <summary>
    /// The highest local Y the jet may take: a pointer at 200 leaves it at -600, while one at -700
    /// leaves it at -700.
    /// </summary>
    private const float JetFloor = -600;
    private const float FlameStep = 0.1f;

    /// <summary>0 the engine, whose children are its wheels; 1 the street; 2 the hydrant; 3 the water jet.</summary>
    public Node[] storeTrans = [];

    /// <summary>Each window's pulsing hint, offered while whoever waves there is still inside.</summary>
    public Node[] hints = [];

    /// <summary>The fires, whose first child is the flame that shrinks.</summary>
    public Collider[] fireTrans = [];

    /// <summary>Plays while the jet sprays.</summary>
    public Node sprayAudio = null!;

    private Node? ladder;
    /// <summary>
    /// Counts rescues in state 0, then restarts from 0 to count fires put out in state 2.
    /// </summary>
    private int syncCount;
    private int currentState;
    private int currentIndex;
    private Motion? hintPulse;
    private bool isSpraying;

    /// <summary>The fires still burning.</summary>
    public int FiresLeft => FireCount - (currentState == 2 ? syncCount : 0);

    public override void updateActiveCollider(Collider collision, bool isEnter)
    {
        if (!animationLock)
        {
            if (isEnter)
                placeCollid.Add(collision);
            else
                placeCollid.Remove(collision);
        }
    }

    public override void updateStartMove(Vec2 click) => Spray();

    public override void updateStayMove(Vec2 click) => Spray();

    public override void updateEndMove(Vec2 click, bool isDrag)
    {
        if (animationLock)
            return;

        // The rescue waits for the release and takes the collider that was entered first.
        if (currentState == 0 && placeCollid.Count > 0)
            Rescue(placeCollid[0].Node);
        if (currentState == 2)
        {
            storeTrans[3]["Drops"].Get<Particles>().Stop();
            storeTrans[3]["Spray"].Get<Wobble>().Enabled = false;
            sprayAudio.Get<AudioSource>().Stop();
        }
        // Emptying the list makes fires stop shrinking on release, although checkRemove keeps
        // ticking.
        placeCollid = [];
        playerSprite.Sprite = null;
    }

    public void PuttingOutFire()
    {
        var hydrant = storeTrans[2];
        hydrant[0].Active = true;
        hydrant.Get<Image>().Enabled = false;
        storeTrans[3].Active = true;
        currentState = 2;
        var probe = (CircleCollider)playerCollid;
        (probe.Offset, probe.Radius) = ((-4, 6), 5);
        // The scene builds the fires with their colliders off, so during the rescues none can
        // enter placeCollid and be handed to Rescue as a window.
        foreach (var fire in fireTrans)
            fire.Enabled = true;
        Sound("Occupation/FireFighter/Audio/hydrant");
    }

    public void EnableHint()
    {
        var index = Array.FindIndex(hints, hint => hint.Parent!.Active);
        // With everyone rescued FindIndex gives -1, so the first hint is used; it stays unseen
        // because its parent, the person, is hidden.
        currentIndex = Math.Max(0, index);
        var hint = hints[currentIndex];
        hint.Active = true;
        hintPulse?.Stop();
        hintPulse = this.Swing(1 / 60f, t => hint.UniformScale = Maths.Lerp(1, 0.8f, t), cycles: 3).Then(() => hint.Active = false);
    }

    protected override void Start()
    {
        animationLock = true;
        StartRoutine(Arrive());
    }

    private IEnumerable<Wait> Arrive()
    {
        var engine = storeTrans[0];
        Sound("Occupation/FireFighter/Audio/siren");
        var turn = 0f;
        yield return this.Run(1 / 120f, t =>
        {
            engine.X = Maths.Lerp(4000, 0, t);
            foreach (var wheel in engine.Children)
                wheel.Rotation = 360 * turn;
            // Each call adds a sixtieth of a turn, 6 degrees, and starts again from 0 once the sum
            // would pass 1.
            turn = turn + 1 / 60f > 1 ? 0 : turn + 1 / 60f;
        });
        animationLock = false;
        Invoke(EnableHint, HintDelay);
    }

    private void Rescue(Node window)
    {
        window["Person"].Active = false;
        ladder = window["Ladder"];
        ladder.Active = true;
        animationLock = true;
        // A window can be rescued only once, or syncCount would reach three with someone still
        // inside.
        window.Get<Collider>().Enabled = false;
        Sound("Occupation/FireFighter/Audio/ladder");
        StartRoutine(Escape(ladder, ladder["Escape"]));
    }

    private IEnumerable<Wait> Escape(Node ladder, Node escape)
    {
        Sound("Occupation/FireFighter/Audio/slide");
        yield return this.Run(1 / 60f, t => escape.Y = -600 * t);
        var pictures = new[] { ladder.Get<Image>(), escape.Get<Image>() };
        yield return this.Run(1 / 60f, t =>
        {
            foreach (var picture in pictures)
                picture.Color = Color.White.WithAlpha(1 - t);
        });
        ladder.Active = escape.Active = false;
        // State 1 lasts only until PuttingOutFire sets 2; syncCount must be 0 by then, since
        // FiresLeft subtracts it.
        if (++syncCount == Rescues)
        {
            (syncCount, currentState) = (0, 1);
            PuttingOutFire();
        }
        Invoke(EnableHint, HintDelay);
        animationLock = false;
    }

    private void Spray()
    {
        if (animationLock || currentState != 2)
            return;

        var jet = storeTrans[3];
        jet["Drops"].Get<Particles>().Play();
        jet["Spray"].Get<Wobble>().Enabled = true;
        if (!sprayAudio.Get<AudioSource>().IsPlaying)
            sprayAudio.Get<AudioSource>().Play();
        jet.WorldPosition = playerCollid.Node.WorldPosition;
        if (jet.Y > JetFloor)
            jet.Y = JetFloor;
        // The flag stays set, so later strokes don't start a second chain of checkRemove, which
        // would shrink the flames twice as fast.
        if (!isSpraying)
        {
            isSpraying = true;
            checkRemove();
        }
    }

    /// <summary>Every fire under the jet shrinks; one that is gone counts, and the fifth ends the job.</summary>
    private void checkRemove()
    {
        // Queues the next tick before doing the work, so the last fire has to cancel it below.
        Invoke(checkRemove, 1 / 60f);
        var gone = new List<Collider>();
        foreach (var fire in placeCollid)
        {
            var flame = fire.Node[0];
            // A flame at 0.05 would fall to -0.05, so it is set to zero and counted as gone
            // instead.
            if (flame.Scale.X - FlameStep < 0)
            {
                flame.Scale = Vec2.Zero;
                gone.Add(fire);
            }
            else
            {
                flame.Scale -= (FlameStep, FlameStep);
            }
        }

        // Fires are removed in a second pass because placeCollid can't change while it is being
        // enumerated.
        foreach (var fire in gone)
        {
            fire.Node.Active = false;
            placeCollid.Remove(fire);
            Sound("Occupation/FireFighter/Audio/out");
            if (++syncCount == FireCount)
            {
                CancelInvoke(checkRemove);
                sprayAudio.Get<AudioSource>().Stop();
                storeTrans[3]["Drops"].Get<Particles>().Stop();
                Done();
            }
        }
    }
}
