/*
 * Checks the way back, the storing of a customer's look and the beat of a button. The first test
 * presses back while a make-up step is being cheered and again afterwards. The second plays a
 * whole make-up, reads the stored files and goes on into the hair salon, which has to show them.
 * The third samples a `Pulse` in a bare `World`, tick by tick.
 */
using Brightnook.Workbench.Scenes;
using Brightnook.Platform;
using Brightnook.Games.PlumeSpa;
using static Brightnook.Games.PlumeSpa.Salon;

namespace Brightnook.Tests.PlumeSpa;

/// <summary>The frame of the treatment scenes: the way back, and what a finished scene stores of the customer.</summary>
public sealed class FrameTests
{
    [Fact]
    public void Back_goes_a_step_back_but_not_while_a_step_is_cheered_and_leaves_from_the_first() => Play.Scene(MakeUp, child =>
    {
        var face = child.RinseFace();
        var scene = child.Find("GameManager").Get<TreatmentControl>();
        child.Press("MakeUpClean(Clone)/Towel");
        // Rubs to and fro until the scene is between two steps, so that the press on back below
        // falls into the cheer.
        for (var stroke = 0; !scene.IsBetweenSteps; stroke++)
            child.MoveTo(face + new Vec2(stroke % 2 == 0 ? -1 : 1, 0));
        child.Release();
        // This press must go unheard: the scene still moves on to state 2, and only the next press
        // leads back to state 1.
        child.GoBackOnce();
        child.WaitForStep("MakeUpMask");
        Assert.Equal(2, scene.currentState);
        Assert.Equal("back", child.Find("BackButton/Back/Face/Glyph").Get<Image>().Sprite!.Name);

        child.GoBackOnce();
        child.WaitForStep("MakeUpClean");
        Assert.Equal(1, scene.currentState);
        Assert.True(child.Find("Customer/Face/Dirt_1").Active, "the face is dirty again");
        Assert.Equal("home", child.Find("BackButton/Back/Face/Glyph").Get<Image>().Sprite!.Name);

        child.GoBack();
        child.WaitForScene(Lobby);
        Assert.Equal(0, child.SavedProfile.giftProgress);
    });

    [Fact]
    public void A_finished_make_up_stores_her_new_look_and_clears_what_she_no_longer_wears() => new Tablet
    {
        Before = () => Prefs.Plain.SetInt(CustomerKey, 1),
        Install = device =>
        {
            // Pictures from an earlier visit are planted first, because a missing file proves that
            // it was cleared only if it was there before.
            foreach (var old in (string[])["Liner", "EyeDeco", "Hair"])
                device.Data.WriteBytes(CustomerStore.FileOf(1, old), new Texture(4, 4).EncodePng());
        },
    }.Scene(MakeUp, child =>
    {
        child.WashFace();
        child.Masks();
        child.TrimBrows();
        child.WaitForStep("MakeUpStyle");
        for (var category = 0; category < 3; category++)
            child.Confirm();
        child.WaitForStep("MakeUpShadow");
        child.Confirm();
        child.Blush();
        child.WaitForStep("MakeUpLips");
        child.Choose("3");
        child.WaitUntil("the lipstick is done", () => !child.Find("Tools/Lipstick").Active);

        // The second press lands while the panel leaves, when the lips are already white.
        child.Confirm();
        child.Tap("PanelSide/Panel/Confirm");
        child.WaitForReward();

        var data = child.Device.Data;
        Assert.False(data.Exists(CustomerStore.FileOf(1, "Liner")));
        Assert.False(data.Exists(CustomerStore.FileOf(1, "EyeDeco")));
        foreach (var kept in (string[])["EyeBall", "EyeLash", "EyeShadow", "Blush", "CloseMouth", "OpenMouth", "Mouth"])
            Assert.True(data.Exists(CustomerStore.FileOf(1, kept)), kept);
        var mouth = Texture.Decode(data.ReadBytes(CustomerStore.FileOf(1, "Mouth")))!;
        // The first fully opaque texel is taken, since one at a soft edge could have a blended
        // shade; it must match colour 3, chosen above.
        var lip = mouth.Pixels.ToArray().First(texel => texel.A == 255);
        Assert.Equal((Pixel)MakeUpLips.Colors[3], lip);

        // The hair salon shows her stored face, and her own hair rather than the one stored by an earlier visit.
        child.WaitForScene(Hair);
        child.WaitForStep("HairClean");
        // A `Texture` on the sprite tells a stored picture from the built-in art: the eyes and the
        // blush must have one, her hair must not.
        Assert.NotNull(child.Find("Customer/Face/Eyes/RightEye/Open/Eye/EyeBall").Get<Image>().Sprite!.Texture);
        Assert.NotNull(child.Find("Customer/Face/Blush").Get<Image>().Sprite!.Texture);
        Assert.False(child.Find("Customer/Face/Eyes/EyeShadow/EyeDeco").Active);
        Assert.Null(child.Find("Customer/Hair").Get<Image>().Sprite!.Texture);
    });

    [Fact]
    public void A_beating_button_beats_a_few_times_and_then_stands_still_at_its_own_size_before_it_beats_again()
    {
        using var world = new World();
        var button = world.Add(new Node("Button"));
        button.Add(new Pulse());
        List<float> sizes = [];
        for (var tick = 0; tick < 9 * 60; tick++)
        {
            world.Tick();
            sizes.Add(button.UniformScale);
        }

        // The longest stretch at its own size is the rest after the first beats.
        var (start, length) = (0, 0);
        // `run` counts the samples in a row at exactly size 1. A run of 3 at tick 7 began at 7 - 3
        // + 1 = 5. Only a longer run replaces the one found, so the earliest of equal length
        // stays.
        for (int tick = 0, run = 0; tick < sizes.Count; tick++)
        {
            run = sizes[tick] == 1 ? run + 1 : 0;
            if (run > length)
                (start, length) = (tick - run + 1, run);
        }
        Assert.InRange(length, Pulse.RestSeconds * 60 - 3, Pulse.RestSeconds * 60 + 3);
        // Beats must show on both sides of the rest, which proves that the button starts again and
        // didn't just stop.
        Assert.Contains(sizes.Take(start), size => size > 1.07f);
        Assert.Contains(sizes.Skip(start + length), size => size > 1.07f);
    }
}
