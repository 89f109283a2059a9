/*
 * Lays out the lobby and ties its buttons to ABCMainControl. Each card passes itself to the lobby
 * method that opens its game, and a tap on the pencil calls GreetChild. The pencil's host goes
 * into lobby.pencil, which the control's Start needs for the wave.
 */
namespace Brightnook.Games.DAVEzivuzevis;

/// <summary>A reading corner under letter bunting: two cards on the wall, and the pencil waiting beside its alphabet blocks.</summary>
internal static class LobbyScene
{
    /// <summary>
    /// Public because the dots and tracing scenes take their pencil picture from this folder.
    /// </summary>
    public const string Art = "DAVEzivuzevis/ABC_Main/";

    public static Node Build(ABCMainControl lobby) => Scene(lobby,
        Backdrop(Art + "reading-corner"),
        Title("menu_LetterAdventures", at: (0, 800), width: 1900),
        Row("Games", at: (-160, -40), spacing: 1140,
            GameCard("JoinDots", "card-dots", "abc_dots", Palette.Orange, lobby.LoadJoinTheDot),
            GameCard("Tracing", "card-trace", "abc_tracing", Palette.Purple, lobby.LoadTracingAlphabet)),
        Figure("Pencil", Art + "pencil", at: (1450, -930), scale: 1.05f).With(new Host().As(out lobby.pencil), new Button(lobby.GreetChild)),
        EnglishOnlyCheck.Notice(),
        BackButton(lobby.backHome));

    private static Node GameCard(string name, string picture, string caption, Color color, Action<Node> open)
    {
        var card = Card(name, Art + picture, caption, color).Set(card => card.UniformScale = 1.12f);
        return card.With(new Button(() => open(card)), new Wobble { Tilt = 0.8f, Lift = 8, Seconds = 4 });
    }
}
