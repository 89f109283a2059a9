namespace Brightnook.Games.ROVAzirud;

/// <summary>
/// Match the cases: four portholes, two of which show one letter of the group in capitals and in small, with the same picture. The
/// child slides one of the pair onto the other; six pairs win the group.
/// </summary>
public sealed class DazuInSpaceGame4Control : SpaceGame
{
    public const string Name = "DazuInSpaceGame4";
    public const int Questions = 6;

    /// <summary>The last group has only two letters; X stands in as its third, to be passed over.</summary>
    private const string LastGroupFill = "X";

    /// <summary>The portholes, each with a "Picture", a "Letter" and a "Cross".</summary>
    public Node slots = null!;

    /// <summary>A burst for each porthole, outside it, so that it outlives the porthole's hiding.</summary>
    public Node explosionParent = null!;

    /// <summary>What the finger carries: the lifted porthole's picture and letter.</summary>
    public Node carried = null!;

    public IReadOnlyList<Sprite> objectSprites = [];

    private Node? slotA;
    private Node? slotB;
    private Node? rightTarget;
    private Node? wrongTarget;
    private bool isCorrect;
    private char target;

    protected override string GameName => Name;

    /// <summary>Slides the capital onto the small letter.</summary>
    protected override Gesture? AnswerHint => slotA is { ActiveInTree: true } && slotB is { ActiveInTree: true }
        ? Gesture.Drag(slotA, slotB, seconds: 75f / 60)
        : null;

    /// <summary>The rows of the group: capital and small, three letters, or two and the X.</summary>
    private string Group => Choice.Capitals.Length == 3 ? Choice.Capitals : Choice.Capitals + LastGroupFill;

    public override void updateStartMove(Vec2 click)
    {
        base.updateStartMove(click);
        carried.WorldPosition = click;
    }

    public override void updateHitCollider(Collider collision, bool isEnter)
    {
        if (animationLock || !isEnter || hitCollid is not null || isFinish)
            return;
        var slot = hitCollid = collision.Node;
        carried["Picture"].Get<Image>().Sprite = slot["Picture"].Get<Image>().Sprite;
        carried["Letter"].Get<Text>().Value = slot["Letter"].Get<Text>().Value;
        carried.Active = true;
        slot.Active = false;
        Sound("Kit/Sounds/pick");
        foreach (var other in slots.Children.Where(other => other != slot))
            other.Tag = Tags.ActiveZone;
    }

    public override void updateStayMove(Vec2 click)
    {
        carried.WorldPosition = click;
        if (!animationLock && hitCollid is null)
            playerCollid.Enabled = false;
    }

    public override void updateActiveCollider(Collider collision, bool isEnter)
    {
        if (animationLock || !isEnter || hitCollid is null)
            return;
        var entered = collision.Node;
        isCorrect = (hitCollid == slotB && entered == slotA) || (hitCollid == slotA && entered == slotB);
        if (isCorrect)
            rightTarget = entered;
        else
            wrongTarget = entered;
    }

    public override void updateEndMove(Vec2 click, bool isDrag)
    {
        if (!animationLock && hitCollid is { } lifted)
        {
            if (isCorrect && rightTarget is { } right)
                CorrectAnswer(right);
            else
                WrongDrop(lifted);
        }
        foreach (var slot in slots.Children)
            slot.Tag = Tags.HitZone;
        playerCollid.Enabled = false;
        carried.Active = false;
        isQuestionHint = false;
        base.updateEndMove(click, isDrag);
    }

    protected override LetterChoice Playable(LetterChoice stored) =>
        stored.Topic == LetterTopic.matching ? stored : new(LetterTopic.matching, stored.Index / 3);

    protected override void Begin() => SetQuestions();

    private void SetQuestions()
    {
        var rows = new List<int> { 0, 1, 2 };
        var row = Dice.Range(0, Choice.Capitals.Length);
        rows.Remove(row);
        target = Group[row];
        var pictures = Dice.Shuffled(objectSprites);
        var all = slots.Children;
        slotA = Dice.Pick(all);
        do
            slotB = Dice.Pick(all);
        while (slotB == slotA);
        Fill(slotA, $"{target}", pictures[0]);
        Fill(slotB, $"{char.ToLowerInvariant(target)}", pictures[0]);
        var picture = 1;
        foreach (var slot in all.Where(slot => slot != slotA && slot != slotB))
        {
            if (rows.Count == 0)
                break;
            var letter = Group[rows[0]];
            rows.RemoveAt(0);
            Fill(slot, Dice.Chance() ? $"{letter}" : $"{char.ToLowerInvariant(letter)}", pictures[picture++]);
        }
        foreach (var slot in all)
        {
            slot.Active = true;
            slot["Cross"].Get<Image>().Color = new Color(0, 0, 0, 0);
        }
        (isCorrect, rightTarget, wrongTarget) = (false, null, null);

        var sound = LetterSound(target);
        PoseQuestion(isSpoken: true, Phrase("find-capital"), Phrase("that-says"), sound, Phrase("slide-onto"), Phrase("that-also-says"), sound);
    }

    private static void Fill(Node slot, string letter, Sprite picture)
    {
        slot["Letter"].Get<Text>().Value = letter;
        slot["Picture"].Get<Image>().Sprite = picture;
    }

    private void CorrectAnswer(Node right)
    {
        animationLock = true;
        explosionParent[right.SiblingIndex].Get<Particles>().Play();
        Sound("Kit/Sounds/sparkle");
        right.Active = false;
        PraiseAnswer(LetterSound(target));
        EarnStar(right.WorldPosition);
        Invoke(starProgress == Questions ? FinishQuestion : NextQuestion, 2);
    }

    private void WrongDrop(Node lifted)
    {
        lifted.Active = true;
        Sound("Kit/Sounds/wrong");
        if (wrongTarget is not { } wrong)
            return;
        var cross = wrong["Cross"];
        cross.Get<Image>().Color = Color.White;
        cross.Get<DazuInSpaceCrossAnimation>().CrossAnimation0();
        wrongTarget = null;
    }

    private void NextQuestion()
    {
        (rightTarget, wrongTarget) = (null, null);
        Animations.FinishQuestions();
        Invoke(SetQuestions, 1);
    }

    private void FinishQuestion() => FinishQuestion(isMaze: false);
}
