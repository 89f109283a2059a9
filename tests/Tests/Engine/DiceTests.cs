namespace Brightnook.Tests.Engine;

public class DiceTests
{
    /// <summary>Another card on the menu draws more for its looks; the game that the child opens next must be dealt the same.</summary>
    [Fact]
    public void What_a_screen_draws_for_its_looks_leaves_the_games_dice_as_they_were()
    {
        static float[] Deal(int flourishes)
        {
            using var world = new World(seed: 7);
            var deal = new float[8];
            for (var i = 0; i < deal.Length; i++)
            {
                for (var f = 0; f < flourishes; f++)
                    Flourish.Range(0.5f, 1.5f);
                deal[i] = Dice.Value;
            }
            return deal;
        }

        Assert.Equal(Deal(0), Deal(23));
        using var world = new World(seed: 7);
        Assert.NotEqual(Dice.Value, Flourish.Value);
    }
}
