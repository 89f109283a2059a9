/*
 * Runs endless counting rounds as coroutines. Round shows a group and then waits on two values set
 * elsewhere: discs, filled in when a background task has placed the numbers, and IsCounting,
 * cleared by the touch that counts the last thing. Touches go from updateHitCollider to
 * AddNumberSprite, which speaks and shows the next number. Then the train, the total and the
 * praise follow, and the group is cleared for the next round.
 */
namespace Brightnook.Games.Counting;

/// <summary>Counting 1-2-3: the child touches each of a group of things, and a train brings in the word for how many there are.</summary>
public sealed class CountingControl : GameControl
{
    private const string Level = "Counting123";
    private const int RoundsPerStar = 5;

    /// <summary>The least and the most things in a round, by difficulty.</summary>
    private static readonly (int Least, int Most)[] Counts = [(1, 5), (6, 10), (11, 20)];

    public Node groups = null!;
    public Node numberParent = null!;
    public Node backButton = null!;
    public NumberTrain train = null!;
    public Balloons balloons = null!;
    public Host bear = null!;

    /// <summary>
    /// Each sprite carries its thing's name, which leads a round from the picked picture to the
    /// voices, the sound and the shape.
    /// </summary>
    private readonly Sprite[] spriteList = CountedThings.Sprites();
    private readonly CountingSpeech speech = CountingSpeech.In(Language.Current);
    /// <summary>
    /// The thing counted by the present touch. While it is set no other is counted, so a finger
    /// dragged across the group counts one thing until it is lifted.
    /// </summary>
    private Collider? hitCollid;
    private string type = "";
    /// <summary>Where this round's numbers go; null until they have been placed.</summary>
    private (Vec2[] At, float Size)? discs;
    private int objectClick;
    private bool buttonLock;

    /// <summary>The group of this round.</summary>
    public Node countObject { get; private set; } = null!;

    /// <summary>The child may count.</summary>
    public bool IsCounting { get; private set; }

    public override void updateHitCollider(Collider collision, bool isEnter)
    {
        if (!IsCounting || !isEnter || hitCollid is not null)
            return;
        hitCollid = collision;
        // Keeps a thing from being counted twice; PrepareStart turns the collider on again for a
        // later round.
        collision.Enabled = false;
        AddNumberSprite(collision.Node);
    }

    // Sliding in from empty ground counts nothing.
    public override void updateStayMove(Vec2 click) => playerCollid.Enabled &= hitCollid is not null;

    public override void updateEndMove(Vec2 click, bool isDrag) => hitCollid = null;

    public void backHome()
    {
        if (buttonLock)
            return;
        buttonLock = true;
        this.Swing(0.1f, t => backButton.UniformScale = 1 + 0.1f * t, stepBack: 0.2f).Then(() => LeaveFor(CountingFamily.Lobby, Level));
    }

    protected override void Start()
    {
        Analytics.LevelStart(Level);
        Analytics.ScreenView(Level + "Screen");
        StartRoutine(Play());
        Central.InitLoading(false);
    }

    private static AudioClip? loadClip(string? name) => string.IsNullOrEmpty(name) ? null : Spoken("Counting123/" + name);

    private IEnumerable<Wait> Play()
    {
        for (var completeCount = 1; ; completeCount++)
        {
            // Counting from 1 puts the star after rounds 5, 10, 15 and so on.
            yield return Wait.For(Round());
            if (completeCount % RoundsPerStar == 0)
                yield return RewardWait.Star();
        }
    }

    private IEnumerable<Wait> Round()
    {
        var thing = Dice.Pick(spriteList);
        var (least, most) = Counts[CountingMain.Difficulty];
        // The upper bound is exclusive, hence the + 1: the easiest level gives 1 to 5.
        var count = Dice.Range(least, most + 1);
        // Has to come before the speech, as it sets the type that the next line reads.
        PrepareStart(thing, count);
        yield return Say([.. speech.loadClipList(type, thing.Name).Select(loadClip)]);
        // The placing may take longer than the speech. AddNumberSprite reads discs without a
        // check, so counting can't open before they are there.
        yield return Wait.Until(() => discs is not null);

        IsCounting = true;
        yield return Wait.Until(() => !IsCounting);
        yield return train.Arrive(CountingSpeech.numberStringType(count, type));
        yield return Wait.For(SayTotal(thing.Name, count));

        countObject.Active = false;
        numberParent.DestroyChildren();
        yield return train.Leave();
    }

    private void PrepareStart(Sprite thing, int count)
    {
        (objectClick, type, countObject) = (0, speech.getType(thing.Name), groups[count - 1]);
        // Size, shape and positions are read here, before the task starts, so the worker gets
        // plain values and doesn't touch the nodes.
        var (shape, size, places) = (new CountedThing(thing.Name).Shape(), countObject[0].Size.X, countObject.Children.Select(slot => slot.Position).ToArray());
        // Without this, the last round's discs would end the wait in Round at once and numbers
        // would land in old places.
        discs = null;
        World.Current.Await(Task.Run(() => CountingLayout.Discs(size, shape, places)), placed => discs = placed.Result);
        countObject.Active = true;
        foreach (var (index, slot) in countObject.Children.Index())
        {
            slot.Get<Collider>().Enabled = true;
            slot["Thing"].Get<Image>().Sprite = thing;
            slot["Thing"].PopIn(delay: 0.03f * index);
        }
    }

    private void AddNumberSprite(Node slot)
    {
        // The voice is looked up by the count before this touch and the label shows the count
        // after it: the first thing uses index 0 and wears a 1.
        Voice.Play(loadClip(speech.getNumberAudioName(objectClick, type)));
        objectClick++;
        CountingLayout.AddNumber(numberParent, slot, objectClick, discs!.Value)[0].PopIn();
        slot.Punch();
        // Turns false with the last thing, say the fifth of five, which lets Round go on.
        IsCounting = objectClick < countObject.ChildCount;
    }

    private IEnumerable<Wait> SayTotal(string thing, int count)
    {
        // The closing words are looked up from zero, so a count of 5 asks for 4. A missing clip
        // becomes null, and a single thing skips the second one.
        var closing = speech.endClip(count - 1, type, thing);
        yield return Wait.Seconds(Voice.Play(loadClip(closing.ElementAtOrDefault(0))) + 0.2f);
        yield return Wait.Seconds(Voice.Play(count > 1 ? loadClip(closing.ElementAtOrDefault(1)) : null) + 0.25f);

        balloons.Rise();
        bear.Cheer();
        yield return Say(Praise);

        // Starting 0.03 apart, the wobble runs through the group as a wave; in a group of 20 the
        // last begins at 0.57.
        foreach (var (index, slot) in countObject.Children.Index())
            slot["Thing"].Punch(Property.Rotation, 14, seconds: 0.9f).After(0.03f * index);
        yield return Wait.Seconds(Effects.Play(Assets.Clip(CountedThings.SoundKey(thing))) + 1);
    }
}
