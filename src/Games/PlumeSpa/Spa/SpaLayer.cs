namespace Brightnook.Games.PlumeSpa;

/// <summary>
/// An overlay on the customer, such as dirt, foam or oil: pictures whose opacity goes from 0 to 1 together. A value outside that
/// range stores the nearest end, so a layer stepped up reaches 1 exactly and one stepped down reaches 0. Layers within layers
/// multiply, so that wiping off a foam wipes its bubbles too.
/// </summary>
public sealed class SpaLayer : Component
{
    private float opacity = 1;

    public float Opacity
    {
        get => opacity;
        set
        {
            opacity = Math.Clamp(value, 0, 1);
            if (Node is not null)
                Apply();
        }
    }

    /// <summary>Makes a node a layer with the opacity that it starts at.</summary>
    public static Node Of(Node node, float opacity) => node.With(new SpaLayer { opacity = Math.Clamp(opacity, 0, 1) });

    protected override void Start() => Apply();

    private void Apply()
    {
        foreach (var node in Node.Subtree())
        {
            if (node.GetOrNull<Image>() is not { } image)
                continue;
            var shown = 1f;
            for (var at = node; at is not null; at = at.Parent)
            {
                if (at.GetOrNull<SpaLayer>() is { } layer)
                    shown *= layer.opacity;
            }
            image.Alpha = shown;
        }
    }
}
