/*
 * Supplies the Counting family's contact sheets, built in three ways. Counted sheets open the
 * counting scene and rearrange it for a given count and thing; dot sheets build a puzzle with its
 * line already drawn; the glyph sheet sets trace figures before themed backdrops. The abstract
 * classes do the building, and their sealed heirs choose the name, count or lettering.
 */
using Brightnook.Games.Counting;
using Brightnook.Games.Controls;
using Brightnook.Games.Kit;

namespace Brightnook.Workbench.Sheets;

/// <summary>A group of a count, each thing counted, as the child sees it just before the train comes.</summary>
internal abstract class CountedSheet(string name) : Sheet("Counting", name)
{
    /// <summary>
    /// The count starts at 1 but the thing is an index from 0, used both in CountedThings.All and
    /// in Sprites(), so the two must keep the same order.
    /// </summary>
    protected static Shot Counted(string caption, int count, int thing) => new(caption, CountingFamily.Counting123)
    {
        Then = child =>
        {
            child.Wait(1);
            // Sibling indexes start at 0, so a count of 3 leaves only the group at index 2 active.
            // This comes before the slots are looked up, so that they are those of the chosen
            // group.
            foreach (var group in child.Find("Sizing/Game").Children)
                group.Active = group.SiblingIndex == count - 1;
            var numbers = child.Find("Sizing/Numbers");
            var slots = child.Sees("Slot*").ToList();
            var discs = CountingLayout.Discs(slots[0].Parent!, CountedThings.All[thing].Shape());
            foreach (var (index, slot) in slots.Index())
            {
                slot["Thing"].Get<Image>().Sprite = CountedThings.Sprites()[thing];
                CountingLayout.AddNumber(numbers, slot, index + 1, discs);
            }
        },
    };
}

/// <summary>Every count, each with another thing.</summary>
internal sealed class CountingLayouts() : CountedSheet("layouts")
{
    /// <summary>
    /// A count of 7 shows the thing at index 6, so there must be at least as many things as the
    /// highest count.
    /// </summary>
    public override IEnumerable<Shot> Shots =>
        Enumerable.Range(1, CountingLayout.MostThings).Select(count => Counted($"{count}", count, count - 1));
}

/// <summary>Every thing in the most crowded fields.</summary>
internal abstract class CountingCrowd(string name, int count) : CountedSheet(name)
{
    public override IEnumerable<Shot> Shots => CountedThings.All.Select((thing, index) => Counted(thing.Name, count, index));
}

internal sealed class CountingTwenty() : CountingCrowd("twenty", CountingLayout.MostThings);

internal sealed class CountingNineteen() : CountingCrowd("nineteen", CountingLayout.MostThings - 1);

/// <summary>Every picture on the easel's paper, waiting in its pale form with all of its dots joined.</summary>
internal abstract class DotSheet(string name, bool lettered) : Sheet("Counting", name)
{
    public override int Columns => 6;

    public override IEnumerable<Shot> Shots => (lettered ? DotPicture.ForLetters : DotPicture.ForNumbers).Select(picture => Joined(picture, lettered));

    private static Shot Joined(DotPicture picture, bool lettered) => new(picture.Name, () =>
    {
        var puzzle = lettered ? picture.Lettered() : picture.Numbered();
        // The line runs through the dots in child order, and closing it joins the last dot to the
        // first.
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
            // Themes are dealt out in turn and start over when there are more glyphs than themes.
            var theme = TraceTheme.All[index % TraceTheme.All.Count];
            var figure = TraceFigure.Glyph(glyph);
            figure.Get<TracePath>().prepareBall([.. theme.Balls.Select(Assets.Sprite)], theme.Tint);
            return Ui.Scene(new Group(), Ui.Backdrop(theme.BackdropName), figure);
        }));
}
