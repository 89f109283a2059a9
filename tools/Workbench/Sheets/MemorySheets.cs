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

/// <summary>Boards as they are dealt, during the countdown: easy, and hard with several seeds, which come to every layout.</summary>
internal sealed class MemoryBoards() : Sheet("Memory", "boards")
{
    public override IEnumerable<Shot> Shots =>
    [
        new("easy", MemoryFamily.Match),
        .. Enumerable.Range(1, 11).Select(seed => new Shot($"hard, seed {seed}", MemoryFamily.Match)
        {
            Seed = seed, Profile = player => player.memoryGameDiff = 2, Before = () => MemoryVisit.Current.memoryDiff = 2,
        }),
    ];
}
