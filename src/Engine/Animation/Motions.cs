namespace Brightnook.Engine;

/// <summary>Starts a <see cref="Motion"/> that belongs to a script's node.</summary>
public static class Motions
{
    /// <summary>From 0 to 1: <c>this.Run(1 / 120f, t => train.X = Maths.Lerp(from, to, t)).Then(Arrive)</c> takes two seconds.</summary>
    public static Motion Run(this Component owner, float step, Action<float> show, int cycles = 1) =>
        new(owner.Node, step, null, cycles, show);

    /// <summary>From 0 to 1 and back, by the same step unless <paramref name="stepBack"/> is given.</summary>
    public static Motion Swing(this Component owner, float step, Action<float> show, int cycles = 1, float? stepBack = null) =>
        new(owner.Node, step, stepBack ?? step, cycles, show);
}
