namespace Brightnook.Games.InteractiveAlphabet;

/// <summary>One letter of the alphabet: its word and how its picture is built.</summary>
/// <param name="Name">"A" to "Z".</param>
/// <param name="Word">What the picture shows, as it is written under it and spoken.</param>
/// <param name="Picture">The picture of the subject alone, as the lobby shows it, in the letter's folder.</param>
public sealed record Letter(string Name, string Word, Color Colour, Func<Node> Build, string Picture = "figure")
{
    public string Subject => $"InteractiveAlphabet/{Name}/{Picture}";
}

/// <summary>The letters in the alphabet's order, which is also that of the lobby's buttons.</summary>
public static class Letters
{
    public static IReadOnlyList<Letter> All { get; } =
    [
        new("A", "alligator", Palette.Green, LetterA.Build),
        new("B", "bee", Palette.Orange, LetterB.Build),
        new("C", "car", Palette.Red, LetterC.Build),
        new("D", "dog", Palette.Wood, LetterD.Build),
        new("E", "earth", Palette.Blue, LetterE.Build),
        new("F", "frog", Palette.Green, LetterF.Build),
        new("G", "giraffe", Palette.Orange, LetterG.Build),
        new("H", "hippo", Palette.Purple, LetterH.Build),
        new("I", "igloo", Palette.Blue, LetterI.Build),
        new("J", "jellyfish", Palette.Pink, LetterJ.Build),
        new("K", "koala", Palette.Purple, LetterK.Build),
        new("L", "ladybird", Palette.Red, LetterL.Build),
        new("M", "mouse", Palette.Orange, LetterM.Build),
        new("N", "narwhal", Palette.Blue, LetterN.Build),
        new("O", "owl", Palette.Wood, LetterO.Build),
        new("P", "pirate", Palette.Blue, LetterP.Build),
        new("Q", "quail", Palette.Wood, LetterQ.Build),
        new("R", "robot", Palette.Purple, LetterR.Build),
        new("S", "snowman", Palette.Blue, LetterS.Build),
        new("T", "turtle", Palette.Green, LetterT.Build),
        new("U", "unicorn", Palette.Pink, LetterU.Build),
        new("V", "volcano", Palette.Red, LetterV.Build),
        new("W", "whale", Palette.Blue, LetterW.Build),
        new("X", "x-ray", Palette.Purple, LetterX.Build),
        new("Y", "yeti", Palette.Blue, LetterY.Build),
        new("Z", "zzz", Palette.Purple, LetterZ.Build, "moon"),
    ];
}
