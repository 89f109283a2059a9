using static Brightnook.Games.Cooking.CupCakeScene;

namespace Brightnook.Games.Cooking;

/// <summary>What happens between the cupcakes' steps. Each clip ends within the time that its step allows.</summary>
internal static class CupCakeTimeline
{
    public const string OvenPlay = "OvenPlay";
    public const string OvenPlayPost = "OvenPlayPost";

    /// <summary>How small the tray looks on the oven's rack.</summary>
    private const float InOven = 0.66f;

    public static Timeline Build()
    {
        var timeline = new Timeline(Mixer.Opening(CupCake.Ingredients, "CupCake/Make"), CupCake.Ingredients.Select(Mixer.Pour))
            .OnNext(TrayIn())
            .OnNext(OvenComes())
            .OnNext(IntoOven())
            .OnNext(Baking(), Done(), OvenOut());
        foreach (var round in (string[])["Plate", "Frost", "Top"])
        {
            for (var next = 1; next < Places; next++)
                timeline.OnNext(Along(round + next, next));
            timeline.OnNext(Along(round + "Back", 0).Sparkle(Food, radius: 700));
        }
        return timeline;
    }

    /// <summary>The whisk is gone; the bowl moves over, and the tray of paper cups comes.</summary>
    private static AnimationClip TrayIn() => new AnimationClip("TrayIn")
        .Sparkle(Mixer.Base)
        .At(0.1f).Move(Mixer.Path, Kitchen.WorkSpot + (-1250, 20), 0.6f, Ease.InOutCubic).Scale(Mixer.Path, 0.7f, 0.6f)
        .At(0.25f).SlideIn(Assembly, Kitchen.WorkSpot + TraySpot)
        .At(0.9f).Say("CupCake/Cups");

    /// <summary>The bowl leaves, the tray makes room, and the oven comes and opens.</summary>
    private static AnimationClip OvenComes() => new AnimationClip("OvenComes")
        .Sparkle(Food, radius: 700).SlideOut(Mixer.Path)
        .At(0.4f).Move(Assembly, Kitchen.WorkSpot + BesideOven, 0.8f, Ease.InOutCubic)
        .At(0.6f).SlideIn(Oven.Path, OvenAside)
        .At(1.4f).OpenOven()
        .At(1.8f).Hide(Mixer.Path).Say("CupCake/OvenTray");

    private static AnimationClip IntoOven() => Oven.Loading("OvenPreReady", Assembly, OvenAside, height: 200 * InOven + 40, InOven);

    /// <summary>The batter rises in its cups and browns.</summary>
    private static AnimationClip Baking() => new AnimationClip(OvenPlay)
        .At(1.2f).Call<CookingCupControl>(cupcakes => cupcakes.Rise(seconds: 1.2f))
        .Bake(2.8f);

    private static AnimationClip Done() => new AnimationClip(OvenPlayPost).OpenOven().Emit(Assembly + "/Steam");

    /// <summary>The tray comes out, the cupcakes step off it into a row, and the first of them comes to the front.</summary>
    private static AnimationClip OvenOut()
    {
        var clip = new AnimationClip("OvenOut")
            .Move(Assembly, RowSpot, 0.8f, Ease.InOutCubic).Scale(Assembly, 1, 0.8f).Effect("OvenIn")
            .At(0.5f).SlideOut(Oven.Path, side: 1)
            .At(0.9f).Move(Tray, (-Kitchen.Wings, -200), 0.6f, Ease.InCubic).Effect("Hop");
        for (var i = 0; i < Places; i++)
        {
            var place = $"{Food}/Cup{i}";
            clip.At(0.9f + 0.1f * i).Move(place, [OnTheTray(i), OnTheTray(i) + (0, 260), InTheRow(i)], 0.8f, Ease.InOutQuad)
                .Scale(place, InRow, 0.8f, Ease.OutBack);
        }
        return clip.At(2).Hide(Tray).Hide(Oven.Path).Effect("Plop");
    }

    /// <summary>The row slides until cupcake <paramref name="place"/> is in front of the child.</summary>
    private static AnimationClip Along(string name, int place) => new AnimationClip(name)
        .Plop(Food + $"/Cup{(place + Places - 1) % Places}", InRow)
        .At(0.3f).Change(Food, Property.X, [Pitch * place], 0.6f, Ease.InOutCubic).Effect("Slide");
}
