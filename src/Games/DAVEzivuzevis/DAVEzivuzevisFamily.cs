/*
 * Registers the scenes, templates and sounds of the letter games under the keys by which their
 * controls ask for them. Each scene is given as a function that makes a new control, so progress
 * kept across reloads lives in the controls' static fields. The letter names are labelled from A
 * to Z, and the dots game picks them by index.
 */
namespace Brightnook.Games.DAVEzivuzevis;

/// <summary>The letter adventures: a lobby with join the dots in letter order, and tracing the capitals A to Z.</summary>
public sealed class DAVEzivuzevisFamily() : Family("DAVEzivuzevis")
{
    public const string Lobby = "DAVEzivuzevis/ABC_Main/DAVEzivuzevisMain";
    public const string Dots = "DAVEzivuzevis/ABC_JoinDots/Scene/JoinDotsAlphabet";
    public const string TraceMenu = "DAVEzivuzevis/TracingAlphabets/Scenes/TraceAlpabetMain";
    public const string Trace = "DAVEzivuzevis/TracingAlphabets/Scenes/TraceAlphabet";

    /// <summary>"A" to "Z".</summary>
    public static IReadOnlyList<string> Letters { get; } = [.. Enumerable.Range('A', 26).Select(code => $"{(char)code}")];

    public override IEnumerable<MenuEntry> Icons => [new(MenuIcon.LetterAdventures, Lobby)];

    public override void Declare(Shelf shelf)
    {
        shelf.Pack(nameof(MenuIcon.LetterAdventures), Name)
            .Scene(Lobby, () => LobbyScene.Build(new ABCMainControl()))
            .Scene(Dots, () => DotsScene.Build(new ABCJoinDotsGame()))
            .Scene(TraceMenu, () => TraceScenes.Menu(new TraceAlphabetMain()))
            .Scene(Trace, () => TraceScenes.Game(new TraceAlphabet()))
            .Label(ABCJoinDotsGame.Labels, Letters.Select(letter => "Kit/Letters/Names/" + letter));

        // Pictures are numbered from 1, as NextPuzzle draws them, so index 0 becomes scene_01.
        foreach (var (index, picture) in DotPicture.ForLetters.Index())
            shelf.Template(ABCJoinDotsGame.PictureKey(index + 1), picture.Lettered);
        foreach (var (index, letter) in Letters.Index())
        {
            // Letters count from 0: C has index 2, so its template ends in /2, and the voice key
            // 2.mp3 leads to the shared name of C.
            shelf.Template(TraceAlphabet.TemplateKey(index), () => TraceFigure.Glyph(letter))
                .Alias(TraceAlphabet.LetterVoiceKey(index), "Kit/Letters/Names/" + letter);
        }
        foreach (var (mode, theme) in TraceTheme.All.Index())
            shelf.Label(TraceAlphabet.Balls + mode, theme.Balls);
    }
}
