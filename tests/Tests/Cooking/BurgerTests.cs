/*
 * Plays the whole burger recipe as a child would, from the menu to the first bites and back to the
 * lobby. The single test walks through steps 0 to 8 in order and hands steps 5, 6 and 7 to Cut,
 * Fill and Decorate, which share nothing but the Child passed to them. Each step opens with
 * WaitForStep, so reaching it also proves that the gestures before it ended the previous one.
 */
using Brightnook.Games.Cooking;
using Brightnook.Workbench.Scenes;

namespace Brightnook.Tests.Cooking;

public sealed class BurgerTests
{
    /// <summary>
    /// The number of colliders on the cutting line; a mark counts as cut once its collider is
    /// disabled.
    /// </summary>
    private const int Marks = 10;

    /// <summary>
    /// A world point where nothing dropped is accepted, used for the drags that must fail.
    /// </summary>
    private static readonly Vec2 OffTheDish = (-3.5f, 3.3f);

    [Fact]
    public void A_burger_is_baked_built_and_eaten() => Play.FromMenu("Cooking", "Cooking_Burger", child =>
    {
        child.WaitForStep(0, "ingredients");
        child.PourAll();

        child.WaitForStep(1, "stir");
        // Stroke stops as soon as the recipe locks, so the number is exact: a step that ended
        // sooner or later would change it.
        Assert.Equal(30, child.Stroke((1.5f, 0)));

        child.WaitForStep(2, "dough to the tray");
        child.Drag("Base/Stir1", OffTheDish);
        Assert.True(child.CanSee("Base/Stir1"));
        child.Drag("Base/Stir1", "Food/Tray");
        child.Wait(0.8f);
        child.Snapshot("a bun on the tray");

        child.WaitForStep(3, "into the oven");
        // The home position is read before the drag, because it is what the tray must return to.
        var (food, home) = (child.Find("Canvas/Food"), child.Find("Canvas/Food").Position);
        child.Drag("Food/Tray", OffTheDish);
        child.WaitUntil("the tray is back", () => food.Position == home, seconds: 1);
        child.Drag("Food/Tray", "Canvas/Oven");

        child.WaitForStep(4, "bake");
        child.Tap("Oven/Button");
        child.Wait(2.5f);
        child.Snapshot("baking");
        child.Wait(3);
        child.Snapshot("out of the oven");

        Cut(child);
        Fill(child);
        Decorate(child);

        child.WaitForStep(8, "eat");
        var burger = child.Find("Food/Clone");
        // A drag of 400 units across the burger must leave no bite; only the two taps that follow
        // do.
        child.Drag(burger.ToWorld((-200, 100)), burger.ToWorld((200, 100)));
        Assert.Equal(0, child.Find("Clone/EatMask").ChildCount);
        child.Tap(burger.ToWorld((300, 200)));
        child.Tap(burger.ToWorld((-320, 60)));
        Assert.Equal(2, child.Find("Clone/EatMask").ChildCount);
        child.Wait(1.5f);
        child.Snapshot("two bites");

        child.GoBack();
        child.WaitForScene(CookingFamily.Lobby);
    });

    /// <summary>A dash in the middle of uncut ones is refused; from an end the cut goes all the way.</summary>
    private static void Cut(Child child)
    {
        child.WaitForStep(5, "cut");
        var (line, knife) = (child.Find("Clone/CutMask"), child.Find("Food/Knife"));
        int Uncut() => line.GetAll<Collider>().Count(mark => mark.Enabled);

        // The finger holds the handle, and the blade is to the left of it.
        var handle = knife.WorldPosition + (1.7f, 0);
        // Gives the point where the finger must be to bring the blade to x on the line.
        Vec2 Blade(float x) => line.ToWorld((x, 0)) + (1.65f, -0.1f);
        child.Press(handle);
        // Comes up from below, so that the blade meets the middle of the line first and not an
        // end.
        child.MoveTo(Blade(0) + (0, -1.5f));
        child.MoveTo(Blade(0));
        Assert.Equal(Marks, Uncut());
        child.Release();
        Assert.True(child.CanSee("Food/Knife"));

        child.Press(handle);
        child.MoveTo(Blade(700) + (0, -1));
        child.MoveTo(Blade(700));
        child.MoveTo(Blade(100));
        child.Snapshot("half cut");
        // At least two of the ten marks are cut and at least one is left, so the cut follows the
        // finger and is not done in one go.
        Assert.InRange(Uncut(), 1, Marks - 2);
        child.MoveTo(Blade(-700));
        // One tick lets the recipe react to the last move; the lock must come while the finger is
        // still down.
        child.Tick();
        Assert.True(child.IsLocked());
        child.Release();
    }

    private static void Fill(Child child)
    {
        child.WaitForStep(6, "fillings");
        var stack = child.Find("Clone/Fillings");
        child.Tap(child.Shelf(0));
        Assert.True(child.Heard("Lettuce"));
        child.DragFromShelf(1, OffTheDish);
        // Only the first filling is there: the one let go off the dish was not added.
        Assert.Equal(1, stack.ChildCount);
        child.DragFromShelf(2, stack.ToWorld((100, 200)));

        child.Tap("ButtonMeat");
        child.WaitUntilUnlocked();
        child.Tap(child.Shelf(0));
        Assert.False(child.CanSee("Confirm/Tick"));
        child.Tap("ButtonSauce");
        child.WaitUntilUnlocked();
        child.DragFromShelf(0, stack.ToWorld((0, 200)));
        Assert.True(child.IsLocked());
        child.Wait(0.4f);
        child.Snapshot("ketchup");
        child.WaitUntilUnlocked();
        Assert.Equal(4, stack.ChildCount);
        Assert.False(child.CanSee("Confirm/Tick"));

        child.Tap("ButtonVeggie");
        child.WaitUntilUnlocked();
        child.Tap(child.Shelf(1));
        Assert.True(child.CanSee("Confirm/Tick"));
        // Each filling lies 40 above the one before it, starting from 0, so the fifth is at 40 * 4
        // = 160. The tick has stayed hidden at three and four fillings and shows at five.
        Assert.Equal(new Vec2(0, 40 * 4).Y, stack.Children[^1].Y);

        // A filling let go off the stack goes back to where it lay.
        var (cheese, lay) = (stack.Children[1], stack.Children[1].Position);
        child.Drag(cheese, OffTheDish);
        Assert.Equal(lay, cheese.Position);
        child.Snapshot("stacked");
        child.Tap("Confirm/Tick");
        child.Wait(0.4f);
        child.Snapshot("the dome comes down");
    }

    private static void Decorate(Child child)
    {
        child.WaitForStep(7, "decorations");
        var decorations = child.Find("Clone/Decos");
        child.Tap(child.Shelf(0));
        child.Tap(child.Shelf(2));
        child.DragFromShelf(5, decorations.ToWorld((-300, -150)));
        // Two taps and one drop on the burger make three, so both ways add a decoration.
        Assert.Equal(3, decorations.ChildCount);
        child.Snapshot("decorated");
        child.Tap("Confirm/Tick");
    }
}
