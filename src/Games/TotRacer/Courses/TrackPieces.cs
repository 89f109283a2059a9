/*
 * Builds the tagged triggers and pictures that LevelTemplate sets along the road. Each builder
 * takes a point and places its art around it, and Trigger gives the node its collider and tag.
 * SwitchedSpeedPad puts a SpeedPad between two tripwires that turn its force and its collider on
 * and off together. Ramps borrows Tripwire for its own switches.
 */
namespace Brightnook.Games.TotRacer;

/// <summary>The triggers along a road, each built around a point on it.</summary>
public static class TrackPieces
{
    /// <summary>Higher than any jump.</summary>
    private const float SkyHigh = 80;
    private const float SpeedPadLength = 12;
    private const float SpeedPadForce = 1500;
    private const int BehindCar = -5;

    /// <summary>
    /// Kinds wrap round the list of pictures, so any number from 0 up will do.
    /// </summary>
    public static Node Toy(Vec2 at, int kind) =>
        Art.Thing("Point", "Toys/" + Art.Toys[kind % Art.Toys.Count], at).Trigger(RaceTags.Point, new CircleCollider(1.5f));

    public static Node Star(Vec2 at) =>
        Art.Thing("Star", "Track/star", at).Trigger(RaceTags.Star, new CircleCollider(1.8f))
            .With(new TweenAnimation(TweenKind.ScaleLoop, duration: 0.5f, amount: 1.15f));

    /// <summary>A line across the road that no car can fly over.</summary>
    public static BoxCollider Tripwire(float width = 1) => new((width, SkyHigh)) { Offset = (0, SkyHigh / 2) };

    /// <summary>
    /// The wire stands at the point itself, with the post and the orb 2 beyond it. The sparks are
    /// the orb's child and rise with it. The fade starts at 0.6 and lasts 0.4, so it ends with the
    /// orb's flight of one second.
    /// </summary>
    public static Node Beacon(Vec2 at) => new Node("Beacon", at, order: BehindCar)
    {
        Art.Standing("Track/beacon-post", (2, 0)),
        Art.Thing("Orb", "Track/beacon", (2, 10)).With(new Node("Sparks") { Bursts.Sparkles(size: 1.6f) }),
        new Group(),
        new Animator(
                new AnimationClip("Idle").Scale("Orb", [0.9f, 1.05f, 0.9f], 1.2f).Loop(),
                new AnimationClip("Finish").Do("Orb/Sparks", sparks => sparks.Get<Particles>().Play())
                    .MoveBy("Orb", (0, 7), 1, Ease.InBack).Turn("Orb", 360, 1).Stretch("beacon-post", (1, 0), 0.5f, Ease.InBack)
                    .At(0.6f).Fade("", 0, 0.4f))
            .Go("Idle", "Finish", When.Trigger("Finish")),
    }.Trigger(RaceTags.Question, Tripwire());

    public static Node SpeedPad(Vec2 at) => new Node("SpeedPad", at, order: BehindCar)
    {
        Art.Standing("Track/speed-sign", (-9, Roadside.Verge)).Set(sign => sign.Order = Roadside.PropOrder),
        Art.Thing("Arrows", "Track/speed-pad", (0, -0.1f)),
    }.Trigger(RaceTags.SpeedUp, OverWheels(SpeedPadLength));

    /// <summary>A speed pad that pushes, and is there at all, only for a car that comes from the left.</summary>
    public static Node SwitchedSpeedPad(Vec2 at)
    {
        // Half the pad, a car's length and 2 more: the pad is on before a car from the left
        // reaches it, and goes off only when the tail has cleared it.
        const float Clearance = SpeedPadLength / 2 + CarBuild.Length + 2;
        var field = new AreaForce((SpeedPadForce, 0));
        var pad = SpeedPad(at).With(field).As(out BoxCollider box);
        // On and Off must stay siblings, since RoadSwitch finds its twin through the parent. A car
        // from the right meets Off first, so the pad stays off as it crosses.
        return new Node("Boost")
        {
            pad,
            new Node("On", at - (Clearance, 0)) { Tripwire(), new SpeedUpDetection(field, box, isOn: true) },
            new Node("Off", at + (Clearance, 0)) { Tripwire(), new SpeedUpDetection(field, box, isOn: false) },
        };
    }

    public static Node SlowPad(Vec2 at) => new Node("SlowPad", at, order: BehindCar)
    {
        Art.Standing("Track/slow-sign", (-8, Roadside.Verge)).Set(sign => sign.Order = Roadside.PropOrder),
        Art.Thing("Mud", "Track/slow-pad", (0, -0.2f), scale: 1.3f),
    }.Trigger(RaceTags.SlowDown, OverWheels(6));

    /// <summary>The trigger reaches from the line to beyond the gate that may close behind it.</summary>
    public static Node Finish(Vec2 at)
    {
        const float Length = 30;
        var zone = Tripwire(Length);
        // A tripwire is centred on its point; half the length moves it to run from the line to 30
        // beyond.
        zone.Offset += (Length / 2, 0);
        return new Node("FinalRoad", at, order: Roadside.PropOrder) { Art.Standing("Track/finish", (0, Roadside.Verge)) }
            .Trigger(RaceTags.FinalRoad, zone);
    }

    /// <summary>
    /// Spans 3.5 to 6.5 above the road, so it meets the car's body, whose middle rides at 3.9, and
    /// nothing that stays lower.
    /// </summary>
    private static BoxCollider OverWheels(float length) => new((length, 3)) { Offset = (0, 5) };

    private static Node Trigger(this Node node, string tag, Collider shape) => node.With(shape).Set(trigger => trigger.Tag = tag);
}
