namespace Brightnook.Games.Cooking;

/// <summary>Work that is done by going to and fro: each time that the finger crosses the world's axis is a stroke.</summary>
/// <param name="sound">What a stroke sounds like.</param>
public abstract class StrokeStep(AudioClip? sound) : RecipeStep
{
    private const float SoundSeconds = 0.5f;

    private bool? wasPositive;

    /// <summary>Whether a touch that began before the step is ignored.</summary>
    protected bool clickLock { get; set; } = true;

    /// <summary>Strokes so far.</summary>
    protected int Strokes { get; private set; }

    public override void Exit() => Recipe.Effects.Stop();

    public override void Press(Vec2 point) => (clickLock, wasPositive) = (false, Along(point) >= 0);

    public sealed override void Move(Vec2 point)
    {
        if (clickLock)
            return;

        Follow(point);
        var isPositive = Along(point) >= 0;
        var crossed = wasPositive == !isPositive;
        wasPositive = isPositive;
        if (!crossed)
            return;

        Recipe.Effects.Play(sound);
        Reinvoke(pauseAudio, SoundSeconds);
        Strokes++;
        Stroke();
    }

    /// <summary>The coordinate whose sign counts.</summary>
    protected virtual float Along(Vec2 point) => point.X;

    /// <summary>Moves the tool with the finger.</summary>
    protected abstract void Follow(Vec2 point);

    protected abstract void Stroke();

    private void pauseAudio() => Recipe.Effects.Pause();
}
