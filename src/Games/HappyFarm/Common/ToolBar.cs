namespace Brightnook.Games.HappyFarm;

/// <summary>The shelf at the right that offers a stage's tool: it slides along its local x between out of view and in view in 0.5 s.</summary>
public static class ToolBar
{
    public const float Out = 10;
    public const float Step = 1 / 30f;

    public static float In => -3 * CommonUsed.ResolutionScale;

    /// <summary>The bar's place at a progress of a slide inwards or outwards.</summary>
    public static float At(float progress, bool inward) =>
        inward ? Out + (In - Out) * Math.Clamp(progress, 0, 1) : In + (Out - In) * Math.Clamp(progress, 0, 1);

    /// <summary>The progress of a slide at which the bar stands where it is now, so that a slide starts from there.</summary>
    public static float From(Node bar, bool inward) =>
        Math.Clamp(inward ? (Out - bar.X) / (Out - In) : (bar.X - In) / (Out - In), 0, 1);
}
