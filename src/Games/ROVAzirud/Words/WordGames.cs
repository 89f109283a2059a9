namespace Brightnook.Games.ROVAzirud;

/// <summary>What the phonics and the sight-words games have in common on screen: the puppy and the panel of a win.</summary>
internal static class WordGames
{
    public const string Art = "ROVAzirud/Words/";

    /// <summary>The puppy who asks the questions: it talks, blinks, and cheers with a thumb up.</summary>
    public static Node Puppy(Vec2 at, float scale = 1, PhonicsQuestion? question = null)
    {
        var host = new Host { ArmLift = 120 };
        if (question is not null)
            question.puppy = host;
        return Figure("Puppy", Art + "puppy", at, scale).With(host);
    }

    /// <summary>The child has done it: the puppy cheers on a shining star, with a way to play again and a way back.</summary>
    public static Node WinPanel(Action replay, Action back) => new("WinScene", layer: Layer.Top)
    {
        Veil("Veil", darkness: 0.45f),
        Picture("Panel", Art + "win", size: (2000, 1500)).With(
            Puppy(at: (0, -560), scale: 1.05f),
            RoundButton("Replay", Glyph.Replay, at: (-620, -520), replay, size: 340),
            RoundButton("Lobby", Glyph.Next, at: (620, -520), back, size: 340, color: Palette.Green)),
    };

    /// <summary>Shows the panel as it arrives, with cheers.</summary>
    public static void Show(GameControl game, Node panel)
    {
        panel.Active = true;
        panel["Panel"].PopIn();
        Confetti.Shower(panel);
        game.Sound("Kit/Sounds/fanfare");
        panel.GetAll<Host>().FirstOrDefault()?.Cheer();
    }
}
