namespace Brightnook.Workbench.Sound;

/// <summary>A rendered layer of an effect.</summary>
/// <param name="Seconds">When it would start again in a loop; the wave may ring on past that.</param>
internal sealed record Take(Wave Wave, float Seconds)
{
    public Take Pitched(float semitones)
    {
        var speed = MathF.Pow(2, semitones / 12);
        return semitones == 0 ? this : new Take(Wave.Sped(speed), Seconds / speed);
    }
}
