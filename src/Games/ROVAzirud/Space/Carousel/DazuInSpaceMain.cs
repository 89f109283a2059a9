namespace Brightnook.Games.ROVAzirud;

/// <summary>
/// The carousel of ships: a row that the child drags, which comes round endlessly, settles on the ship nearest the middle and makes it
/// the biggest. The start button flies that ship off into the game that the lobby chose.
/// </summary>
public sealed class DazuInSpaceMain : GameControl
{
    private const float EnlargeSize = 1;
    private const float ShrinkSize = 0.8f;
    private const float Step = 0.05f;
    private const float LoadDelay = 5;

    /// <summary>The row, which the finger drags; its children are the ship buttons, in order.</summary>
    public Node panel = null!;

    private readonly float[] animationCount = new float[3];
    private float bttnDistance;
    private float newPositionX;
    private float[] distance = [];
    private Vec2 firstClick;
    private bool isScroll;
    private bool animationLock;

    private IReadOnlyList<Node> Buttons => panel.Children;

    /// <summary>Beyond this from the middle a ship is moved to the other end of the row: half the row's length.</summary>
    private float MaxBound => Buttons.Count * bttnDistance / 2;

    public int minButtonNum { get; private set; }

    public int GetMinButtonNum() => minButtonNum;

    public override void updateStartMove(Vec2 click)
    {
        isScroll = false;
        firstClick = click;
    }

    public override void updateStayMove(Vec2 click) => DragStep(click);

    public override void updateEndMove(Vec2 click, bool isDrag)
    {
        if (!animationLock)
        {
            DragStep(click);
            LerpToButton();
        }
        playerSprite.Sprite = null;
    }

    public void StartGame(Node button)
    {
        animationLock = true;
        button.Get<Button>().Interactable = false;
        button.ScaleTo(0, 0.3f, Ease.InBack);
        Node.Get<DazuInSpaceAnimations>().Transition();
        Sound(SpaceGame.Art + "Sounds/takeoff");
        Prefs.Plain.SetInt(ChoiceKeys.Spaceship, minButtonNum);
        Invoke(LoadGame, LoadDelay);
    }

    public void BackMain(Node button)
    {
        animationLock = true;
        button.Get<Button>().Interactable = false;
        LeaveFor(ROVAzirudFamily.AtoZLobby);
    }

    protected override void Start()
    {
        bttnDistance = MathF.Truncate(MathF.Abs(Buttons[1].X - Buttons[0].X));
        distance = new float[Buttons.Count];
        Music.PlayLoop(Assets.Clip(SpaceGame.Art + "Music/space"), 0.4f);
        Central.InitLoading(false);
        Wrap();
        minButtonNum = 0;
        newPositionX = -Buttons[0].X;
        Invoke(EnlargeButton, 0);
        Invoke(LerpToButton, 0);
    }

    private void DragStep(Vec2 click)
    {
        if (animationLock)
            return;
        if (!isScroll)
        {
            isScroll = true;
            playerCollid.Enabled = false;
        }
        Wrap();
        var before = minButtonNum;
        minButtonNum = 0;
        for (var i = 0; i < distance.Length; i++)
        {
            if (distance[i] <= distance[minButtonNum])
                minButtonNum = i;
        }
        if (minButtonNum != before)
            Sound("Kit/Sounds/tick");
        var canvas = panel.Parent!;
        panel.X += canvas.ToLocal(click).X - canvas.ToLocal(firstClick).X;
        firstClick = click;
        newPositionX = -Buttons[minButtonNum].X;
        Invoke(ShrinkButton, 0);
        Invoke(EnlargeButton, 0);
    }

    /// <summary>A ship that has left the row on one side joins it again at the other end.</summary>
    private void Wrap()
    {
        foreach (var (i, button) in Buttons.Index())
        {
            var fromMiddle = -(panel.X + button.X);
            distance[i] = MathF.Abs(fromMiddle);
            if (fromMiddle > MaxBound)
                button.X += Buttons.Count * bttnDistance;
            else if (fromMiddle < -MaxBound)
                button.X -= Buttons.Count * bttnDistance;
        }
    }

    /// <summary>The row glides to put the chosen ship in the middle, in twenty steps.</summary>
    private void LerpToButton()
    {
        CancelInvoke(LerpToButton);
        animationLock = true;
        panel.X += (newPositionX - panel.X) * animationCount[0];
        animationCount[0] += Step;
        if (animationCount[0] < 1)
        {
            Invoke(LerpToButton, 1f / 60);
            return;
        }
        animationLock = false;
        animationCount[0] = 0;
    }

    private void EnlargeButton()
    {
        CancelInvoke(EnlargeButton);
        var button = Buttons[minButtonNum];
        button.Scale = Vec2.Lerp(button.Scale, Vec2.One * EnlargeSize, animationCount[1]);
        animationCount[1] += Step;
        if (animationCount[1] < 1)
            Invoke(EnlargeButton, 1f / 60);
        else
            animationCount[1] = 0;
    }

    private void ShrinkButton()
    {
        CancelInvoke(ShrinkButton);
        var shrinking = false;
        foreach (var (i, button) in Buttons.Index())
        {
            if (i == minButtonNum || button.Scale.X <= ShrinkSize)
                continue;
            button.Scale = Vec2.Lerp(button.Scale, Vec2.One * ShrinkSize, animationCount[2]);
            shrinking = true;
        }
        animationCount[2] += Step;
        if (shrinking && animationCount[2] < 1)
            Invoke(ShrinkButton, 1f / 60);
        else
            animationCount[2] = 0;
    }

    private void LoadGame()
    {
        var game = Prefs.Plain.GetString(ChoiceKeys.SpaceGame);
        LeaveFor(ROVAzirudFamily.InSpace(game.StartsWith("DazuInSpaceGame") ? game : LetterChoice.Stored.Game));
    }
}
