/*
 * Works the gate that shows three numbers as German words and opens when their digits are tapped
 * in order. The constructor opens it with the test class as the caller, so each pass arrives in
 * updateActionParent and is counted. Asked reads the wanted digits off the screen, and Enter taps
 * digits and waits until the gate is at rest.
 */
using Brightnook.Games.Main;
using Brightnook.Platform;

namespace Brightnook.Tests.Shell;

public sealed class GateTests : AppTest, IControlParent
{
    private static readonly string[] Words = ["Eins", "Zwei", "Drei", "Vier", "Fünf", "Sechs", "Sieben", "Acht", "Neun"];

    private int passes;

    public GateTests()
    {
        Prefs.Secure.SetInt("Language", 2);
        Launch(Game);
        Gate.mainSettings(this);
        TickUntil(() => Gate.panelIn);
    }

    private static MainParent Gate => Central.MainParent;

    /// <summary>
    /// A word's index plus one is its digit: "Drei, Eins, Acht" gives 3, 1, 8. A word missing from
    /// the list would give 0.
    /// </summary>
    private int[] Asked => [.. Find("PopUp/Words").Get<Text>().Value.Split(", ").Select(word => Array.IndexOf(Words, word) + 1)];

    void IControlParent.updateActionParent() => passes++;

    [Fact]
    public void Only_the_three_numbers_in_their_order_open_it()
    {
        var asked = Asked;
        Assert.Contains(Heard, clip => clip.Words?.Contains("Erwachsenen") == true);

        Enter(asked[1], asked[0], asked[2]);
        // Asking again while the gate is open must change neither the numbers nor the caller: the
        // pass below still reaches this class.
        Gate.mainSettings(new object());
        Assert.Equal((0, true), (passes, Gate.panelIn));
        Assert.Equal(asked, Asked);

        // The third digit comes twice too early, and the five taps still end in a single pass.
        Enter(asked[0], asked[2], asked[2], asked[1], asked[2]);
        Assert.Equal((1, false), (passes, Gate.Node.Active));
    }

    [Fact]
    public void The_right_order_typed_while_it_shakes_off_a_wrong_one_opens_it()
    {
        var asked = Asked;
        foreach (var digit in new[] { asked[2], asked[1], asked[0] })
            Tap($"Digits/{digit}");
        TickUntil(() => Gate.shaking);

        foreach (var digit in asked)
            Tap($"Digits/{digit}");
        Assert.True(Gate.shaking);
        Assert.Equal(0, passes);

        // The count is part of the condition, so a moment of rest before the pass cannot end the
        // wait.
        TickUntil(() => !Gate.animationLock && !Gate.shaking && passes > 0);
        Assert.Equal((1, false), (passes, Gate.Node.Active));
    }

    [Fact]
    public void Closing_it_calls_nobody()
    {
        Tap("PopUp/Close");

        TickUntil(() => !Gate.Node.Active);
        Assert.Equal(0, passes);
    }

    private void Enter(params int[] digits)
    {
        foreach (var digit in digits)
            Tap($"Digits/{digit}");
        TickUntil(() => !Gate.animationLock && !Gate.shaking);
    }
}
