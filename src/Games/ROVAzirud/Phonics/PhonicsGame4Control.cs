/*
 * Runs a question in which a board of balloons slides in from the right, is filled with words and
 * slides out to the left. StartGame resets the board and starts BoardMoveToMiddle, which opens the
 * balloons to the child after the spoken prompt. For a right balloon, SetCorrectIndex comes before
 * CorrectAnimation, which copies its pictures to the bear and the toy box. correctBalloonIndex is
 * kept from question to question, whereas gameCount begins again at 0.
 */
namespace Brightnook.Games.ROVAzirud;

/// <summary>
/// Balloons for the bear: three balloons float in, each with a word; the child gives the bear the two with the sound. He holds them up
/// and puts their pictures in his toy box, which fills over the visit.
/// </summary>
public sealed class PhonicsGame4Control : PhonicsQuestion
{
    public const float BoardY = -150;

    private const float SpawnSeconds = 1.5f;
    private const float BoardTravel = 3500;

    public Node board = null!;
    public Sprite[] balloonSprite = null!;

    /// <summary>The bear's figure: its face "Happy" and "Normal", and its poses "ArmsDown" (at first) and "ArmUp".</summary>
    public Node bear = null!;

    public Node[] bearBalloon = null!;
    public Node[] boxToys = null!;

    /// <summary>The distractor's balloon: always the first.</summary>
    public int randomWrongIndex;

    public int correctIndex;
    public int correctBalloonIndex;
    public int gameCount;
    public string selectedItemName = "";

    private Node Balloons => board[0];

    public Node CorrectItemPosition() => Balloons[correctIndex];

    /// <summary>
    /// CorrectAnimation has already moved the count on, so the newest toy is one back: after the
    /// second right balloon the count is 2 and this gives toy 1. Before the first it gives toy 0.
    /// </summary>
    public Node GetBoxToyTransform() => boxToys[Math.Max(0, correctBalloonIndex - 1)];

    public int GetRandomWrongIndex() => randomWrongIndex;

    public void SetCorrectIndex(int index) => correctIndex = index;

    public void PlayPickSound() => phonicsGameControl.Sound("Kit/Sounds/pick");

    public void PlayNegativeSfx() => phonicsGameControl.Sound(PhonicsScenes.Wrong);

    public void ChangeBearFaceHappy()
    {
        // Repeated calls while he is already happy don't play the sound again.
        if (bear["Body/Head/Happy"].Active)
            return;
        SetFace(happy: true);
        phonicsGameControl.Sound(PhonicsScenes.Art + "Sounds/happy");
    }

    public void ChangeBearFaceNormal() => SetFace(happy: false);

    public override void StartGame()
    {
        // The last question's board may still be on its way out.
        StopRoutines();
        // Stopping the routines may cut off BoardAwayFromMiddle before it clears the old items, so
        // they are cleared here before new ones are spawned.
        clearCache();
        gameCount = 0;
        foreach (var balloon in Balloons.Children)
        {
            balloon.Active = true;
            balloon.Get<Collider>().Enabled = false;
        }
        ChangeBearFaceNormal();
        // Shuffled numbers give each balloon a different entry of balloonSprite, which needs at
        // least as many entries as there are balloons.
        var pictures = Dice.Shuffled(Enumerable.Range(0, Balloons.ChildCount));
        foreach (var balloon in Balloons.Children)
            balloon["Balloon"].Get<Image>().Sprite = balloonSprite[pictures[balloon.SiblingIndex]];
        StartRoutine(BoardMoveToMiddle());
    }

    public void CorrectAnimation()
    {
        // The count is also the next place in bearBalloon and boxToys, and places 0 to 3 are used.
        // Two right balloons a question fill them in two questions.
        if (correctBalloonIndex > 3)
            return;
        SetFace(happy: true);
        // StartGame resets his face but not his arms, so he goes on holding up the balloons he won
        // earlier.
        bear["Body/ArmsDown"].Active = false;
        bear["Body/ArmUp"].Active = true;
        ((Host?)bear.GetAll<Host>().FirstOrDefault())?.Cheer(jumps: 1);

        var held = bearBalloon[correctBalloonIndex];
        held.Get<Image>().Sprite = Balloons[correctIndex]["Balloon"].Get<Image>().Sprite;
        held.Active = true;
        held.PopIn();
        phonicsGameControl.Sound("Kit/Sounds/right");

        var toy = boxToys[correctBalloonIndex];
        // The picture is read from the item itself, so this must happen before the items are
        // cleared.
        toy.Get<Image>().Sprite = Balloons[correctIndex]["Item"].GetAll<ItemControl>().First().image.Sprite;
        toy.Active = true;
        toy.PopIn(delay: 0.2f);
        correctBalloonIndex++;
        phonicsGameControl.UnlockAnimationLock();
    }

    public override void EndGame()
    {
        foreach (var item in items)
            item.Get<ItemControl>().EndAnimation();
        // The words shrink away first, and then the board takes another second to leave. Together
        // that is the two seconds NextGameAnimation allows before StartGame.
        Invoke(() => StartRoutine(BoardAwayFromMiddle()), 1);
    }

    protected override void Awake()
    {
        base.Awake();
        phonicsGameControl.ResetSelectedItemIndexToZero();
    }

    private void SetFace(bool happy)
    {
        bear["Body/Head/Happy"].Active = happy;
        bear["Body/Head/Normal"].Active = !happy;
    }

    private IEnumerable<Wait> BoardMoveToMiddle()
    {
        phonicsGameControl.Sound(PhonicsScenes.Art + "Sounds/board");
        yield return this.Run(Clock.Delta, t => board.Position = (BoardTravel * (1 - Glide.Smooth(t)), BoardY));
        yield return Wait.Seconds(0.5f);
        foreach (var balloon in Balloons.Children)
        {
            var word = balloon.SiblingIndex == randomWrongIndex
                ? phonicsGameControl.TakeDistractor()
                : selectedItemName = phonicsGameControl.TakeTarget();
            Spawn(word, balloon["Item"], size: 300);
            yield return Wait.Seconds(SpawnSeconds);
        }
        // The prompt comes before the colliders and the unlocking, so no balloon can be dragged
        // until it has been spoken.
        yield return Say(Line("balloons_have"), SoundOf(selectedItemName), Line("give_the_bear"), Line("drag_each"));
        EnableColliders(Balloons, true);
        phonicsGameControl.UnlockAnimationLock();
    }

    private IEnumerable<Wait> BoardAwayFromMiddle()
    {
        yield return this.Run(Clock.Delta, t => board.Position = (-BoardTravel * Glide.Smooth(t), BoardY));
        clearCache();
    }
}
