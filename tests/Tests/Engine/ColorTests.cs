/*
 * Checks Color.Parse: it reads a hash with three, four, six or eight hex digits and named colours
 * whatever their letter case, and gives null for the other texts listed.
 */
namespace Brightnook.Tests.Engine;

public sealed class ColorTests
{
    [Theory]
    [InlineData("#F80", 0xFF8800, 1)]
    [InlineData("#f808", 0xFF8800, 0x88 / 255f)]
    [InlineData("#00A6ED", 0x00A6ED, 1)]
    [InlineData("#3b2a5a80", 0x3B2A5A, 0x80 / 255f)]
    [InlineData(" tomato ", 0xFF6347, 1)]
    [InlineData("Green", 0x008000, 1)]
    [InlineData("darkslategrey", 0x2F4F4F, 1)]
    [InlineData("REBECCAPURPLE", 0x663399, 1)]
    [InlineData("transparent", 0xFFFFFF, 0)]
    public void Web_colours_are_read_in_each_of_their_forms(string text, uint rgb, float alpha)
    {
        var color = Color.Parse(text);
        Assert.NotNull(color);
        // Both sides are compared as Skia colours, so an alpha such as 0x88 / 255 is checked as
        // the byte it becomes.
        Assert.Equal(Color.Hex(rgb, alpha).ToSkia(), color.Value.ToSkia());
    }

    [Theory]
    [InlineData("")]
    [InlineData("#")]
    [InlineData("#12")]
    [InlineData("#12345")]
    [InlineData("#GGGGGG")]
    [InlineData("#+12345")]
    [InlineData("FF8800")]
    [InlineData("empty")]
    [InlineData("reddish")]
    public void Anything_else_is_no_colour(string text) => Assert.Null(Color.Parse(text));
}
