using Brightnook.Games.Controls;
using Brightnook.Games.Main;
using Brightnook.Games.Memory;

namespace Brightnook.Workbench.Sheets;

/// <summary>Every thing of the memory cards, the match's and then the order game's, on its face-up card, with its name in the sheet's language.</summary>
internal sealed class MemoryThings() : Sheet("Memory", "things")
{
    public override int Columns => 6;

    public override IEnumerable<Shot> Shots => MemoryThing.All.Concat(MemoryThing.Order).Select(thing => new Shot(thing.Key, () =>
        new Node("Thing")
        {
            Ui.Picture("Card", "Memory/Match/front", (0, 200), (1500, 1500)),
            Ui.Picture("Picture", thing.Picture, (0, 200), (1100, 1100)),
            Ui.Reading("Name", LanguageSetting.getTranslate(thing.Key), (0, -760), (3000, 420), 300),
        }));
}

/// <summary>Boards as they are dealt, during the countdown: easy, then medium and hard with several seeds, which come to every layout.</summary>
internal sealed class MemoryBoards() : Sheet("Memory", "boards")
{
    public override IEnumerable<Shot> Shots =>
    [
        new("easy", MemoryFamily.Match),
        .. Dealt("medium", 1, seeds: 4),
        .. Dealt("hard", 2, seeds: 11),
    ];

    private static IEnumerable<Shot> Dealt(string name, int difficulty, int seeds) => Enumerable.Range(1, seeds).Select(seed =>
        new Shot($"{name}, seed {seed}", MemoryFamily.Match)
        {
            Seed = seed, Profile = player => player.memoryGameDiff = difficulty, Before = () => MemoryVisit.Current.memoryDiff = difficulty,
        });
}

/// <summary>The heaviest moments of memory: the match's largest board in play, and the order game's six cards to put back.</summary>
internal static class MemorySituations
{
    /// <summary>The board of 18, the last of the match's layouts.</summary>
    private const int Largest = 5;

    public static IEnumerable<Scenes.Situation> All =>
    [
        new("Memory", "Memory/Match, the board of 18 in play", MemoryFamily.Lobby)
        {
            Profile = player => player.memoryGameDiff = 2,
            Then = child =>
            {
                // Hard deals any board but the first: the child comes back until it deals the largest.
                while (true)
                {
                    child.OpenGame(MemoryMain.MatchLabel);
                    child.WaitUntil("a board is dealt", () => child.IsIn(MemoryFamily.Match) && child.Find<MemoryGame>().layout is not null);
                    var game = child.Find<MemoryGame>();
                    if (game.layout!.SiblingIndex == Largest)
                    {
                        child.WaitUntil("the cards are face down", () => !game.clickLock);
                        return;
                    }
                    child.GoBack();
                    child.WaitForScene(MemoryFamily.Lobby);
                }
            },
        },
        new("Memory", "Memory/Order, six cards to put back", MemoryFamily.Lobby)
        {
            Profile = player => player.memoryGameDiff = 2,
            Then = child =>
            {
                while (true)
                {
                    child.OpenGame(MemoryMain.OrderLabel);
                    child.WaitUntil("the cards can be picked", () => child.IsIn(MemoryFamily.Order) && !child.Find<OrderCardControl>().animationLock);
                    if (child.Find<OrderCardControl>().gameDiff == OrderCardControl.RowLength)
                        return;
                    child.GoBack();
                    child.WaitForScene(MemoryFamily.Lobby);
                }
            },
        },
    ];
}
