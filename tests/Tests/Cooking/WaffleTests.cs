/*
 * Plays the waffle recipe in French from the menu through steps 0 to 11 and back to the lobby. The
 * shared batter helper covers the first three steps; after the shape is chosen, PourAndBake, Cut
 * and Decorate take the following ones in order, each waiting for its own step before it touches
 * anything.
 */
using Brightnook.Games.Cooking;
using Brightnook.Workbench.Scenes;

namespace Brightnook.Tests.Cooking;

public sealed class WaffleTests
{
    private static readonly Vec2 OffTheDish = (-6, 2);

    [Fact]
    public void A_waffle_is_made_and_eaten() => Play.With("FR").FromMenu("Cooking", "Cooking_Waffle", child =>
    {
        child.MixFlavourAndWhisk(missed: 1, chosen: 0, OffTheDish, named: "Vanille !");

        child.WaitForStep(3, "shape");
        child.Tap(child.Shelf(1));
        PourAndBake(child);
        Cut(child);
        Decorate(child);

        child.WaitForStep(11, "eat");
        child.Drag(Vec2.Zero, new Vec2(2, 0));
        child.Tap(OffTheDish);
        child.Tap(new Vec2(2.6f, 0.6f));
        child.Tap(new Vec2(-1.6f, 1.5f));
        // The drag and the tap off the dish leave no bite, so only the last two taps count.
        Assert.Equal(2, child.Find("EatMask").ChildCount);
        child.Wait(4);
        child.Snapshot("two bites");
        child.GoBack();
        child.WaitForScene(CookingFamily.Lobby);
    });

    private static void PourAndBake(Child child)
    {
        child.WaitForStep(4, "batter");
        // The place is noted before the failed pour, so that the bowl's return can be checked
        // against it.
        var (bowl, home) = (child.Find("Canvas/Mixer"), child.Find("Canvas/Mixer").Position);
        child.Drag("Base/Bowl", OffTheDish);
        child.WaitUntil("the bowl is back", () => bowl.Position == home, seconds: 1);
        child.Drag("Base/Bowl", Vec2.Zero);
        child.Wait(0.5f);
        child.Snapshot("pouring batter");

        child.WaitForStep(5, "bake");
        child.Tap("Oven/Spin");
        child.Wait(2.2f);
        child.Snapshot("baking");
        child.Wait(1.3f);
        child.Snapshot("baked");
    }

    private static void Cut(Child child)
    {
        child.WaitForStep(6, "cut");
        var (line, knife) = (child.Find("Cutter/Line"), child.Find("Cutter/Cutter"));
        int Uncut() => line.GetAll<Collider>().Count(segment => segment.Enabled);
        // Where the finger must be for the cutter to meet the point (x, y) of the line: the handle
        // is 370 to the right and 650 below.
        Vec2 Handle(float x, float y) => line.ToWorld((x + 370, y - 650));

        // Crossing the line sideways at its middle must cut nothing, so all 16 segments are left.
        child.Drag([knife.WorldPosition, Handle(-370, 0), Handle(300, 0)]);
        Assert.Equal(16, Uncut());

        child.Press(knife);
        child.MoveTo(Handle(-300, 450));
        child.MoveTo(Handle(0, 450));
        child.MoveTo(Handle(0, 50));
        child.Snapshot("half cut");
        Assert.InRange(Uncut(), 5, 10);
        // Even at this speed the move must finish the cut, and the recipe locks before the finger
        // lifts.
        child.MoveTo(Handle(0, -260), speed: 6000);
        child.Tick();
        Assert.True(child.IsLocked());
        child.Release();
    }

    private static void Decorate(Child child)
    {
        child.WaitForStep(7, "syrup");
        child.Tap(child.Shelf(1));
        child.WaitForStep(8, "frosting");
        child.DragFromShelf(0, new Vec2(1, 0));

        child.WaitForStep(9, "toppings");
        var frosting = child.Find("Toppings/Frostings");
        child.Drag(frosting, new Vec2(0, 0.3f));
        // The frosting was dropped one unit to the right and must follow the drag to the middle,
        // give or take 0.05.
        Assert.Equal(0, frosting.WorldPosition.X, 0.05f);
        child.Tap(child.Shelf(2));
        // The item's number sets its angle, for instance 55 * 3 + 20 = 185 degrees, on an oval
        // that keeps the six apart.
        foreach (var item in (int[])[0, 1, 3, 4, 7, 9])
            child.DragFromShelf(item, Vec2.FromAngle(55 * item + 20) * (2, 1.2f));
        // The frosting lies in the same node, so the eight are the frosting, the tapped topping
        // and these six.
        Assert.Equal(8, child.Sees("Food/Toppings/*").Count);
        child.Snapshot("topped");
        child.Tap("Confirm/Tick");

        child.WaitForStep(10, "plate");
        child.Tap(child.Shelf(2));
    }
}
