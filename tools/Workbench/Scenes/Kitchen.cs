using Brightnook.Driver;
using Brightnook.Games.Cooking;

namespace Brightnook.Workbench.Scenes;

/// <summary>What a child does in any recipe, on the way to a step worth measuring; the cooking playthroughs share its moves.</summary>
public static class Kitchen
{
    public static bool IsLocked(this Child child) => child.Find<RecipeControl>().animationLock;

    public static void WaitForStep(this Child child, int step)
    {
        child.WaitUntil($"step {step} is open", () => child.Find<RecipeControl>() is { animationLock: false } at && at.currentState == step);
        child.Wait(0.6f);
    }

    /// <summary>Drags every ingredient into the bowl.</summary>
    public static void PourAll(this Child child)
    {
        child.WaitUntil("the recipe is unlocked", () => !child.IsLocked());
        child.Wait(0.5f);
        while (child.Sees("Mixer/Tools/*") is [var ingredient, ..])
        {
            child.Drag(ingredient, Vec2.Zero);
            child.Wait(0.6f);
            child.WaitUntil("the recipe is unlocked", () => !child.IsLocked());
        }
    }

    /// <summary>Goes to and fro across the world's origin until the step ends.</summary>
    public static void Stroke(this Child child, Vec2 reach)
    {
        child.Press(reach);
        for (var strokes = 0; !child.IsLocked() && strokes < 100; strokes++)
            child.MoveTo(strokes % 2 == 0 ? -reach : reach);
        child.Release();
    }

    /// <summary>An item of the side panel, scrolled into the middle of its window.</summary>
    public static Node Shelf(this Child child, int item)
    {
        var button = child.Find("Window/Top/Sliding")[item];
        child.WaitUntilStill(child.WaitFor("SidePanel/Panel"));
        for (var tries = 0; tries < 8 && MathF.Abs(button.WorldPosition.Y) > 3; tries++)
        {
            var middle = new Vec2(button.WorldPosition.X, 0);
            child.Drag(middle, middle - (0, MathF.Sign(button.WorldPosition.Y) * 3));
        }
        return button;
    }

    /// <summary>Pulls an item sideways off its shelf, and takes it to a place.</summary>
    public static void DragFromShelf(this Child child, int item, Vec2 to)
    {
        var from = child.Shelf(item).WorldPosition;
        child.Drag([from, from - (2.5f, 0), to]);
    }

    /// <summary>Makes an ice pop in a mold, up to the moment the child is to rub the freezer's frost off it.</summary>
    public static void ToTheFrost(this Child child, int mold)
    {
        child.WaitForStep(0);
        child.Drag("Tools/Milk", Vec2.Zero);
        child.PourAll();
        child.WaitForStep(1);
        child.Tap(child.Shelf(2));
        child.WaitForStep(2);
        child.Press("Blender/Machine/Button");
        child.WaitUntil("the blender has done", () => child.Find<RecipeControl>().currentState == 3);
        child.Release();
        child.WaitForStep(3);
        child.Tap("Base/Cap");
        child.WaitForStep(4);
        child.DragFromShelf(1, child.Find("Container2").WorldPosition);
        child.WaitForStep(5);
        child.Tap(child.Shelf(mold));
        child.WaitForStep(6);
        foreach (var (lever, seconds) in (ReadOnlySpan<(string, float)>)[("Container1", 2), ("Container2", 2.5f), ("Container1", 12)])
        {
            var level = child.Find($"{lever}/Indicator/Level");
            child.Press(level.ToWorld((0, 200)));
            child.MoveTo(level.WorldPosition + (3, 0));
            child.TryWaitUntil(child.IsLocked, seconds);
            child.Release();
        }
        child.WaitForStep(7);
        child.Drag("Clone/Top", child.Find("Canvas/Freezer").WorldPosition);
        child.WaitForStep(8);
    }
}
