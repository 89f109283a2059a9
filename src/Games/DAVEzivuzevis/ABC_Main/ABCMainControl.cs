namespace Brightnook.Games.DAVEzivuzevis;

/// <summary>The lobby: a card for each game, which opens half a second after the tap, unless the child has gone back meanwhile.</summary>
public sealed class ABCMainControl : GameControl
{
    private const float GameDelay = 0.5f;

    public Host pencil = null!;

    /// <summary>The child has left for the menu; a game that is still to open stays shut.</summary>
    public bool backLock { get; private set; }

    public void LoadJoinTheDot(Node card) => Choose(card, "JoinTheDotAlphabet", LoadJoinTheDotScene);

    public void LoadTracingAlphabet(Node card) => Choose(card, "TracingAlphabet", LoadTracingAlphabetScene);

    public void backHome()
    {
        if (backLock)
            return;
        backLock = true;
        LeaveForMenu();
    }

    public void GreetChild()
    {
        Sound("DAVEzivuzevis/ABC_Main/Sounds/pencil");
        pencil.Cheer(jumps: 2);
    }

    protected override void Start()
    {
        Music.insertClip(null);
        Central.InitLoading(false);
        pencil.Wave(seconds: 2);
    }

    private void Choose(Node card, string screen, Action load)
    {
        if (backLock || IsInvoking(load))
            return;
        Analytics.ScreenVisit(screen);
        Sound("Kit/Sounds/pop");
        card.Punch(0.08f);
        Invoke(load, GameDelay);
    }

    private void LoadJoinTheDotScene()
    {
        if (!backLock)
            LeaveFor(DAVEzivuzevisFamily.Dots);
    }

    private void LoadTracingAlphabetScene()
    {
        if (!backLock)
            LeaveFor(DAVEzivuzevisFamily.TraceMenu);
    }
}
