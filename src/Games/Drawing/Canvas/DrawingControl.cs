namespace Brightnook.Games.Drawing;

/// <summary>The canvas: the child colours the page chosen in the gallery, and a stroke stays in the region where it began.</summary>
public sealed class DrawingControl : GameControl
{
    private const string Level = "Drawing";

    /// <summary>Stamps lie this fraction of the brush's width apart.</summary>
    private const float StampSpacing = 0.25f;

    public Node toolShelf = null!;
    public Node sheet = null!;
    public Node drawingPaper = null!;
    public Collider player = null!;
    public Particles playerStarTrail = null!;
    public DrawingScrollable colorScroll = null!;
    public Animator panelAnimator = null!;
    public DrawingBoard boundry = null!;

    private readonly Painting painting = DrawingMain.TakePainting() ?? Painting.Blank();
    private Tools[] tools = [];
    private Node? currentDrawing;
    private DrawingPartsCollid? currentPart;
    private Vec2 previousPoint;

    public PaintBox Paints { get; } = new();
    public int currentTool { get; private set; }
    public Tools Tool => tools[currentTool];

    /// <summary>The probe's place in pixels from the paper's bottom left corner.</summary>
    private Vec2 Point => player.Node.Position + Painting.Size / 2;

    public void updateTool(int pick) => updateTool(pick, force: false, clear: false);

    public void updateColor(int pick)
    {
        if (Tool.Role != ToolRole.Eraser)
            Tool.onColor(pick, Paints.getColor(pick));
    }

    /// <param name="next">False as the touch begins, true for each move.</param>
    public void updateClick(Vec2 click, bool next)
    {
        if (painting.IsSaving)
            return;
        player.Node.WorldPosition = click;
        if (!next)
            player.Enabled = true;
        else if (currentPart is not null)
            drawing();
    }

    /// <summary>The probe has met a region's box. The first region that really lies under it takes the whole touch.</summary>
    public void updateParts(DrawingPartsCollid part)
    {
        if (currentPart is not null || !player.Enabled || !part.Shape.Contains((int)Point.X, (int)Point.Y))
            return;
        (currentPart, previousPoint) = (part, Point);
        if (Tool.Role == ToolRole.Bucket)
            Pour(part.Shape);
        else
            drawingLine();
    }

    public void endDraw() => (player.Enabled, currentPart) = (false, null);

    public void TurnOnEffect(bool isOn)
    {
        if (!isOn)
            playerStarTrail.Stop();
        else if (!playerStarTrail.IsEmitting)
            playerStarTrail.Play();
    }

    public void clearColor(bool isButton)
    {
        if (painting.IsSaving)
            return;
        painting.Clear();
        Sound("Kit/Sounds/whoosh");
        updateTool(currentTool, force: true, clear: isButton);
    }

    /// <summary>
    /// The only way out, so it leads to the gallery even when nothing could be saved. The gallery opens once the painting is stored,
    /// and finds its preview.
    /// </summary>
    public void saveDrawing()
    {
        if (IsLeaving || painting.IsSaving)
            return;
        endDraw();
        if (currentDrawing?.Get<SpriteRenderer>().Sprite is not { Texture: { } outline } page)
        {
            LeaveFor(DrawingFamily.Gallery, Level);
            return;
        }
        World.Current.Await(painting.Save(Device.Current.Data, page.Name, outline), stored =>
        {
            if (stored.IsCompletedSuccessfully && stored.Result is { } preview)
                Previews.Current.Keep(page.Name, new Sprite("Paper", preview));
            if (!IsDestroyed)
                LeaveFor(DrawingFamily.Gallery, Level);
        });
    }

    protected override void Start()
    {
        Analytics.GameStarted(Level);
        tools = [.. toolShelf.GetAll<Tools>()];
        Paints.MakeAll();
        foreach (var tool in tools.Where(tool => tool.Role != ToolRole.Eraser))
        {
            var code = tool.Role == ToolRole.Brush ? PaintBox.RandomColor() : PaintBox.RandomPattern();
            tool.onColor(code, Paints.getColor(code));
        }
        updateTool(currentTool, force: true, clear: false);
        Assets.Load<Template>(DrawingMain.ObjectSelected ?? ColouringBook.All[0].Template("cat")).Then(this, OnInitializeComplete);
        Central.InitLoading(false);
    }

    protected override void OnDestroy() => painting.Recycle();

    private void OnInitializeComplete(Handle<Template> load)
    {
        if (!load.Succeeded)
            return;
        currentDrawing = load.Result.Instantiate(sheet);
        currentDrawing["Paper"].Get<SpriteRenderer>().Sprite = painting.Sprite;
        drawingPaper.Active = false;
    }

    private void updateTool(int pick, bool force, bool clear)
    {
        if (pick == currentTool && !force)
            return;

        // Another finger may be in the middle of a stroke with the old tool.
        endDraw();
        Tool.HandleTargetedToolAnimation(false);
        currentTool = pick;
        Tool.HandleTargetedToolAnimation(true);
        panelAnimator.SetBool("isSelect", Tool.UsesStrip);
        if (Tool.UsesStrip)
            colorScroll.prepareList(Tool.ColorCode, Tool.Role == ToolRole.PatternBrush, clear);
        if (Tool.Role != ToolRole.Bucket)
            boundry.OffSet = Tool.Size / (4 * Sprite.PixelsPerUnit);
    }

    /// <summary>Stamps from the last stamp towards the finger; what is left of the way counts towards the next move.</summary>
    private void drawing()
    {
        var step = Tool.Size * StampSpacing;
        while (Vec2.Distance(previousPoint, Point) > step)
        {
            previousPoint = Vec2.MoveTowards(previousPoint, Point, step);
            drawingLine();
        }
    }

    private void drawingLine() =>
        painting.Stamp(Tool.toolDraw!, previousPoint, Tool.Paint, within: Tool.Role == ToolRole.Eraser ? null : currentPart!.Shape);

    private void Pour(Region region)
    {
        updateColor(PaintBox.fillRandom());
        painting.Flood(region, Tool.Paint);
        Sound("Drawing/Sounds/pour");
        playerStarTrail.Emit(10);
        endDraw();
    }
}
