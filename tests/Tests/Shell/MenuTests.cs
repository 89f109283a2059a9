/*
 * Uses the main menu as a child would, with drags and taps, and checks the row of cards, the
 * scenery behind it and the way into a game and back. OpenMenu launches the menu and waits until
 * it is idle. OnStage gives a card's place on the stage, where an X of 0 is the middle.
 */
using Brightnook.Games.Main;

namespace Brightnook.Tests.Shell;

public sealed class MenuTests : AppTest
{
    private static MainControl Menu => MainControl.mainControl!;

    [Fact]
    public void A_child_drags_to_a_card_opens_it_and_finds_it_in_the_middle_on_coming_back()
    {
        Launch(ShellScenes.MainMenu);
        Assert.Equal(1.25, TickUntil(() => Menu.IsIdle), tolerance: 0.05);
        Assert.Equal(Icons.Select(icon => $"{icon}"), Find("Icons").Children.Select(card => card.Name));

        Drag(OnStage("Icons/LetterForest"), OnStage("Icons/Counting"));
        // Taken after the finger has let go, so the difference below is how far the cards glide on
        // by themselves in 150 ticks, or 2.5 seconds.
        var released = OnStage("Icons/TimeGame").X;
        Tick(150);
        Assert.InRange(released - OnStage("Icons/TimeGame").X, 1000, 2500);
        // The drag began on one card and ended on another; neither may take it for a tap.
        Assert.Equal(ShellScenes.MainMenu, World.Scene!.Key);

        Tap("Icons/TimeGame");
        TickUntil(() => World.Scene!.Key == Game);
        Assert.Equal("Let's tell the time!", Assets.Clip(MainControl.TitleVoice).Words);

        Central.ReturnToMainMenu();
        Tick(3);
        Assert.True(Menu.IsIdle);
        Assert.Equal(0, OnStage("Icons/TimeGame").X, tolerance: 1);
    }

    [Theory]
    [InlineData(1, "Icons/Counting")]
    [InlineData(-1, "Icons/Drawing")]
    public void No_amount_of_dragging_loses_the_cards_or_opens_a_gap_in_the_scenery(int direction, string outermost)
    {
        OpenMenu();

        for (var i = 0; i < 8; i++)
        {
            // Direction 1 drags to the right, towards the left end of the row, and -1 the other
            // way. Eight drags of 3000 each push well against the end.
            Drag((-1500 * direction, 0), (1500 * direction, 0));
            foreach (var layer in Menu.Node.GetAll<ParallaxLayer>())
            {
                var covered = layer.Node.GetAll<Image>().Select(tile => tile.WorldBounds).Aggregate((a, b) => a.Union(b));
                Assert.True(covered.Left < Camera.Main!.View.Left && covered.Right > Camera.Main.View.Right);
            }
        }

        Assert.Equal(0, OnStage(outermost).X, tolerance: 1);
    }

    [Fact]
    public void A_scene_that_fails_to_load_leaves_neither_the_lock_nor_the_overlay()
    {
        BuildGame = () => throw new InvalidOperationException("broken");
        OpenMenu();
        Tap("Icons/Counting");
        TickUntil(() => Faults.Count > 0 && Menu.IsIdle);

        // Fails the same scene again, now started without a card and with the overlay already up.
        Central.InitLoading(true);
        Central.SceneLoader.StartLoadScene(Game);
        TickUntil(() => !Central.IsLoadingShown);

        // RemoveAll returns how many it removed, so this counts one fault for each of the two
        // attempts and clears them from the list.
        Assert.Equal(2, Faults.RemoveAll(fault => fault.Message == "broken"));
    }

    [Fact]
    public void Scrolling_to_the_last_icon_stops_at_the_end_of_the_row_and_pulses_its_badge()
    {
        OpenMenu();

        Menu.NavigateToSpecificButton((int)MenuIcon.Drawing);

        TickUntil(() => Find("Drawing/Download").UniformScale > 1.09f);
        var carousel = Find("Icons").Get<Carousel>();
        // The offset falls as the row moves left, so its far end is at minus maxScroll.
        Assert.Equal(-carousel.maxScroll, carousel.Offset, tolerance: 1);
    }

    private void OpenMenu()
    {
        Launch(ShellScenes.MainMenu);
        TickUntil(() => Menu.IsIdle);
    }
}
