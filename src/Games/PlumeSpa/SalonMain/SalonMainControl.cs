/*
 * The lobby's state and rules: which level is in front, when the column may move, and how a visit
 * starts. Start places the column and moves it to the current level; a drag then goes through
 * updateStartMove and updateStayMove to MoveColumn, which shows the station's button on arrival.
 * That button calls loadGame, which either asks for a customer or closes the curtain and ends in
 * enterGame. Customer choices arrive through changeCustomer. animationLock bars input during moves
 * and while the chooser is open, and backLock bars it once the player leaves for the menu.
 */
namespace Brightnook.Games.PlumeSpa;

/// <summary>
/// The salon's lobby: a column of seven stations in the sky, one a level, moved a level at a time by the finger. The play button of
/// the station in front begins a visit there; at level 0 a new visit first asks which customer comes.
/// </summary>
public sealed class SalonMainControl : GameControl
{
    private const string Level = "PlumeSpaMain";
    /// <summary>
    /// A finger that has moved by exactly this much still counts as resting; only a greater
    /// distance moves the column.
    /// </summary>
    private const float DragThreshold = 1;
    private const float PulseDelay = 2;
    private const float ChooseDelay = 0.5f;
    private const float EnterDelay = 0.5f;

    /// <summary>Where the column stands for each level.</summary>
    public static readonly float[] scrollY = [-9100, -7830, -6257, -4594, -3005, -1492, 0];

    /// <summary>The scene that each level opens.</summary>
    public static readonly string[] Scenes = [Salon.MakeUp, Salon.MakeUp, Salon.Hair, Salon.Nail, Salon.Foot, Salon.Body, Salon.Dress];

    public List<Button> selectedButton = [];
    public Node[] hideObject = [];
    public Button characterButton = null!;
    public Node contentRect = null!;
    public Node[] playButton = [];
    public StationShow[] levelAnimator = [];
    public SalonCurtain curtain = null!;

    private bool backLock;
    private bool animationLock;
    /// <summary>
    /// Set once a new visit has asked for its customer; from then on a choice also starts the
    /// visit, where before it only saves the customer.
    /// </summary>
    private bool isStart;
    /// <summary>
    /// Allows one level a touch. A move sets it and only a new touch outside a move clears it, so a
    /// finger held down after the column arrives doesn't carry it further.
    /// </summary>
    private bool clickLock;
    private bool isEntering;
    private float firstClickY;
    private Motion? move;

    /// <summary>The level in front.</summary>
    public static int CurrentState
    {
        get => SalonVisit.Current.Level;
        // A level out of range goes to the nearest end, so 9 becomes 6 and -1 becomes 0.
        set => SalonVisit.Current.Level = Math.Clamp(value, 0, scrollY.Length - 1);
    }

    /// <summary>Whether the level's scene has been built; the others wait behind a lock.</summary>
    public static bool IsOpen(int level) => Salon.Built.Contains(Scenes[level]);

    public void changeCustomer(int index)
    {
        // The open chooser holds this lock, and loadGame, called below after a delay, would return
        // at once if it were still set.
        animationLock = false;
        Prefs.Plain.SetInt(Salon.CustomerKey, index);
        if (!isStart)
            return;
        // A second choice during the delay would call loadGame again and could change the
        // customer.
        foreach (var button in selectedButton)
            button.Interactable = false;
        Invoke(loadGame, ChooseDelay);
    }

    public void loadGame()
    {
        if (animationLock || backLock || !IsOpen(CurrentState))
            return;
        animationLock = true;
        // The first play at level 0 stops here to ask. AskForCustomer sets the key to 1, so the
        // loadGame that follows the choice passes this test and enters.
        if (CurrentState == 0 && Prefs.Plain.GetInt(Salon.FirstGameKey) == 0)
        {
            AskForCustomer();
            return;
        }
        Sound(Salon.Art + "Sounds/play");
        isEntering = true;
        curtain.Close().Then(() => Invoke(enterGame, EnterDelay));
    }

    public void enterGallery()
    {
        if (animationLock || backLock || !Salon.Built.Contains(Salon.Gallery))
            return;
        LeaveFor(Salon.Gallery);
    }

    public void backHome()
    {
        if (animationLock || backLock)
            return;
        backLock = true;
        LeaveForMenu(endedLevel: Level);
    }

    public void scrollingLock(bool islock) => animationLock = islock;

    public void DelayChangeAnimationLock() => Invoke(SetAnimationLockFalse, 2);

    public void SetAnimationLockFalse() => animationLock = false;

    public override void updateStartMove(Vec2 click)
    {
        if (animationLock)
            return;
        clickLock = false;
        firstClickY = click.Y;
    }

    public override void updateStayMove(Vec2 click)
    {
        // A customer chosen while the curtain closes clears the lock; the level must stay the one whose scene is entered.
        if (animationLock || isEntering || clickLock || MathF.Abs(click.Y - firstClickY) <= DragThreshold)
            return;
        // A finger that went down in Y leads to the level before, one that went up to the level
        // after: from level 3, a touch at 100 moved to 90 gives level 2.
        var next = CurrentState + (click.Y < firstClickY ? -1 : 1);
        if (next < 0 || next >= scrollY.Length)
            return;

        clickLock = animationLock = true;
        levelAnimator[CurrentState].Enabled = false;
        // Read before CurrentState changes, since the move starts where the old level stands.
        var from = scrollY[CurrentState];
        CurrentState = next;
        HidePlay();
        foreach (var hidden in hideObject)
            hidden.Active = false;
        contentRect.Get<AudioSource>().Play();
        MoveColumn(from, scrollY[next], speed: 3, hidesChooser: false);
    }

    protected override void Start()
    {
        Analytics.GameStarted(Level);
        Music.changeSceneClip();
        Music.insertClip(Assets.Clip(Salon.Art + "Music/lobby"));
        Central.InitLoading(false);
        if (Central.SceneLabel == SceneLabelEnum.MAIN_LOBBY)
            Central.SceneLabel = SceneLabelEnum.GAME;

        levelAnimator[CurrentState].Enabled = false;
        HidePlay();
        // A saved customer beyond the buttons becomes the nearest one. The click runs the same
        // path as a choice by hand, so the frames and the portrait are set too.
        var customer = Math.Clamp(Salon.Customer, 0, selectedButton.Count - 1);
        selectedButton[customer].Click();
        foreach (var hidden in hideObject)
            hidden.Active = false;
        // Must follow the click above, which ends in changeCustomer and clears animationLock.
        clickLock = animationLock = true;

        if (CurrentState > 0)
        {
            // The column comes in from the level before: at level 3 it starts at -6257 and moves
            // to -4594. Level 0 has none before it, so it travels the whole column from the last
            // level.
            var from = scrollY[CurrentState - 1];
            contentRect.Y = from;
            Invoke(() => MoveColumn(from, scrollY[CurrentState], speed: 3, hidesChooser: false), 0.5f);
        }
        else
        {
            contentRect.Y = scrollY[^1];
            MoveColumn(scrollY[^1], scrollY[0], speed: 0.8f, hidesChooser: true);
        }
    }

    private void MoveColumn(float from, float to, float speed, bool hidesChooser)
    {
        // An earlier motion left running would write the column's Y against the new one.
        move?.Stop();
        move = this.Run(speed * Clock.Delta, t => contentRect.Y = Maths.Lerp(from, to, t)).Then(() =>
        {
            var station = levelAnimator[CurrentState];
            // Enabled has to come first, because StartOver does nothing on a disabled station.
            station.Enabled = true;
            station.StartOver();
            var shown = PlayButtonOf(CurrentState);
            shown.Active = true;
            hideObject[0].Active = true;
            if (hidesChooser)
                hideObject[1].Active = hideObject[2].Active = false;
            Invoke(buttonAnimation, PulseDelay);
            contentRect.Get<AudioSource>().Stop();
            animationLock = false;
        });
    }

    /// <summary>The button in front of a level: play for a new visit at level 0, play at the open levels, a lock at the others.</summary>
    private Node PlayButtonOf(int level) => level == 0 ? playButton[0] : IsOpen(level) ? playButton[1] : playButton[2];

    private void HidePlay()
    {
        // A pulse still waiting from the level just left would otherwise start on the next level's
        // button too early.
        CancelInvoke(buttonAnimation);
        foreach (var button in playButton)
        {
            button.Get<Pulse>().Enabled = false;
            button.Active = false;
        }
    }

    private void buttonAnimation()
    {
        foreach (var button in playButton)
            button.Get<Pulse>().Enabled = true;
    }

    private void AskForCustomer()
    {
        Prefs.Plain.SetInt(Salon.FirstGameKey, 1);
        // The question can't be closed without a choice. The chooser also tests this button and
        // doesn't close by itself while it is hidden.
        Node["Canvas/CustomerScene/BackButton"].Active = false;
        selectedButton[0].Click();
        // The click has given customer 0 the chosen frame; copying the plain one from customer 1
        // shows none as chosen, though 0 is already saved.
        selectedButton[0].Node["Frame"].Get<Image>().Sprite = selectedButton[1].Node["Frame"].Get<Image>().Sprite;
        characterButton.Click();
        // Set last, since the click on customer 0 above would otherwise start the visit before the
        // player has chosen.
        isStart = true;
    }

    private void enterGame()
    {
        // Leaving for the menu may have begun during the delay before this call, and then the
        // visit must not open as well.
        if (backLock)
            return;
        Music.changeSceneClip();
        LeaveFor(Scenes[CurrentState]);
    }
}
