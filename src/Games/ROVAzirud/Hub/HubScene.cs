/*
 * Builds the hub's node tree and, while building it, hands the hub its row of topic cards and its
 * owl through out references. Each card's button passes the card itself to the hub method given to
 * Topic, so that method receives the pressed node.
 */
namespace Brightnook.Games.ROVAzirud;

/// <summary>A glade where letters grow on the trees; three cards swing from a bough, and the owl looks on from her stump.</summary>
internal static class HubScene
{
    /// <summary>
    /// The lobbies draw from this folder too, and ForestLobby reads its tunes from Music/ below it.
    /// File names are appended directly, so the final slash must stay.
    /// </summary>
    public const string Art = "ROVAzirud/Game_ROVAzirudMain/";

    public static Node Build(ROVAzirudMain hub) => Scene(hub,
        Backdrop(Art + "glade"),
        Row("Topics", at: (-130, -60), spacing: 950,
            Topic("AtoZ", "space", Palette.Purple, hub.LetterAtoZScene),
            Topic("Phonics", "phonics", Palette.Orange, hub.PhonicsScene),
            Topic("SightWords", "words", Palette.Blue, hub.SightWordScene)).As(out hub.buttons),
        Picture("Bough", Art + "bough", at: (0, 724)),
        Title("menu_LetterForest", at: (0, 850), width: 2200),
        Figure("Owl", Art + "owl", at: (1530, -640), scale: 0.9f).With(new Host { ArmLift = 60 }.As(out hub.owl), new Button(hub.GreetChild)),
        EnglishOnlyCheck.Notice(at: (-130, -860)),
        RoundButton("Settings", Glyph.Settings, CornerOffset * (-1, 1), hub.LoadSetting, size: 300).Pinned(Align.TopRight),
        BackButton(hub.BackMain));

    private static Node Topic(string name, string subject, Color color, Action<Node> open)
    {
        var card = Card(name, Art + "card-" + subject, "forest_" + subject, color);
        card["Shadow"].Y = -690;
        // Index 0 puts the ropes ahead of the children that Card has already made.
        card.Add(Picture("Ropes", Art + "ropes", at: (0, 620))).SiblingIndex = 0;
        return card.With(
            Picture("Garland", Art + "garland", at: (0, 470)),
            new Button(() => open(card)),
            new Wobble { Tilt = 0.8f, Lift = 6, Seconds = 4 });
    }
}
