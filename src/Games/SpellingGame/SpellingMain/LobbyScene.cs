namespace Brightnook.Games.SpellingGame;

/// <summary>
/// A meadow of letter blocks under a wide sky, with the two games on signboards. A bee, a butterfly and two letter balloons fly
/// their loops of Bézier routes around them.
/// </summary>
internal static class LobbyScene
{
    private const string Art = "SpellingGame/SpellingMain/";

    public static Node Build(SpellingMainControl lobby)
    {
        lobby.mainBGM = Assets.Clip("SpellingGame/Music/lobby");
        var routes = LobbyRoutes.All.Select(loop => loop.Routes()).ToList();
        return Scene(lobby,
            Backdrop(Art + "meadow"),
            Title("menu_SpellingGame", at: (0, 800), width: 2200),
            Row("Games", at: (0, -120), spacing: 1400,
                GameCard(lobby, "Spell", "card-spell", "spelling_spell", Palette.Blue, lobby.LoadSpellingGame),
                GameCard(lobby, "FillTheBlank", "card-fill", "spelling_fill", Palette.Green, lobby.LoadSpellingFillInTheBlankGame)),
            new Node("Routes") { routes },
            new Node("Fliers", layer: Layer.High) { LobbyRoutes.All.Select((loop, index) => loop.Flier(routes[index])) },
            // Below the cards: the top right corner is the sun's.
            EnglishOnlyCheck.Notice(at: (0, -880)),
            BackButton(lobby.BackMain));
    }

    private static Node GameCard(SpellingMainControl lobby, string name, string picture, string caption, Color color, Action open)
    {
        var card = Card(name, Art + picture, caption, color);
        return card.With(new Button(() => Press(lobby, card, open)), new Wobble { Tilt = 0.8f, Lift = 8, Seconds = 4 });
    }

    private static void Press(SpellingMainControl lobby, Node card, Action open)
    {
        if (!lobby.backLock)
        {
            Clicks.Play();
            card.Punch(-0.06f);
        }
        open();
    }
}
