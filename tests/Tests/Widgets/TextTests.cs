/*
 * Checks how Text fits its box, measures tags and accents, draws colours and outlines, and behaves
 * at rest. The tests read ShownFontSize, Overflows and PreferredSize straight after adding a node,
 * without a tick. The colour test counts rendered pixels instead, and the last one counts
 * allocated bytes over 100 ticks.
 */
namespace Brightnook.Tests.Widgets;

public sealed class TextTests : Table
{
    [Theory]
    [InlineData("Ball", 100, 100, false)]
    [InlineData("der große rote Ball", 100, 100, false)]
    [InlineData("Schmetterling", 70, 95, false)]
    [InlineData("Datenschutzerklärungsänderungen", 50, 50, true)]
    [InlineData("1\n2\n3\n4\n5", 50, 51, false)]
    [InlineData("1\n2\n3\n4\n5\n6", 50, 50, true)]
    public void Words_wrap_then_shrink_and_only_then_overflow(string value, float least, float most, bool overflows)
    {
        // The size goes from 100 down to 50 at the least. A line then takes 60 units, so five
        // lines just fill the height of 300, while six need 360 and overflow.
        var text = Canvas.Add(new Node("Label", size: (550, 300))).Add(new Text(value, 100));
        Assert.InRange(text.ShownFontSize, least, most);
        Assert.Equal(overflows, text.Overflows);
    }

    [Theory]
    [InlineData("<color=#8DFF65>12</color> / 104", true, "12 / 104")]
    [InlineData("E\u0301cole", true, "École")]
    [InlineData("<color=#8DFF65>1", false, null)]
    [InlineData("<color=#nonsense>1", true, null)]
    public void Tags_and_accents_take_no_room_unless_they_are_plain_text(string value, bool tags, string? sameAs)
    {
        float Width(string words) => Canvas.Add(new Node("Label")).Add(new Text(words) { Tags = tags }).PreferredSize.X;
        // Null means that the tag must show as plain letters, because Tags is off or its colour
        // can't be read; the whole is then far wider than a lone 1.
        if (sameAs is null)
            Assert.True(Width(value) > 10 * Width("1"));
        else
            Assert.Equal(Width(sameAs), Width(value), 0.1f);
    }

    [Fact]
    public void Tags_colour_their_letters_and_an_outline_never_shows_through_a_fading_letter()
    {
        var text = new Text("l<color=#FF0000>l</color>", 800, Color.Hex(0x0000FF, 0.5f), Fonts.FredokaBold)
        {
            OutlineWidth = 20,
            OutlineColor = Color.Hex(0x00FF00),
        };
        Canvas.Add(new Node("Label") { text });

        // The middle row cuts through both letters and their outlines. Of its half-opaque pixels,
        // pure blue, red and green are counted apart; green showing through a letter would spoil
        // its pure colour and lower that count.
        var solid = Picture().Row(250).ToArray().Where(pixel => pixel.A is 127 or 128).ToList();
        int[] widths = [solid.Count(p => p.R + p.G == 0), solid.Count(p => p.G + p.B == 0), solid.Count(p => p.R + p.B == 0)];
        Assert.All(widths, width => Assert.InRange(width, 25, 80));
    }

    [Fact]
    public void Widgets_at_rest_make_no_garbage()
    {
        var text = new Text("Counting to ten");
        Canvas.Add(new Node("View", size: (500, 500))
        {
            new ScrollView(),
            new Node("Content") { new ColumnLayout { FitContent = true }, new Node("Words", size: (300, 0)) { text, new FitText() } },
        });
        var snow = new Particles { Rate = 60, Loop = true, PlayWhenShown = true, Lifetime = 0.4f };
        Canvas.Add(new Node("Snow") { Anchor.At(Align.Top), snow });
        // These ticks let first-use allocations happen before the count begins.
        Run(60);
        Assert.False(text.Overflows);

        var before = GC.GetAllocatedBytesForCurrentThread();
        Run(100);
        _ = text.LocalBounds;
        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
    }
}
