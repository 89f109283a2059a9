/*
 * Tests the simulated child that other tests play with: which touches it refuses, what it reports,
 * and how it scrolls, hears and gets out of a scene. The scenes are built by hand from Stage, Key,
 * Buttons and List, so the positions given there decide what is covered, off stage or in reach.
 */
using Brightnook.Games.Controls;

namespace Brightnook.Tests.Driving;

/// <summary>A playthrough proves something only if the driver refuses what a child couldn't do.</summary>
public class ChildTests
{
    [Theory]
    [InlineData("Covered", "covered by 'Canvas/Lid'")]
    [InlineData("Far", "off stage")]
    [InlineData("Drawer/Inside", "hidden with 'Canvas/Drawer'")]
    [InlineData("Nowhere", "nothing of that name")]
    [InlineData("Throws", "InvalidOperationException: Broken")]
    [InlineData("Mute", "Kit/Sounds/no-such-clip")]
    public void A_touch_that_fails_says_why_and_what_is_on_screen(string target, string reason)
    {
        var failure = Assert.Throws<PlayFailure>(() => Play.Scene(Buttons, child => child.Tap(target)));

        Assert.Contains(reason, failure.Message);
        Assert.Contains("Canvas/Peeking", failure.Message);
        // The screenshot's path must be the last thing in the message, as everything after the
        // marker is taken as a file name.
        Assert.True(File.Exists(failure.Message.Split("Screenshot: ")[1]));
    }

    /// <summary>
    /// The button spans x from 250 to 550 and the lid ends at 450. Its centre at 400 is therefore
    /// covered, and only a tap on the strip beyond 450 reaches it.
    /// </summary>
    [Fact]
    public void A_half_covered_button_is_tapped_where_it_shows_and_is_heard() => Play.Scene(Buttons, child =>
    {
        Assert.False(child.Heard("pop"));
        child.Tap("Peek*");
        Assert.True(child.Heard("pop"));
    });

    [Fact]
    public void A_list_is_scrolled_by_touch_until_a_far_button_can_be_tapped()
    {
        // Button 17 sits at 500 * 17 - 4750 = 3750, while the list shows only -1800 to 1800. A
        // single 17 in the result also proves that the scrolling drags clicked nothing.
        var tapped = new List<int>();
        Play.Scene(() => Stage(List(tapped.Add)), child =>
        {
            Assert.False(child.CanTouch("17"));
            child.ScrollTo("17");
            child.Tap("17");
        });
        Assert.Equal([17], tapped);
    }

    [Fact]
    public void The_monkey_finds_a_scene_that_cannot_be_left()
    {
        // The back button is there and can be pressed but does nothing, so only the missing exit
        // can make the monkey fail.
        static Node Trap() => Stage(Ui.BackButton(() => { }));
        var failure = Assert.Throws<PlayFailure>(() => Play.Scene(Trap, child => new Monkey(child, 1).Leave()));
        Assert.Contains("can't be left", failure.Message);
    }

    /// <summary>
    /// Order matters: the lid comes after the two buttons it is to cover, so it lies on top. The
    /// other buttons stand clear of it, which leaves each with just one reason to fail, such as the
    /// inactive drawer around Inside.
    /// </summary>
    private static Node Buttons()
    {
        var speaker = new AudioSource();
        return Stage(
            new Node("Speaker") { speaker },
            Key("Covered", x: 0, () => { }),
            Key("Peeking", x: 400, () => speaker.Play(Assets.Clip("Kit/Sounds/pop"))),
            new Node("Lid", size: (900, 900)) { new HitArea() },
            Key("Far", x: 2500, () => { }),
            new Node("Drawer", active: false) { Key("Inside", x: -800, () => { }) },
            Key("Throws", x: 1000, () => throw new InvalidOperationException("Broken")),
            Key("Mute", x: 1400, () => Assets.Clip("Kit/Sounds/no-such-clip")));
    }

    private static Node List(Action<int> onTap)
    {
        // Twenty buttons, 500 apart, have their centres from -4750 to 4750, which fits the row's
        // width of 10000.
        var row = new Node("Row", size: (10_000, 600)) { Enumerable.Range(0, 20).Select(n => Key($"{n}", 500 * n - 4750, () => onTap(n))) };
        return new Node("List", size: (3600, 600)) { row, new ScrollView { Content = row, Horizontal = true, Vertical = false } };
    }

    private static Node Key(string name, float x, Action onClick) => new(name, at: (x, 0), size: (300, 300)) { new Button(onClick) };

    private static Node Stage(params Node[] nodes) => new("Test") { new Camera(), new Node("Canvas") { new Canvas(), nodes } };
}
