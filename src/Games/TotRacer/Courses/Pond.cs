/*
 * Builds a water trigger with a surface and a hidden splash. Splash moves the effect towards the
 * vehicle, then sets a trigger that takes the animator from any state into the splash clip and
 * back to stillness. The clips find their parts by path, so the children's names must match.
 */
namespace Brightnook.Games.TotRacer;

/// <summary>Water across the road, which splashes where a vehicle enters it.</summary>
public sealed class Pond : Component
{
    private const int BeforeCar = 8;

    /// <summary>
    /// Scale widens only the trigger and the surface. The surface's keys start and end at it, so
    /// that the ripple keeps the pond's width.
    /// </summary>
    public static Node Build(Vec2 at, float scale = 1) => new("Water", at, tag: RaceTags.Water, order: BeforeCar)
    {
        new Pond(),
        new BoxCollider((14 * scale, 5)),
        new AudioSource { Clip = Assets.Clip("Kit/Sounds/splash") },
        Art.Thing("Surface", "Track/pond", (0, -1)).Set(water => water.Scale = (scale, 1)),
        new Node("Splash") { Art.Standing("Track/splash", default, scale: 0), new Node("Drops") { Bursts.Drops() } },
        new Animator(
                new AnimationClip("Still"),
                new AnimationClip("Splash").Sound("").Do("Splash/Drops", drops => drops.Get<Particles>().Play())
                    .Scale("Splash/splash", [0, 1.3f], 0.35f, Ease.OutCubic).Fade("Splash/splash", [1, 1, 0], 0.6f)
                    .Stretch("Surface", [(scale, 1), (scale, 1.25f), (scale, 0.9f), (scale, 1)], 0.6f))
            .Go(Animator.Any, "Splash", When.Trigger("waterSplash")).Chain("Splash", "Still"),
    };

    public void Splash(Node vehicle)
    {
        // Pulled towards the middle: a vehicle 5 to the right of it splashes at 3.
        Node["Splash"].X = Node.ToLocal(vehicle.WorldPosition).X * 0.6f;
        Node.Get<Animator>().SetTrigger("waterSplash");
    }
}
