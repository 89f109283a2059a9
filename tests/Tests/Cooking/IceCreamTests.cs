/*
 * Plays the ice pop recipe from the milk to the bites, in two languages with a different mold
 * each, and checks separately where the milk may be poured. The long test follows steps 0 to 13
 * and leaves steps 2, 6, 7 and 8 to Blend, Pump, Freeze and Rub, which must be called in that
 * order. Blend, Pump and Rub deal with gestures that are kept up, so they look at the recipe while
 * the finger is down and not only after it has lifted.
 */
using Brightnook.Games.Cooking;
using Brightnook.Workbench.Scenes;

namespace Brightnook.Tests.Cooking;

public sealed class IceCreamTests
{
    private static readonly Vec2 OffTheDish = (-6, 2);

    /// <summary>Milk let go anywhere over the jug's opening goes in: its corners and just above its rim, not only its middle.</summary>
    [Theory]
    [InlineData(-2.5f, 3.2f)]
    [InlineData(2.5f, 3.2f)]
    [InlineData(0, 3.4f)]
    public void Milk_poured_at_the_jugs_opening_goes_in(float x, float y) => Play.FromMenu("Cooking", "Cooking_IceCream", child =>
    {
        child.WaitForStep(0, "milk first");
        var jug = child.Find("Base/Bowl").WorldPosition;
        // Both places are read before the drag because the path is built from them: up, across at
        // 4.9 above the jug, then straight down to the tested point.
        var milk = child.Find("Tools/Milk").WorldPosition;

        // From high above, so that the carton comes down onto the opening and crosses no part of the jug on its way.
        child.Drag([milk, (milk.X, jug.Y + 4.9f), jug + (x, 4.9f), jug + (x, y)]);
        child.WaitUntilUnlocked();
        child.Wait(0.5f);
        Assert.Equal(3, child.Sees("Mixer/Tools/*").Count);
    });

    /// <summary>The last mold is the wide one, under which the frosting stretches.</summary>
    [Theory]
    [InlineData("FR", 2, "Fraise !", "Chocolat !")]
    [InlineData("EN", 7, "Strawberry!", "Chocolate!")]
    public void An_ice_pop_is_made_and_eaten(string language, int mold, string first, string second) =>
        Play.With(language).FromMenu("Cooking", "Cooking_IceCream", child =>
    {
        child.WaitForStep(0, "milk first");
        // Only the milk is offered at first. The other three ingredients come out once it is in,
        // and PourAll then takes them all.
        Assert.Equal(["Milk"], child.Sees("Mixer/Tools/*").Select(tool => tool.Name));
        child.Drag("Tools/Milk", Vec2.Zero);
        child.WaitUntilUnlocked();
        child.Wait(0.5f);
        Assert.Equal(3, child.Sees("Mixer/Tools/*").Count);
        child.PourAll();

        child.WaitForStep(1, "flavour");
        child.DragFromShelf(2, OffTheDish);
        // A lock would mean that the flavour was taken, so there must be none after a drop off the
        // dish.
        Assert.False(child.IsLocked());
        child.Tap(child.Shelf(2));
        Assert.True(child.Heard(first));

        Blend(child);

        child.WaitForStep(3, "lid");
        child.Tap("Base/Cap");
        child.Wait(2.2f);
        child.Snapshot("pouring");

        child.WaitForStep(4, "second flavour");
        child.DragFromShelf(1, child.Find("Container2").WorldPosition);
        Assert.True(child.Heard(second));

        child.WaitForStep(5, "mold");
        child.Tap(child.Shelf(mold));

        Pump(child);
        Freeze(child);
        Rub(child);

        child.WaitForStep(9, "unmold");
        var top = child.Find("Clone/Top");
        child.Press(top.ToWorld((0, -250)));
        child.MoveTo(top.ToWorld((300, 400)));
        child.Snapshot("pulling");
        child.Release();

        child.WaitForStep(10, "frosting");
        child.Tap(child.Shelf(0));
        child.Wait(1);
        // The wide mold, 7, stretches the frosting to 1.15 of its width; the other one leaves it
        // at 1.
        Assert.Equal(mold == 7 ? 1.15f : 1, child.Find("Ice/Clone/Frosting").Scale.X);
        child.WaitForStep(11, "toppings");
        // Clears the sounds heard so far, so that the three "Place" clips counted below belong to
        // these toppings alone.
        child.Forget();
        // Index supplies the turn i, so the toppings lie at 90, 210 and 330 degrees, 180 units
        // from the middle and well apart.
        foreach (var (i, item) in ((int[])[0, 3, 9]).Index())
            child.DragFromShelf(item, child.Find("Ice/Clone").ToWorld(Vec2.FromAngle(90 + 120 * i, 180)));
        Assert.Equal(3, child.Sees("Ice/Toppings/*").Count);
        Assert.Equal(3, child.Clips.Count(clip => clip.Name == "Place"));
        child.Snapshot("topped");
        child.Tap("Confirm/Tick");

        child.WaitForStep(12, "stick");
        var stick = child.Shelf(5);
        child.Forget();
        child.Tap(stick);

        child.WaitForStep(13, "eat");
        // Waiting for quiet gives a repeated "Eat" time to be heard before the clips are counted.
        child.WaitUntilQuiet();
        Assert.Single(child.Clips, clip => clip.Name == "Eat");
        var ice = child.Find("Ice/Clone");
        // Neither a drag over the ice nor a tap beside it is a bite, so the two taps that follow
        // must give exactly two.
        child.Drag(ice.ToWorld((0, 200)), ice.ToWorld((100, 0)));
        child.Tap(OffTheDish);
        child.Tap(ice.ToWorld((-200, 250)));
        child.Tap(ice.ToWorld((150, 100)));
        Assert.Equal(2, child.Find("Clone/EatMask").ChildCount);
        child.Wait(2);
        child.Snapshot("two bites");
        child.GoBack();
        child.WaitForScene(CookingFamily.Lobby);
    });

    /// <summary>
    /// Shows that the blender runs only while its button is held. One second is too short to end
    /// the step; the second press lasts 2.4 seconds and must end it with the finger still down.
    /// </summary>
    private static void Blend(Child child)
    {
        child.WaitForStep(2, "blend");
        var blade = child.Find("Base/Blade");
        child.Hold("Blender/Machine/Button", seconds: 1);
        // The blade's scale changes as it turns, so the same scale one second after the release
        // means that it has stopped.
        var turned = blade.Scale;
        Assert.NotEqual(Vec2.One, turned);
        child.Wait(1);
        Assert.Equal(turned, blade.Scale);
        // The state is read at once, because a wait would hide a step that changed at the wrong
        // moment.
        Assert.Equal(2, child.Find<RecipeControl>().currentState);
        child.Press("Blender/Machine/Button");
        child.Wait(1);
        child.Snapshot("blending");
        child.Wait(1.4f);
        Assert.Equal(3, child.Find<RecipeControl>().currentState);
        child.Release();
    }

    /// <summary>
    /// Fills the mold by pulling the first lever, then the second, then the first again. Each
    /// change of lever starts a new layer on top, which is why the first flavour appears twice in
    /// the expected names.
    /// </summary>
    private static void Pump(Child child)
    {
        child.WaitForStep(6, "ice machine");
        var (first, second) = (child.Find("Container1/Indicator/Level"), child.Find("Container2/Indicator/Level"));
        // Finger positions for a lever: Down makes the ice cream flow, while 1.5 seconds at Half
        // must give none.
        Vec2 Down(Node lever) => lever.WorldPosition + (3, 0);
        Vec2 Half(Node lever) => lever.WorldPosition + (1, 2);

        child.Press(first.ToWorld((0, 200)));
        child.MoveTo(Half(first));
        child.Wait(1.5f);
        Assert.Empty(child.Find("Ice/Clone/IceCream").Children);
        child.MoveTo(Down(first));
        child.Wait(2);
        child.Snapshot("pumping the first");
        child.Release();

        child.Press(second.ToWorld((0, 200)));
        child.MoveTo(Down(second));
        child.Wait(2.5f);
        child.Release();

        child.Press(first.ToWorld((0, 200)));
        child.MoveTo(Down(first));
        // The full mold ends the step by itself, so the wait is for the lock and the lever is let
        // go only afterwards.
        child.WaitUntil("the mold is full", child.IsLocked, seconds: 12);
        child.Release();
        Assert.Equal(["Sprite_1", "Sprite_2", "Sprite_1"], child.Find("Ice/Clone/IceCream").Children.Select(layer => layer.Name));
        child.Snapshot("full");
    }

    private static void Freeze(Child child)
    {
        child.WaitForStep(7, "freezer");
        // The finger takes hold of Clone/Top, but it is the whole Food/Clone that has to be back
        // at zero before the second try.
        var food = child.Find("Food/Clone");
        child.Drag("Clone/Top", OffTheDish);
        child.WaitUntil("the mold is back", () => food.Position == Vec2.Zero, seconds: 1);
        child.Drag("Clone/Top", child.Find("Canvas/Freezer").WorldPosition);
        child.Wait(1.3f);
        child.Snapshot("freezing");
    }

    /// <summary>
    /// Rubs the frost off in two goes with the finger lifted between them. The step must stay open
    /// after the first, and after the second it ends only on release, not as soon as enough is
    /// clear.
    /// </summary>
    private static void Rub(Child child)
    {
        child.WaitForStep(8, "frost");
        var frost = child.Find("Top/Frost");
        // A spot counts as clear once its mask is enabled.
        int Clear() => frost.Children.Count(spot => spot.Get<SpriteMask>().Enabled);
        // Only a touch that comes down on frost can rub, so the second comes down below the first.
        void Rows(int from, int to, float below = 0)
        {
            // Row 0 lies at 400 and each next one 72 lower, so rows 0 to 5 run from 400 down to
            // -32 and rows 6 to 11 from there to -464.
            child.Press(frost.ToWorld((-380, 400 - from * 72f - below)));
            // Even rows go right and odd ones left, each followed by a move down. So from must be
            // even, or the first stroke would stay at the left edge where the finger came down.
            for (var row = from; row < to; row++)
            {
                var y = 400 - row * 72f;
                child.MoveTo(frost.ToWorld((row % 2 == 0 ? 380 : -380, y)));
                child.MoveTo(frost.ToWorld((row % 2 == 0 ? 380 : -380, y - 72)));
            }
        }

        Rows(0, 6);
        child.Release();
        Assert.InRange(Clear(), 100, 420);
        Assert.False(child.IsLocked());
        child.Snapshot("half rubbed");

        Rows(6, 12, below: 110);
        // The two ranges meet at 420 and 421, so the second go must clear more spots than the
        // first was allowed to.
        Assert.InRange(Clear(), 421, 560);
        Assert.False(child.IsLocked());
        child.Release();
        Assert.True(child.IsLocked());
    }
}
