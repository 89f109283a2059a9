using Brightnook.Games.Cooking;
using Brightnook.Workbench.Scenes;

namespace Brightnook.Tests.Cooking;

/// <summary>What a child does in any recipe.</summary>
internal static class Cook
{
    /// <summary>Waits until the recipe has come to a step and takes input, and puts that moment on film.</summary>
    public static void WaitForStep(this Child child, int step, string name)
    {
        child.WaitUntil($"the step '{name}' is open", () => child.Find<RecipeControl>() is { animationLock: false } at && at.currentState == step);
        child.Wait(0.6f);
        child.Snapshot(name);
    }

    public static void WaitUntilUnlocked(this Child child) => child.WaitUntil("the recipe is unlocked", () => !child.IsLocked());

    /// <summary>
    /// The batter's first three steps: every ingredient poured, a flavour dropped beside the bowl that takes nothing, the chosen one
    /// named as it goes in, and twenty strokes of the whisk.
    /// </summary>
    public static void MixFlavourAndWhisk(this Child child, int missed, int chosen, Vec2 offTheDish, string named)
    {
        child.WaitForStep(0, "ingredients");
        child.PourAll();

        child.WaitForStep(1, "flavour");
        child.DragFromShelf(missed, offTheDish);
        Assert.False(child.IsLocked());
        child.DragFromShelf(chosen, Vec2.Zero);
        Assert.True(child.Heard(named));
        child.WaitForStep(2, "whisk");
        Assert.Equal(20, child.Stroke((1.5f, 0)));
    }

    /// <summary>The chef says the step's line when the hand has shown the whole way, as in every recipe, and not before.</summary>
    public static void HintEndsWithItsLine(this Child child, string line)
    {
        child.WaitUntilQuiet();
        child.Forget();
        child.WaitFor("Hint");
        Assert.False(child.Heard(line));
        child.WaitUntil("the hand has shown the way", () => !child.CanSee("Hint"));
        Assert.True(child.Heard(line));
    }

    /// <summary>Drags every ingredient into the bowl.</summary>
    public static void PourAll(this Child child)
    {
        while (child.Sees("Mixer/Tools/*") is [var ingredient, ..] left)
        {
            child.Drag(ingredient, Vec2.Zero);
            child.Wait(0.6f);
            if (left.Count % 3 == 1)
                child.Snapshot("pouring " + ingredient.Name);
            child.WaitUntilUnlocked();
        }
    }

    /// <summary>Goes to and fro across the world's origin until the step ends.</summary>
    /// <returns>The strokes that it took.</returns>
    public static int Stroke(this Child child, Vec2 reach)
    {
        var strokes = 0;
        child.Press(reach);
        while (!child.IsLocked() && strokes < 100)
        {
            child.MoveTo(strokes++ % 2 == 0 ? -reach : reach);
            if (strokes % 14 == 5)
                child.Snapshot($"stroke {strokes}");
        }
        child.Release();
        return strokes;
    }
}
