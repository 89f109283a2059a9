/*
 * Exercises tweens and animators on nodes in a test world that is advanced by hand. World, Clock,
 * Tick and AssertNear come from the base class, and 60 ticks make one second, so expected
 * positions follow from the tick count. Tests advance to a moment inside a movement, check it,
 * then run past the end and check what remains.
 */
namespace Brightnook.Tests.Engine;

public sealed class AnimationTests : WorldTest
{
    [Fact]
    public void Every_easing_runs_from_0_to_1_without_a_jump()
    {
        foreach (var ease in Enum.GetValues<Ease>())
        {
            var values = Enumerable.Range(0, 1001).Select(i => ease.At(i / 1000f)).ToList();
            Assert.Equal((0, 1), (values[0], values[^1]));
            // Neighbouring samples are 0.001 apart in time, so the limit of 0.02 allows a slope of
            // up to 20, steep enough for lively easings but not for a step.
            Assert.True(values.Zip(values.Skip(1)).All(pair => MathF.Abs(pair.First - pair.Second) < 0.02f), $"{ease} jumps.");
        }
    }

    [Fact]
    public void A_later_tween_takes_over_and_punches_in_quick_succession_leave_the_size_alone()
    {
        var node = World.Add(new Node("Card", scale: 2));
        var ends = new List<string>();
        node.MoveTo((100, 0), 1, Ease.Linear).Then(() => ends.Add("first"));
        // The second move starts after 0.5 s, when the first is halfway at (50, 0), and ends at
        // 0.75 s, tick 45. The first is cut off, so its ending must never be reported.
        node.MoveTo((0, 50), 0.25f).After(0.5f).Then(() => ends.Add($"second at {Clock.Tick}"));
        for (var i = 0; i < 10; i++)
        {
            // A new punch every 3 ticks must not take the swollen size of the last one as its
            // resting size, or the scale would drift away from 2.
            node.Punch();
            Tick(3);
        }
        AssertNear((50, 0), node.Position);

        Tick(60);
        Assert.Equal(["second at 45"], ends);
        Assert.Equal((new Vec2(0, 50), new Vec2(2, 2)), (node.Position, node.Scale));
    }

    [Fact]
    public void An_animator_uses_up_its_trigger_plays_every_event_once_and_lets_a_behaviour_see_the_end_of_a_state()
    {
        var diary = new Diary();
        var idle = new AnimationClip("Idle").Turn("Jug", [10, 30, 10], 1).Loop().Restoring();
        var pour = new AnimationClip("Pour").Move("Jug", (60, 0), 0.5f, Ease.Linear).Then().Do("Jug", jug => diary.Add($"splash at {jug.X}"));
        var animator = new Animator(idle, pour).Go("Idle", "Pour", When.Trigger("pour")).Chain("Pour", "Idle").Watch(diary, "Pour");
        var jug = World.Add(new Node("Table") { animator, new Node("Jug") })["Jug"];
        // 90 ticks are one and a half rounds of the idle loop, which puts the jug at the middle
        // key, 30 degrees.
        Tick(90);
        Assert.Equal(30, jug.Rotation, tolerance: 0.01f);

        animator.SetTrigger("pour");
        Tick(16);
        // Pouring moves 2 units a tick, so 30 units are 15 of the 16 ticks, the first going to the
        // change of state. The rotation is back at 0 because the idle clip restores what it had
        // turned.
        Assert.Equal((30, 0), (MathF.Round(jug.X), jug.Rotation));

        Tick(200);
        // One set of entries in 200 ticks shows that the trigger was used up. The behaviour sees
        // the time pass 1 before the chain leaves the state.
        Assert.Equal(["enter", "splash at 60", "past its end", "exit"], diary);
        Assert.Equal("Idle", animator.State);
    }

    /// <summary>
    /// The third number is where the turn ends without wrapping: 350 to 10 goes on to 370 with 360
    /// at halfway, and 90 to -135 goes up by 135 to 225.
    /// </summary>
    [Theory]
    [InlineData(350, 10, 370)]
    [InlineData(10, 350, -10)]
    [InlineData(-170, 170, -190)]
    [InlineData(90, -135, 225)]
    public void A_blend_of_orientations_turns_the_shorter_way(float from, float to, float end)
    {
        var (tweened, clipped) = (World.Add(new Node("Tweened")), World.Add(new Node("Clip") { new Node("Arm") })["Arm"]);
        tweened.Rotation = clipped.Rotation = from;
        tweened.TurnShorterTo(to, 1, Ease.Linear);
        clipped.Parent!.Add(new Animator(new AnimationClip("Swing").TurnShorter("Arm", [from, to], 1)));
        Tick(30);
        var halfway = from + (end - from) / 2;
        Assert.Equal(halfway, tweened.Rotation, tolerance: 1);
        Assert.Equal(halfway, clipped.Rotation, tolerance: 1);

        Tick(40);
        Assert.Equal(end, tweened.Rotation, tolerance: 0.01f);
        // The tween must land on the unwrapped angle, while the clip need only reach the same
        // orientation, so 10 and 370 both pass.
        Assert.Equal(0, Maths.DeltaAngle(clipped.Rotation, to), tolerance: 0.01f);
    }

    [Fact]
    public void A_turn_about_the_vertical_axis_squashes_in_x_mirrors_past_90_and_is_copied()
    {
        var card = World.Add(new Node("Card", scale: 2) { new Node("Corner", at: (10, 10)) });
        card.Rotation = 90;
        card.TurnYTo(180, 1, Ease.Linear);
        Tick(20);
        Assert.Equal(60, card.TurnY, tolerance: 0.5f);
        // At 60 degrees x shrinks by cos 60 = 0.5: the corner (10, 10) becomes (5, 10), doubled
        // (10, 20), and turned by 90 degrees (-20, 10). At 180 the factor is -1, which gives (-20,
        // -20).
        AssertNear((-20, 10), card["Corner"].WorldPosition);

        Tick(50);
        AssertNear((-20, -20), card["Corner"].WorldPosition);
        // The squash belongs to TurnY and must not leak into Scale.
        Assert.Equal((new Vec2(2, 2), 180f), (card.Scale, card.Clone().TurnY));
    }

    [Fact]
    public void A_copy_animates_its_own_tree_and_an_override_stays_with_its_animator()
    {
        // An empty path means the animator's own node. The template is never added to the world,
        // so it must stay at the origin while its copies move.
        var template = new Node("Fish") { new Animator(new AnimationClip("Swim").MoveBy("", (10, 0), 0.1f)) };
        var (plain, other) = (World.Add(template.Clone()), World.Add(template.Clone()));
        other.Get<Animator>().Override("Swim", new AnimationClip("Dive").MoveBy("", (0, -10), 0.1f));
        Tick(30);
        Assert.Equal([(0, 0), (10, 0), (0, -10)], new[] { template.Position, plain.Position, other.Position });
    }

    /// <summary>
    /// Being both list and state behaviour, it keeps clip events and state changes in one sequence,
    /// so their order can be checked.
    /// </summary>
    private sealed class Diary : List<string>, IStateBehaviour
    {
        public void OnStateEnter(Animator animator) => Add("enter");
        public void OnStateExit(Animator animator) => Add("exit");

        public void OnStateUpdate(Animator animator)
        {
            if (animator.NormalizedTime > 1)
                Add("past its end");
        }
    }
}
