namespace Brightnook.Games.Occupation;

/// <summary>
/// The mechanic's job. Each tool goes to the place of its own name on the car and works there, the nut with three turns and the others
/// with a tilt and two seconds of work, while the wall meter fills; then the place shows itself mended. Three mended places end it.
/// </summary>
public sealed class MechanicControl : JobControl
{
    private const int Places = 3;
    private const int NutTurns = 3;
    private const float CarriedSize = 300;

    /// <summary>0 the bolt that grows while a tool works; 1 the meter's bar, which lengthens meanwhile.</summary>
    public Node[] storeTrans = [];

    private Node? selectedItem;
    private Vec2 initItem;
    private Node? placedItem;
    private int currentState;

    /// <summary>Places mended so far.</summary>
    public int Mended => currentState;

    public override void updateHitCollider(Collider collision, bool isEnter)
    {
        if (!isEnter || animationLock || hitCollid is not null || collision.Node.Parent?.Name != "Tools")
            return;
        hitCollid = collision;
        collision.Node.Active = false;
        Carry(collision.Node.Get<Image>().Sprite, CarriedSize);
        Sound("Occupation/Mechanic/Audio/Pick");
    }

    public override void updateActiveCollider(Collider collision, bool isEnter)
    {
        if (!animationLock)
            Track(collision, isEnter);
    }

    public override void updateStayMove(Vec2 click)
    {
        if (hitCollid is null)
            playerCollid.Enabled = false;
    }

    public override void updateEndMove(Vec2 click, bool isDrag)
    {
        if (animationLock)
            return;
        if (hitCollid is { } held)
        {
            var tool = held.Node;
            if (placeCollid.Count > 0 && placeCollid[0].Node.Name == tool.Name)
                Mend(tool, placeCollid[0]);
            tool.Active = true;
        }
        LetGo();
    }

    private void Mend(Node tool, Collider target)
    {
        (selectedItem, initItem, placedItem) = (tool, tool.Position, target.Node["Cover"]);
        tool.WorldPosition = target.Node.WorldPosition;
        animationLock = true;
        target.Enabled = false;
        StartRoutine(tool.Name == "Nut" ? TurnNut(tool) : Work(tool));
    }

    private IEnumerable<Wait> Work(Node tool)
    {
        Sound($"Occupation/Mechanic/Audio/{tool.Name}");
        yield return this.Run(1 / 30f, t => tool.Rotation = -45 * t);
        var bar = storeTrans[1];
        yield return this.Run(1 / 120f, t =>
        {
            storeTrans[0].UniformScale = t;
            bar.Size = (58, 30 + 279 * t);
        });
        Finish(tool);
    }

    private IEnumerable<Wait> TurnNut(Node tool)
    {
        for (var turn = 0; turn < NutTurns; turn++)
        {
            Sound("Occupation/Mechanic/Audio/Nut");
            yield return this.Run(1 / 60f, t => tool.Rotation = Maths.Lerp(90, 0, t));
        }
        Finish(tool);
    }

    private void Finish(Node tool)
    {
        (tool.Position, tool.Rotation) = (initItem, 0);
        placedItem!.Active = true;
        placedItem.Parent!["Broken"].Active = false;
        placedItem.PopIn();
        Sound("Occupation/Mechanic/Audio/Fixed");
        animationLock = false;
        if (++currentState == Places)
            Done();
    }
}
