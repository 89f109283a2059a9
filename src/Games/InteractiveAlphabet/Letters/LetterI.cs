/*
 * Build makes a sky, three bears from one picture and an igloo, and gives AnimI the sky and the
 * bears with their noses and eye masks.
 */
namespace Brightnook.Games.InteractiveAlphabet;

/// <summary>An igloo on the snow under a starry polar sky, with three polar bears inside.</summary>
internal static class LetterI
{
    private const string Art = "InteractiveAlphabet/I/";

    private static readonly Vec2[] Inside = [(300, -700), (650, -780), (-50, -780)];

    public static Node Build()
    {
        var sky = new Node("Sky", size: (5400, 5400), layer: Layer.Back) { new Image(Assets.Sprite(Art + "sky")) };
        var bears = Inside.Select((at, i) => Figure($"Bear{i}", Art + "bear", at, scale: 0.9f)).ToArray();
        // The three arrays run in step: bear[1], nose[1] and eyeMask[1] belong to the bear at
        // (650, -780). A nose is the inner part, moved in hundreds, while an eye mask is the
        // wrapper.
        var animation = new AnimI
        {
            bg = sky,
            bear = bears,
            nose = [.. bears.Select(bear => LetterPage.InHundreds(bear["Bear/Nose"]))],
            eyeMask = [.. bears.Select(bear => LetterPage.Mask(bear["Bear/Eyes"], (1, 1)))],
        };
        // The snow joins the sky in the back layer, and the igloo follows the bears so that it
        // covers them.
        return LetterPage.Build("I", animation, sky, Backdrop(Art + "snow").Set(snow => snow.Layer = Layer.Back), bears,
            Figure("Igloo", Art + "igloo", at: (300, -470)),
            LetterPage.Star((-250, 830), colour: Palette.Paper), LetterPage.Star((850, 900), 100, Palette.Paper),
            LetterPage.Star((1750, 820), 140, Palette.Paper));
    }
}
