/*
 * Drives a horizontal ScrollView with the pointer, the wheel and scripts, and reads back its
 * Offset, which grows towards the right end of the content. The constructor builds the view for
 * each test, and the buttons from Card add their index to the shared clicks, which tells a tap
 * from a drag. Tests use Pull where they need the finger still down, and Drag where the release
 * should follow at once.
 */
namespace Brightnook.Tests.Widgets;

public sealed class ScrollViewTests : Table
{
    private readonly List<int> clicks = [];
    private readonly ScrollView view;

    /// <summary>Twenty buttons of 500 in a row, two of which show.</summary>
    public ScrollViewTests() => view = new Node("View", size: (1000, 400))
    {
        new ScrollView { Vertical = false },
        new Node("Content") { new RowLayout { FitContent = true }, Enumerable.Range(0, 20).Select(Card) },
    }.Clone(Canvas).Get<ScrollView>();

    [Fact]
    public void A_drag_on_a_button_flings_the_list_without_a_click_and_a_press_stops_it()
    {
        Drag((400, 0), (-100, 80));
        Assert.InRange(view.Offset.X, 500, 560);
        Run(20);
        Assert.True(view.Offset.X > 1000);

        Pointers.Press(0, (0, 0));
        Run(1);
        var caught = view.Offset;
        Run(20);
        // The drag also rose by 80, yet Content.Y stays 0 because Vertical is off.
        Assert.Equal((caught, 0), (view.Offset, view.Content.Y));
        Assert.Empty(clicks);
    }

    [Fact]
    public void A_finger_that_rests_before_it_lifts_leaves_the_list_there()
    {
        // Twenty still ticks pass between the last move and the release, so no speed is left for a
        // fling and the offset stays at the 500 pulled.
        Pull((400, 0), (-100, 0));
        Run(20);
        Pointers.Release(0, (-100, 0));
        Run(60);
        Assert.Equal(500, view.Offset.X, 1f);
    }

    [Theory]
    [InlineData(ScrollEnds.Elastic, -216, 0)]
    [InlineData(ScrollEnds.Clamped, 0, 0)]
    [InlineData(ScrollEnds.Free, -500, -500)]
    public void The_ends_give_hold_or_let_go_and_the_reports_stop_with_the_motion(ScrollEnds ends, float pulled, float settled)
    {
        (view.Ends, view.Inertia) = (ends, false);
        // At the left end, a pull of 500 to the right asks for an offset of -500: Free gives all
        // of it, Elastic 216 and Clamped none.
        Pull((-400, 0), (100, 0));
        Assert.Equal(pulled, view.Offset.X, 1f);
        Pointers.Release(0, (100, 0));
        Run(60);
        Assert.Equal(settled, view.Offset.X, 0.01f);

        // Subscribed after the 60 ticks, because the way back to the end may still report.
        view.Scrolled += _ => Assert.Fail("It is still moving.");
        Run();
    }

    [Fact]
    public void Scripts_and_the_wheel_scroll_within_the_content_and_only_what_shows_can_be_tapped()
    {
        // The view ends at x = 500, so this tap falls where card 2 lies but doesn't show, and must
        // not click.
        Tap((750, 0));
        Tap((250, 0));
        view.Content.Add(Card(20));
        // Twenty-one cards are 10500 wide, so the far end is at 10500 - 1000 = 9500, with card 20
        // at x = 250. Five wheel steps back, 200 each, then give 8500.
        view.NormalizedPosition = (1, 1);
        Tap((250, 0));
        Assert.Equal([1, 20], clicks);

        Pointers.Wheel((0, 0), (0, 5));
        Run(60);
        Assert.Equal(8500, view.Offset.X, 1f);
        view.Content.Add(Card(21));
        Run();
        Assert.Equal(8500, view.Offset.X, 1f);
        Pointers.Wheel((0, 0), (0, 500));
        Run(60);
        Assert.Equal(0, view.Offset.X);
    }

    [Fact]
    public void A_view_that_shares_its_drag_lets_the_surface_behind_follow_and_stops_dead_when_switched_off_mid_drag()
    {
        var surface = new Surface();
        Canvas.Add(new Node("Surface", order: -1000) { surface });
        view.SharesDrag = true;

        Pull((400, 0), (-100, 80));
        Assert.InRange(view.Offset.X, 450, 560);
        Assert.Equal(["press at (400, 0)", "drag begins"], surface.Heard.Take(2));
        Assert.Equal("drag to (-100, 80)", surface.Heard[^1]);

        // The finger is still down here: the view must keep its offset, while the surface hears
        // the same drag through to its end.
        view.Enabled = false;
        var left = view.Offset;
        Pointers.Move(0, (-600, 300));
        Run(1);
        Pointers.Release(0, (-600, 300));
        Run(30);
        Assert.Equal(left, view.Offset);
        Assert.Equal(["drag to (-600, 300)", "release at (-600, 300)", "drag ends"], surface.Heard.TakeLast(3));
        Assert.Empty(clicks);

        view.Enabled = true;
        surface.Heard.Clear();
        view.SharesDrag = false;
        Drag((400, 0), (-100, 0));
        Assert.Empty(surface.Heard);
    }

    private Node Card(int index) => new($"{index}", size: (500, 400)) { new Button(() => clicks.Add(index)) };

    /// <summary>
    /// Writes down what it hears, in order. IsHit is true everywhere, so whether a press arrives
    /// depends on what lies in front, not on the place.
    /// </summary>
    private sealed class Surface : Component, IPointerTarget, IPressHandler, IDragHandler, IReleaseHandler
    {
        public List<string> Heard { get; } = [];

        public bool IsHit(Vec2 worldPoint) => true;

        public void OnPress(Pointer pointer) => Heard.Add($"press at {pointer.Position}");

        public void OnDragBegin(Pointer pointer) => Heard.Add("drag begins");

        public void OnDrag(Pointer pointer) => Heard.Add($"drag to {pointer.Position}");

        public void OnDragEnd(Pointer pointer) => Heard.Add("drag ends");

        public void OnRelease(Pointer pointer) => Heard.Add($"release at {pointer.Position}");
    }
}
