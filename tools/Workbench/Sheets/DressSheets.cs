using Brightnook.Platform;
using Brightnook.Workbench.Scenes;
using Brightnook.Games.PlumeSpa;

namespace Brightnook.Workbench.Sheets;

/// <summary>
/// Each customer from head to toe in every dress, every top and bottom, every pair of shoes and every ornament, and at the end of
/// each row the decorations that the hair salon stored for her, on her head in the dressing room.
/// </summary>
internal sealed class SalonDressLooks() : Sheet("PlumeSpa", "dress")
{
    public override int Columns => 5;

    public override IEnumerable<Shot> Shots => Enumerable.Range(0, Salon.Customers).SelectMany(customer =>
        Enumerable.Range(0, Wardrobe.Dresses.Length).Select(look => new Shot($"Customer {customer}, dress {look}", () => Dressed(customer, look, dress: true)))
            .Concat(Enumerable.Range(0, Wardrobe.Tops.Length).Select(look => new Shot($"Customer {customer}, outfit {look}", () => Dressed(customer, look, dress: false))))
            .Append(Decorated(customer)));

    private static Node Dressed(int customer, int look, bool dress)
    {
        var rig = DressRig.Build();
        DressControl.ShowCustomer(rig, customer);
        var body = rig["Body"];
        if (dress)
        {
            Wear(body, "Dress", Wardrobe.Dresses[look]);
            body["Top"].Active = body["Bottom"].Active = false;
        }
        else
        {
            Wear(body, "Top", Wardrobe.Tops[look]);
            Wear(body, "Bottom", Wardrobe.Bottoms[(look + 2) % Wardrobe.Bottoms.Length]);
        }
        var shoes = dress ? look : (Wardrobe.Dresses.Length + look) % Wardrobe.Shoes.Length;
        Wear(body, "Shoes", Wardrobe.Shoes[shoes]);
        var ornament = dress ? look % 6 : 5 - look;
        Wear(body, "Head", Wardrobe.HeadPieces[ornament], ownSize: true);
        Wear(body, "Earrings", Wardrobe.Earrings[(ornament + 1) % 6], ownSize: true);
        Wear(body, "Necklace", Wardrobe.Necklaces[(ornament + 2) % 6], ownSize: true);
        return rig;
    }

    private static void Wear(Node body, string place, string picture, bool ownSize = false)
    {
        var image = body[place].Get<Image>();
        image.Sprite = Assets.Sprite(picture);
        if (ownSize)
            image.SetNativeSize();
        image.Node.Active = true;
    }

    /// <summary>Her hair decorated and stored in the hair salon, and the dressing room reached from the lobby.</summary>
    private static Shot Decorated(int customer) => new($"Customer {customer}, her stored decorations", Salon.Hair)
    {
        Before = () => Prefs.Plain.SetInt(Salon.CustomerKey, customer),
        Then = child =>
        {
            child.WashHair();
            child.StyleHair();
            child.DyeHair();
            child.DecorateHair();
            child.WaitForReward();
            child.ToDressingRoom();
            child.WaitForStep("DressStyle");
            child.Wait(1.5f);
        },
    };
}
