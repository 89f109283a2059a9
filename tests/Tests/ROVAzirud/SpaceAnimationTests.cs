/*
 * Checks the timed motions that the space games share, without any game logic around them. Stage
 * builds a small scene with a sky, a question bar, a star row, choices and a cross, and each test
 * starts a motion there and lets time pass. Positions and sprites are compared with those noted
 * beforehand, so the start values in Stage and the waits in the tests belong together.
 */
using Brightnook.Games.ROVAzirud;
using static Brightnook.Games.Controls.Ui;

namespace Brightnook.Tests.ROVAzirud;

/// <summary>The shared motions of the space scenes, on a bare stage.</summary>
public class SpaceAnimationTests
{
    [Fact]
    public void The_parts_come_in_and_go_back_to_where_they_began_and_the_drifting_sky_shows_no_jump() => Play.Scene(Stage, child =>
    {
        var animations = child.Find<DazuInSpaceAnimations>();
        var (sky, bar, row, choices) = (child.Find("Background"), child.Find("Bar"), child.Find("Row"), child.Find("Choices"));
        // World positions are noted because the props are children of the sky and would keep their
        // local ones while it drifts.
        var props = child.Find("Props").Children;
        var seen = props.Select(prop => prop.WorldPosition).ToArray();
        var (barAt, rowAt, choicesAt) = (bar.Position, row.Position, choices.Position);

        animations.ShowQuestions();
        // At 1.2 seconds only the sky has moved; the other parts must still be waiting outside. By
        // 3.2 seconds all have arrived.
        child.Wait(1.2f);
        Assert.NotEqual(seen[0], props[0].WorldPosition);
        Assert.Equal((barAt, rowAt, choicesAt), (bar.Position, row.Position, choices.Position));
        child.Wait(2);
        Assert.Equal(0, sky.X);
        Assert.Equal(seen, props.Select(prop => prop.WorldPosition));
        // The choices travel their whole 4000 to x = 0, and the bar rises from -1624 to -1024.
        Assert.Equal((barAt + (0, 600), rowAt - (0, 400), choicesAt - (4000, 0)), (bar.Position, row.Position, choices.Position));

        animations.FinishQuestions();
        child.Wait(1);
        Assert.Equal((barAt, rowAt, choicesAt), (bar.Position, row.Position, choices.Position));

        // Shifting the sky by two whole periods must leave each prop where it was seen, within
        // rounding, after a single tick.
        sky.X -= EndlessSky.Period * 2;
        child.Tick();
        Assert.All(props.Zip(seen), pair => Assert.InRange(Vec2.Distance(pair.First.WorldPosition, pair.Second), 0, 0.01f));
    });

    [Fact]
    public void A_cross_blinks_four_times_and_is_gone() => Play.Scene(Stage, child =>
    {
        var cross = child.Find("Cross");
        var image = cross.Get<Image>();
        var shown = new List<string>();
        image.Color = Color.White;
        cross.Get<DazuInSpaceCrossAnimation>().CrossAnimation0();
        // The sprite is noted once per tick until the cross is transparent, giving 4 blinks of 2 +
        // 2 ticks, 16 names in all.
        while (image.Color.A > 0)
        {
            shown.Add(image.Sprite!.Name);
            child.Tick();
        }
        Assert.Equal(Enumerable.Range(0, 4).SelectMany(_ => new[] { "cross-1", "cross-1", "cross-2", "cross-2" }), shown);
    });

    private static Node Stage()
    {
        var sky = new Node("Background")
        {
            new EndlessSky(),
            new Node("Props") { Picture("FarStars", "Kit/Scenery/cloud", at: (-1500, 300)), Picture("Planet", "Kit/Scenery/moon", at: (900, -300)) },
        };
        var (bar, row, choices) = (new Node("Bar", at: (-1400, -1624)), new Node("Row", at: (0, 1230)), new Node("Choices", at: (4000, 0)));
        var art = SpaceGame.Folder + "DazuInSpaceGame4/";
        var crosses = new[] { Assets.Sprite(art + "cross-1"), Assets.Sprite(art + "cross-2") };
        // choicesPosition matches the x at which the Choices node is placed; change both together.
        var animations = new DazuInSpaceAnimations { choicesPosition = 4000, background = sky, questionBar = bar, starRow = row, choices = choices };
        return Scene(new Empty(), sky, bar, row, choices, Picture("Cross", art + "cross-1").With(new DazuInSpaceCrossAnimation(crosses)))
            .With(animations);
    }

    private sealed class Empty : GameControl;
}
