using Brightnook.Driver;
using Brightnook.Games.PlumeSpa;

namespace Brightnook.Workbench.Scenes;

/// <summary>The salon's heaviest moment for the bench.</summary>
internal static class SalonSituations
{
    public static IReadOnlyList<Situation> All { get; } = [Dye(), .. DressSituations.All];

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
}
