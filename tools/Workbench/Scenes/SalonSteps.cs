using Brightnook.Driver;
using Brightnook.Games.PlumeSpa;

namespace Brightnook.Workbench.Scenes;

/// <summary>What a child does in the make-up, step by step, on the way to a moment worth measuring; the salon's playthroughs share its moves.</summary>
public static class SalonSteps
{
    /// <summary>A tool works 1.5 units above the finger, on the side of it that faces the middle.</summary>
    private const float Reach = HeldBrush.Reach;

    /// <summary>Waits until the step of that name is on stage and takes touches.</summary>
    public static Node WaitForStep(this Child child, string step)
    {
        child.WaitUntil($"the step {step} runs", () => child.Find("Steps") is { ChildCount: > 0 } steps && steps[0].Name == step + "(Clone)"
            && !child.Find("GameManager").Get<TreatmentControl>().animationLock);
        return child.Find("Steps")[0];
    }

    /// <summary>One tap on the back button, whether or not it takes the child anywhere.</summary>
    public static void GoBackOnce(this Child child) => child.Tap("BackButton/Back");

    /// <summary>Where the finger goes so that the tool's tip is at a point of the world.</summary>
    public static Vec2 FingerFor(Vec2 tip, float side) => tip - new Vec2(Reach * side, Reach);

    /// <summary>Rubs to and fro across a point of the world, so that every tick brings a move.</summary>
    public static IEnumerable<Vec2> Scrub(Vec2 around, float width, int strokes) =>
        Enumerable.Range(0, strokes).Select(stroke => around + new Vec2(stroke % 2 == 0 ? -width : width, (stroke % 3 - 1) * 0.1f));

    /// <summary>Taps a choice of the panel once the panel has come to rest.</summary>
    public static void Choose(this Child child, string option)
    {
        child.WaitUntil("the panel is open", () => child.Find("PanelSide/Panel").Get<ChoicePanel>().IsOpen);
        child.Tap($"PanelSide/Panel/List/Content/{option}");
    }

    public static void Confirm(this Child child)
    {
        child.WaitUntil("the panel is open", () => child.Find("PanelSide/Panel").Get<ChoicePanel>().IsOpen);
        child.Tap("PanelSide/Panel/Confirm");
    }

    /// <summary>Soaps, rinses and dries her face.</summary>
    public static void WashFace(this Child child)
    {
        var face = child.RinseFace();
        child.Drag([(Spot)"MakeUpClean(Clone)/Towel", .. Scrub(face, 1.2f, 16).Select(point => (Spot)point)]);
    }

    /// <summary>Soaps and rinses her face, and waits for the towel.</summary>
    /// <returns>The middle of her face.</returns>
    public static Vec2 RinseFace(this Child child)
    {
        var step = child.WaitForStep("MakeUpClean");
        var face = child.Find("MakeUpClean(Clone)/Zone").WorldPosition;
        child.WaitUntil("the soap has popped in", () => step["Hint"].Active);
        child.Drag([(Spot)"MakeUpClean(Clone)/Soap", .. Scrub(face, 1.2f, 28).Select(point => (Spot)point)]);
        child.WaitUntil("the shower has come", () => step["Shower"].Active && step["Shower"].Y <= -299);
        child.Tick(5);
        child.Hold("MakeUpClean(Clone)/Shower", seconds: 7);
        child.WaitUntil("the towel has come", () => step["Towel"].Active && step["Towel"].UniformScale == 0.5f);
        child.Tick(30);
        return face;
    }

    /// <summary>Puts on a face mask and an eye mask, and waits while they dry.</summary>
    public static void Masks(this Child child)
    {
        child.WaitForStep("MakeUpMask");
        child.Choose("Face2");
        child.Choose("Eyes1");
        child.Confirm();
    }

    /// <summary>Trims both brows with the trimmer, the left one first.</summary>
    public static void TrimBrows(this Child child)
    {
        child.WaitForStep("MakeUpTrim");
        child.WaitFor("MakeUpTrim(Clone)/Resting");
        foreach (var (side, flip) in new[] { ("Left", 1f), ("Right", -1f) })
        {
            var brow = child.Find($"Zones/{side}").WorldPosition;
            var finger = FingerFor(brow, flip);
            child.Drag([(Spot)"MakeUpTrim(Clone)/Resting", .. Scrub(finger, 0.3f, 60).Select(point => (Spot)point)]);
        }
    }

    /// <summary>Chooses her eyes, a liner and lashes, one category after another.</summary>
    public static void StyleEyes(this Child child)
    {
        child.WaitForStep("MakeUpStyle");
        child.Choose("Eye3");
        child.Confirm();
        child.Choose("Liner2");
        child.WaitUntilGone("MakeUpStyle(Clone)/Tools/Pen");
        child.Confirm();
        child.Choose("Lashes1");
        child.WaitUntilGone("MakeUpStyle(Clone)/Tools/Wand");
        child.Confirm();
    }

    /// <summary>Brushes the second pattern over both lids, and adds the first decoration.</summary>
    public static void ShadeLids(this Child child)
    {
        var step = child.WaitForStep("MakeUpShadow");
        child.Choose("1");
        var lids = child.Find("MakeUpShadow(Clone)/Area").WorldPosition;
        foreach (var side in new[] { -1f, 1f })
        {
            var lid = lids + new Vec2(side, 0.35f);
            var flip = side < 0 ? 1 : -1;
            var grip = child.Find("MakeUpShadow(Clone)/Brush").WorldPosition - new Vec2(0, 0.8f);
            child.Drag([grip, .. Scrub(FingerFor(lid, flip), 0.7f, 12)]);
        }
        child.Tap("Row/0");
        child.Confirm();
    }

    /// <summary>Strokes each cheek five times with the third colour.</summary>
    public static void Blush(this Child child)
    {
        child.WaitForStep("MakeUpBlush");
        child.Choose("2");
        foreach (var side in new[] { "Left", "Right" })
        {
            var cheek = child.Find($"Area/{side}").WorldPosition;
            var flip = cheek.X < 0 ? 1 : -1;
            var grip = child.Find("MakeUpBlush(Clone)/Brush").WorldPosition - new Vec2(0, 0.8f);
            var inAndOut = Enumerable.Range(0, 10).Select(i => FingerFor(cheek + new Vec2(0, i % 2 == 0 ? 0 : 1.4f), flip));
            child.Drag([grip, .. inAndOut]);
        }
        child.Confirm();
    }

    /// <summary>Tries one lipstick, then keeps the fourth.</summary>
    public static void Lips(this Child child)
    {
        child.WaitForStep("MakeUpLips");
        child.Choose("0");
        child.Choose("3");
        child.WaitUntil("her mouth is shut again", () => !child.Find("Face/Mouth/Open").Active && !child.Find("Tools/Lipstick").Active);
        child.Confirm();
    }
}

/// <summary>The salon lobby's moves.</summary>
public static class LobbySteps
{
    /// <summary>Moves the lobby's column up from level 0 to a level, a drag a level.</summary>
    public static void GoToLevel(this Child child, int level)
    {
        child.WaitFor("PlayNew");
        for (var next = 1; next <= level; next++)
        {
            child.Drag(Spot.OnStage(0, -500), Spot.OnStage(0, 300));
            child.WaitUntil($"the lobby stands at level {next}", () => SalonMainControl.CurrentState == next && (child.CanSee("Play") || child.CanSee("Locked")));
        }
    }
}
