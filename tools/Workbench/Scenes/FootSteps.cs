using Brightnook.Driver;
using Brightnook.Games.PlumeSpa;

namespace Brightnook.Workbench.Scenes;

/// <summary>What a child does in the foot spa, state by state; the playthroughs and the sheets share its moves.</summary>
public static class FootSteps
{
    public static FootSpaControl FootSpa(this Child child) => child.Find("GameManager").Get<FootSpaControl>();

    /// <summary>Waits until the state has come and its icon can be picked up.</summary>
    public static void WaitForState(this Child child, int state)
    {
        var spa = child.FootSpa();
        child.WaitUntil($"the foot spa is in state {state}", () => spa.currentState == state && !spa.animationLock);
    }

    /// <summary>Plays the tool states from the one the spa is in up to the given one, that one included.</summary>
    public static void WashFeetUpTo(this Child child, int last)
    {
        var spa = child.FootSpa();
        var leg = child.Find("WholeLeg");
        while (spa.currentState <= last && spa.currentState < FootSpaControl.Stickers)
        {
            var state = spa.currentState;
            if (state == 10)
            {
                child.WaitUntil("the cream has dried", () => spa.currentState == 11);
                continue;
            }
            child.WaitForState(state);
            var icon = (Spot)child.Find($"Panel/{state}");
            var (left, right) = (leg["Left"].WorldPosition + new Vec2(0, 0.3f), leg["Right"].WorldPosition + new Vec2(0, 0.3f));
            IEnumerable<Vec2> path = state switch
            {
                1 => SalonSteps.Scrub((0, left.Y), 1, 110),
                5 => Targets(leg, "Left", 30),
                9 => Targets(leg, "Right", 30),
                11 => Enumerable.Range(0, 10).SelectMany(toe => Stay(ToeAt(spa, toe), 104)),
                _ => [.. SalonSteps.Scrub(left, 0.3f, 100), .. SalonSteps.Scrub(right, 0.3f, 100), right],
            };
            if (state == 11)
            {
                child.WaitUntil("the view has come close", () => leg.UniformScale == 1.5f);
                path = Enumerable.Range(0, 10).SelectMany(toe => Stay(ToeAt(spa, toe), 104));
            }
            child.Drag([icon, .. path.Select(point => (Spot)point)]);
            child.WaitUntil($"state {state} is over", () => spa.currentState > state || spa.IsFinished);
        }
    }

    /// <summary>Sticks two stickers on her feet and moves the first to the other foot; then the complete button.</summary>
    public static void StickOnFeet(this Child child)
    {
        child.WaitUntil("the stickers show", () => child.CanSee("Stickers/star") && child.Find("WholeLeg").UniformScale == 1);
        var leg = child.Find("WholeLeg");
        child.Drag("Stickers/star", leg["StickerLeft"].WorldPosition + new Vec2(0.3f, 0.5f));
        child.Drag("Stickers/butterfly", leg["StickerRight"].WorldPosition + new Vec2(-0.2f, 0.2f));
        child.Drag(leg["StickerLeft/item"], leg["StickerRight"].WorldPosition + new Vec2(0.4f, -0.6f));
        child.Tap("Complete");
    }

    /// <summary>Tries a colour, pages on, keeps a colour of the second page and is done.</summary>
    public static void PaintToenails(this Child child, int first = 3, int second = 12)
    {
        child.WaitFor("Colours/List/Content/0");
        child.Tap($"Colours/List/Content/{first}");
        child.Tap("Colours/Next");
        child.WaitUntil("the second page shows", () => child.CanTouch($"Colours/List/Content/{second}"));
        child.Tap($"Colours/List/Content/{second}");
        child.Tap("Complete");
    }

    private static Vec2 ToeAt(FootSpaControl spa, int toe) => spa.gameControl[11].Get<FootNailTrim>().toes[toe].WorldPosition;

    /// <summary>Small circles on one spot, so that every tick brings a move.</summary>
    private static IEnumerable<Vec2> Stay(Vec2 at, int ticks) =>
        Enumerable.Range(0, ticks).Select(i => at + new Vec2(i % 2 == 0 ? -0.08f : 0.08f, i % 4 < 2 ? -0.05f : 0.05f));

    private static IEnumerable<Vec2> Targets(Node leg, string side, int ticks) =>
        Enumerable.Range(0, 3).SelectMany(i => Stay(leg[$"{side}/Wound{i}"].WorldPosition, ticks));
}
