namespace Brightnook.Games.ROVAzirud;

/// <summary>
/// Pick the stars: a field of stars, some with the letter in the tab's case and the rest with it in the other case. The child picks
/// every right one, in two sets of stars, seven or eight in all; each flies to a row with as many slots.
/// </summary>
public sealed class DazuInSpaceGame3Control : SpaceGame
{
    public const string Name = "DazuInSpaceGame3";

    /// <summary>Every third letter from C: the letters that this game teaches.</summary>
    private const string Letters = "CFILORUX";

    /// <summary>Three layouts of the star field; each star has a "Picture" and a "Letter".</summary>
    public Node starObjects = null!;

    /// <summary>[0] the row of seven slots, [1] of eight.</summary>
    public Node[] starBars = [];

    /// <summary>[0] a star with the right letter, [1] one with the other case.</summary>
    public Sprite[] objectSprites = [];

    /// <summary>The rest of each star that has shown the other case in this game, the latest last.</summary>
    private readonly List<(string Name, Vec2 Place)> wrongAlphabetObj = [];

    private int totalcorrectAlphabet;
    private int correctAlphabet1;
    private int levelprogress;

    /// <summary>How many stars the child must find.</summary>
    public int Total => totalcorrectAlphabet;

    protected override string GameName => Name;

    /// <summary>The bear asks again.</summary>
    protected override Gesture? AnswerHint => Gesture.Tap(bear.Node["Body/Head"], seconds: 4);

    private string Letter => InCase(Letters);

    private string OtherCase => InCase(Letters, other: true);

    public override void updateHitCollider(Collider collision, bool isEnter)
    {
        if (animationLock || !starBar.isStarMoveDone() || !isEnter || hitCollid is not null || isFinish)
            return;
        var star = hitCollid = collision.Node;
        if (star["Letter"].Get<Text>().Value == Letter)
            CorrectAnswer(star);
        else if (wrongAlphabetObj.LastOrDefault(wrong => wrong.Name == star.Name) is { Name: not null } wrong)
            Shake(star, wrong.Place);
    }

    protected override void Begin()
    {
        totalcorrectAlphabet = Dice.Chance() ? 7 : 8;
        correctAlphabet1 = Dice.Chance() ? 3 : 4;
        var row = starBars[totalcorrectAlphabet - 7];
        foreach (var bar in starBars)
            bar.Active = bar == row;
        starBar = row.Get<DazuInSpaceStarAnimation>();
        Animations.starRow = row;
        SetQuestions(isFirst: true);
    }

    private void SetQuestions() => SetQuestions(isFirst: false);

    private void SetQuestions(bool isFirst)
    {
        var layout = starObjects[Dice.Range(0, starObjects.ChildCount)];
        foreach (var other in starObjects.Children)
            other.Active = other == layout;
        var stars = layout.Children;
        var wanted = levelprogress == 0 ? correctAlphabet1 : totalcorrectAlphabet - correctAlphabet1;
        var correct = Dice.Shuffled(Enumerable.Range(0, stars.Length)).Take(Math.Max(1, wanted)).ToHashSet();
        foreach (var (index, star) in stars.Index())
        {
            star.Active = true;
            star.Get<Collider>().Enabled = true;
            var isRight = correct.Contains(index);
            star["Letter"].Get<Text>().Value = isRight ? Letter : OtherCase;
            star["Picture"].Get<Image>().Sprite = objectSprites[isRight ? 0 : 1];
            if (!isRight)
                wrongAlphabetObj.Add((star.Name, star.Position));
        }

        PoseQuestion(isSpoken: isFirst,
            Phrase("catch-stars"), Phrase(Choice.Topic == LetterTopic.upper ? "stars-capital" : "stars-small"), LetterSound(Letter[0]));
    }

    private void CorrectAnswer(Node star)
    {
        star.Get<Collider>().Enabled = false;
        animationLock = true;
        Sound("Kit/Sounds/right");
        bear.Cheer(jumps: 1);
        EarnStar(star.WorldPosition);
        star.Active = false;
        if (starProgress == totalcorrectAlphabet)
        {
            Voice.Play(Praise);
            Invoke(Finish, 2);
        }
        else if (starProgress == correctAlphabet1)
        {
            Voice.Play(Praise);
            levelprogress++;
            Invoke(NextQuestion, 2);
        }
        else
        {
            animationLock = false;
        }
    }

    private void NextQuestion()
    {
        rotateEffect.Active = false;
        Animations.FinishQuestions();
        Invoke(SetQuestions, 1);
    }

    private void Finish() => FinishQuestion();
}
