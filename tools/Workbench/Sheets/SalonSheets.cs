/*
 * Draws the salon's customers in their portraits and plays the hair wash. The make-up and hair
 * sheets build a fresh rig per shot, let the game's own control show the customer's pictures, and
 * then replace or switch on layers by their paths. The wash sheet instead opens the real scene and
 * works through it as a child would. Options are picked by index, and shorter lists wrap round, so
 * a few looks cover them.
 */
using Brightnook.Platform;
using Brightnook.Workbench.Scenes;
using Brightnook.Games.PlumeSpa;

namespace Brightnook.Workbench.Sheets;

/// <summary>
/// Each customer in the make-up scene's portrait with every option of its steps: eyes, liners, lashes, shadows and their gems,
/// blushes, lips, and the face and eye masks. The layers must sit on her face whatever she is given.
/// </summary>
internal sealed class SalonMakeUpLooks() : Sheet("PlumeSpa", "makeup")
{
    private const string Art = MakeUpScene.Art;

    public override int Columns => 8;

    /// <summary>
    /// Ten looks and six masks make sixteen shots, so a customer fills exactly two rows of eight.
    /// </summary>
    public override IEnumerable<Shot> Shots => Enumerable.Range(0, Salon.Customers).SelectMany(customer =>
        Enumerable.Range(0, 10).Select(look => new Shot($"Customer {customer}, look {look}", () => MadeUp(customer, look)))
            .Concat(Enumerable.Range(0, 6).Select(mask => new Shot($"Customer {customer}, mask {mask}", () => Masked(customer, mask)))));

    /// <summary>
    /// Look 9 wraps to eye 1, liner 3, lashes 3, shadow 1, gem 3 and blush 1. The lips take the
    /// look unwrapped, so their list needs at least ten colours.
    /// </summary>
    private static Node MadeUp(int customer, int look)
    {
        var rig = CustomerRig.MakeUp();
        MakeUpControl.ShowOwnPictures(rig, customer);
        foreach (var layer in (string[])["UnTrim_1", "UnTrim_2", "UnTrim_3"])
        {
            rig[$"Face/Eyebrown/Left/{layer}"].Active = rig[$"Face/Eyebrown/Right/{layer}"].Active = false;
        }
        Hide(rig, "Face/Dirt_1", "Face/Dirt_2");
        foreach (var side in (string[])["LeftEye", "RightEye"])
        {
            Show(rig[$"Face/Eyes/{side}/Open/Eye/EyeBall"], Art + $"Style/eye-{look % 8}");
            Show(rig[$"Face/Eyes/{side}/Open/EyeLiner/Liner"], Art + $"Style/liner-{look % 6}");
            Show(rig[$"Face/Eyes/{side}/Open/EyeLash"], Art + $"Style/lashes-{look % 6}");
        }
        Show(rig["Face/Eyes/EyeShadow"], Art + $"Shadow/pattern-{look % 8}");
        Show(rig["Face/Eyes/EyeShadow/EyeDeco"], Art + $"Shadow/deco-{look % 6}");
        // Show hands the layer back, so the tint can be set in the same statement; the blush has
        // one picture and varies only in colour.
        Show(rig["Face/Blush"], CustomerRig.Art + "blush").Get<Image>().Color = MakeUpBlush.Colors[look % 8].WithAlpha(0.8f);
        rig["Face/Mouth/Close/CloseMouth"].Get<Image>().Color = MakeUpLips.Colors[look];
        return rig;
    }

    /// <summary>
    /// The eyes are swapped from open to closed before the masks are laid on.
    /// </summary>
    private static Node Masked(int customer, int mask)
    {
        var rig = CustomerRig.MakeUp();
        MakeUpControl.ShowOwnPictures(rig, customer);
        Hide(rig, "Face/Eyes/LeftEye/Open", "Face/Eyes/RightEye/Open");
        rig["Face/Eyes/LeftEye/Close"].Active = rig["Face/Eyes/RightEye/Close"].Active = true;
        rig["Face/Mask"].Add(CustomerRig.Layer("FaceMask", Art + $"Mask/face-{mask}", default));
        // Eye masks are drawn for 0 to 3 only, so shots 4 and 5 show the face mask alone.
        if (mask < 4)
            rig["Face/Eyes"].Add(CustomerRig.Layer("EyeMask", Art + $"Mask/eyes-{mask}", (0, 30)));
        return rig;
    }

    private static void Hide(Node rig, params string[] paths)
    {
        foreach (var path in paths)
            rig[path].Active = false;
    }

    /// <summary>
    /// Puts a picture on a layer that already has an image, takes the picture's own size because
    /// the options may differ in theirs, and switches the layer on in case it was hidden.
    /// </summary>
    private static Node Show(Node layer, string picture)
    {
        var image = layer.Get<Image>();
        image.Sprite = Assets.Sprite(picture);
        image.SetNativeSize();
        layer.Active = true;
        return layer;
    }
}

/// <summary>
/// Each customer in the hair salon's portrait: her own hair, then every base, top and fringe of the style step in the twelve dyes,
/// and all sixteen decorations on her head, eight at a time.
/// </summary>
internal sealed class SalonHairLooks() : Sheet("PlumeSpa", "hair")
{
    public override int Columns => 8;

    /// <summary>
    /// The range starts at -1 and counts thirteen, so it runs from -1, her own hair, to style 11.
    /// </summary>
    public override IEnumerable<Shot> Shots => Enumerable.Range(0, Salon.Customers).SelectMany(customer =>
        Enumerable.Range(-1, 13).Select(look => new Shot($"Customer {customer}, {(look < 0 ? "own hair" : $"style {look}")}", () => Styled(customer, look)))
            .Concat(Enumerable.Range(0, 2).Select(half => new Shot($"Customer {customer}, decorations {half}", () => Decorated(customer, half)))));

    private static Node Styled(int customer, int look)
    {
        var rig = CustomerRig.Hair();
        HairControl.ShowOwnPictures(rig, customer);
        if (look < 0)
            return rig;
        var dye = HairColor.Colors[look % HairColor.Colors.Length];
        // Base and fringe take the dye at four fifths of its brightness, so a channel of 0.5
        // becomes 0.4, and the tops over them stay at full strength and stand out.
        var dark = new Color(dye.R * 0.8f, dye.G * 0.8f, dye.B * 0.8f);
        Style(rig["Hair"], $"base-{look % 6}", dark);
        Style(rig["Hair/Top"], $"top-{look % 4}", dye);
        Style(rig["Fringe"], $"fringe-{look % 5}", dark);
        Style(rig["Fringe/Top"], $"fringe-top-{look % 5}", dye);
        // Base 5, in looks 5 and 11, is shown without a fringe. This must follow the styling,
        // which switches the layer on.
        if (look % 6 == 5)
            rig["Fringe"].Active = false;
        return rig;
    }

    /// <summary>
    /// The second half starts at decoration 8, so i = 5 there is decoration 13, placed at (-130,
    /// 20) in the lower row. The list must hold at least sixteen.
    /// </summary>
    private static Node Decorated(int customer, int half)
    {
        var rig = CustomerRig.Hair();
        HairControl.ShowOwnPictures(rig, customer);
        var place = rig["DecoPlace"];
        for (var i = 0; i < 8; i++)
        {
            var name = HairDeco.Decorations[half * 8 + i];
            var at = new Vec2((i % 4 - 1.5f) * 260, i < 4 ? 260 : 20);
            place.Add(new Node(name, at, size: (220, 220)) { new Image(Assets.Sprite("stock/" + name)) { KeepAspect = true } });
        }
        return rig;
    }

    /// <summary>
    /// Sizes the layer from its new sprite at the portrait's hair scale, where the make-up layers
    /// use the native size.
    /// </summary>
    private static void Style(Node layer, string picture, Color color)
    {
        var image = layer.Get<Image>();
        image.Sprite = Assets.Sprite(HairScene.Art + "Style/" + picture);
        image.Color = color;
        layer.Size = image.Sprite.Size * CustomerRig.HairShown;
        layer.Active = true;
    }
}

/// <summary>The hair wash of customer 1 after each of its phases, and a moment into the next, so that every tool and layer is seen.</summary>
internal sealed class SalonHairWash() : Sheet("PlumeSpa", "wash")
{
    public override IEnumerable<Shot> Shots => HairSteps.WashPhases.Select((phase, index) => new Shot($"After the {phase}", Salon.Hair)
    {
        Before = () => Prefs.Plain.SetInt(Salon.CustomerKey, 1),
        Then = child =>
        {
            // A shot starts in a launch of its own, so the earlier phases have to be played again,
            // in order, up to this one.
            for (var done = 0; done <= index; done++)
                child.WashUpTo(done);
            child.Wait(1.6f);
        },
    });
}
