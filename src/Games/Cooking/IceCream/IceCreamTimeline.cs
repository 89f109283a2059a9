using static Brightnook.Games.Cooking.IceCreamScene;

namespace Brightnook.Games.Cooking;

/// <summary>What happens between the ice cream's steps. Each clip ends within the time that its step allows.</summary>
internal static class IceCreamTimeline
{
    public const string BlenderPlay = "BlenderPlay";
    public const string FreezerPlay = "FreezerPlay";

    private const string Lid = Freezer + "/Cover";
    private const string Container1 = MachineBase + "/Container1";
    private const string Container2 = MachineBase + "/Container2";

    /// <summary>Where the jug stands on the blender, and how big it is there.</summary>
    private static readonly Vec2 OnBlender = (0, 200);

    private const float JugScale = 0.85f;

    /// <summary>Over the first container, the jug tipped so that its lip is above it.</summary>
    private static readonly Vec2 OverContainer = (-319, 735);

    private const float PourTilt = 62;

    /// <summary>Where the ice pop stands on its stand, beside the freezer and then in the middle, all of it and its stick in sight.</summary>
    private static readonly Vec2 BesideFreezer = MoldSpot + (-700, 230);

    private static readonly Vec2 OnStand = MoldSpot + (0, 230);

    private const float StandScale = 1.12f;

    public static Timeline Build() => new Timeline(Opening(), IceCream.Ingredients.Select(Mixer.Pour))
        .OnNext(Flavoured(), BlenderIn(), Blending())
        .OnNext(Pouring())
        .OnNext(new AnimationClip("Filled").Punch(Container2 + "/Window/Flavour").Sparkle(Container2, 300))
        .OnNext(new AnimationClip("MoldIn").Pop(Food).Effect("Plop").Sparkle(Food, 400))
        .OnNext(Full())
        .OnNext(Freezing())
        .OnNext(new AnimationClip("Unwrapped").Fade(Frost, 0, 0.6f).Sparkle(Ice, 500).Then().Hide(Frost))
        .OnNext(Unmolded())
        .OnNext(new AnimationClip("Frosted").Sparkle(Ice, 450))
        .OnNext(new AnimationClip("Topped").Plop(Ice).Sparkle(Ice, 500))
        .OnNext(new AnimationClip("Finished").Show(EndEffect).Emit(EndEffect).Plop(Ice));

    /// <summary>Plays a clip of one of the recipe's lists.</summary>
    private static AnimationClip Play(this AnimationClip clip, string label, int index) => clip.Sound("Audio", Pantry.Clip(label, index));

    private static AnimationClip Punch(this AnimationClip clip, string path) =>
        clip.Stretch(path, [(1.08f, 0.92f), (0.97f, 1.04f), (1, 1)], 0.4f);

    /// <summary>Only the milk is on the table at first: the others follow once it is in.</summary>
    private static AnimationClip Opening() => new AnimationClip("Opening")
        .Call<RecipeControl>(recipe => recipe.chef.Wave())
        .Scale(Mixer.Tools + "/Milk", [0, 1.15f, 1], 0.5f, Ease.OutBack)
        .At(0.3f).Say("MakeIceCream");

    private static AnimationClip Flavoured()
    {
        var clip = new AnimationClip("Flavoured");
        for (var i = 0; i < 4; i++)
        {
            var layer = $"{Layers}/Layer{i}";
            clip.At(0.1f * i).Show(layer).Move(layer, [(0, 600), Vec2.Zero], 0.35f, Ease.InQuad).Scale(layer, [0.4f, 1], 0.35f)
                .At(0.1f * i + 0.35f).Plop(layer);
        }
        return clip.At(0.4f).Effect("Plop").Then().Sparkle(Jug, 500);
    }

    /// <summary>The jug rises, the blender slides in under it, and its lid comes down.</summary>
    private static AnimationClip BlenderIn() => new AnimationClip("BlenderIn")
        .Move(Mixer.Path, OnBlender + Kitchen.WorkSpot + (0, 160), 0.5f, Ease.OutCubic).Scale(Mixer.Path, JugScale, 0.5f)
        .At(0.2f).SlideIn(Blender, (0, -590), side: -1)
        .At(0.9f).Move(Mixer.Path, OnBlender + Kitchen.WorkSpot, 0.25f, Ease.InQuad)
        .At(1.15f).Plop(Mixer.Path, JugScale).Effect("Hop")
        .At(1.3f).Show(Cap).Move(Cap, [(0, 1000), (0, 500)], 0.3f, Ease.InQuad)
        .At(1.6f).Plop(Cap).Play(IceCream.LidSounds, 0)
        .At(1.7f).Say("Blend");

    /// <summary>Plays only while the button is held; it waits, switched off, at its start.</summary>
    private static AnimationClip Blending()
    {
        var clip = new AnimationClip(BlenderPlay)
            .Stretch(Blade, [.. Enumerable.Range(0, 41).Select(i => new Vec2(Maths.Cos(i * 90f), 1))], 3, Ease.Linear)
            .MoveBy(Mixer.Path, [(0, 0), (-8, 4), (8, -3), (-6, 5), (7, -4), (-8, 3), (6, -5), (-7, 4), (8, -3), (0, 0)], 3, Ease.Linear)
            .Turn(Cap, [0, -3, 3, -2, 3, -3, 2, 0], 3, Ease.Linear)
            .Fade(Stir, [0, 0.5f, 1], 2.4f)
            .Stretch(Stir, [(1, 1), (0.9f, 1.1f), (1.1f, 0.9f), (0.95f, 1.05f), (1, 1)], 3);
        for (var i = 0; i < 4; i++)
        {
            var layer = $"{Layers}/Layer{i}";
            clip.At(0).Move(layer, [Vec2.FromAngle(90 * i, 120), Vec2.FromAngle(90 * i + 180, 160), Vec2.FromAngle(90 * i + 360, 60)], 2.2f)
                .Fade(layer, [1, 0.8f, 0], 2.2f).Scale(layer, 0.3f, 2.2f);
        }
        foreach (var ingredient in IceCream.Ingredients)
            clip.At(0).Fade($"{Jug}/{(ingredient.IsPool ? "Pools" : "Heaps")}/{ingredient.Name}", 0, 2);
        return clip.At(3);
    }

    /// <summary>The lid comes off, the machine comes in, and the jug empties itself into the first container.</summary>
    private static AnimationClip Pouring() => new AnimationClip("Pouring")
        .MoveBy(Cap, [(0, 60), (400, 700)], 0.5f, Ease.InQuad).Turn(Cap, 40, 0.5f).Play(IceCream.PourSounds, 0)
        .At(0.3f).SlideOut(Blender, side: 1)
        .At(0.5f).Hide(Cap).SlideIn(Machine, Kitchen.WorkSpot)
        .At(0.6f).Move(Mixer.Path, OverContainer + (-700, 100), 0.6f, Ease.InOutCubic).Scale(Mixer.Path, 0.5f, 0.6f)
        .At(1.2f).Move(Mixer.Path, OverContainer, 0.4f, Ease.OutQuad).Turn(Mixer.Path, PourTilt, 0.5f)
        .At(1.7f).Play(IceCream.PourSounds, 1).Show(PourJar).Turn(PourJar, -PourTilt, 0).Stretch(PourJar, [(1, 0), (1, 1)], 0.25f)
        .Show(Container1 + "/Window/Flavour").Move(Container1 + "/Window/Flavour", [(0, -200), (0, 150)], 1.5f, Ease.OutQuad)
        .Change(Stir, Property.Alpha, [1, 0], 1.5f)
        .At(3.2f).Stretch(PourJar, (1, 0), 0.2f).Turn(Mixer.Path, 0, 0.4f)
        .At(3.4f).Hide(PourJar).Punch(Container1 + "/Window/Flavour").Play(IceCream.PourSounds, 2)
        .At(3.6f).MoveBy(Mixer.Path, (-2200, 400), 0.6f, Ease.InQuad).Effect("Slide")
        .At(4.2f).Hide(Mixer.Path).Show(Container1 + "/Pipe").Sparkle(Container1, 300);

    /// <summary>The machine rings; the stick goes in, the mold is set on its stand, and the machine gives way to the freezer.</summary>
    private static AnimationClip Full() => new AnimationClip("Full")
        .Sparkle(Food, 450)
        .Show(Ice + "/Stick").Move(Ice + "/Stick", [(0, 700), (0, -230)], 0.45f, Ease.InQuad)
        .At(0.45f).Plop(Top).Play(IceCream.MachineSounds, 2)
        .At(0.8f).SlideOut(Machine, side: 1)
        .At(1.0f).Move(Station, BesideFreezer, 0.7f, Ease.InOutCubic).Pop(Stand).Pop(Holder)
        .At(1.2f).SlideIn(Freezer, FreezerSpot)
        .At(1.9f).Hide(Machine).Say("Freezer");

    /// <summary>In and out of the freezer, back onto the stand, which comes to the middle for the rubbing.</summary>
    private static AnimationClip Freezing()
    {
        var into = FreezerSpot - BesideFreezer;
        return new AnimationClip(FreezerPlay)
            .Lift(Station, Layer.Default)
            .Turn(Lid, 28, 0.3f, Ease.OutQuad).Play(IceCream.FreezerSounds, 0)
            .Move(Food, into + (0, 560), 0.4f, Ease.OutQuad).Scale(Food, 0.6f, 0.4f)
            .At(0.4f).Move(Food, into + (0, 110), 0.35f, Ease.InQuad)
            .At(0.75f).Turn(Lid, 0, 0.25f, Ease.InQuad).Play(IceCream.FreezerSounds, 1)
            .At(1.0f).Play(IceCream.FreezerSounds, 2).Emit(Freezer + "/Puffs")
            .Stretch(Freezer, [(1, 1), (1.03f, 0.97f), (0.98f, 1.02f), (1.02f, 0.98f), (1, 1)], 0.9f)
            .Show(Frost).Change(Frost, Property.Alpha, [0, 1], 0.1f)
            .At(1.9f).Turn(Lid, 28, 0.3f, Ease.OutQuad).Play(IceCream.FreezerSounds, 0)
            .At(2.05f).Move(Food, into + (0, 560), 0.35f, Ease.OutQuad)
            .At(2.4f).Move(Food, Vec2.Zero, 0.5f, Ease.InOutCubic).Scale(Food, 1, 0.5f).Turn(Lid, 0, 0.3f)
            .Move(Station, OnStand, 0.5f, Ease.InOutCubic).Scale(Station, StandScale, 0.5f)
            .At(2.5f).SlideOut(Freezer, side: 1)
            .At(2.9f).Hide(Freezer).Say("Rub");
    }

    /// <summary>The mold and its holder go, and the ice pop stands on its stand alone.</summary>
    private static AnimationClip Unmolded() => new AnimationClip("Unmolded")
        .Change(Top + "/IceMold", Property.Alpha, [1, 0], 0.4f).MoveBy(Top + "/IceMold", (0, -300), 0.4f, Ease.InQuad)
        .Change(Holder, Property.Alpha, [1, 0], 0.4f).MoveBy(Holder, (0, -200), 0.4f, Ease.InQuad)
        .At(0.3f).Punch(Food)
        .At(0.7f).Sparkle(Ice, 500).Effect("Hop")
        .At(1.0f).Hide(Top + "/IceMold").Hide(Holder);
}
