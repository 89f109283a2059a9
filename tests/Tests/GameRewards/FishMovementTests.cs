/*
 * Checks how single creatures move, in small scenes built for the purpose. Sea puts one creature
 * near a submarine, and Aquarium puts one fish in a tank with hidden food. Each test finds the
 * creature's FishMovement, enables it, and lets a tick or more pass before reading its target,
 * speed or survival.
 */
using Brightnook.Games.Controls;
using Brightnook.Games.GameRewards;

namespace Brightnook.Tests.GameRewards;

public class FishMovementTests
{
    /// <summary>A sea with a submarine at the origin and one creature of the given present.</summary>
    private static Node Sea(string id, Vec2 at) => Ui.Scene(new Group()).With(
        new Node("Submarine", tag: Tags.HitZone),
        new Node("Fishes") { Assets.Template(Presents.TemplateKey(id)).Instantiate().Set(creature => creature.Position = at) });

    [Theory]
    [InlineData("71", 25, false)] // a crab placed far along the floor vanishes at once
    [InlineData("71", 15, true)]
    [InlineData("35", 15, true)]  // a shark that comes in beside the submarine swims on
    [InlineData("88", 17, true)]  // so does a jellyfish, which is let go a little sooner
    public void What_strays_too_far_from_the_submarine_is_gone(string id, float x, bool lives) => Play.Scene(() => Sea(id, (x, -3)), child =>
    {
        var creature = child.Find($"Fishes/{id}(Clone)");
        creature.Get<FishMovement>().Enabled = true;
        child.Tick(2);
        Assert.Equal(lives, !creature.IsDestroyed);
        if (!lives)
            return;

        // The survivors are now at least 55 units from the submarine, too far for any of them.
        child.Find("Submarine").X = -40;
        child.Tick(2);
        Assert.True(creature.IsDestroyed);
    });

    [Fact]
    public void A_jellyfish_rises_to_13_first_then_falls_further_than_it_rose() => Play.Scene(() => Sea("88", (0, -8)), child =>
    {
        var jelly = child.Find("Fishes/88(Clone)").Get<FishMovement>();
        jelly.Enabled = true;
        child.Tick();
        Assert.Equal(13, jelly.Target.Y);
        child.WaitUntil("it sets off again", () => jelly.Target.Y != 13, seconds: 25);
        // The fall is between 20 and 25 units from 13, with a unit's slack at each end, so the
        // target must lie from -13 to -6.
        Assert.InRange(jelly.Target.Y, 13 - 25 - 1, 13 - 20 + 1);
    });

    [Fact]
    public void Each_tap_on_a_creature_adds_to_its_speed_until_its_next_leg() => Play.Scene(() => Sea("35", (2, 0)), child =>
    {
        var creature = child.Find("Fishes/35(Clone)");
        var shark = creature.Get<FishMovement>();
        shark.Enabled = true;
        child.Tick();
        child.Tap(creature);
        child.Tap(creature);
        // Each tap adds 1/600, and the second adds to the first instead of replacing it.
        Assert.Equal(2 / 600f, shark.acceleration, 6);

        // The submarine keeps up with it, so that it doesn't swim out of the sea first.
        var submarine = child.Find("Submarine");
        // The assignment sits inside the condition so that it is repeated at each check; "is var
        // _" is always true and only lets it stand before the &&. The wait ends when the new leg
        // has set the acceleration back to 0.
        child.WaitUntil("a new leg begins", () => (submarine.Position = creature.Position) is var _ && shark.acceleration == 0, seconds: 10);
    });

    /// <summary>
    /// The fish turns to the food on the first tick that shows it. The food then moves, and the two
    /// checks fall about 2.8 and 3.1 seconds after that turn, one on each side of the three
    /// seconds.
    /// </summary>
    [Fact]
    public void An_aquarium_fish_swims_to_food_and_turns_to_it_again_only_after_three_seconds() => Play.Scene(Aquarium, child =>
    {
        var fish = child.Find("Fishes/17").Get<FishMovement>();
        fish.Enabled = true;
        child.Tick();
        var food = child.Find("Food/Pellets");
        food.Position = fish.Node.Position + (200, 0);
        food.Active = true;
        child.Tick();
        Assert.True(fish.IsFed);
        Assert.Equal(food.Position, fish.Target);
        // The sign of X only says which way the fish faces, so its size is compared without it.
        Assert.True(MathF.Abs(fish.Node.Scale.X) == 100 && fish.Node.Scale.Y == 100, "it keeps the aquarium's size");

        child.Wait(1);
        food.Position += (300, 0);
        child.Wait(1.8f);
        Assert.NotEqual(food.Position, fish.Target);
        child.Wait(0.3f);
        Assert.Equal(food.Position, fish.Target);
    });

    /// <summary>
    /// The fish is built straight from the book, so its node is plainly "17", without the "(Clone)"
    /// of the sea's creatures. The pellets start inactive, and the test places them before it shows
    /// them, so that the fish can't turn to them too early.
    /// </summary>
    private static Node Aquarium() => Ui.Scene(new Group()).Set(scene => scene["Canvas"].With(
        new Node("Fishes", size: (3000, 1000)) { PresentTemplate.Build(PresentBook.Of("17"), inAquarium: true) },
        new Node("Food") { new Node("Pellets", active: false) { new Image(Assets.Sprite("GameRewards/Aquarium/food")) } }));
}
