namespace Brightnook.Games.ROVAzirud;

/// <summary>The panel of a won game: the letter on a banner that drops in from above, and the ways on, which pop up under it.</summary>
public sealed class GameOverPanel : Component
{
    /// <summary>Where the ship comes to rest, in the middle of the panel.</summary>
    public static readonly Vec2 ShipPlace = (0, -20);

    public const float ShipScale = 1.3f;

    private const float Drop = 2048;

    /// <summary>The panel is up.</summary>
    public bool GameOver => Node.Active;

    public static Node Build(SpaceGame game) => new Node("GameOver", layer: Layer.Top)
    {
        new GameOverPanel(),
        new Node("Banner", at: (0, 620))
        {
            Picture("Ribbon", SpaceGame.Art + "banner"),
            Reading("Letters", "", at: (0, 40), size: (1500, 330), fontSize: 290, Color.White).Outlined(Palette.Ink, 16),
        },
        RoundButton("Lobby", Glyph.Grid, (-850, -600), game.BackDazuMain, size: 360),
        RoundButton("Replay", Glyph.Replay, (0, -650), game.Replay, size: 360),
        RoundButton("Next", Glyph.Next, (850, -600), game.NextGame, size: 460, color: Palette.Green),
    }.Hidden();

    /// <summary>Brings the panel in; the button to the next letter only when there is one.</summary>
    public void Show(LetterChoice won, bool isNext)
    {
        Node["Banner/Letters"].Get<Text>().Value = won.Topic == LetterTopic.matching
            ? string.Join("  ", won.Capitals.Select(letter => $"{letter}{char.ToLowerInvariant(letter)}"))
            : won.Letter;
        Node["Next"].Active = isNext;
        Node.Active = true;
        var banner = Node["Banner"];
        var rest = banner.Position;
        banner.Position = rest + (0, Drop);
        banner.MoveTo(rest, 0.7f, Ease.OutBack);
        foreach (var (order, button) in new[] { "Lobby", "Replay", "Next" }.Select(name => Node[name]).Index())
            button.PopIn(delay: 0.5f + 0.15f * order);
    }

    public void Hide() => Node.Active = false;
}
