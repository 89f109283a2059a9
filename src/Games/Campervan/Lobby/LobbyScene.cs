/*
 * Builds the lobby's node tree and hands the lobby its scrolling row through lobby.content. The
 * row holds signposts alone, because both the lobby and CampervanMainButton read a signpost's
 * sibling index as its level. CampervanMainButton also finds the van, lock and labels by node
 * name, so a rename here must be made there too.
 */
namespace Brightnook.Games.Campervan;

/// <summary>The strip: a road through the hills, its name, and a row of twenty signposts, each with the van and its level's number.</summary>
internal static class LobbyScene
{
    /// <summary>
    /// The viewport's left edge, where its pivot lies. The content pivots on its left too, so an X
    /// of -3000 brings signpost 3 to this edge.
    /// </summary>
    private const float Left = -1320;

    public static Node Build(CamperVanMain lobby) => Scene(lobby,
        Backdrop("Campervan/Scenes/strip"),
        Title("menu_Campervan", at: (0, 780), width: 1600),
        new Node("Levels", at: (0, -80), size: (StageSize.Width, 1000))
        {
            new ScrollView { Vertical = false, Clips = false },
            new Node("Viewport", at: (Left, 0), size: (StageSize.Width / 2 - Left, 1000)) { Pivot = (0, 0.5f) }.With(
                new Node("Content", size: (CampervanFamily.Levels * CamperVanMain.buttonDistance, 0))
                {
                    Enumerable.Range(0, CampervanFamily.Levels).Select(index => Signpost(lobby, index)),
                }.Set(content => (content.Pivot, lobby.content) = ((0, 0.5f), content))),
        }.Set(levels => levels.Get<ScrollView>().Content = levels["Viewport/Content"]),
        BackButton(lobby.BackMain));

    private static Node Signpost(CamperVanMain lobby, int index)
    {
        // Created ahead of the node so that the click handler can pass the very component the node
        // holds.
        var self = new CampervanMainButton();
        return new Node($"{index}", at: (CamperVanMain.buttonDistance * index, 0), size: (720, 760))
        {
            new Image(Assets.Sprite("Campervan/Scenes/sign")),
            self,
            new Button(() => lobby.OnButtonClicked(self)) { HitPadding = 20 },
            Picture("Van", "Campervan/Van/side-0", at: (0, 200), size: (380, 280)),
            new Node("GameLevel", at: (0, -40))
            {
                Label("common_gamelevel", "", (0, 60), (560, 120), 96).With(new Phrase("common_gamelevel")),
                Reading("Number", $"{index + 1}", (0, -120), (440, 190), 170),
            },
            Badge("Lock", Glyph.Lock, (270, 300), size: 220).Hidden(),
        };
    }
}
