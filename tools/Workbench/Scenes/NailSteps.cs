using Brightnook.Driver;
using Brightnook.Games.PlumeSpa;

namespace Brightnook.Workbench.Scenes;

/// <summary>What a child does at the nail bar, finger by finger; the playthroughs and the sheets share its moves.</summary>
public static class NailSteps
{
    public static readonly string[] Hands = ["Left", "Right"];

    /// <summary>Clips and cleans every marked finger, the left hand first.</summary>
    public static void CleanNails(this Child child)
    {
        var step = child.WaitForStep("NailClean");
        child.WaitUntil("the hands are in place", () => step["Background"].Position == default && step.Find("SalonBack") is null);
        foreach (var hand in Hands)
            foreach (var finger in NailClean.Treated)
                child.CleanNail(step, $"Background/HandView/{hand}/{finger}");
    }

    /// <summary>Zooms onto one finger, clips its three pieces and scrubs it clean.</summary>
    public static void CleanNail(this Child child, Node step, string finger)
    {
        var nail = step[finger];
        var view = step["Background/HandView"];
        child.Tap(nail["Hint"]);
        child.WaitUntil($"{finger} is zoomed", () => view.UniformScale == 5 && nail["Hint"].Active && !step.Get<NailClean>().IsLocked);
        for (var piece = 1; piece <= 3; piece++)
        {
            var clipped = nail[piece];
            child.Tap(nail["Hint"]);
            child.WaitUntil($"piece {piece} is clipped", () => !clipped.Active && !step.Get<NailClean>().IsLocked);
        }
        child.WaitUntil("the nail brush has popped in", () => step["Tool"].Active && step["Tool"].UniformScale == 0.75f);
        var grip = step["Tool"].WorldPosition;

        // The brush works two units above the finger and towards the middle; it is held from the right.
        var hold = nail["Hint"].WorldPosition + new Vec2(2.4f, -2);
        child.Drag([(Spot)grip, .. SalonSteps.Scrub(hold, 0.3f, 100).Select(point => (Spot)point)]);
        child.WaitUntil($"{finger} is done", () => view.UniformScale == 1 && !step.Get<NailClean>().IsLocked);
    }
}

/// <summary>The nail painting's moves.</summary>
public static class NailStyleSteps
{
    public static readonly string[] Fingers = [.. NailHands.Digits.Select(digit => digit.Name)];

    /// <summary>Shapes, paints and decorates all ten fingers, each its own way, and ends the step.</summary>
    public static void StyleNails(this Child child)
    {
        var step = child.WaitForStep("NailStyle");
        var index = 0;
        foreach (var hand in NailSteps.Hands)
            foreach (var finger in Fingers)
            {
                child.StyleNail(step, hand, finger, shape: index % 5, polish: index % NailScene.Polishes.Length, deco: index);
                index++;
            }
        child.WaitFor("NailStyle(Clone)/Confirm");
        child.Tap("NailStyle(Clone)/Confirm");
    }

    /// <summary>Zooms onto a finger, gives it a shape, paints it all over, puts a decoration on it and zooms back out.</summary>
    public static void StyleNail(this Child child, Node step, string hand, string finger, int shape, int polish, int deco)
    {
        var style = step.Get<NailStyle>();
        var nail = step[$"Background/Table/HandView/{hand}/{finger}"];
        child.Tap(nail["Hit"]);
        child.WaitUntil($"{hand} {finger} is zoomed", () => style.Selected == nail && !style.IsLocked);
        child.Tap($"OptionsSide/Options/Shapes/{shape}");
        child.Tap("NailStyle(Clone)/Confirm");
        child.WaitUntil("the colours show", () => style.Phase == 1);
        child.Tap($"OptionsSide/Options/Colors/{polish}");
        child.PaintNail(nail);
        child.Tap("NailStyle(Clone)/Confirm");
        child.WaitUntil("the decorations show", () => style.Phase == 2);
        child.Drag(step[$"OptionsSide/Options/Decos/{deco % NailStyle.Decorations.Length}/Item"], nail.WorldPosition + new Vec2(0, 0.4f));
        child.Tap("NailStyle(Clone)/Confirm");
        child.WaitUntil($"{hand} {finger} is done", () => style.Selected is null && !style.IsLocked);
    }

    /// <summary>Brushes up and down the zoomed nail; the brush's tip is 2.5 units below the finger and 1.5 towards the middle.</summary>
    public static void PaintNail(this Child child, Node nail)
    {
        var middle = nail.WorldPosition;
        var strokes = Enumerable.Range(0, 40).Select(i => middle + new Vec2(1.5f + (i % 4 - 1.5f) * 0.25f, 2.5f + (i % 2 == 0 ? -1.3f : 1.3f)));
        child.Drag([(Spot)(middle + new Vec2(1.9f, 2.5f)), .. strokes.Select(point => (Spot)point)]);
    }
}
