/*
 * Checks the foot treatment and the wobble of its bubbles. `FootTests` plays the whole level from
 * the menu to its star. `FootSpaTests` starts in the scene itself and looks closely at single
 * steps, such as the healing, the stickers and the pages of colours. `BubbleWobbleTests` needs no
 * scene: it ticks a bare `World` by hand and compares rotations frame by frame.
 */
using Brightnook.Workbench.Scenes;
using Brightnook.Games.PlumeSpa;
using static Brightnook.Games.PlumeSpa.Salon;

namespace Brightnook.Tests.PlumeSpa;

public sealed class FootTests
{
    [Fact]
    public void Level_four_washes_heals_trims_and_decorates_her_feet_for_a_star() => Play.FromMenu("PlumeSpa", child =>
    {
        child.GoToLevel(4);
        child.Enter("Play");
        child.WaitForScene(Foot);
        child.WashFeetUpTo(11);
        child.Snapshot("trimmed");
        child.StickOnFeet();
        child.PaintToenails();
        child.Snapshot("painted");
        child.WaitForReward();
        Assert.Equal(1, child.SavedProfile.giftProgress);
        child.WaitForScene(Existing(Salon.Body));
    });
}

public sealed class FootSpaTests
{
    [Fact]
    public void Past_the_plasters_the_next_tool_comes_at_once_and_back_still_leaves_for_the_lobby() => Play.Scene(Foot, child =>
    {
        child.WashFeetUpTo(5);
        // No touch is sent between the two calls, so the scene has to reach state 8 by itself.
        child.WaitForState(8);
        Assert.True(child.CanSee("Panel/8"));
        Assert.True(child.Find("WholeLeg/Left/Scratches").Get<SpaLayer>().Opacity < 1, "the scratches heal while the file is out");
        child.GoBack();
        child.WaitForScene(Lobby);
        Assert.Equal(0, child.SavedProfile.giftProgress);
    });

    [Fact]
    public void A_sticker_dragged_over_a_toe_still_sticks_and_the_second_page_of_colours_shows_whole() => Play.Scene(Foot, child =>
    {
        child.WashFeetUpTo(11);
        child.WaitUntil("the stickers show", () => child.CanSee("Stickers/star") && child.Find("WholeLeg").UniformScale == 1);
        var leg = child.Find("WholeLeg");
        var lastToe = child.FootSpa().gameControl[11].Get<FootNailTrim>().toes[^1];
        // The toe must be able to take touches, or dragging the sticker across it would prove
        // nothing.
        Assert.True(lastToe.Get<Collider>().Enabled);
        child.Drag(["Stickers/star", lastToe.WorldPosition, leg["StickerRight"].WorldPosition + new Vec2(0, 1.2f)]);
        Assert.Single(leg["StickerRight"].Children, sticker => sticker.Name == "item");
        child.Tap("Complete");

        var paging = child.Find("Colours").Get<FootNailPanelControl>();
        child.WaitFor("Colours/Next");
        Assert.Equal(2, paging.totalPages);
        Assert.False(child.Find("Colours/Prev").Get<Button>().Interactable);
        child.Tap("Colours/Next");
        // With two pages, one step reaches the very end of the list, position 1, and `Next` has
        // nowhere left to go.
        Assert.Equal(1f, child.Find("Colours/List").Get<ScrollView>().NormalizedPosition.X);
        Assert.False(child.Find("Colours/Next").Get<Button>().Interactable);
        child.WaitUntil("the last colour can be reached", () => child.CanTouch("Colours/List/Content/13"));
        child.Tap("Colours/List/Content/13");
        // The sprite's name ends in the number of the colour, and one tap has to paint all the
        // toes.
        Assert.All(child.FootSpa().gameControl[11].Get<FootNailTrim>().toes, toe => Assert.EndsWith("-13", toe["Polish"].Get<Image>().Sprite!.Name));
    });
}

public sealed class BubbleWobbleTests
{
    [Fact]
    public void Two_bubbles_tip_in_a_frame_one_from_either_half_each_in_its_turn_and_a_washed_one_and_a_stopped_wobble_keep_still()
    {
        using var world = new World();
        var washer = world.Add(new Node("Wash")).Add(new Group());
        var layers = Enumerable.Range(0, 2).Select(side => world.Add(new Node($"{side}")
        {
            Enumerable.Range(0, 4).Select(i => new Node($"{i}") { new Image() }),
        }).Add(new SpaLayer())).ToList();
        // Two layers of four are joined into one list: bubbles 0 to 3 belong to the first half, 4
        // to 7 to the second.
        var bubbles = layers.SelectMany(layer => layer.Node.Children).ToList();
        world.Tick();
        // Alpha 0 makes bubble 5 count as washed, which is why 5 is missing from the indices
        // expected below.
        bubbles[5].Get<Image>().Alpha = 0;
        var wobble = new BubbleWobble(washer);
        wobble.Collect(layers);

        wobble.Start();
        List<int[]> tipped = [];
        for (var frame = 0; frame < 8; frame++)
        {
            var before = bubbles.Select(bubble => bubble.Rotation).ToList();
            world.Tick();
            tipped.Add([.. Enumerable.Range(0, bubbles.Count).Where(i => bubbles[i].Rotation != before[i])]);
        }
        Assert.All(tipped, frame => Assert.True(frame.Length <= 2 && frame.Count(i => i < 4) <= 1, string.Join(",", frame)));
        // Eight frames must give each of the seven visible bubbles a turn; repeats are dropped
        // before the comparison.
        Assert.Equal([0, 1, 2, 3, 4, 6, 7], tipped.SelectMany(frame => frame).Distinct().Order());

        wobble.Stop();
        // The rotations are taken after the stop, so a bubble may be left tilted but must not turn
        // any further in the 30 frames that follow.
        var still = bubbles.Select(bubble => bubble.Rotation).ToList();
        for (var frame = 0; frame < 30; frame++)
            world.Tick();
        Assert.Equal(still, bubbles.Select(bubble => bubble.Rotation));
    }
}
