namespace Brightnook.Games.Cooking;

/// <summary>The child stirs with the spatula, and each picture of the dough wears through to the next.</summary>
/// <param name="stages">The dough, from the first stroke to the last.</param>
/// <param name="sound">A stroke.</param>
/// <param name="reach">Where the spatula may go, in the bowl's units.</param>
/// <param name="seconds">From the last stroke to the next step.</param>
public sealed class KneadStep(IReadOnlyList<Sprite> stages, AudioClip? sound, Rect reach, float seconds) : StrokeStep(sound)
{
    private const int StrokesPerStage = 10;
    private const int StagesWithLumps = 2;

    private Node spatula = null!;
    private SpriteRenderer front = null!;
    private SpriteRenderer back = null!;

    public override void Enter()
    {
        var bowl = Recipe[Mixer.Base];
        (spatula, front, back) = (bowl["Spatula"], bowl["Stir1"].Get<SpriteRenderer>(), bowl["Stir2"].Get<SpriteRenderer>());
        spatula.Active = true;
        spatula.PopIn();
    }

    public override Gesture Hint() => Mixer.StirHint(Recipe);

    protected override void Follow(Vec2 point) => spatula.Position = reach.Clamp(point * Sprite.PixelsPerUnit);

    protected override void Stroke()
    {
        var (stage, wear) = Math.DivRem(Strokes, StrokesPerStage);
        front.Sprite = stages[stage];
        back.Sprite = stages.ElementAtOrDefault(stage + 1);
        front.Alpha = 1 - (float)wear / StrokesPerStage;
        front.FlipX = back.FlipX = wear % 2 == 1;

        if (Strokes == 1)
            BlendIn(shrink: 1.3f, alpha: 1);
        else if (wear == 0)
            BlendIn(shrink: 1.2f, alpha: stage < StagesWithLumps ? 0.5f : 0);

        if (stage == stages.Count - 1)
        {
            Recipe.Effects.Stop();
            Finish(seconds);
        }
    }

    private void BlendIn(float shrink, float alpha)
    {
        foreach (var ingredient in Mixer.Poured(Recipe))
        {
            ingredient.ScaleTo(ingredient.Scale / shrink, 0.2f);
            ingredient.FadeTo(alpha, 0.2f);
        }
    }
}
