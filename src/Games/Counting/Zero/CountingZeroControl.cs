namespace Brightnook.Games.Counting;

/// <summary>Learn about zero: once jars 1 to 5 hold their fireflies, the one that is left holds none, and the child touches it.</summary>
public sealed class CountingZeroControl : GameControl
{
    private const string Level = "Counting_LearnAboutZero";

    /// <summary>Playing again reloads the scene, which is no new visit.</summary>
    private static readonly PerWorld<bool> firstEntry = new(() => true);

    private static ref bool isEnteringFirstTime => ref firstEntry.Current;

    public Node jars = null!;
    public Node fireflies = null!;
    public Node ending = null!;
    public HintHand hint = null!;
    public Host zero = null!;

    private Collider? hitCollid;

    /// <summary>Where jar 0 takes a touch; off until the other jars are closed.</summary>
    private Node zeroCollid => jars["0/Tap"];

    private IEnumerable<FireflyJar> NumberedJars => jars.GetAll<FireflyJar>().Skip(1);

    /// <summary>From a firefly to the lowest jar with room, and in the end a tap on jar 0.</summary>
    public Gesture NextHint() => NumberedJars.FirstOrDefault(jar => jar.HasRoom) is { } emptyJar
        ? Gesture.Drag(fireflies[0], emptyJar.Node)
        : Gesture.Tap(jars[0]);

    /// <summary>A firefly has entered the jar; if that fills it, its lid drops on.</summary>
    public void dropCover(FireflyJar jar)
    {
        Sound($"Kit/Scale/{7 + jar.Count}");
        Sound("Counting/Zero/Sounds/enter");
        if (!jar.HasRoom)
            StartRoutine(CloseFullJar(jar));
    }

    public override void updateHitCollider(Collider collision, bool isEnter) => hitCollid = isEnter ? collision : null;

    public override void updateEndMove(Vec2 click, bool isDrag)
    {
        if (hitCollid is not null)
            StartRoutine(Finish());
    }

    public void resetGame()
    {
        if (!IsLeaving)
            Analytics.LevelStart(Level);
        LeaveFor(CountingFamily.Zero);
    }

    public void backHome()
    {
        isEnteringFirstTime = true;
        LeaveFor(CountingFamily.Lobby, Level);
    }

    protected override void Start()
    {
        if (isEnteringFirstTime)
            Analytics.GameStarted(Level);
        isEnteringFirstTime = false;
        Voice.Play(Spoken("touchfirefly"));
        hint.restartHint();
        Central.InitLoading(false);
    }

    private IEnumerable<Wait> CloseFullJar(FireflyJar jar)
    {
        var cheerSeconds = Voice.Play(Praise);
        yield return jar.DropLid();
        if (zeroCollid.Active || !NumberedJars.All(numbered => numbered.IsClosed))
            yield break;

        zeroCollid.Active = true;
        Invoke(AskForZero, cheerSeconds + 1);
    }

    private void AskForZero() => Voice.Play(Spoken("touchjar"));

    private IEnumerable<Wait> Finish()
    {
        zeroCollid.Active = false;
        hint.cancelHint();
        CancelInvoke(AskForZero);
        yield return jars[0].Get<FireflyJar>().DropLid();
        Voice.Stop();
        yield return Wait.Seconds(0.5f);

        ending.Active = true;
        zero.Node.PopIn();
        zero.Cheer();
        Confetti.Shower(ending);
        Voice.Play(Spoken("learnedaboutzero"));
        yield return Wait.Seconds(1.5f);
        yield return RewardWait.Star();
    }
}
