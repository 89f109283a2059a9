/*
 * Builds a random cone, crate or ball that stands on the road until Kick sends it flying. Kick
 * throws the body, plays the sound and schedules both the fade and the removal. The pending
 * removal also marks the obstacle as already kicked.
 */
namespace Brightnook.Games.TotRacer;

/// <summary>Something light on the road, which flies off when it is hit and is gone soon after.</summary>
public sealed class Obstacle : Component
{
    private const float Mass = 0.08f;
    private const float SecondsLeft = 2;
    private const float Tumble = -420;

    private static readonly Vec2 KickForce = new(10, 100);

    public static Node Build(Vec2 at, LevelDice dice)
    {
        var kind = dice.Pick(["cone", "crate", "ball"]);
        // The point given is on the road, so the middle goes up by half the picture's height: 1
        // for a picture 2 units high.
        var height = Art.Sprite("Track/" + kind).Size.Y / Sprite.PixelsPerUnit;
        Collider shape = kind == "ball" ? new CircleCollider() : new BoxCollider();
        (shape.IsTrigger, shape.Bounciness) = (false, 0.4f);
        return Art.Thing("Obstacle", "Track/" + kind, at + (0, height / 2)).Set(node => node.Tag = RaceTags.Obstacle)
            .With(shape, new Body { Mass = Mass, GravityScale = CarBuild.GravityScale }, new AudioSource(), new Obstacle());
    }

    public void Kick()
    {
        if (IsInvoking(DestroyObstacle))
            return;
        var body = Node.Get<Body>();
        body.AddForce(KickForce);
        body.AngularVelocity = Tumble;
        Node.Get<AudioSource>().Play(Art.Sound("kick"));
        // Waits 1.7 seconds and fades for 0.3, so it is invisible just as it is destroyed.
        Node.FadeTo(0, 0.3f).After(SecondsLeft - 0.3f);
        Invoke(DestroyObstacle, SecondsLeft);
    }

    private void DestroyObstacle() => Node.Destroy();
}
