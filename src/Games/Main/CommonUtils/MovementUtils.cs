namespace Brightnook.Games.Main;

/// <summary>
/// The surface behind a scene's widgets. It follows the first finger with the probe collider, and tells the scene's
/// <see cref="IControlMoveUtils"/> of its press, its moves and its release.
/// </summary>
public sealed class MovementUtils(Collider playerCollid) : Component, IPointerTarget, IPressHandler, IDragHandler, IReleaseHandler
{
    /// <summary>Below any order that a game uses, so that every widget gets the pointer first.</summary>
    private const int BehindEverything = -10000;
    private const float FingerRadius = 20;

    private IControlMoveUtils? gameControl;
    private Pointer? firstTouch;
    private bool isTap;

    /// <summary>Whether a finger is being followed.</summary>
    public bool isClick => firstTouch is not null;

    /// <summary>The surface with its probe, "Player", for a scene's canvas.</summary>
    /// <param name="probeRadius">In canvas units.</param>
    public static Node Surface(float probeRadius = FingerRadius)
    {
        var probe = new CircleCollider(probeRadius) { Enabled = false };
        return new Node("InputSurface", layer: Layer.Back, order: BehindEverything)
        {
            new MovementUtils(probe),
            new Node("Player") { new Body(BodyKind.Kinematic), probe, new PlayerUtils() },
        };
    }

    public bool IsHit(Vec2 worldPoint) => true;

    public void OnPress(Pointer pointer)
    {
        if (isClick)
            return;

        (firstTouch, isTap) = (pointer, true);
        playerCollid.Node.WorldPosition = pointer.WorldPosition;
        playerCollid.Enabled = true;
        gameControl?.updateStartMove(pointer.WorldPosition);
    }

    public void OnDrag(Pointer pointer)
    {
        isTap = false;
        if (pointer != firstTouch)
            return;

        playerCollid.Node.WorldPosition = pointer.WorldPosition;
        gameControl?.updateStayMove(pointer.WorldPosition);
    }

    public void OnRelease(Pointer pointer)
    {
        if (pointer != firstTouch)
            return;

        firstTouch = null;
        playerCollid.Node.WorldPosition = pointer.WorldPosition;
        try
        {
            gameControl?.updateEndMove(pointer.WorldPosition, isDrag: !isTap);
        }
        finally
        {
            playerCollid.Enabled = false;
        }
    }

    protected override void Awake() => gameControl = SceneController.Above<IControlMoveUtils>(Node);
}
