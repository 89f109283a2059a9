using Brightnook.Driver;
using Brightnook.Games.PlumeSpa;

namespace Brightnook.Workbench.Scenes;

/// <summary>The salon's heaviest moment for the bench.</summary>
internal static class SalonSituations
{
    public static IReadOnlyList<Situation> All { get; } = [Dye(), Polish(), BubbleWash(), Zoomed(), .. DressSituations.All];

    /// <summary>The dye sprayed back and forth across her new hairstyle without a break, every move a print on hair and fringe.</summary>
    private static Situation Dye() => new("PlumeSpa", "PlumeSpa/SalonHair, spraying the dye", Salon.Hair)
    {
        Then = child =>
        {
            child.WashHair();
            child.StyleHair();
            child.WaitForStep("HairColor");
            child.Choose("8");
        },
        Finger = child =>
        {
            var hair = child.Find("HairColor(Clone)/Area").WorldPosition + new Vec2(1.7f, 0);
            return Situations.Scrub(hair + new Vec2(-2, 2.5f), [hair + new Vec2(2, 2.5f), hair + new Vec2(-2, 1), hair + new Vec2(2, -0.5f)]);
        },
    };

    /// <summary>The polish brushed up and down a zoomed nail without a break, every move a print on it.</summary>
    private static Situation Polish() => new("PlumeSpa", "PlumeSpa/SalonNail, painting a nail", Salon.Nail)
    {
        Then = child =>
        {
            child.CleanNails();
            var step = child.WaitForStep("NailStyle");
            var style = step.Get<NailStyle>();
            var nail = step["Background/Table/HandView/Left/Middle"];
            child.Tap(nail["Hit"]);
            child.WaitUntil("the finger is zoomed", () => style.Selected == nail && !style.IsLocked);
            child.Tap("NailStyle(Clone)/Confirm");
            child.WaitUntil("the colours show", () => style.Phase == 1);
        },
        Finger = child =>
        {
            var nail = child.Find("NailStyle(Clone)/Background/Table/HandView/Left/Middle").WorldPosition;
            return Situations.Scrub(nail + new Vec2(1.9f, 2.5f), [nail + new Vec2(1.6f, 1.2f), nail + new Vec2(1.7f, 3.8f)]);
        },
    };

    /// <summary>The bubble wash rubbed over both feet in the pail, the bubbles wobbling and the suds flying.</summary>
    private static Situation BubbleWash() => new("PlumeSpa", "PlumeSpa/SalonFoot, the bubble wash", Salon.Foot)
    {
        Then = child =>
        {
            child.WashFeetUpTo(1);
            child.WaitForState(2);
        },
        Finger = child =>
        {
            var leg = child.Find("WholeLeg");
            return Situations.Scrub(child.Find("Panel/2").WorldPosition, [leg["Left"].WorldPosition, leg["Right"].WorldPosition]);
        },
    };

    /// <summary>A nail zoomed for clipping and left alone: its mark must come to rest.</summary>
    private static Situation Zoomed() => new("PlumeSpa", "PlumeSpa/SalonNail, zoomed", Salon.Nail)
    {
        Then = child =>
        {
            var step = child.WaitForStep("NailClean");
            child.WaitUntil("the hands are in place", () => step["Background"].Position == default && step.Find("SalonBack") is null);
            child.Tap(step["Background/HandView/Left/Ring/Hint"]);
            child.Wait(2);
        },
        Finger = child => Enumerable.Repeat(0, int.MaxValue),
    };
}
