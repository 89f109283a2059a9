/*
 * Plays the pizza recipe from the menu through steps 0 to 9, then goes back to the lobby and from
 * there to the menu. The test makes the dough itself and passes the one Child to SpreadSauce,
 * LayToppings, Bake, CutAndServe and SeasonAndEat, in the order of the steps. Several gestures are
 * paired with one that must count for nothing, such as a drop off the dish or a drag that leaves a
 * button.
 */
using Brightnook.Games.Cooking;
using Brightnook.Workbench.Scenes;

namespace Brightnook.Tests.Cooking;

public sealed class PizzaTests
{
    private static readonly Vec2 OffTheDish = (-6, -2);

    [Fact]
    public void A_pizza_is_made_and_eaten() => Play.FromMenu("Cooking", "Cooking_Pizza", child =>
    {
        child.WaitForStep(0, "ingredients");
        // Flour let go away from the bowl must still be there for PourAll to pick up.
        child.Drag("Tools/Flour", Spot.OnStage(-1300, 500));
        Assert.True(child.CanSee("Tools/Flour"));
        child.PourAll();

        child.WaitForStep(1, "stir");
        // These moves stay to the right of the origin and must not count as strokes, so the full
        // 30 are still needed afterwards.
        child.Drag([new Vec2(1, 0), new Vec2(3, 1), new Vec2(1, -1)]);
        Assert.Equal(30, child.Stroke((1.5f, 0)));
        child.WaitForStep(2, "roll");
        Assert.Equal(10, child.Stroke((0, 2)));

        SpreadSauce(child);
        LayToppings(child);
        Bake(child);
        CutAndServe(child);
        SeasonAndEat(child);

        child.GoBack();
        child.WaitForScene(CookingFamily.Lobby);
        child.GoBack();
        child.WaitForMenu();
    });

    private static void SpreadSauce(Child child)
    {
        child.WaitForStep(3, "sauce");
        child.Tap(child.Shelf(1));
        Assert.True(child.Heard("pesto"));

        // The finger holds the handle, below and to the right of the bristles.
        IEnumerable<Vec2> Rows(int from, int count) => Enumerable.Range(from, count)
            .SelectMany(row => new Vec2[] { (-1, 0.9f - 0.85f * row), (4, 0.9f - 0.85f * row) })
            .Prepend(child.Find("Toppings/Brush").ToWorld((200, -170)));
        // Rows 0 to 2 lie at 0.9, 0.05 and -0.8. Each call of Rows looks up the brush again, so
        // the second drag starts from wherever the first one left it.
        child.Drag(Rows(0, 3));
        child.Snapshot("half the sauce");
        Assert.False(child.IsLocked());
        // Changing the sauce half way must not spoil the step: rows 3 to 5 have to finish it, or
        // the wait for step 4 fails.
        child.Tap(child.Shelf(0));
        child.Drag(Rows(3, 3));
    }

    private static void LayToppings(Child child)
    {
        child.WaitForStep(4, "toppings");
        var toppings = child.Find("Toppings/Base/Toppings");
        child.Tap(child.Shelf(0));
        child.DragFromShelf(1, OffTheDish);
        // Neither the tap on the first shelf place nor the drop off the dish adds a piece to this
        // node.
        Assert.Equal(0, toppings.ChildCount);

        for (var piece = 0; piece < 18; piece++)
        {
            // Here piece is the number already laid, so the tick must show from five pieces on.
            Assert.Equal(piece >= 5, child.CanSee("Confirm/Tick"));
            // The first six form a ring, 60 degrees apart. The other twelve are tapped, and
            // whole-number division spreads them over shelf places 2 to 9: piece 8 gives 2 + 4 / 3
            // = 3 and piece 17 gives 2 + 22 / 3 = 9.
            if (piece < 6)
                child.DragFromShelf(1, Vec2.FromAngle(60 * piece, 1.8f));
            else
                child.Tap(child.Shelf(2 + (piece - 6) * 2 / 3));
        }

        var (top, lay) = (toppings.Children[^1], toppings.Children[^1].Position);
        child.Drag(top, OffTheDish);
        Assert.Equal(lay, top.Position);
        child.WaitUntil("the tick calls", () => child.Find<ConfirmButton>().IsWarning);
        child.Snapshot("topped");
        child.Tap("Confirm/Tick");
    }

    private static void Bake(Child child)
    {
        child.WaitForStep(5, "oven");
        // A press that slides off the button must not start the oven.
        child.Drag("Oven/Button", OffTheDish);
        Assert.False(child.IsLocked());
        child.Tap("Oven/Button");
        child.Wait(2);
        child.Snapshot("baking");
    }

    private static void CutAndServe(Child child)
    {
        child.WaitForStep(6, "cut");
        foreach (var line in child.Find("CuttingLine").Children)
        {
            // Back and forth over the end, which must count once.
            child.Drag([line.ToWorld((0, 500)), line.ToWorld((0, -600)), line.ToWorld((0, -300)), line.ToWorld((0, -600))]);
        }
        child.Snapshot("sliced");

        child.WaitForStep(7, "plates");
        for (var slice = 0; slice < 6; slice++)
        {
            child.WaitUntilUnlocked();
            // The step must not end before all six slices are served. Even slices are tapped and
            // odd ones dragged, so both ways are tried.
            Assert.Equal(7, child.Find<RecipeControl>().currentState);
            if (slice % 2 == 0)
                child.Tap(child.Shelf(slice));
            else
                child.DragFromShelf(slice, Vec2.Zero);
        }
    }

    private static void SeasonAndEat(Child child)
    {
        child.WaitForStep(8, "add-ons");
        child.Drag("AddOnBar/basil", new Vec2(0, 0.5f));
        child.Drag("AddOnBar/chili", new Vec2(0, -0.8f));
        Assert.Equal(2, child.Sees("AddOn/*").Count);
        child.Tap("Confirm/Tick");

        child.WaitForStep(9, "eat");
        var (table, bites) = (child.Find("Deco/Table"), child.Find("Table/EatMask"));
        child.Drag(Vec2.Zero, new Vec2(4, 0));
        // The drag moves the table to its exact place and must not bite as well.
        Assert.Equal((7500f, 0), (table.X, bites.ChildCount));
        child.Tap(new Vec2(0, -1.6f));
        child.Tap(new Vec2(1.4f, 1.4f));
        Assert.Equal(2, bites.ChildCount);
        child.Wait(0.2f);
        child.Snapshot("two bites");
    }
}
