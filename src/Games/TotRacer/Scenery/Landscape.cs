namespace Brightnook.Games.TotRacer;

/// <summary>The endless layers behind a road, on the canvas.</summary>
public static class Landscape
{
    private const float TileWidth = 3000;
    private const float CloudPeriod = 5200;

    /// <param name="travelled">How far the road has gone by, in world units.</param>
    public static Node Build(Theme theme, Func<float> travelled) => new(theme.Name, layer: Layer.Back)
    {
        // Each layer is cropped to what the next leaves visible, since every pixel drawn costs time.
        Art.Widget("Sky", theme.Picture("sky"), (0, 500)),
        theme.Starry ? Night() : Day(),
        Band("Far", theme.Picture("far"), y: 170, pace: 3, travelled),
        Band("Near", theme.Picture("near"), y: -428, pace: 11, travelled),
    };

    private static Node Day() => new("Day")
    {
        Art.Widget("Sun", "Themes/sun", (1050, 500)).With(new AnimationUtils(AnimationKind.CustomRotateLoop, 0.3f, -8, 8)),
        new Node("Clouds")
        {
            new AnimationUtils(AnimationKind.HorizontalLoop, 0.012f, 0, -CloudPeriod) { speedUp = 0.05f, speedDown = 0.008f },
            Clouds(0),
            Clouds(CloudPeriod),
        },
    };

    private static Node Night() => new("Night")
    {
        Row("Stars", (0, 600), TileWidth, Art.Widget("Stars", "Themes/stars"), Art.Widget("Stars", "Themes/stars")),
        Picture("Moon", "stock/crescent-moon", (1050, 500), (320, 320)),
    };

    private static Node Clouds(float x) => new("Clouds", (x, 0))
    {
        Art.Widget("Cloud", "Themes/cloud", (-1400, 590)),
        Art.Widget("Cloud", "Themes/cloud", (-100, 660), (420, 190)),
        Art.Widget("Cloud", "Themes/cloud", (1900, 520), (520, 235)),
    };

    /// <summary>A band of three tiles as wide as their picture, so that a place can draw a landmark once in a wider tile.</summary>
    private static Node Band(string name, string picture, float y, float pace, Func<float> travelled)
    {
        var width = Art.Sprite(picture).Size.X - 1;
        return Row(name, (0, y), width, Enumerable.Range(0, 3).Select(_ => Art.Widget("Tile", picture)))
            .With(new Parallax(pace, width, travelled));
    }

    /// <param name="pace">Canvas units for each world unit travelled.</param>
    private sealed class Parallax(float pace, float period, Func<float> travelled) : Component
    {
        protected override void LateUpdate() => Node.X = period / 2 - Maths.Wrap(travelled() * pace, period);
    }
}
