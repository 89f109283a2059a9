namespace Brightnook.Games.Cooking;

/// <summary>The crumbs of a bite, which fade away and leave the gap.</summary>
public sealed class CookingEating : Component
{
    /// <summary>A bite: a gap of the shape of <paramref name="teeth"/> in whatever is edible, and its crumbs.</summary>
    public static Node Bite(Sprite? teeth = null, float scale = 1)
    {
        teeth ??= Assets.Sprite(Kitchen.Art + "bite");
        return new Node("Bite", scale: scale, size: teeth.Size, layer: Layer.High)
        {
            new SpriteMask(teeth),
            Kitchen.Prop("Crumbs", Kitchen.Art + "crumbs").With(new CookingEating()),
        };
    }

    protected override void Start()
    {
        Node.ScaleTo(1.4f, 1, Ease.OutCubic);
        Node.FadeTo(0, 1).Then(() => Node.Get<Renderer>().Enabled = false);
    }
}
