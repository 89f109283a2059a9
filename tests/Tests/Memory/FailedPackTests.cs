/*
 * Makes two name voices throw when they are read, then opens each memory game. The game must
 * report that failure, deal nothing, and still show a Back button that leads to the lobby without
 * a further fault.
 */
using Brightnook.Games.Memory;
using Brightnook.Tests.Shell;

namespace Brightnook.Tests.Memory;

/// <summary>The memory games on a device where one of their name voices can't be read, so that the voices' pack fails to load.</summary>
public sealed class FailedPackTests : AppTest
{
    public FailedPackTests()
    {
        new MemoryFamily().Declare(World.Service<Catalogue>().Family("Memory"));
        foreach (var thing in (string[])["memory_bell", "memory_apple"])
            Shelf.Asset<AudioClip>($"Memory/Voice/EN/{thing}", () => throw new IOException("The file is cut short."));
    }

    [Theory, InlineData(MemoryFamily.Match), InlineData(MemoryFamily.Order)]
    public void A_game_whose_pack_fails_deals_nothing_and_shows_the_way_back_to_the_lobby(string game)
    {
        Launch(game);
        Tick(60);
        // Both voices fail with the same words, so the faults are reduced to their distinct
        // messages before one is asked for.
        Assert.Single(Faults.Select(fault => fault.Message).Distinct(), message => message.Contains("cut short"));
        // Cleared so that the last check sees only faults raised on the way back.
        Faults.Clear();
        string[] dealt = game == MemoryFamily.Match ? ["Cards/0", "Cards/5"] : ["Rows/Display", "Rows/Pick"];
        Assert.All(dealt, path => Assert.False(Find(path).ActiveInTree));
        // The name alone is not enough, as the cards have nodes called Back too; only the one with
        // a Button is wanted.
        var back = World.Roots.SelectMany(root => root.Subtree()).Single(node => node.Name == "Back" && node.TryGet<Button>(out _));
        Assert.True(back.ActiveInTree, back.Path);

        Tap($"{back.Parent!.Name}/Back");
        TickUntil(() => World.Scene?.Key == MemoryFamily.Lobby);
        Assert.Empty(Faults);
    }
}
