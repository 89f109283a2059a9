namespace Brightnook.Games.TotRacer;

/// <summary>The shape puzzle: each picture is dragged onto its shadow. It ends like a question.</summary>
public sealed class MiniGame6Control : GameControl
{
    public Node gameParent = null!, endEffect = null!;

    /// <summary>The outlines that the finger is inside, in the order in which it entered them.</summary>
    private readonly List<Collider> placeCollid = [];
    private Node? puzzle;
    private Collider? hitCollid;
    private int totalPuzzle;

    private IEnumerable<Node> Outlines => puzzle![0][1].Children;

    public override void updateHitCollider(Collider collision, bool isEnter)
    {
        if (!isEnter || hitCollid is not null)
            return;
        hitCollid = collision;
        playerSprite.Sprite = collision.Node.Get<SpriteRenderer>().Sprite;
        collision.Node.Active = false;
        Sound("Kit/Sounds/pick");
        foreach (var outline in Outlines)
            outline.Get<Collider>().Enabled = outline.Get<SpriteRenderer>().Sprite?.Name == playerSprite.Sprite?.Name;
    }

    public override void updateActiveCollider(Collider collision, bool isEnter)
    {
        if (isEnter)
            placeCollid.Add(collision);
        else
            placeCollid.Remove(collision);
    }

    public override void updateStayMove(Vec2 click)
    {
        // A drag that began on nothing picks nothing up on its way.
        if (hitCollid is null)
            playerCollid.Enabled = false;
    }

    public override void updateEndMove(Vec2 click, bool isDrag)
    {
        if (hitCollid is null)
            return;
        if (placeCollid is [var outline, ..] && outline.Node.Get<SpriteRenderer>().Sprite == playerSprite.Sprite)
            Fit(outline.Node);
        else
            hitCollid.Node.Active = true;

        foreach (var open in Outlines)
            open.Get<Collider>().Enabled = !open.Get<SpriteRenderer>().Enabled;
        (playerSprite.Sprite, hitCollid) = (null, null);
        placeCollid.Clear();
    }

    /// <summary>The puzzle is there from the first picture, so that no other place shows before it.</summary>
    protected override void Start() =>
        puzzle = Assets.Template(TotRacerFamily.Puzzle(Dice.Range(0, PuzzleTemplates.Count))).Instantiate(gameParent);

    private void Fit(Node outline)
    {
        endEffect.Active = false;
        endEffect.WorldPosition = outline.WorldPosition;
        outline.Get<SpriteRenderer>().Enabled = true;
        outline["Slot"].Active = false;
        outline.Punch();
        Sound("Kit/Sounds/right");
        Invoke(particleEffect, 0.2f);
        if (++totalPuzzle == puzzle![0][2].ChildCount)
            Invoke(directToGame, 1);
    }

    private void particleEffect() => endEffect.Active = true;

    /// <summary>The finished picture stays under the praise until the next puzzle comes.</summary>
    private void directToGame() => QuestionChecker.Solve();
}
