namespace Brightnook.Games.GameRewards;

/// <summary>
/// How a creature of the open sea looks at night. In the dark water it is a little dimmer and cooler, keeping its own colours,
/// with a faint moonlit glow around it; where a light falls on it (the submarine's lamp, its own glow, or a lantern or glowing
/// coral close by) it shows in full colour in a warm glow. So the child finds the creatures of the night sea with the lamp.
/// </summary>
public sealed class Moonlight : Component
{
    /// <summary>A creature's tint in the dark water, which light brings back to its own colours. Close to white, so that no
    /// colour turns into another: orange stays orange, grey stays grey.</summary>
    public static readonly Color Dark = new(0.86f, 0.89f, 1f);

    /// <summary>The glow around a creature, which the picture's white takes on: cool and faint far from any light, warm and
    /// stronger in the lamp's beam.</summary>
    private static readonly Color MoonGlow = new(0.62f, 0.86f, 1f, 0.5f), LampGlow = new(1f, 0.84f, 0.5f, 0.75f);

    /// <summary>How far the glow reaches beyond the creature's picture, as a share of its size.</summary>
    private const float GlowReach = 1.5f;

    /// <summary>Eyes catch what light there is, so that a face still shows in the dark.</summary>
    private const float EyeShine = 0.45f;

    /// <summary>Light is shown in this many steps, so that the creature isn't redrawn for a change that nobody can see.</summary>
    private const int Steps = 20;

    public const string GlowPicture = $"{UnderseaScene.Art}/halo";

    public UnderseaManagerControl sea = null!;

    private Renderer[] parts = [];
    private bool[] isEye = [];
    private SpriteRenderer glow = null!;
    private int shown = -1;
    private bool? shownAtNight;

    protected override void Start()
    {
        parts = [.. Node.GetAll<Renderer>()];
        isEye = [.. parts.Select(part => InEye(part.Node))];

        // Behind the picture, over its middle.
        var art = Node["Art"];
        var box = art.Rect;
        glow = new SpriteRenderer(Assets.Sprite(GlowPicture)) { Size = box.Size * GlowReach };
        Node.Add(new Node("Glow", at: art.Position + box.Center, active: false) { glow }).SiblingIndex = 0;
    }

    private bool InEye(Node part)
    {
        for (var node = part; node is not null && node != Node; node = node.Parent)
        {
            if (node.Name.StartsWith("Eye", StringComparison.Ordinal))
                return true;
        }
        return false;
    }

    protected override void LateUpdate()
    {
        var atNight = sea.IsNight;
        var step = (int)MathF.Round(sea.LightAt(Node.WorldPosition) * Steps);
        if (step == shown && atNight == shownAtNight)
            return;
        (shown, shownAtNight) = (step, atNight);
        var light = step / (float)Steps;
        for (var i = 0; i < parts.Length; i++)
        {
            var colour = Color.Lerp(Dark, Color.White, isEye[i] ? EyeShine + (1 - EyeShine) * light : light);
            parts[i].Color = colour.WithAlpha(parts[i].Color.A);
        }
        glow.Node.Active = atNight;
        glow.Color = Color.Lerp(MoonGlow, LampGlow, light);
    }
}
