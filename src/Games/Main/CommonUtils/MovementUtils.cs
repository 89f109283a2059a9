namespace Brightnook.Games.Main;

/// <summary>
/// The surface behind a scene's widgets. It follows the first finger with the probe collider, and tells the scene's
/// <see cref="IControlMoveUtils"/> of its press, its moves and its release.
/// </summary>
public sealed class MovementUtils(Collider playerCollid) : Component, IPointerTarget, IPressHandler, IDragHandler, IReleaseHandler
{
    /// <summary>In canvas units: about a small fingertip.</summary>
    public const float ProbeRadius = 30;

    private IControlMoveUtils? gameControl;
    private Pointer? firstTouch;
    private bool isTap;

    /// <summary>Whether a finger is being followed.</summary>
    public bool isClick => firstTouch is not null;

    /// <summary>
    /// A <see cref="Ui.Scene"/> on which the finger reaches the controller: behind the content lies the input "Surface", below every
    /// widget, and in front of it the probe "Player", which follows the finger and can show what it carries.
    /// </summary>
    public static Node Stage(Component controller, params ReadOnlySpan<Part> content)
    {
        var finger = new CircleCollider(ProbeRadius / Sprite.PixelsPerUnit) { Enabled = false };
        var surface = new Node("Surface", layer: Layer.Back, order: short.MinValue) { new MovementUtils(finger) };
        var probe = new Node("Player", scale: Sprite.PixelsPerUnit, layer: Layer.High)
        {
            new Body(BodyKind.Kinematic),
            finger,
            new SpriteRenderer(),
            new PlayerUtils(),
        };
        return Scene(controller, [surface, .. content, probe]);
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
