using Brightnook.Games.InteractiveAlphabet;

namespace Brightnook.Tests.InteractiveAlphabet;

public class TimelineTests
{
    private static readonly Spot Picture = Spot.OnStage(300, -650);

    /// <summary>
    /// The letters whose runs are counted exactly: R, S and T are done on ticks 401, 261 and 328 of their clocks, U after its fourth prance
    /// on tick 304, V after 0.7 s and fourteen lava frames a seventh of a second apart, W after 1.25 s and 201 steps of its hat. Each step
    /// reads its clock before stepping it, as a 32-bit float; a clock kept otherwise ends ticks away. The run is counted from the tick on
    /// which the buttons are seen to go, which may be the one after the tap.
    /// </summary>
    [Fact]
    public void The_letters_with_counted_runs_unlock_the_page_on_their_tick() => Play.Scene(InteractiveAlphabetFamily.Lobby, child =>
    {
        var found = new List<string>();
        foreach (var (letter, ticks) in new[] { ("R", 400), ("S", 260), ("T", 327), ("U", 303), ("V", 162), ("W", 275) })
        {
            child.Tap($"Letters/{letter}");
            child.WaitForScene(InteractiveAlphabetFamily.Page);
            child.WaitFor($"Letters/{letter}/Panal/Word");
            child.TapUntil(Picture, $"{letter} plays", () => !child.CanSee("Next"));
            var start = child.World.TickCount;
            child.WaitFor("Next");
            var taken = child.World.TickCount - start;
            if (Math.Abs(taken - ticks) > 1)
                found.Add($"{letter} took {taken} ticks, not {ticks}");
            child.GoBack();
            child.WaitForScene(InteractiveAlphabetFamily.Lobby);
        }
        Assert.Empty(found);
    });
}
