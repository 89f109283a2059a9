namespace Brightnook.Games.TotRacer;

/// <summary>The five cars. They differ in looks and drive alike. Lengths are world units from the middle of the body's picture.</summary>
public static class CarBuild
{
    public const float Length = 8.4f;
    public const float WheelRadius = 1.25f;

    /// <summary>The middle of a standing car above the road.</summary>
    public const float RideHeight = 3.25f;

    /// <summary>At this size, plain gravity would look like slow motion.</summary>
    public const float GravityScale = 2.8f;

    /// <summary>The wheels' drag is what sets the top speed, about 32 units a second, and it keeps them from racing in the air.</summary>
    public const float WheelDrag = 6.3f;
    public const float FreewheelDrag = 1.2f;

    /// <summary>In the garage's order.</summary>
    public static readonly IReadOnlyList<string> Models = ["racer", "jeep", "sundae", "engine", "rocket"];

    private const int Order = 5;

    /// <summary>The springs give this much under the body's weight.</summary>
    private const float Sag = 0.1f;

    private static readonly Vec2 FrontAxle = new(2.4f, -2), BackAxle = new(-2.4f, -2), Eyes = new(-0.08f, 1.48f);

    /// <summary>High and bevelled below, since touching the road stops the car dead.</summary>
    private static readonly Vec2[] Hull =
        [(-3, -0.9f), (3, -0.9f), (4.2f, -0.5f), (4.2f, 0.2f), (1, 2.7f), (-1.5f, 2.7f), (-4.2f, 0.6f), (-4.2f, -0.5f)];

    /// <summary>A hidden car for the race, whose first child is its body.</summary>
    public static Node Racing(string model, CameraFollow camera, Slider progress, Pickups pickups)
    {
        var body = new Body { Mass = 22, GravityScale = GravityScale, AngularDrag = 1 };
        var driver = new VehicleController { Vehicle = body, cameraFollow = camera };
        var feel = new RoadFeel { engineAudioSource = new AudioSource { Loop = true } };
        return new Node(model, (Course.StartX, RideHeight), order: Order, active: false)
        {
            new Node("Body", (0, Sag), tag: RaceTags.Player)
            {
                body,
                new PolygonCollider(Hull) { IsTrigger = false, Friction = 0 },
                driver,
                feel,
                feel.engineAudioSource,
                new CarCollission { progressSlider = progress, pickups = pickups },
                Art.Thing("Shadow", "Cars/shadow", (0, -RideHeight)).As(out feel.shadow),
                new Node("Fsmoke", (-4.6f, -1.4f)) { Bursts.Smoke(160, burst: 5).As(out driver.Fsmoke) },
                new Node("Bsmoke", (4.4f, -2.4f)) { Bursts.Smoke(20, burst: 5).As(out driver.Bsmoke) },
                new Node("BrakeSmoke", (-2.4f, -3)) { Bursts.Smoke(110, rate: 22).As(out driver.BrakeSmoke) },
                Shell("Cars/" + model, model),
            },
            Wheel("backTyre", model, BackAxle, body).As(out driver.Bwheel).As(out feel.BwheelCollision),
            Wheel("frontTyre", model, FrontAxle, body).As(out driver.Fwheel).As(out feel.FwheelCollision),
        };
    }

    /// <summary>A car to look at, with no physics. <paramref name="spin"/> makes the animation of each wheel.</summary>
    public static Node Model(string model, Func<AnimationUtils>? spin = null) => Wheeled(Shell("Cars/" + model, model), model, spin);

    public static Node Wheeled(Node shell, string wheels, Func<AnimationUtils>? spin) => new("Car")
    {
        shell,
        Art.Thing("backTyre", $"Cars/{wheels}-wheel", BackAxle).With(spin?.Invoke()),
        Art.Thing("frontTyre", $"Cars/{wheels}-wheel", FrontAxle).With(spin?.Invoke()),
    };

    /// <summary>A picture whose driver blinks like that of the car <paramref name="driver"/>.</summary>
    public static Node Shell(string picture, string driver) => Art.Thing("Shell", picture)
        .With(Art.Thing("EyeClose", $"Cars/{driver}-blink", Eyes).As(out Renderer lids), new CarCharacterAnimation(lids));

    private static Node Wheel(string name, string model, Vec2 at, Body chassis) => Art.Thing(name, $"Cars/{model}-wheel", at).With(
        new Body { Mass = 4, GravityScale = GravityScale, AngularDrag = WheelDrag },
        new CircleCollider(WheelRadius) { IsTrigger = false, Friction = 3 },
        new WheelJoint(chassis) { Frequency = 5, DampingRatio = 0.8f },
        new CarTyreCollision());
}
