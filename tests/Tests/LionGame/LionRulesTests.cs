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
        Assert.Equal(name, Shapes.selectShapes(sides));
        Assert.Equal(colour, Shapes.selectColors(name));
    }

    [Theory]
    [InlineData(0, 10, 5)]
    [InlineData(4, 10, 5)]
    [InlineData(5, 10, 10)]
    [InlineData(6, 15, 5)]
    [InlineData(7, 15, 10)]
    [InlineData(20, 20, 10)]
    public void A_round_of_rising_bubbles_is_worth_ten_from_half_of_the_right_ones(int rightPops, int rightBubbles, int score) =>
        Assert.Equal(score, PopBallonControl.RoundScore(rightPops, rightBubbles));
}
