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
            Assert.True(values.Zip(values.Skip(1)).All(pair => MathF.Abs(pair.First - pair.Second) < 0.02f), $"{ease} jumps.");
        }
    }

    [Fact]
    public void A_later_tween_takes_over_and_punches_in_quick_succession_leave_the_size_alone()
    {
        var node = World.Add(new Node("Card", scale: 2));
        var ends = new List<string>();
        node.MoveTo((100, 0), 1, Ease.Linear).Then(() => ends.Add("first"));
        node.MoveTo((0, 50), 0.25f).After(0.5f).Then(() => ends.Add($"second at {Clock.Tick}"));
        for (var i = 0; i < 10; i++)
        {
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
        Tick(90);
        Assert.Equal(30, jug.Rotation, tolerance: 0.01f);

        animator.SetTrigger("pour");
        Tick(16);
        Assert.Equal((30, 0), (MathF.Round(jug.X), jug.Rotation));

        Tick(200);
        Assert.Equal(["enter", "splash at 60", "past its end", "exit"], diary);
        Assert.Equal("Idle", animator.State);
    }

    [Fact]
    public void A_copy_animates_its_own_tree_and_an_override_stays_with_its_animator()
    {
        var template = new Node("Fish") { new Animator(new AnimationClip("Swim").MoveBy("", (10, 0), 0.1f)) };
        var (plain, other) = (World.Add(template.Clone()), World.Add(template.Clone()));
        other.Get<Animator>().Override("Swim", new AnimationClip("Dive").MoveBy("", (0, -10), 0.1f));
        Tick(30);
        Assert.Equal([(0, 0), (10, 0), (0, -10)], new[] { template.Position, plain.Position, other.Position });
    }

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
