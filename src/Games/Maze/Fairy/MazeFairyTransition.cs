namespace Brightnook.Games.Maze;

/// <summary>
/// The boat, on a child of the character: touching the arrow at the near bank carries the character across the river, 450 units
/// to the right or 480 back to the left, in a second, while the boat's anchors slide under it. Only the arrows of the way back
/// stay on afterwards.
/// </summary>
public sealed class MazeFairyTransition : Component, ITriggerHandler
{
    /// <summary>The boat: a rectangle that lies within this node's, placed by its anchors.</summary>
    public Anchor boat = null!;

    public List<Collider> arrowToRight = [], arrowToLeft = [];

    /// <summary>Which bank the character is on.</summary>
    public bool atTheRight;

    public float animationCount;
    public float playerMoveRightDistance = 450, playerMoveLeftDistance = 480;

    private Vec2 initialLocation;
    private Body? body;

    private Node Carried => Node.Parent!;

    public static void EnableCollider(List<Collider> colliders) => colliders.ForEach(collider => collider.Enabled = true);

    public static void DisableCollider(List<Collider> colliders) => colliders.ForEach(collider => collider.Enabled = false);

    public void OnTriggerEnter(Collider other)
    {
        if (animationCount > 0)
            return;
        if (other.Node.Name == "Arrow" && !atTheRight)
            Cross(toTheRight: true);
        else if (other.Node.Name == "Arrow1" && atTheRight)
            Cross(toTheRight: false);
    }

    public void OnTriggerExit(Collider other)
    {
    }

    protected override void Start()
    {
        body = Carried.GetOrNull<Body>();
        (atTheRight ? (Action<List<Collider>>)EnableCollider : DisableCollider)(arrowToLeft);
        (atTheRight ? (Action<List<Collider>>)DisableCollider : EnableCollider)(arrowToRight);
        boat.Node.Active = false;
    }

    private void Cross(bool toTheRight)
    {
        atTheRight = toTheRight;
        initialLocation = Carried.Position;
        boat.Node.Active = true;

        // The boat carries the character through the water, where no wall may stop it.
        if (body is not null)
            (body.Kind, body.Velocity) = (BodyKind.Kinematic, Vec2.Zero);
        Invoke(toTheRight ? BoatMoveRight : BoatMoveLeft, 1f / 60);
    }

    private void BoatMoveRight() => Step(1 - T, playerMoveRightDistance, BoatMoveRight, arrowToLeft, arrowToRight);

    private void BoatMoveLeft() => Step(T, -playerMoveLeftDistance, BoatMoveLeft, arrowToRight, arrowToLeft);

    private float T => Math.Clamp(animationCount, 0, 1);

    private void Step(float anchor, float distance, Action self, List<Collider> on, List<Collider> off)
    {
        (boat.Min, boat.Max) = ((anchor, 0.5f), (anchor, 0.5f));
        Carried.Position = (initialLocation.X + distance * T, initialLocation.Y);
        animationCount += 1f / 60;
        if (animationCount <= 1)
        {
            Invoke(self, 1f / 60);
            return;
        }
        animationCount = 0;
        EnableCollider(on);
        DisableCollider(off);
        boat.Node.Active = false;
        if (body is not null)
            body.Kind = BodyKind.Dynamic;
    }
}
