/*
 * Checks the brush arithmetic directly on small textures, without a scene. The two helpers at the
 * end wrap a filled texture as a WorkTexture or a Brush, and the tests compare single texels after
 * a Stamp or a Tint.
 */
using Brightnook.Workbench.Scenes;
using Brightnook.Games.PlumeSpa;

namespace Brightnook.Tests.PlumeSpa;

/// <summary>The prints of the salon's brushes on a picture's texels: where they land and what they leave.</summary>
public sealed class PaintingTests
{
    /// <summary>
    /// Only exact halves go to the even neighbour: 12.5 gives 12 and 13.5 gives 14, while 7.49
    /// simply goes down to 7.
    /// </summary>
    [Theory]
    [InlineData(12.5f, 12)]
    [InlineData(13.5f, 14)]
    [InlineData(-2.5f, -2)]
    [InlineData(-3.5f, -4)]
    [InlineData(-0.5f, 0)]
    [InlineData(7.49f, 7)]
    public void A_print_lands_on_the_nearest_texel_and_halves_go_to_the_even_one(float offset, int texel) =>
        Assert.Equal(texel, WorkTexture.Round(offset));

    [Fact]
    public void A_print_paints_only_inside_the_picture_and_never_its_first_row_or_column()
    {
        var work = Texture(8, 6, new Pixel(0, 0, 0, 255));
        var brush = Brush(3, 3);

        // A brush of 3 x 3 with its corner at (-1, -1) reaches texels 0 and 1 of each axis.
        Assert.True(work.Stamp(brush, -1, -1, (_, _, _) => new Pixel(255, 0, 0)));
        // The brush covers -1, 0 and 1 on each axis; -1 is outside and 0 is never painted, which
        // leaves just (1, 1).
        Assert.Equal(new Pixel(255, 0, 0), work.Texture[1, 1]);
        Assert.Equal(new Pixel(0, 0, 0, 255), work.Texture[0, 1]);
        Assert.Equal(new Pixel(0, 0, 0, 255), work.Texture[1, 0]);

        // Wholly outside, nothing is written.
        Assert.False(work.Stamp(brush, 20, 20, (_, _, _) => new Pixel(255, 0, 0)));
        // Columns -3 to -1 all miss the picture although rows 2 to 4 lie within its height, so one
        // axis outside is enough for false.
        Assert.False(work.Stamp(brush, -3, 2, (_, _, _) => new Pixel(255, 0, 0)));
    }

    [Fact]
    public void An_empty_row_of_the_brush_adds_nothing()
    {
        var picture = new Texture(3, 3);
        picture[1, 0] = picture[1, 2] = new Pixel(255, 255, 255);
        var brush = Games.PlumeSpa.Brush.Of(new Sprite("brush", picture));
        // Each row lists the columns that paint: column 1 in rows 0 and 2, none in row 1.
        Assert.Equal([[1], [], [1]], brush.Rows);

        var work = Texture(6, 6, default);
        work.Stamp(brush, 2, 2, (_, _, _) => new Pixel(9, 9, 9));
        // With the corner at (2, 2) the two prints are (3, 2) and (3, 4).
        Assert.Equal(2, work.Texture.Pixels.ToArray().Count(texel => texel.R == 9));
    }

    [Theory]
    [InlineData(255, 200)]
    [InlineData(0, 160)]
    [InlineData(128, 180)]
    public void The_dye_is_full_where_the_top_layer_shines_and_darker_where_it_doesnt(byte top, byte red)
    {
        // The top layer scales the dye from 0.8 to 1: red 200 stays 200 at 255, falls to 160 at 0,
        // and at 128 is 200 x 0.9, about 180.
        var dyed = HairColor.Tint(new Pixel(10, 20, 30, 77), new Pixel(0, 0, 0, top), new Color(200 / 255f, 0, 100 / 255f));
        Assert.InRange(dyed.R, red - 1, red + 1);
        Assert.Equal(0, dyed.G);

        // The hair's outline never changes.
        Assert.Equal(77, dyed.A);
    }

    private static WorkTexture Texture(int width, int height, Pixel fill)
    {
        var texture = new Texture(width, height);
        texture.Pixels.Fill(fill);
        return WorkTexture.Of(new Sprite("work", texture));
    }

    private static Brush Brush(int width, int height)
    {
        var picture = new Texture(width, height);
        picture.Pixels.Fill(new Pixel(255, 255, 255));
        return Games.PlumeSpa.Brush.Of(new Sprite("brush", picture));
    }
}
