namespace Brightnook.Games.PlumeSpa;

/// <summary>The jewellery box: something for her head, earrings and a necklace, each shown at the size at which she wears it.</summary>
public sealed class DecoStyle : Cupboard
{
    protected override string[] Placements => ["Customer/Body/Head", "Customer/Body/Earrings", "Customer/Body/Necklace"];

    public static Node Build()
    {
        var step = new DecoStyle { homeSprite = Glyph.Back };
        var node = Build(step, "DecoStyle", DressRig.Art + "cupboard-jewellery", Salon.Art + "Sounds/box-close", Salon.Art + "Sounds/box-open",
            Category("Head", Salon.Art + "Sounds/pick-head", Wardrobe.HeadPieces, (-590, 650), (590, 270), 3, (440, 260)),
            Category("Earrings", Salon.Art + "Sounds/pick-earrings", Wardrobe.Earrings, (-590, 110), (590, 270), 3, (540, 230)),
            Category("Necklace", Salon.Art + "Sounds/pick-necklace", Wardrobe.Necklaces, (-590, -430), (590, 270), 3, (320, 250)));
        node["Carried"].Add(new AudioSource { Clip = Assets.Clip(Salon.Art + "Sounds/place-ornament") });
        return node;
    }

    protected override int CategoryOf(Node item) => item.Parent!.Name switch { "Head" => 0, "Earrings" => 1, _ => 2 };

    protected override void BeforePreview() => selectedObject.Get<AudioSource>().Play();

    protected override void AfterPreview() => ShowWorn();

    protected override void AfterUnpreview() => ShowWorn();

    /// <summary>Each image takes its picture's size, and shows only while it has one.</summary>
    private void ShowWorn()
    {
        placementImage[currentSelect].SetNativeSize();
        foreach (var image in placementImage)
            image.Node.Active = image.Sprite is not null;
    }
}
