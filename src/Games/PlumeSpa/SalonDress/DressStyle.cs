/*
 * Builds the wardrobe step and keeps two things in agreement: which categories the cupboard shows,
 * and which of her three clothing placements are visible. Both follow isDressing, which the two
 * mode buttons set through selectButton and which Start resets. Choosing and previewing clothes
 * belong to Cupboard, which calls on this class through its overrides. The dress and the pair of
 * top and bottom stand in for each other, and a dress takes over only once it has a sprite.
 */
namespace Brightnook.Games.PlumeSpa;

/// <summary>The wardrobe: dresses, or a top and a bottom, with a button for each way of dressing that also shows its clothes.</summary>
public sealed class DressStyle : Cupboard
{
    public const string Art = DressRig.Art;

    /// <summary>The two placing sounds: a top or a bottom, and a dress.</summary>
    public AudioSource[] placeAudio = [];

    /// <summary>She wears a dress rather than a top and a bottom.</summary>
    public bool isDressing { get; private set; } = true;

    /// <summary>
    /// The order is relied on throughout: placementImage[0] is taken as the dress, 1 as the top and
    /// 2 as the bottom, and CategoryOf returns the same numbers.
    /// </summary>
    protected override string[] Placements => ["Customer/Body/Dress", "Customer/Body/Top", "Customer/Body/Bottom"];

    private Node Dress => placementImage[0].Node;

    public static Node Build()
    {
        var step = new DressStyle { homeSprite = Glyph.Home };
        var node = Build(step, "DressStyle", Art + "cupboard-wardrobe", Salon.Art + "Sounds/wardrobe-close", Salon.Art + "Sounds/wardrobe-open",
            new Node("Modes", (0, 850))
            {
                Mode("DressMode", (-180, 0), "stock/dress", () => step.selectButton(true)),
                Mode("OutfitMode", (180, 0), "stock/t-shirt", () => step.selectButton(false)),
            },
            Hangers(),
            Category("Dress", Salon.Art + "Sounds/pick-dress", Wardrobe.Dresses, (-660, 340), (440, 720), 4, (400, 640)),
            Category("Top", Salon.Art + "Sounds/pick-top", Wardrobe.Tops, (-600, 470), (600, 380), 3, (440, 360)).Hidden(),
            Category("Bottom", Salon.Art + "Sounds/pick-bottom", Wardrobe.Bottoms, (-740, -390), (296, 0), 6, (280, 440)).Hidden(),
            new Node("Placing")
            {
                new Node("Outfit") { new AudioSource { Clip = Assets.Clip(Salon.Art + "Sounds/place-outfit") } },
                new Node("Dress") { new AudioSource { Clip = Assets.Clip(Salon.Art + "Sounds/place-dress") } },
            });
        // The outfit's sound comes first, the reverse of the categories, where the dress is 0;
        // AfterPreview allows for that.
        step.placeAudio = [node["Cupboard/Placing/Outfit"].Get<AudioSource>(), node["Cupboard/Placing/Dress"].Get<AudioSource>()];
        return node;
    }

    /// <summary>Dresses, or a top and a bottom: the way of dressing changes, and the cupboard shows its clothes.</summary>
    public void selectButton(bool isDress)
    {
        if (IsLocked)
            return;
        isDressing = isDress;
        ShowMode();
        // Choosing the outfit hides the dress at once, but choosing dresses leaves the top and
        // bottom on her until there is a dress sprite to show instead.
        if (!isDress)
        {
            Dress.Active = false;
            placementImage[1].Node.Active = placementImage[2].Node.Active = true;
        }
        else if (placementImage[0].Sprite is not null)
        {
            Dress.Active = true;
            placementImage[1].Node.Active = placementImage[2].Node.Active = false;
        }
    }

    /// <summary>
    /// The parent's name decides, so the category names given in Build must stay "Dress" and "Top";
    /// any other name counts as the bottom.
    /// </summary>
    protected override int CategoryOf(Node item) => item.Parent!.Name switch { "Dress" => 0, "Top" => 1, _ => 2 };

    protected override void AfterPreview()
    {
        // Category 0, a dress, plays placeAudio[1]; categories 1 and 2 both play placeAudio[0].
        placeAudio[currentSelect == 0 ? 1 : 0].Play();
        // Completes the switch that selectButton put off while no dress had been picked.
        if (isDressing && placementImage[0].Sprite is not null)
        {
            Dress.Active = true;
            placementImage[1].Node.Active = placementImage[2].Node.Active = false;
        }
    }

    protected override void AfterUnpreview()
    {
        // If taking the preview back leaves no dress, the top and bottom return, so she isn't left
        // without clothes.
        if (isDressing && placementImage[0].Sprite is null)
        {
            Dress.Active = false;
            placementImage[1].Node.Active = placementImage[2].Node.Active = true;
        }
    }

    protected override void Start()
    {
        base.Start();
        isDressing = true;
        ShowMode();
    }

    /// <summary>The cupboard shows the clothes of the way of dressing, and its button stands out.</summary>
    private void ShowMode()
    {
        var cupboard = Node["Cupboard"];
        cupboard["Dress"].Active = cupboard["Hangers"].Active = isDressing;
        cupboard["Top"].Active = cupboard["Bottom"].Active = !isDressing;
        // The chosen button grows to 1.1 at full opacity, while the other shrinks to 0.9 and fades
        // to 0.6 through the Group that Mode adds.
        var (chosen, other) = isDressing ? (cupboard["Modes/DressMode"], cupboard["Modes/OutfitMode"]) : (cupboard["Modes/OutfitMode"], cupboard["Modes/DressMode"]);
        (chosen.UniformScale, chosen.Get<Group>().Alpha) = (1.1f, 1);
        (other.UniformScale, other.Get<Group>().Alpha) = (0.9f, 0.6f);
    }

    private static Node Mode(string name, Vec2 at, string picture, Action choose) =>
        TileButton(name, at, (260, 220), Palette.Pink, choose, radius: 90, new Node("Picture", size: (170, 170)) { new Image(Assets.Sprite(picture)) { KeepAspect = true } })
            .With(new Group());

    /// <summary>A hanger above each dress.</summary>
    private static Node Hangers() => new("Hangers")
    {
        Enumerable.Range(0, 8).Select(i => Picture($"{i}", Art + "hanger", (-660 + 440 * (i % 4), 680 - 720 * (i / 4)), (200, 90))),
    };
}
