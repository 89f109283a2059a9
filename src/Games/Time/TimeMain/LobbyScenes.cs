/*
 * Lays out the lobby for TimeMain and the clock shop for ClockUISelection, and connects their
 * buttons. A lobby card joins a game's label to the scene that it opens, and the shop has one card
 * for each skin. Order carries meaning in both: mode, level and skin are saved as the index of the
 * entry or card, so moving one changes what a saved choice stands for.
 */
namespace Brightnook.Games.Time;

/// <summary>The town square with the games' cards, and the shop with the clocks.</summary>
internal static class LobbyScenes
{
    private const string Art = "Time/TimeMain/";

    /// <summary>
    /// TimeMain casts ClockSettings.Mode to an index into this list, so the order has to follow the
    /// values of ClockMode.
    /// </summary>
    private static readonly string[] Modes = ["timegame_mode_simple", "timegame_mode_24", "timegame_mode_ampm"];

    private static readonly string[] Levels =
        ["timegame_level_hours", "timegame_level_halves", "timegame_level_quarters", "timegame_level_fives", "timegame_level_minutes"];

    /// <summary>Ten past ten: the hands hide neither each other nor the 12.</summary>
    private static readonly ClockTime ShopTime = new(10, 10);

    /// <summary>
    /// The puzzle card leads to the chooser and not to the puzzle, since a picture has to be picked
    /// first.
    /// </summary>
    public static Node Games(TimeMain lobby) => Stage(lobby,
        Backdrop(Art + "town"),
        ClockProps.Owl(at: (-20, 175), scale: 0.42f),
        CardStrip.Build(at: (-1000, -370), spacing: 1050, first: -300, cards:
        [
            LobbyCard(SetTheTimeControl.Label, TimeFamily.Set, Art + "card-set", "timegame_set", Palette.Red),
            LobbyCard(TimeExploreControl.Label, TimeFamily.Explore, Art + "card-explore", "timegame_explore", Palette.Blue),
            LobbyCard(TimeLearnControl.Label, TimeFamily.Learn, Art + "card-learn", "timegame_learn", Palette.Green),
            LobbyCard(TimePuzzleControl.Label, TimeFamily.PuzzleChooser, Art + "card-puzzle", "timegame_puzzle", Palette.Orange),
            LobbyCard(TimeTellControl.Label, TimeFamily.Tell, Art + "card-tell", "timegame_tell", Palette.Pink),
            LobbyCard(TimeStopControl.Label, TimeFamily.Stop, Art + "card-stop", "timegame_stop", Palette.Yellow),
            LobbyCard(TimeQuizControl.Label, TimeFamily.Quiz, Art + "card-quiz", "timegame_quiz", Palette.Purple),
        ]),
        Choice("Mode", Modes, at: (-900, 810), lobby.updateClockMode, width: 900).As(out lobby.modeDropDown),
        Choice("Level", Levels, at: (860, 810), lobby.updateClockLevel, width: 960).As(out lobby.levelDropDown),
        TileButton("Skin", at: (-225, -225), size: (360, 360), Palette.Purple, lobby.ChangeClockUI, radius: 100,
            AnalogClock.Build(TimeUI.Selected, scale: 0.2f, time: ShopTime)).Pinned(Align.TopRight),
        BackButton(lobby.backHome));

    /// <summary>
    /// The strip is fetched from the child named Cards, because Build returns the node around it.
    /// </summary>
    public static Node Skins(ClockUISelection shop) => Stage(shop,
        Backdrop(Art + "shop"),
        Title("timegame_choose_clock", at: (0, 790), width: 2300),
        CardStrip.Build(at: (-900, -130), spacing: 1200, first: -280, cards: Enumerable.Range(0, TimeUI.SkinCount).Select(SkinCard))
            .Set(strip => shop.parentButton = strip["Cards"].Get<CardStrip>()),
        BackButton(shop.backHome));

    /// <summary>
    /// ClockUISelection finds the parts by name, panel to repaint and Clock to run, and takes the
    /// card's sibling index as the skin, which fits because the cards are made from 0 upwards.
    /// </summary>
    private static Node SkinCard(int skin) => new Node($"Skin{skin}", size: (1060, 1200))
    {
        Picture("panel", Art + "panel"),
        AnalogClock.Build(TimeUI.Skin(skin), at: (0, 40), scale: 0.62f, ShopTime),
    }.HitZone();
}
