/*
 * Puts text on a pink tile and checks the contrast ratio that Legibility measures from the drawn
 * picture. Tile builds the scene, a tick brings it up to date, and Measure then returns each text
 * it could judge with its ratio.
 */
using Brightnook.Driver;
using Brightnook.Tests.Engine;

namespace Brightnook.Tests.Content;

/// <summary>Words drawn on tiles of the app's colours, measured on the picture as the check measures every scene.</summary>
public sealed class LegibilityTests : WorldTest
{
    private static readonly Color Pink = Color.Hex(0xFF6DC6), Ink = Color.Hex(0x3B2A5A);

    /// <summary>
    /// White on this pink gives about 1.05 / 0.413 = 2.5. A dark rim of 24 becomes the ground
    /// instead and lifts that to about 12.6, but a rim of 6 is too thin to count, so the ratio
    /// falls back to 2.5.
    /// </summary>
    [Theory]
    [InlineData(0xFFFFFF, 0, 0x000000, 2.5f, 2.6f)]
    [InlineData(0x3B2A5A, 0, 0x000000, 4.9f, 5.1f)]
    [InlineData(0xFFFFFF, 24, 0x3B2A5A, 12, 13)]
    [InlineData(0xFFFFFF, 6, 0x3B2A5A, 2.5f, 2.6f)]
    public void Words_are_measured_against_their_ground_or_a_rim_thick_enough_to_be_one(
        uint letters, float outline, uint rim, float least, float most)
    {
        World.Add(Tile(new Text("Bb", 300, Color.Hex(letters)) { OutlineWidth = outline, OutlineColor = Color.Hex(rim) }));
        Tick();

        var (text, ratio) = Assert.Single(Legibility.Measure(World.Roots));
        Assert.InRange(ratio, least, most);
        // Faults must agree with the ratio in both directions, reporting low contrast and staying
        // silent otherwise.
        Assert.Equal(ratio < Legibility.Least, Legibility.Faults(World.Roots).Any());
        Assert.Equal(Color.Hex(letters), text.Color);
    }

    [Fact]
    public void Words_under_a_shade_or_out_of_the_picture_are_passed_over()
    {
        World.Add(Tile(new Text("Bb", 300, Color.White)));
        // The shade lies on a higher layer and covers the tile, while the other text stands far
        // outside the picture. Unshaded, the white letters would measure about 2.5.
        World.Add(new Node("Shade", size: (4000, 3000), layer: Layer.High) { new Box(Ink.WithAlpha(0.6f)) });
        World.Add(new Node("Away", at: (9000, 0), size: (600, 400)) { new Text("Cc", 300, Color.White) });
        Tick();

        Assert.Empty(Legibility.Measure(World.Roots));
    }

    private static Node Tile(Text text) => new("Tile", size: (700, 500))
    {
        new Box(Pink),
        new Node("Letters", size: (600, 400)) { text },
    };
}
