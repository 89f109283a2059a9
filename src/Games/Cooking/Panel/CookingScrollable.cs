namespace Brightnook.Games.Cooking;

/// <summary>
/// The shelves that slide in from the right with a step's choices. Over its own area it is the source of input: a touch either scrolls
/// the list, or carries an item out and is passed on to the recipe.
/// </summary>
public sealed partial class CookingScrollable : Component, IPressHandler, IDragHandler, IReleaseHandler
{
    public const string Click = "Cooking/Audios/SideBar/01";

    private const int FewestToScroll = 5;
    private const float StepIn = 0.05f;
    private const float StepOut = 1 / 60f;
    private const float Nudge = 12.5f;

    /// <summary>Degrees off the vertical beyond which a move to the left takes the item.</summary>
    private const float CarryAngle = 30;

    private Node window = null!;
    private Node sliding = null!;
    private Text choiceText = null!;
    private AudioSource scrollAudio = null!;
    private Pointer? touch;
    private Node? currentSelect;
    private Vec2 firstClick;
    private bool isFirst;
    private bool isScroll;
    private bool shortList;
    private float maxScroll;

    /// <summary>0 beyond the edge, 1 fully in.</summary>
    private float shown;

    private GameControl gameControl => field ??= Node.Root.Get<GameControl>();

    public bool Owns(Collider collider) => collider.Node.Parent == sliding;

    /// <summary>Puts items on the shelves, from the top, and slides in.</summary>
    public void prepareScroll(string name, IReadOnlyList<Sprite> itemSprite, IReadOnlyList<Sprite>? backSprite = null)
    {
        scrollAnimation(true);
        gameControl.playerCollid.Enabled = false;
        choiceText.Value = name;
        shortList = itemSprite.Count < FewestToScroll;
        maxScroll = Math.Max(0, itemSprite.Count * SlotPitch + 2 * ListMargin - window.Size.Y);
        sliding.Y = 0;

        while (sliding.ChildCount < itemSprite.Count)
            sliding.Add(Slot(sliding.ChildCount));
        foreach (var (i, slot) in sliding.Children.Index())
        {
            slot.Active = i < itemSprite.Count;
            if (slot.Active)
                Fill(slot, itemSprite[i], backSprite?[i]);
        }
    }

    /// <summary>Marks a button as held. With null the mark ends, and an item that is being carried out leaves its shelf empty.</summary>
    public void scrollSelected(Node? select)
    {
        currentSelect = select ?? currentSelect;
        if (currentSelect is null)
            return;

        var isTaken = select is null && !isScroll;
        if (isTaken)
            selectedAudio();
        foreach (var picture in currentSelect["Sprite"].GetAll<Renderer>())
            picture.Color = select is not null ? RecipeStep.Pressed : isTaken ? Color.Clear : Color.White;
    }

    public void selectedAudio() => scrollAudio.Play(Assets.Clip(Click));

    /// <summary>Slides in or out from wherever it is.</summary>
    public void scrollAnimation(bool panelSelect)
    {
        shortList = !panelSelect;
        StopRoutines();
        StartRoutine(panelSelect ? SlideIn() : SlideOut());
    }

    public void OnPress(Pointer pointer)
    {
        if (touch is not null)
            return;

        (touch, firstClick, currentSelect) = (pointer, pointer.WorldPosition, null);
        isScroll = isFirst = true;
        MoveProbe(pointer).Enabled = true;
        gameControl.updateStartMove(firstClick);
    }

    public void OnDrag(Pointer pointer)
    {
        if (pointer != touch)
            return;

        var moved = pointer.WorldPosition - firstClick;
        firstClick = pointer.WorldPosition;
        if (isFirst)
        {
            isFirst = false;
            isScroll = currentSelect is null || MathF.Abs(moved.Angle) <= 90 + CarryAngle;
            if (isScroll)
                scrollSelected(null);
        }

        if (!isScroll)
        {
            MoveProbe(pointer);
            gameControl.updateStayMove(firstClick);
        }
        else if (!shortList)
        {
            sliding.Y = Math.Clamp(sliding.Y + Kitchen.UnitsPerWorld * moved.Y, 0, maxScroll);
        }
    }

    public void OnRelease(Pointer pointer)
    {
        if (pointer != touch)
            return;

        touch = null;
        var probe = MoveProbe(pointer);
        gameControl.updateEndMove(pointer.WorldPosition, isDrag: !isFirst);
        isScroll = true;
        scrollSelected(null);
        probe.Enabled = false;
    }

    private Collider MoveProbe(Pointer pointer)
    {
        gameControl.playerCollid.Node.WorldPosition = pointer.WorldPosition;
        return gameControl.playerCollid;
    }

    private IEnumerable<Wait> SlideIn()
    {
        Node.Active = true;
        while (shown < 1)
        {
            Slide(StepIn);
            yield return Wait.NextTick;
        }

        for (var tick = 0; tick < 3; tick++)
        {
            Node.X += Nudge;
            yield return Wait.NextTick;
        }
        Slide(0);
    }

    private IEnumerable<Wait> SlideOut()
    {
        while (shown > 0)
        {
            Slide(-StepOut);
            yield return Wait.NextTick;
        }
        Node.Active = false;
    }

    private void Slide(float step)
    {
        shown = Maths.Clamp01(shown + step);
        Node.X = Width * (0.5f - shown);
    }
}
