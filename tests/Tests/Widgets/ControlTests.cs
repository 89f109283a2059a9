/*
 * Drives buttons, toggles, sliders and drop-downs with simulated presses on a canvas. Callbacks
 * write to the shared list heard, so one comparison checks which of them ran, in what order and
 * how often. Several controls are cloned before use, which also tests that a copy refers to its
 * own parts and not to those of the node it came from.
 */
namespace Brightnook.Tests.Widgets;

public sealed class ControlTests : Table
{
    private readonly List<string> heard = [];

    [Fact]
    public void A_button_clicks_only_when_the_press_ends_on_it_and_shields_what_is_behind_even_when_locked()
    {
        Canvas.Add(new Node("Behind", size: (900, 900)) { new Button(() => heard.Add("behind")) });
        // The button reaches 150 from its centre and the padding adds 50, so a release at 190
        // still clicks while one at 400 does not.
        var button = Canvas.Add(new Node("Front", size: (300, 300))).Add(new Button(() => heard.Add("first")) { HitPadding = 50 });
        button.Clicked += () => heard.Add("second");

        // Leaves the finger down outside the button: it stays pressed until the release, which
        // then must not click.
        Pull((0, 0), (400, 0));
        Assert.True(button.IsPressed);
        Pointers.Release(0, (400, 0));
        Run();
        Assert.False(button.IsPressed);
        Assert.Empty(heard);

        Drag((0, 0), (190, 0));
        button.Interactable = false;
        // The locked button has to swallow this tap; if it let it through, "behind" would appear
        // in the list.
        Tap((0, 0));
        Assert.Equal(["first", "second"], heard);
    }

    [Fact]
    public void A_group_keeps_one_toggle_on_and_a_copy_of_it_keeps_its_own()
    {
        var tabs = Canvas.Add(new Node("Tabs") { new ToggleGroup(), Tab(0), Tab(1) });
        var copy = tabs.Clone(Canvas).Set(node => node.Y = 500);

        Tap(copy[1]);
        // A second tap on the tab that is already on must not switch it off or report anything, so
        // heard holds just the one change.
        Tap(copy[1]);

        Assert.Equal(["0 False", "1 True"], heard);
        Assert.Same(copy[1], copy.Get<ToggleGroup>().Selected?.Node);
        Assert.Same(tabs[0], tabs.Get<ToggleGroup>().Selected?.Node);
    }

    [Theory]
    [InlineData(SliderDirection.LeftToRight, 1, 0)]
    [InlineData(SliderDirection.RightToLeft, -1, 0)]
    [InlineData(SliderDirection.BottomToTop, 0, 1)]
    [InlineData(SliderDirection.TopToBottom, 0, -1)]
    public void A_slider_follows_the_finger_from_where_it_took_the_handle(SliderDirection direction, float x, float y)
    {
        var way = new Vec2(x, y);
        var slider = Canvas.Add(Slider(new Slider { Direction = direction, Max = 10 }).Clone()).Get<Slider>();

        // The handle's centre runs from -500 to 500 and starts at -500, so the finger takes it 20
        // off centre and keeps that distance: 270 - 20 is 250, three quarters of the way, or 7.5.
        // The fill reaches from -500 to 250, which puts its centre at -125.
        Drag(way * -480, way * 270);
        Assert.Equal(7.5f, slider.Value, 0.01f);
        AssertNear(way * 250, slider.Handle!.Position);
        AssertNear(way * -125, slider.Fill!.Position);

        // The finger ends far past the track, and the value stops at Max.
        Drag(way * 250, way * 900);
        Assert.Equal(10, slider.Value);
    }

    [Fact]
    public void A_slider_of_two_values_flips_at_a_tap_on_its_handle()
    {
        var values = new List<float>();
        var slider = Canvas.Add(Slider(new Slider(values.Add) { WholeNumbers = true, Value = 1 }));
        // The first tap takes 1 to 0 and the second takes it back. The starting value is set
        // without a call, so values begins with 0.
        Tap(slider["Handle"]);
        Tap(slider["Handle"]);
        Assert.Equal([0, 1], values);
    }

    [Fact]
    public void A_drop_down_lists_its_options_above_everything_and_closes_on_any_click()
    {
        var item = new Node("Item", size: (600, 200)) { new Toggle(), new Text() };
        var choice = Canvas.Add(new Node("Choice", size: (600, 200))
        {
            new Text().As(out var caption),
            new Node("List", (0, -400)) { item }.As(out var list),
            new Dropdown(index => heard.Add($"{index}"))
            {
                Options = ["easy", "medium", "hard"], Caption = caption, List = list, Item = item,
            },
        }.Clone());
        // Lies over the area of the open list and is added after the drop-down, so the items can
        // be tapped only if the list is raised above it.
        Canvas.Add(new Node("Cover", (0, -600), size: (3000, 800)) { new Button(() => heard.Add("cover")) });
        var dropdown = choice.Get<Dropdown>();
        // Changes the option on the copy after it was built; the caption must show the new text
        // once the line is picked.
        dropdown.Options[2] = "schwer";

        // Three ways to close: picking a new line, picking the line already chosen, and clicking
        // elsewhere. Only the first reports an index, and the last must not reach the cover's
        // button either.
        foreach (var next in new Action[] { () => Tap(choice["List/Item 2"]), () => Tap(choice["List/Item 2"]), () => Tap((1000, -600)) })
        {
            Tap(choice);
            Assert.True(dropdown.IsOpen);
            next();
            Assert.False(dropdown.IsOpen);
        }

        Assert.Equal(["2"], heard);
        Assert.Equal("schwer", choice.Get<Text>().Value);
    }

    [Fact]
    public void A_drop_down_shows_each_options_picture_in_its_line_and_hides_the_place_of_one_that_has_none()
    {
        Sprite[] pictures = [new("two", new Blank()), new("nine", new Blank())];
        var item = new Node("Item", size: (600, 200)) { new Toggle(), new Text(), new Node("Picture") { new Image() } };
        var choice = Canvas.Add(new Node("Choice", size: (600, 200))
        {
            new Text().As(out var caption),
            new Node("List", (0, -400)) { item }.As(out var list),
            new Dropdown { Options = ["2", "4", "9"], Pictures = [pictures[0], null, pictures[1]], Caption = caption, List = list, Item = item },
        });

        Tap(choice);
        var shown = Enumerable.Range(0, 3).Select(i => choice[$"List/Item {i}/Picture"]).ToList();
        // A line without a picture has its place switched off, which is mapped to null here so
        // that the result lines up with Pictures.
        Assert.Equal([pictures[0], null, pictures[1]], shown.Select(picture => picture.Active ? picture.Get<Image>().Sprite : null));
        Assert.Equal("4", choice["List/Item 1"].Get<Text>().Value);
    }

    /// <summary>
    /// Tab 0 starts switched on, so a group always begins with a selection.
    /// </summary>
    private Node Tab(int i) => new($"{i}", (300 * i, 0), size: (200, 200)) { new Toggle(on => heard.Add($"{i} {on}")) { IsOn = i == 0 } };

    private static Node Slider(Slider slider) => new("Slider", size: (1000, 1000))
    {
        slider,
        new Node("Fill", size: (40, 40)).Set(fill => slider.Fill = fill),
        new Node("Handle", size: (100, 100)).Set(handle => slider.Handle = handle),
    };

    private sealed class Blank : IPictureSource
    {
        public Vec2 Size => (10, 10);

        public void Draw(SkiaSharp.SKCanvas canvas)
        {
        }
    }
}
