/*
 * Checks rules of the small games that need no scene: the names and colours of shapes, the score
 * of a bubble round and the places of pictures in a bubble. Each test calls static methods and
 * compares plain values.
 */
using Brightnook.Games.LionGame;

namespace Brightnook.Tests.LionGame;

public class LionRulesTests
{
    [Theory]
    [InlineData(3, "triangle", "orange")]
    [InlineData(5, "pentagon", "brown")]
    [InlineData(7, "heptagon", "yellow")]
    [InlineData(9, "nonagon", "blue")]
    [InlineData(10, "decagon", "")]
    [InlineData(2, "", "")]
    [InlineData(11, "", "")]
    public void Each_number_of_sides_has_its_name_and_colour(int sides, string name, string colour)
    {
        // The name found for the number is also the key to the colour. A decagon has a name but no
        // colour, and 2 and 11 have neither.
        Assert.Equal(name, Shapes.selectShapes(sides));
        Assert.Equal(colour, Shapes.selectColors(name));
    }

    /// <summary>
    /// Half is rounded down: 7 of 15 already earns ten, while 6 of 15 earns five.
    /// </summary>
    [Theory]
    [InlineData(0, 10, 5)]
    [InlineData(4, 10, 5)]
    [InlineData(5, 10, 10)]
    [InlineData(6, 15, 5)]
    [InlineData(7, 15, 10)]
    [InlineData(20, 20, 10)]
    public void A_round_of_rising_bubbles_is_worth_ten_from_half_of_the_right_ones(int rightPops, int rightBubbles, int score) =>
        Assert.Equal(score, PopBallonControl.RoundScore(rightPops, rightBubbles));

    [Fact]
    public void Every_set_of_one_to_nine_fills_its_bubble_without_a_picture_on_another_or_over_the_rim()
    {
        for (var count = 1; count <= 9; count++)
        {
            var (places, size) = BubbleSet.Layout(count);
            Assert.Equal(count, places.Length);
            // A place is the centre of a picture, measured from the bubble's middle, so half the
            // size is added to reach its outer edge.
            Assert.All(places, place => Assert.True(place.Length + size / 2 <= BubbleSet.Inside, $"{count}: {place} leaves the bubble"));
            for (var one = 0; one < count; one++)
                for (var other = one + 1; other < count; other++)
                    Assert.True((places[one] - places[other]).Length >= size, $"{count}: pictures {one} and {other} overlap");
            // Big enough to count at a glance: even nine take a fifth of the bubble's width each.
            Assert.True(size >= BubbleSet.Inside * 2 / 5, $"{count}: pictures of {size} are too small");
            // The average of the centres shows whether the set leans to one side; it may be off by
            // less than a quarter of a picture.
            var middle = places.Aggregate((sum, place) => sum + place) / count;
            Assert.True(middle.Length < size / 4, $"{count}: the set is off the bubble's middle");
        }
    }
}
