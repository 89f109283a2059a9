/*
 * Runs six rounds of picking the asked letter. SetQuestions deals pictures and letters to the
 * things, and updateHitCollider compares a touched thing's label with Letter. A wrong thing shakes
 * about its recorded place. A right one locks input while its label flies to the center and a star
 * is earned, and two seconds later NextQuestion or Finish takes over. The flight moves the label
 * itself, so flownLabel and labelRest must be set before it and used to restore the label before
 * the next deal.
 */
namespace Brightnook.Games.ROVAzirud;

/// <summary>Find the letter: six things float in space, each with a letter; six times the child finds the one that the bear asks for.</summary>
public sealed class DazuInSpaceGame1Control : SpaceGame
{
    public const string Name = "DazuInSpaceGame1";
    public const int Questions = 6;

    /// <summary>Every third letter from A: the letters that this game teaches.</summary>
    private const string Letters = "ADGJMPSVY";

    private const float FlightStep = 2 * Clock.Delta;

    /// <summary>The floating things; each has a "Float/Picture" and a "Float/Label".</summary>
    public Node objects = null!;

    /// <summary>Where a right letter flies before its star leaves for the row.</summary>
    public Node center = null!;

    public IReadOnlyList<Sprite> objectSprites = [];

    /// <summary>The rest of each thing that has shown a wrong letter in this game, the latest last.</summary>
    private readonly List<(string Name, Vec2 Place)> wrongAlphabetObj = [];

    private Node? correctObject;
    private Node? flownLabel;
    private Vec2 labelRest;

    protected override string GameName => Name;

    protected override Gesture? AnswerHint => correctObject is null ? null : Gesture.Tap(correctObject, seconds: 4);

    private string Letter => InCase(Letters);

    public override void updateHitCollider(Collider collision, bool isEnter)
    {
        // Once hitCollid holds a thing, further entries are ignored, so sliding across several
        // things answers with the first alone.
        if (animationLock || !isEnter || hitCollid is not null || isFinish)
            return;
        hitCollid = collision.Node;
        // Names recur from question to question, so the last entry counts; with no match the
        // default tuple has a null Name and nothing shakes.
        if (LabelOf(hitCollid).Value == Letter)
            CorrectAnswer(hitCollid);
        else if (wrongAlphabetObj.LastOrDefault(wrong => wrong.Name == hitCollid.Name) is { Name: not null } wrong)
            Shake(hitCollid, wrong.Place);
    }

    protected override void Begin() => SetQuestions(isFirst: true);

    /// <summary>
    /// Without parameters, so that Invoke can take it by name.
    /// </summary>
    private void SetQuestions() => SetQuestions(isFirst: false);

    private void SetQuestions(bool isFirst)
    {
        // The right letter is left out of wrongLetters, so exactly one thing carries it, while
        // wrong letters may repeat.
        var things = objects.Children;
        var pictures = Dice.Shuffled(objectSprites);
        var wrongLetters = Letters.Select(Case).Where(letter => letter != Letter).ToArray();
        var correctIndex = Dice.Range(0, things.Length);
        foreach (var (index, thing) in things.Index())
        {
            thing["Float/Picture"].Get<Image>().Sprite = pictures[index];
            // Undoes the last right answer, which switched off its collider and had its label
            // hidden.
            thing.Get<Collider>().Enabled = true;
            var label = thing["Float/Label"];
            label.Active = true;
            var isRight = index == correctIndex;
            label["Letter"].Get<Text>().Value = isRight ? Letter : Dice.Pick(wrongLetters);
            if (isRight)
                correctObject = thing;
            else
                wrongAlphabetObj.Add((thing.Name, thing.Position));
        }

        PoseQuestion(isSpoken: isFirst,
            Phrase("find-the"), Phrase(Choice.Topic == LetterTopic.upper ? "capital-letter" : "small-letter"), LetterSound(Letter[0]));
    }

    private void CorrectAnswer(Node thing)
    {
        var label = flownLabel = thing["Float/Label"];
        labelRest = label.Position;
        thing.Get<Collider>().Enabled = false;
        animationLock = true;
        hint.cancelHint();
        PraiseAnswer(LetterSound(Letter[0]));
        Invoke(() => rotateEffect.Active = true, 0.4f);

        // Both ends are read once, before the label moves, and in world space because the two
        // nodes have different parents.
        var (from, to) = (label.WorldPosition, center.WorldPosition);
        this.Run(FlightStep, t => label.WorldPosition = Vec2.Lerp(from, to, t)).Then(() => EarnStar(center.WorldPosition));
        // The star is earned only after the flight, so this answer is not yet counted: at the
        // sixth, starProgress is 5 and 5 + 1 picks Finish.
        Invoke(starProgress + 1 == Questions ? Finish : NextQuestion, 2);
    }

    private void NextQuestion()
    {
        rotateEffect.Active = false;
        PutLabelBack();
        Animations.FinishQuestions();
        Invoke(SetQuestions, 1);
    }

    private void Finish()
    {
        PutLabelBack();
        flownLabel?.Set(label => label.Active = false);
        FinishQuestion();
    }

    /// <summary>
    /// Hides the label before moving it, so the jump back is not seen; SetQuestions shows it again.
    /// </summary>
    private void PutLabelBack()
    {
        if (flownLabel is null)
            return;
        flownLabel.Active = false;
        flownLabel.Position = labelRest;
    }

    private string Case(char letter) => Choice.Topic == LetterTopic.upper ? $"{letter}" : $"{char.ToLowerInvariant(letter)}";

    private static Text LabelOf(Node thing) => thing["Float/Label/Letter"].Get<Text>();
}
