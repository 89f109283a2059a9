namespace Brightnook.Games.GameRewards;

/// <summary>
/// Darkens a creature of the open sea at night but where a light falls on it: the submarine's lamp, its own glow, or a lantern or
/// glowing coral close by. So the child finds the creatures of the night sea with the lamp.
/// </summary>
public sealed class Moonlight : Component
{
    /// <summary>A creature's colour in the dark water, which light brings back to its own.</summary>
    public static readonly Color Dark = new(0.4f, 0.48f, 0.78f);

    /// <summary>Eyes catch what light there is, so that a face still shows in the dark.</summary>
    private const float EyeShine = 0.45f;

    /// <summary>Light is shown in this many steps, so that the creature isn't redrawn for a change that nobody can see.</summary>
    private const int Steps = 20;

    public UnderseaManagerControl sea = null!;

    private Renderer[] parts = [];
    private bool[] isEye = [];
    private int shown = -1;

    protected override void Start()
    {
        parts = [.. Node.GetAll<Renderer>()];
        isEye = [.. parts.Select(part => InEye(part.Node))];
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
        var step = (int)MathF.Round(sea.LightAt(Node.WorldPosition) * Steps);
        if (step == shown)
            return;
        shown = step;
        var light = step / (float)Steps;
        for (var i = 0; i < parts.Length; i++)
        {
            var colour = Color.Lerp(Dark, Color.White, isEye[i] ? EyeShine + (1 - EyeShine) * light : light);
            parts[i].Color = colour.WithAlpha(parts[i].Color.A);
        }
    }
}
