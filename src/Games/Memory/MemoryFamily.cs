namespace Brightnook.Games.Memory;

/// <summary>Memory: a playroom lobby with match memory, and the difficulty that the child chose.</summary>
public sealed class MemoryFamily() : Family("Memory")
{
    public const string Lobby = "Assets/Games/Memory/Scenes/MemoryMain.scene";
    public const string Match = "Assets/Games/Memory/Types/MatchMemory/Scenes/MatchMemory.scene";
    public const string Order = "Assets/Games/Memory/Types/OrderMemory/Scenes/OrderMemory.scene";

    public const string OrderCards = "Memory_Order_Card";
    public const string OrderEffects = "Memory_Order_SFX";


    public const string Cards = "MemoryCard";
    public const string Backgrounds = "MemoryBackground";
    public const string Backs = "MemoryBackCard";
    public const string Effects = "MemorySFX";

    /// <summary>The places behind the board, and the backs of the cards: as many of each.</summary>
    public const int Looks = 5;

    private static IEnumerable<MemoryThing> OrderSet() => MemoryThing.Order;

    public override IEnumerable<MenuEntry> Icons => [new(MenuIcon.Memory, Lobby)];

    /// <summary>The label of the name voices in a language.</summary>
    public static string Voices(Language language) => "MemoryVoiceOver_" + language.Word;

    /// <summary>The label of the order game's name voices and its instruction in a language.</summary>
    public static string OrderVoices(Language language) => "Memory_Order_VoiceOver_" + language.Word;

    public override void Declare(Shelf shelf)
    {
        shelf.Scene(Lobby, () => MemoryScenes.Lobby(new MemoryMain()))
            .Scene(Match, () => MemoryScenes.Match(new MemoryGame()))
            .Label(Cards, MemoryThing.All.Select(thing => $"{thing.Key}={thing.Picture}"))
            .Label(Backgrounds, Enumerable.Range(1, Looks).Select(n => $"Memory/Match/place-{n}"))
            .Label(Backs, Enumerable.Range(1, Looks).Select(n => $"Memory/Match/back-{n}"))
            .Label(Effects, MemoryThing.All.Select(thing => $"{thing.Key}_sfx={thing.Sound ?? thing.OwnSound}"))
            .Scene(Order, () => MemoryScenes.Order(new OrderCardControl()))
            .Label(OrderCards, OrderSet().Select(thing => $"{thing.Key}={thing.Picture}"))
            .Label(OrderEffects, OrderSet().Select(thing => $"{thing.Key}={thing.Sound ?? thing.OwnSound}"))
            .Pack(nameof(MenuIcon.Memory), Name);
        foreach (var language in Language.All)
        {
            shelf.Label(Voices(language), MemoryThing.All.Select(thing => $"Memory/Voice/{language.Code}/{thing.Key}"))
                .Label(OrderVoices(language), OrderSet().Select(thing => $"Memory/Voice/{language.Code}/{thing.Key}")
                    .Append($"Memory/Voice/{language.Code}/DragTheCard"));
        }
    }
}
