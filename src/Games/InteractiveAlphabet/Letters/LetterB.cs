/*
 * Build lays out the strip of meadow, takes the bee apart into the nodes that AnimB moves, and
 * hands both to LetterPage.Build.
 */
namespace Brightnook.Games.InteractiveAlphabet;

/// <summary>A bee over a meadow that scrolls by in three seamless pieces.</summary>
internal static class LetterB
{
    private const string Art = "InteractiveAlphabet/B/";

    public static Node Build()
    {
        // The pieces are named "0" to "2" and start at 0, 1 and 2 stage widths, so they join edge
        // to edge; AnimB gets only their parent.
        var meadow = new Node("Meadow", layer: Layer.Back)
        {
            Enumerable.Range(0, 3).Select(piece =>
                new Node($"{piece}", at: (piece * StageSize.Width, 0), size: (StageSize.Width, StageSize.Height)) { new Image(Assets.Sprite(Art + "panel")) }),
        };
        var bee = Figure("Bee", Art + "figure", at: (450, 60), scale: 1.3f);
        var body = bee["Bee/Body"];
        var animation = new AnimB
        {
            wing = body["Wings"],
            wholebody = bee["Bee"],
            body = body,
            background = meadow,
            eyeMasks = [LetterPage.Mask(body["EyeL"], (210, 210)), LetterPage.Mask(body["EyeR"], (210, 210))],
        };
        // The masks returned are not kept, since AnimB holds the parent, Wings. On the right wing
        // -100 times 1/100 gives -1, which mirrors it.
        LetterPage.Mask(body["Wings/WingL"], (100, 100));
        LetterPage.Mask(body["Wings/WingR"], (-100, 100));
        return LetterPage.Build("B", animation, meadow, bee);
    }
}
