namespace Brightnook.Games.TotRacer;

/// <summary>Trails the car on a spring, and zooms out and looks ahead while it is driven.</summary>
public sealed class CameraFollow(CarControl carControl) : RaceListener
{
    public const float MinX = -11;
    private const float MaxX = 2733;
    private const float ZoomSpeed = 5;
    private const float SmoothTime = 0.3f;

    /// <summary>How far above the car it looks, which keeps the road in the lower part of the screen.</summary>
    public const float Lift = 4.5f;

    private Camera thisCamera = null!;
    private Node? target;
    private Vec2 offset = new(0, Lift);
    private Vec2 velocity;
    private float originalSize;
    private float zoomFactor = 1;

    public void SetOffsetX(float offsetX) => offset = offset with { X = offsetX };
    public void SetZoom(float zoomFactor) => this.zoomFactor = zoomFactor;

    protected override void Subscribe()
    {
        Listen(CarGameEvents.OnStartGame, StartCamera);
        Listen(CarGameEvents.OnEndGame, StopFollowCar);
    }

    protected override void Start()
    {
        thisCamera = Node.Get<Camera>();
        originalSize = thisCamera.HalfHeight;
    }

    protected override void LateUpdate()
    {
        if (GameTime.isPaused || target is null)
            return;
        thisCamera.HalfHeight = Maths.Lerp(thisCamera.HalfHeight, originalSize * zoomFactor, Clock.Delta * ZoomSpeed);
        var position = SmoothDamp(Node.Position, target.WorldPosition + offset);
        Node.Position = position with { X = Math.Clamp(position.X, MinX, MaxX) };
    }

    private void StartCamera() => Invoke(StartFollowCar, 1);
    private void StartFollowCar() => target = carControl.GetSelectedCarTransform();
    private void StopFollowCar() => target = null;

    /// <summary>One exact step of a critically damped spring.</summary>
    private Vec2 SmoothDamp(Vec2 from, Vec2 to)
    {
        const float Omega = 2 / SmoothTime;
        var decay = MathF.Exp(-Omega * Clock.Delta);
        var push = (velocity + Omega * (from - to)) * Clock.Delta;
        velocity = (velocity - Omega * push) * decay;
        return to + (from - to + push) * decay;
    }
}
