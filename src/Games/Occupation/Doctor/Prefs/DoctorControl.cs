/*
 * Runs the doctor's job as three steps held in currentState: 0 scans for the bone, 1 gives the
 * injection, 2 puts on the plaster. In each step updateHitCollider takes the tool into hitCollid,
 * updateStayMove moves it, and updateActiveCollider checks whether it has reached its target.
 * Reaching it sets animationLock, under which the input methods do nothing while timed calls and
 * routines change the picture. The bone leads through checkRemove, Patient1Happy and Transition to
 * delayAnimation, which starts step 1; Inject starts step 2, and the plaster ends the job with
 * Done.
 */
namespace Brightnook.Games.Occupation;

/// <summary>
/// The doctor's job. The view zooms into the first patient, and the child moves the scanner over the light box until it finds the
/// broken bone, which heals. A transition brings the second patient, whose arm gets an injection from the syringe and then a plaster.
/// </summary>
public sealed class DoctorControl : JobControl
{
    private const float ScanRadius = 0.5f;
    /// <summary>
    /// Replaces ScanRadius on the player's collider from the second patient on, so the syringe and
    /// the plaster touch with a smaller circle than the scanner.
    /// </summary>
    private const float FineRadius = 0.1f;
    private const float TransitionSize = 4000;
    private static readonly Vec2 NeedleReach = (-300, -300);

    /// <summary>The two broken bones; one, chosen at random, is shown.</summary>
    public Node[] brokenBone = [];

    /// <summary>Each bone's sparkle when it heals.</summary>
    public Particles[] particleFx = [];

    /// <summary>
    /// 0 the patient (0 the first before, 1 after, 2 shown with 1, then the second); 1 the light box; 2 the arm; 3 the scanner;
    /// 4 the syringe's plunger; 5 the injection's spot and 6 the syringe, hidden once it is done; 7 the tray and 8 the plaster's place.
    /// </summary>
    public Node[] storeTrans = [];

    /// <summary>Grows between the patients until it fills the view.</summary>
    public Node transitionX = null!;

    /// <summary>
    /// The syringe's position when taken, to which ReturnNeedle restores it after a miss.
    /// </summary>
    private Vec2 initItem;
    private Vec2 offSet;
    private int randBoneIndex;
    private int currentState;

    /// <summary>0 scanning, 1 the injection, 2 the plaster.</summary>
    public int Phase => currentState;

    /// <summary>The broken bone shown.</summary>
    public Node Bone => brokenBone[randBoneIndex];

    public override void updateHitCollider(Collider collision, bool isEnter)
    {
        if (!isEnter || animationLock || hitCollid is not null)
            return;
        var tool = collision.Node;
        switch (currentState)
        {
            case 0 when tool == storeTrans[3]:
                hitCollid = collision;
                PlaySfx("Scanner", taken: true, put: false);
                break;
            case 1 when tool == storeTrans[6]:
                hitCollid = collision;
                PlaySfx("Needle", taken: true, put: false);
                (initItem, offSet) = (tool.Position, NeedleReach);
                playerCollid.Node.Position += offSet;
                // Starts with an empty list, because updateEndMove sends a dropped tool back only
                // when the list holds nothing.
                placeCollid = [];
                break;
            // Matched by name, since storeTrans holds the plaster's place but not the plaster
            // itself.
            case 2 when tool.Name == "Plaster":
                hitCollid = collision;
                PlaySfx("Plaster", taken: true, put: false);
                Carry(tool.Get<Image>().Sprite, tool.Size.X);
                tool.Active = false;
                // The injection added its spot to the list; if it were still there, a plaster
                // dropped off target would not reappear.
                placeCollid = [];
                break;
        }
    }

    public override void updateStayMove(Vec2 click)
    {
        if (animationLock)
            return;
        if (hitCollid is { } held && currentState == 0)
        {
            held.Node.WorldPosition = playerCollid.Node.WorldPosition;
        }
        else if (hitCollid is { } needle && currentState == 1)
        {
            // Added on each call, so the player's position must be set afresh from the finger
            // beforehand, or the offset would pile up.
            playerCollid.Node.Position += offSet;
            needle.Node.WorldPosition = playerCollid.Node.WorldPosition;
        }
        // A finger moving with nothing in hand loses its collider, so sliding across a tool does
        // not take it.
        if (hitCollid is null)
            playerCollid.Enabled = false;
    }

    public override void updateActiveCollider(Collider collision, bool isEnter)
    {
        if (!isEnter || animationLock || hitCollid is not { } held)
            return;

        if (currentState == 0 && collision.Node == Bone)
        {
            hitCollid = null;
            // With the lock set, lifting the finger no longer reaches the scanner's drop branch,
            // whose Effects.Stop would cut off the healing sound.
            animationLock = true;
            checkRemove();
        }
        else if (currentState == 1 && collision.Node == storeTrans[5])
        {
            placeCollid.Add(collision);
            // The syringe's pivot is its point, so sharing the spot's position puts the point
            // exactly on it.
            held.Node.WorldPosition = collision.Node.WorldPosition;
            hitCollid = null;
            animationLock = true;
            PlaySfx("SyringeUsed", taken: false, put: true);
            StartRoutine(Inject());
        }
        else if (currentState == 2 && collision.Node == storeTrans[8])
        {
            placeCollid.Add(collision);
            var plaster = held.Node;
            // The plaster is a child of its place, so only the place's image is switched off;
            // deactivating the whole node would hide the plaster too.
            plaster.Parent!.Get<Image>().Enabled = false;
            plaster.WorldPosition = collision.Node.WorldPosition;
            plaster.Active = true;
            // Must be called here, because once the lock is set updateEndMove returns before its
            // own LetGo.
            LetGo();
            animationLock = true;
            Sound("Occupation/Doctor/Audio/Done");
            Done();
        }
    }

    public override void updateEndMove(Vec2 click, bool isDrag)
    {
        if (animationLock)
            return;
        // After a miss the scanner stays where it was left and only falls silent, the syringe goes
        // back, and the plaster shows again where it lay, as its node never moved.
        if (hitCollid is { } held && placeCollid.Count == 0)
        {
            if (currentState == 0)
                PlaySfx("Scanner", taken: false, put: false);
            else if (currentState == 1)
                ReturnNeedle(held.Node);
            else
                held.Node.Active = true;
        }
        LetGo();
    }

    /// <summary>The bone is found: it sparkles and heals, and the patient is glad.</summary>
    public void checkRemove()
    {
        particleFx[randBoneIndex].Play();
        PlaySfx("Remove", taken: false, put: false);
        // The sparkle belongs to the light box, which Patient1Happy hides; its particles live at
        // most 1.2 seconds, so they are gone by then.
        Invoke(Patient1Happy, 1.5f);
    }

    public void PlaySfx(string name, bool taken, bool put)
    {
        switch (name)
        {
            case "Scanner":
                Effects.Loop = taken;
                if (taken)
                    Effects.Play(Assets.Clip("Occupation/Doctor/Audio/Scanner"));
                else
                    Effects.Stop();
                break;
            case "Remove":
                // The scanner's sound is still looping when the bone is found, and without this
                // the healing sound would repeat as well.
                Effects.Loop = false;
                Effects.Play(Assets.Clip("Occupation/Doctor/Audio/Remove"));
                break;
            case "Needle":
                Sound(taken && !put ? "Occupation/Doctor/Audio/NeedleTaken" : "Occupation/Doctor/Audio/NeedleDropped");
                break;
            case "SyringeUsed":
                Sound("Occupation/Doctor/Audio/SyringeUsed");
                break;
            case "Plaster" when taken:
                Sound("Occupation/Doctor/Audio/Plaster");
                break;
        }
    }

    protected override void Start()
    {
        randBoneIndex = Dice.Range(0, 2);
        Bone.Active = true;
        animationLock = true;
        ((CircleCollider)playerCollid).Radius = ScanRadius;
        StartRoutine(Zoom(afterSeconds: 2));
    }

    private void ReturnNeedle(Node needle)
    {
        needle.Position = initItem;
        PlaySfx("Needle", taken: false, put: false);
    }

    private IEnumerable<Wait> Zoom(float afterSeconds)
    {
        yield return Wait.Seconds(afterSeconds);
        var patient = storeTrans[0];
        yield return this.Run(1 / 60f, t => patient.UniformScale = Maths.Lerp(1, 5, t));
        patient.Active = false;
        // Shows the step's own scene: state 0 opens storeTrans[1], the light box, and state 1
        // opens storeTrans[2], the arm.
        storeTrans[currentState + 1].Active = true;
        animationLock = false;
    }

    private void Patient1Happy()
    {
        var patient = storeTrans[0];
        patient[0].Active = false;
        patient[1].Active = true;
        patient[2].Active = true;
        // Undoes the fivefold zoom that Zoom left on the hidden patient.
        patient.UniformScale = 1;
        storeTrans[1].Active = false;
        patient.Active = true;
        Sound("Occupation/Doctor/Audio/Happy");
        Invoke(transition, 3);
    }

    private void transition() => StartRoutine(Transition());

    private IEnumerable<Wait> Transition()
    {
        transitionX.Active = true;
        for (var progress = 0f; progress < 1; progress += 0.01f)
        {
            // Each step closes a share of the gap that is left, not of the whole way: progress 0
            // changes nothing, then 0.01 and 0.02 leave 0.99 × 0.98, about 97% of it. Growth
            // therefore nears full size well before the loop's roughly hundred steps end.
            var grown = transitionX.Scale + (new Vec2(TransitionSize, TransitionSize) - transitionX.Scale) * progress;
            transitionX.Scale = grown;
            yield return Wait.Seconds(1 / 30f);
        }
        yield return Wait.Seconds(1 / 60f);
        delayAnimation();
    }

    private void delayAnimation()
    {
        var patient = storeTrans[0];
        // Child 3, the transition, is left on as the backdrop to the second patient.
        patient[1].Active = patient[2].Active = false;
        patient[4].Active = true;
        // Set before Zoom starts, since Zoom picks the scene to show from it.
        currentState = 1;
        ((CircleCollider)playerCollid).Radius = FineRadius;
        StartRoutine(Zoom(afterSeconds: 2));
    }

    private IEnumerable<Wait> Inject()
    {
        var plunger = storeTrans[4];
        yield return this.Run(1 / 60f, t => plunger.X = Maths.Lerp(200, 30, t));
        storeTrans[5].Active = storeTrans[6].Active = false;
        // Showing the place also brings out the plaster, its child, so both can be used once the
        // lock opens.
        storeTrans[7].Active = storeTrans[8].Active = true;
        currentState = 2;
        animationLock = false;
    }
}
