namespace Brightnook.Games.Cooking;

/// <summary>The child whisks until the batter, the bowl's layer "Flavor", has covered everything that was poured in.</summary>
/// <param name="swirls">Four patterns for the layer's "Stir": the flavour as it lands, its first turn, and two that alternate.</param>
/// <param name="sound">A stroke.</param>
/// <param name="reach">Where the whisk may go, in the mixer's units.</param>
public sealed class WhiskStep(IReadOnlyList<Sprite> swirls, AudioClip? sound, Rect reach) : StrokeStep(sound)
{
    private const int StrokesNeeded = 20;

    private Node whisk = null!;
    private Node batter = null!;

    public override void Enter()
    {
        (whisk, batter, clickLock) = (Recipe[Mixer.Whisk], Recipe[Mixer.Batter], false);
        whisk.Active = true;
        whisk.PopIn();
    }

    public override Gesture Hint() => Mixer.StirHint(Recipe);

    protected override void Follow(Vec2 point) => whisk.Position = reach.Clamp(whisk.Parent!.ToLocal(point));

    protected override void Stroke()
    {
        var mixed = (float)Strokes / StrokesNeeded;
        batter.Get<Renderer>().Alpha = mixed;
        batter["Stir"].Show(swirls[Strokes == 1 ? 1 : 2 + Strokes % 2]);
        foreach (var ingredient in Mixer.Poured(Recipe))
            ingredient.Get<Renderer>().Alpha = 1 - mixed;
        if (Strokes < StrokesNeeded)
            return;

        whisk.Active = batter["Stir"].Active = false;
        Recipe.Effects.Stop();
        Finish(1);
    }
}
