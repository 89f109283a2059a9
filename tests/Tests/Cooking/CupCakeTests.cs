/*
 * Plays the cupcake recipe in German from the menu through steps 0 to 10 and back to the menu.
 * After the shared batter steps the test looks up the four cupcakes once and passes that list to
 * CupsAndBatter, Plate and Top, so an index means the same cupcake throughout. Those helpers must
 * run in this order, as each waits for a later step than the one before. From the toppings on, the
 * cupcakes sit in a row that slides sideways, and the row's X tells how far it has moved.
 */
using Brightnook.Games.Cooking;
using Brightnook.Workbench.Scenes;

namespace Brightnook.Tests.Cooking;

public sealed class CupCakeTests
{
    private const int Places = 4;
    /// <summary>
    /// The distance the row moves from one cupcake to the next: X is 0 for the first and 3 * 1500 =
    /// 4500 for the last.
    /// </summary>
    private const float Pitch = 1500;

    private static readonly Vec2 OffTheDish = (-3.5f, 3.3f);

    [Fact]
    public void Four_cupcakes_are_baked_decorated_and_eaten() => Play.With("DE").FromMenu("Cooking", "Cooking_CupCake", child =>
    {
        // The same flavour is first missed and then chosen, so a refused one must be back on the
        // shelf to be picked again.
        child.MixFlavourAndWhisk(missed: 2, chosen: 2, OffTheDish, named: "Erdbeere!");

        var places = Enumerable.Range(0, Places).Select(i => child.Find($"Food/Cup{i}")).ToList();
        CupsAndBatter(child, places);

        child.WaitForStep(5, "into the oven");
        child.Drag("Assembly/Tray", OffTheDish);
        child.HintEndsWithItsLine("Schieb das Blech in den Ofen.");
        child.Drag("Assembly/Tray", "Canvas/Oven");
        child.WaitForStep(6, "bake");
        child.Tap("Oven/Button");
        child.Wait(1.6f);
        child.Snapshot("rising");
        child.Wait(3.2f);
        child.Snapshot("out of the oven");

        Plate(child, places);
        child.WaitForStep(8, "frosting");
        for (var i = 0; i < Places; i++)
        {
            child.Tap(child.Shelf(i + 1));
            child.WaitUntilUnlocked();
        }

        Top(child, places);

        child.WaitForStep(10, "eat");
        var row = child.Find("Assembly/Food");
        child.Drag(new Vec2(-2, 0), new Vec2(2, 0));
        // A drag of 4 units moves the row by about 800, or 200 for each unit, and must not bite.
        Assert.InRange(row.X, 700, 900);
        Assert.Equal(0, child.Find("Food/EatMask").ChildCount);
        // At that rate three drags of 8 units would carry the row well past 4500, so the exact
        // value below shows that it stops at the last cupcake.
        child.Drag(new Vec2(-4, 0), new Vec2(4, 0));
        child.Drag(new Vec2(-4, 0), new Vec2(4, 0));
        child.Drag(new Vec2(-4, 0), new Vec2(4, 0));
        Assert.Equal(4500, row.X);
        child.Tap(places[3]["Cake"].WorldPosition + (0.5f, 0.6f));
        var middle = places[3]["Cake/Cream"].WorldPosition + (-0.4f, 0.8f);
        child.Tap(middle);
        var bites = child.Find("Food/EatMask");
        Assert.Equal(2, bites.ChildCount);
        // A tap in the middle of the frosting bites its rim, not a hole out of it.
        Assert.InRange((bites.Children.Last().WorldPosition - middle).Length, 0.1f, 3);
        child.Wait(1.5f);
        child.Snapshot("two bites");
        child.Tap("Home");
        child.WaitForMenu();
    });

    /// <summary>A cup dropped on a place that has one takes its place; a tap fills the first empty place.</summary>
    private static void CupsAndBatter(Child child, List<Node> places)
    {
        child.WaitForStep(3, "cups");
        // Null means that the place has no cup yet.
        Sprite? Cup(int place) => places[place]["CupFront"].Get<SpriteRenderer>().Sprite;
        child.Tap(child.Shelf(0));
        // The tap has filled place 0, so this drop replaces that cup, and place 1 must stay empty.
        child.DragFromShelf(1, places[0]["CupFront"].WorldPosition + (0, -0.6f));
        Assert.Null(Cup(1));
        Assert.Equal("blue-front", Cup(0)?.Name);
        child.Tap(child.Shelf(2));
        child.Tap(child.Shelf(3));
        // The two taps went to places 1 and 2, so this drop fills the last place and the recipe
        // locks.
        child.DragFromShelf(7, places[3]["CupFront"].WorldPosition + (0, -0.6f));
        Assert.True(child.IsLocked());

        child.WaitForStep(4, "batter");
        var batter = child.Find("Base/Flavor");
        // The batter's scale shows how much is left: a missed drop keeps it as it was, and the
        // fourth cup brings it to zero.
        var full = batter.Scale;
        child.Drag("Base/Bowl", OffTheDish);
        Assert.Equal(full, batter.Scale);
        foreach (var place in places)
        {
            child.Drag("Base/Bowl", place["CupFront"].WorldPosition + (0, -0.5f));
            Assert.NotNull(place["Cake"].Get<SpriteRenderer>().Sprite);
            if (place != places[0])
                continue;

            // A cup takes one spoonful: a second one goes back into the bowl.
            var left = batter.Scale;
            child.Drag("Base/Bowl", place["CupFront"].WorldPosition + (0, -0.5f));
            Assert.Equal(left, batter.Scale);
        }
        Assert.Equal(Vec2.Zero, batter.Scale);
    }

    private static void Plate(Child child, List<Node> places)
    {
        child.WaitForStep(7, "plates");
        // Four units above the cupcake is too far away, so this plate is not laid and the first
        // tap below finds the place still empty.
        child.DragFromShelf(1, places[0].WorldPosition + (0, 4));
        Assert.Null(places[0].Get<SpriteRenderer>().Sprite);
        for (var i = 0; i < Places; i++)
        {
            child.Tap(child.Shelf(i));
            Assert.NotNull(places[i].Get<SpriteRenderer>().Sprite);
            child.WaitUntilUnlocked();
        }
    }

    /// <summary>A pick goes only into the cake; fruit may lie anywhere on the cupcake.</summary>
    private static void Top(Child child, List<Node> places)
    {
        child.WaitForStep(9, "toppings");
        for (var i = 0; i < Places; i++)
        {
            var toppings = places[i]["Toppings"];
            child.Tap(child.Shelf(0));
            child.Tap(child.Shelf(8));
            // Beside the cake the pick is refused, which leaves just the two tapped toppings; the
            // same item goes in when it is let go on the cream.
            child.DragFromShelf(3, places[i].WorldPosition + (1.2f, -1));
            Assert.Equal(2, toppings.ChildCount);
            child.DragFromShelf(3, places[i]["Cake/Cream"].WorldPosition + (0.4f, 1.2f));
            child.DragFromShelf(9, places[i]["Cake/Cream"].WorldPosition + (-0.3f, 1));
            Assert.Equal(4, toppings.ChildCount);
            if (i == 0)
                child.Snapshot("the first cupcake topped");

            // The tick is not heard while the row moves on.
            child.Tap("Confirm/Tick");
            // Were this second tap heard, the row would move on by two cupcakes. It is left out
            // for the last one, whose tick leads on to the eating step.
            if (i < Places - 1)
                child.Tap("Confirm/Tick");
            child.WaitUntilUnlocked();
            child.Wait(0.5f);
            // The remainder brings the row back to its start: X is 1500, 3000 and 4500 after the
            // first three cupcakes and 0 after the last.
            Assert.Equal(Pitch * ((i + 1) % Places), child.Find("Assembly/Food").X);
        }
    }
}
