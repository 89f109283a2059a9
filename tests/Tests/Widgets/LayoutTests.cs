/*
 * Checks the positions and sizes that anchors, a shared text size and nested layout groups arrive
 * at. Each test builds nodes under the Canvas from Table, changes one thing and compares again.
 * Run stands between a change and the check of the layout that follows from it.
 */
namespace Brightnook.Tests.Widgets;

public sealed class LayoutTests : Table
{
    [Fact]
    public void Anchors_follow_their_parent_and_keep_what_a_script_has_moved()
    {
        var panel = new Node("Panel", size: (1000, 600))
        {
            new Node("Sheet") { Anchor.Stretch(new Margins(Left: 100)), new Node("Close", (-50, -50)) { Anchor.At(Align.TopRight) } },
        }.Clone(Canvas);
        // With its left margin of 100 the Sheet spans x from -400 to 500, so its top right corner
        // is (500, 300), and (-50, -50) from there is (450, 250).
        var close = panel["Sheet/Close"];
        AssertNear((450, 250), Canvas.ToLocal(close.WorldPosition));

        close.Y -= 100;
        panel.Size = (2000, 800);
        Run(1);
        AssertNear((1900, 800), panel["Sheet"].Size);
        AssertNear((950, 250), Canvas.ToLocal(close.WorldPosition));
    }

    [Fact]
    public void Captions_of_one_size_in_a_row_shrink_together_and_grow_back_together()
    {
        static Node Caption(string name, string words, float size) => new(name, size: (550, 120)) { new Text(words, size) };
        var row = Canvas.Add(new Node("Row")
        {
            new OneTextSize(),
            Caption("Long", "Buchstabiere das Wort", 100), Caption("Short", "Lücke", 100), Caption("Number", "12", 60),
        });
        Run(1);
        float Shown(string name) => row[name].Get<Text>().ShownFontSize;
        Assert.InRange(Shown("Long"), 50, 80);
        Assert.Equal(Shown("Long"), Shown("Short"));
        Assert.Equal(60, Shown("Number"));

        row["Long"].Get<Text>().Value = "Wort";
        Run(1);
        Assert.Equal((100f, 100f), (Shown("Long"), Shown("Short")));
    }

    [Fact]
    public void Nested_groups_fit_their_content_and_close_up_only_when_it_changes()
    {
        var cells = Enumerable.Range(0, 5).Select(i => new Node($"{i}"));
        var grid = new Node("Grid") { new GridLayout { Cell = (100, 100), Spacing = (10, 20), Columns = 2, FitContent = true }, cells };
        var words = new Node("Words", size: (500, 0)) { new Text("one\ntwo", 100), new FitText() };
        // Three rows of cells take 3 × 100 + 2 × 20 = 340; with 240 for the words, 20 between them
        // and 2 × 50 of padding the page is 700 high.
        var page = Canvas.Add(new Node("Page") { new ColumnLayout { Spacing = 20, Padding = 50, FitContent = true }, words, grid });
        AssertNear((600, 700), page.Size);
        AssertNear((55, 0), grid["3"].Position);

        grid["3"].Position = (900, 900);
        Run(1);
        AssertNear((900, 900), grid["3"].Position);

        // The four cells left need two rows, which takes 120 off the height, and cell 3 moves from
        // fourth place to third, the start of the second row.
        grid["0"].Active = false;
        Run(1);
        AssertNear((600, 580), page.Size);
        AssertNear((-55, -60), grid["3"].Position);
    }
}
