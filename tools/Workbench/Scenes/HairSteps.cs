using Brightnook.Driver;
using Brightnook.Games.Main;
using Brightnook.Games.PlumeSpa;

namespace Brightnook.Workbench.Scenes;

/// <summary>What a child does in the hair salon, step by step; the playthroughs and the bench share its moves.</summary>
public static class HairSteps
{
    /// <summary>Shampoos, scrubs, rinses, wraps, dries and combs her hair.</summary>
    public static void WashHair(this Child child)
    {
        for (var phase = 0; phase < WashPhases.Count; phase++)
            child.WashUpTo(phase);
    }

    /// <summary>The wash's phases that take the child, in order: each plays one of them to its end.</summary>
    public static readonly IReadOnlyList<string> WashPhases = ["shampoo", "foam", "rinse", "towel", "dryer", "comb"];

    /// <summary>Plays one phase of the wash, the one of that number.</summary>
    public static void WashUpTo(this Child child, int phase)
    {
        var step = child.WaitForStep("HairClean");
        switch (phase)
        {
            case 0:
                for (var spot = 0; spot < 3; spot++)
                {
                    var node = step[$"Shampoo/{spot}"];
                    child.TapUntil(node, $"spot {spot} is shampooed", () => node.Tag == Tags.ActiveZone);
                    child.WaitUntil("the bottle has gone", () => !step["Squeeze"].Active);
                }
                break;
            case 1:
                child.WaitUntil("the sponge has popped in", () => step["Sponge"].Active && step["Sponge"].UniformScale == 1);
                var spots = Enumerable.Range(0, 3).Select(spot => step[$"Shampoo/{spot}"].WorldPosition).ToList();
                child.Drag([(Spot)step["Sponge"], .. spots.SelectMany(spot => SalonSteps.Scrub(spot, 0.5f, 16)).Select(point => (Spot)point)]);
                break;
            case 2:
                child.WaitUntil("the shower has come", () => step["ShowerSpace/Shower"].Active && step["ShowerSpace/Shower"].Y <= -299);
                child.Tick(5);
                child.Hold(step["ShowerSpace/Shower"], seconds: 6);
                break;
            case 3:
                child.WaitFor("HairClean(Clone)/Folded");
                child.Tick(5);
                child.Tap("HairClean(Clone)/Folded");
                break;
            case 4:
                child.WaitUntil("the dryer has popped in", () => step["Dryer"].Active && step["Dryer"].UniformScale == 1);
                var head = step["Mask"].WorldPosition + new Vec2(2, 1);
                child.Drag([(Spot)step["Dryer"], .. SalonSteps.Scrub(head, 0.4f, 70)]);
                break;
            case 5:
                child.WaitUntil("the comb has popped in", () => step["Comb"].Active && step["Comb"].UniformScale == 1);
                var combing = step["CombArea"].WorldPosition;
                child.Drag([(Spot)step["Comb"], .. Enumerable.Range(0, 60).Select(i => combing + new Vec2((i % 5 - 2) * 0.6f, i % 2 == 0 ? 1.5f : -1.5f))]);
                break;
        }
    }

    /// <summary>Chooses curls with a top and a parted fringe.</summary>
    public static void StyleHair(this Child child)
    {
        child.WaitForStep("HairStyle");
        child.Choose("base-2");
        child.Choose("top-1");
        child.Choose("fringe-3");
        child.Confirm();
    }

    /// <summary>Sprays pink across the top of her hair.</summary>
    public static void DyeHair(this Child child)
    {
        child.WaitForStep("HairColor");
        child.Choose("8");
        var hair = child.Find("HairColor(Clone)/Area").WorldPosition;
        child.Drag(Enumerable.Range(0, 24).Select(i => hair + new Vec2(1.7f + (i % 2 == 0 ? -2 : 2), 2.5f - i * 0.15f)));
        child.Confirm();
    }

    /// <summary>Puts three decorations on her head and takes one off again.</summary>
    public static void DecorateHair(this Child child)
    {
        var step = child.WaitForStep("HairDeco");
        child.WaitFor("HairDeco(Clone)/Confirm");
        var head = child.Find("Customer/DecoPlace").WorldPosition;
        foreach (var (item, at) in new[] { (0, new Vec2(-1.5f, 1)), (1, new Vec2(0, 2)), (5, new Vec2(1.5f, 1)) })
            child.Drag(step["Cupboard/Items"][item], head + at);
        child.Drag(child.Find("Customer/DecoPlace/Deco")[0], Spot.OnStage(-1500, -700));
        child.Tap("HairDeco(Clone)/Confirm");
    }
}
