/*
 * Sets up the shoe rack as a cupboard with a single category and a single placement, so that each
 * item maps to category 0, and leaves the rest to Cupboard.
 */
namespace Brightnook.Games.PlumeSpa;

/// <summary>The shoe rack: eight pairs on three shelves, for the one pair on her feet.</summary>
public sealed class ShoesStyle : Cupboard
{
    protected override string[] Placements => ["Customer/Body/Shoes"];

    public static Node Build()
    {
        var step = new ShoesStyle();
        var node = Build(step, "ShoesStyle", DressRig.Art + "cupboard-shoe-rack", Salon.Art + "Sounds/rack-close", Salon.Art + "Sounds/rack-open",
            Category("Shoes", Salon.Art + "Sounds/pick-shoes", Wardrobe.Shoes, (-590, 420), (590, 500), 3, (560, 224)));
        node["Carried"].Add(new AudioSource { Clip = Assets.Clip(Salon.Art + "Sounds/place-shoes") });
        return node;
    }

    protected override int CategoryOf(Node item) => 0;

    /// <summary>
    /// The sound comes from selectedObject itself, which must therefore carry an AudioSource.
    /// </summary>
    protected override void BeforePreview() => selectedObject.Get<AudioSource>().Play();
}
