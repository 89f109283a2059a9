using Brightnook.Games.Counting;
using Brightnook.Games.Controls;
using Brightnook.Games.Kit;

namespace Brightnook.Workbench.Sheets;

internal sealed class CountingLayouts() : Sheet("Counting", "layouts")
{
    public override IEnumerable<Shot> Shots => Enumerable.Range(0, 20).Select(index => new Shot($"{index + 1}", CountingFamily.Counting123)
    {
        Then = child =>
        {
            child.Wait(1);
            foreach (var group in child.Find("Sizing/Game").Children)
                group.Active = group.SiblingIndex == index;
            foreach (var slot in child.Sees("Slot*"))
                slot["Thing"].Get<Image>().Sprite = CountedThings.Sprites()[index];
        },
    });
}

/// <summary>Every picture on the easel's paper, waiting in its pale form with all of its dots joined.</summary>
internal abstract class DotSheet(string name, bool lettered) : Sheet("Counting", name)
{
    public override int Columns => 6;

    public override IEnumerable<Shot> Shots => DotPicture.All.Select((picture, index) => Joined(picture.Name, index, lettered));

    private static Shot Joined(string caption, int index, bool lettered) => new(caption, () =>
    {
        var puzzle = lettered ? DotPicture.All[index].Lettered() : DotPicture.All[index].Numbered();
        var line = puzzle["Line"].Get<LineRenderer>();
        (line.Points, line.Closed) = ([.. puzzle["Dots"].Select(dot => dot.Position)], true);
        return OnPaper(puzzle);
    });

    /// <summary>As big as the easels' paper.</summary>
    public static Node OnPaper(Node puzzle) => new("Easel")
    {
        Ui.Plate("Paper", default, (1976, 1856), Palette.Paper, radius: 30),
        puzzle,
    };
}

internal sealed class NumberedDots() : DotSheet("dots", lettered: false);

internal sealed class LetteredDots() : DotSheet("lettered-dots", lettered: true);

internal sealed class TracedGlyphs() : Sheet("Counting", "glyphs")
{
    public override IEnumerable<Shot> Shots => TraceFigure.GlyphNames
        .Select((glyph, index) => new Shot(glyph, () =>
        {
            var theme = TraceTheme.All[index % TraceTheme.All.Count];
            var figure = TraceFigure.Glyph(glyph);
            figure.Get<TracePath>().prepareBall([.. theme.Balls.Select(Assets.Sprite)], theme.Tint);
            return Ui.Scene(new Group(), Ui.Backdrop(theme.BackdropName), figure);
        }));
}
