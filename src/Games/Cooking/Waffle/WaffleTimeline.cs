/*
 * Scripts the animations that link the recipe's steps. Build queues the mixer's opening and its
 * pours, then the clips from the machine's arrival to the finished food, in the order the recipe
 * needs them. At places what follows at a time within the clip. Clips find nodes by WaffleScene's
 * paths and start from what earlier ones left: Parting, for instance, expects the dish on the
 * board, where Baking put it.
 */
using static Brightnook.Games.Cooking.WaffleScene;

namespace Brightnook.Games.Cooking;

/// <summary>What happens between the waffle's steps.</summary>
internal static class WaffleTimeline
{
    private const string Dish = "Dish";
    /// <summary>
    /// Ends in a slash, so a side and a part can follow: "Dish/Food/WaffleList/Left/Mask".
    /// </summary>
    private const string Waffles = Food + "/WaffleList/";

    /// <summary>
    /// Gives one pouring clip per ingredient, in the order of Waffle.Ingredients, so seven come
    /// before the machine slides in.
    /// </summary>
    public static Timeline Build() => new Timeline(Mixer.Opening(Waffle.Ingredients, "MakeWaffle"), Waffle.Ingredients.Select(Mixer.Pour))
        .OnNext(new AnimationClip("MachineIn")
            .Move(Mixer.Path, (-1200, -420), 0.6f, Ease.InOutCubic).Scale(Mixer.Path, 0.62f, 0.6f).Effect("Sparkle")
            .At(0.25f).SlideIn(Machine, MachineSpot))
        .OnNext(Pouring())
        .OnNext(Baking())
        .OnNext(Parting())
        .OnNext(new AnimationClip("Decorated").Plop(Food).Sparkle(Food));

    /// <summary>The bowl tips over one iron and then over the other.</summary>
    private static AnimationClip Pouring()
    {
        // Points 450 above the two irons, with the same squeezed distance as in WaffleScene.Irons:
        // 296.4 either side of x 150 gives (-146.4, 120) and (446.4, 120).
        var (left, right) = (MachineSpot + (-Apart * InMachine.X, 450), MachineSpot + (Apart * InMachine.X, 450));
        // From the top of the stream to the bowl's position. Adding it to both points keeps the
        // stream at the lip as they move across together.
        var fromLip = new Vec2(235, 250);
        return new AnimationClip("Pouring")
            .Move(Mixer.Path, left + fromLip, 0.25f).Turn(Mixer.Path, 55, 0.25f).Move(BatterStream, left, 0)
            .At(0.25f).Show(BatterStream).Stretch(BatterStream, [(1.4f, 0), (1.4f, 0.78f)], 0.12f)
            .Move(Mixer.Batter, (-330, 0), 1.1f).Scale(Mixer.Batter, 0.3f, 1.1f)
            .At(0.3f).Show(Waffles + "Left/Mask").Scale(Waffles + "Left/Mask", [0, 1], 0.5f, Ease.OutQuad)
            .At(0.7f).Move(Mixer.Path, right + fromLip, 0.25f).Move(BatterStream, right, 0.25f)
            .At(0.9f).Show(Waffles + "Right/Mask").Scale(Waffles + "Right/Mask", [0, 1], 0.5f, Ease.OutQuad)
            .At(1.3f).Hide(BatterStream).Hide(Mixer.Batter).MoveBy(Mixer.Path, (600, 1500), 0.45f, Ease.InQuad).Say("Oven")
            .Then().Hide(Mixer.Path);
    }

    private static AnimationClip Baking()
    {
        // The lid folds flat before the cover unfolds in its place at 0.25, so the two read as one
        // lid closing.
        var clip = new AnimationClip("Baking")
            .Stretch(Lid, (1, 0), 0.25f, Ease.InQuad).Sound("Audio", Waffle.Sound("MachineClose"))
            .At(0.25f).Show(Cover).Stretch(Cover, [(1, 0), (1, 1)], 0.25f, Ease.Linear)
            .At(0.5f).Show(Machine + "/Lamp").Emit(Machine + "/Steam").Show(Overflow).Hide(Dish)
            .MoveBy(Cover, [(0, 0), (0, 16), (0, 0), (0, 22), (0, 0), (0, 28), (0, 0), (0, 34), (0, 0)], 2.1f);
        // Leaks are flattened at 0, before the cover shows, then run down from 0.7, 1.0 and 1.3
        // for a second each. The last ends at 2.3, ahead of the cover's opening at 2.8.
        for (var leak = 1; leak <= 3; leak++)
            clip.At(0).Stretch($"{Cover}/Leak_{leak}", (1, 0), 0).At(0.4f + 0.3f * leak).Stretch($"{Cover}/Leak_{leak}", Vec2.One, 1);
        // Raw batter gives way to the baked waffle at 2, while the whole dish is hidden (0.5 to
        // 2.6), so the swap isn't seen.
        foreach (var side in Sides)
            clip.At(2).Hide(Waffles + side + "/Mask").Show(Waffles + side + "/Baked");

        // The dish returns at 2.6, before the cover folds away, so the waffles are there when it
        // opens. The cut line comes last, at 4.9, when the board and knife have been sent in.
        return clip
            .At(2.6f).Hide(Machine + "/Lamp").Effect("OvenDone").Show(Dish)
            .At(2.8f).Stretch(Cover, (1, 0), 0.25f, Ease.InQuad).Sound("Audio", Waffle.Sound("MachineOpen")).Emit("Dish/Steam")
            .Then().Hide(Cover).Stretch(Lid, Vec2.One, 0.3f, Ease.OutBack)
            .At(3.6f).Move(Dish, BoardSpot, 0.7f, Ease.OutBack).Scale(Dish, 1, 0.7f).Effect("Hop")
            .At(3.7f).SlideOut(Machine)
            .At(4.2f).SlideIn(Board, Vec2.Zero)
            .At(4.45f).SlideIn(Knife, (0, -660))
            .At(4.9f).Hide(Machine).Show(CutLine).Say("CutWaffle");
    }

    /// <summary>The crisp edge crumbles away, and the two waffles settle one on the other.</summary>
    private static AnimationClip Parting() => new AnimationClip("Parting")
        .Fade(Overflow, 0, 0.4f).Scale(Overflow, 1.1f, 0.4f).Sparkle(Dish).SlideOut(Knife, side: 1)
        .Move(Waffles + "Left", (-Apart - 90, 0), 0.4f, Ease.OutBack).Move(Waffles + "Right", (Apart + 90, 0), 0.4f, Ease.OutBack)
        .At(0.4f).Hide(Overflow).Hide(CutLine).SlideOut(Board)
        .At(0.9f).Move(Dish, Kitchen.WorkSpot, 0.6f).Pop(Food + "/Plate")
        .Move(Waffles + "Left", (-215, 70), 0.7f, Ease.OutBack).Turn(Waffles + "Left", 12, 0.7f).Scale(Waffles + "Left", 1.1f, 0.7f)
        .Move(Waffles + "Right", (215, -40), 0.7f, Ease.OutBack).Turn(Waffles + "Right", -10, 0.7f).Scale(Waffles + "Right", 1.1f, 0.7f)
        .Then().Hide(Board).Hide(Knife).Effect("Plop");
}
