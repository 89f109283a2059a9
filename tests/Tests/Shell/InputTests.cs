/*
 * Sends finger events to the pointer service and checks which calls reach a game component, and in
 * what order. The stage holds Apple with the hit tag, Basket with the active tag and Cloud with
 * none. Recorder plays the game's part and writes a short text for each call, so comparing the
 * whole list also catches calls that are missing or too many. The last test records an animator's
 * sync calls in the same way.
 */
using Brightnook.Games.Controls;
using Brightnook.Games.Main;
using Brightnook.Tests.Engine;

namespace Brightnook.Tests.Shell;

public sealed class InputTests : WorldTest
{
    private readonly Recorder game = new();

    /// <summary>
    /// The nodes stand 1000 apart and are 300 wide, so a pointer at the middle of one touches no
    /// other.
    /// </summary>
    public InputTests() => World.Add(MovementUtils.Stage(game,
        new Node("Apple", at: (-1000, 0), size: (300, 300), tag: Tags.HitZone) { new BoxCollider() },
        new Node("Cloud", size: (300, 300)) { new BoxCollider() },
        new Node("Basket", at: (1000, 0), size: (300, 300), tag: Tags.ActiveZone) { new BoxCollider() }));

    private Pointers Pointers => World.Service<Pointers>();

    [Fact]
    public void A_tap_within_one_frame_still_meets_what_is_under_it_before_it_ends()
    {
        // Both events arrive before the first tick, yet the hit has to be reported between the
        // start and the tap.
        Pointers.Press(0, (-1000, 0));
        Pointers.Release(0, (-1000, 0));
        Tick(3);

        Assert.Equal(["start", "hit Apple", "tap", "left Apple"], game.Calls);
    }

    [Fact]
    public void A_drag_reports_the_tagged_colliders_on_its_way()
    {
        Pointers.Press(0, (-1000, 0));
        Tick();
        // The stop at 0 lies on Cloud, which has no tag, so the list shows a move there but no
        // hit.
        foreach (var x in (int[])[0, 1000])
        {
            Pointers.Move(0, (x, 0));
            Tick();
        }

        Pointers.Release(0, (1000, 0));
        Tick();

        Assert.Equal(["start", "hit Apple", "move", "left Apple", "move", "active Basket", "drag", "left Basket"], game.Calls);
    }

    [Fact]
    public void A_second_finger_makes_no_calls_but_spoils_the_tap()
    {
        // The first finger rests above the boxes, so a hit in the list could only come from the
        // second. It never moves, and its release still counts as a drag.
        Pointers.Press(0, (0, 600));
        Pointers.Press(1, (-1000, 0));
        Pointers.Move(1, (1000, 0));
        Pointers.Release(1, (1000, 0));
        Tick(5);
        Pointers.Release(0, (0, 600));
        Tick(2);

        Assert.Equal(["start", "drag"], game.Calls);
    }

    [Fact]
    public void A_looping_state_reports_its_end_once_and_under_the_name_of_the_clip_that_replaced_it()
    {
        var animator = new Animator(new AnimationClip("Animation1")).Watch(new AnimationSync());
        var pour = new AnimationClip("Pour").Turn("Jug", 70, 0.2f).Loop();
        game.Node.Add(new Node("Kitchen") { animator, new ReplaceAnimationUtils(pour), new Node("Jug") });

        // Ten ticks bring only the beginning. The 60 that follow let the loop come round again,
        // but may add no more than one end.
        Tick(10);
        Assert.Equal(["began Pour"], game.Calls);
        Tick(60);
        Assert.Equal(["began Pour", "ended Pour"], game.Calls);
    }

    private sealed class Recorder : Component, IControlMoveUtils, IControlCollidUtils, IControlSyncUtils
    {
        public List<string> Calls { get; } = [];

        public void updateStartMove(Vec2 click) => Calls.Add("start");

        public void updateStayMove(Vec2 click) => Calls.Add("move");

        public void updateEndMove(Vec2 click, bool isDrag) => Calls.Add(isDrag ? "drag" : "tap");

        public void updateHitCollider(Collider collision, bool isEnter) => Calls.Add($"{(isEnter ? "hit" : "left")} {collision.Node.Name}");

        /// <summary>
        /// Leaving is written as "left" for both kinds of zone; the node's name tells them apart.
        /// </summary>
        public void updateActiveCollider(Collider collision, bool isEnter) =>
            Calls.Add($"{(isEnter ? "active" : "left")} {collision.Node.Name}");

        public void updateStartSync(string animatorState) => Calls.Add($"began {animatorState}");

        public void updateEndSync(string animatorState) => Calls.Add($"ended {animatorState}");
    }
}
