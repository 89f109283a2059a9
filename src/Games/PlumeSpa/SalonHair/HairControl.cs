namespace Brightnook.Games.PlumeSpa;

/// <summary>The hair salon: her hair is washed, styled, dyed and decorated, and the new hair is stored for the scenes after.</summary>
public sealed class HairControl : TreatmentControl
{
    private static readonly string[] SaveList = ["Hair", "Fringe"];

    protected override string LevelName => "PlumeSpaHairSalon";

    protected override string NextScene => Salon.Nail;

    protected override void ShowCustomer()
    {
        var customer = Node["Canvas/Customer"];
        var number = Salon.Customer;
        ShowOwnPictures(customer, number);

        // Each visit starts from her own hair; what the make-up scene stored of her face comes back.
        if (!CustomerStore.HasFolder(number))
            return;
        foreach (var image in CustomerRig.Pictures(customer).Where(image => !SaveList.Contains(image.Node.Name)))
            CustomerStore.Load(number, image, ownSize: image.Node.Name is not ("Hair" or "Fringe"));
    }

    /// <summary>Gives the hair salon's portrait the customer's own pictures: her hair as it is, her brows trimmed.</summary>
    public static void ShowOwnPictures(Node customer, int number)
    {
        foreach (var image in CustomerRig.Pictures(customer))
        {
            if (image.Sprite is null)
                continue;
            if (CustomerArt.Find(number, image.Sprite.Name) is { } own)
            {
                image.Sprite = own;
                image.SetNativeSize();
                image.Node.Active = true;
            }
            else if (CustomerArt.Hair(number, image.Sprite.Name) is { } hair)
            {
                image.Sprite = hair;
                image.Node.Active = true;
            }
        }
        foreach (var side in (string[])["Left", "Right"])
            customer[$"Face/Eyebrown/{side}/Trim"].Get<Image>().Color = MakeUpControl.BrowColor(number);
    }

    protected override void SaveLook()
    {
        var customer = Node["Canvas/Customer"];
        CustomerStore.Delete(Salon.Customer, "Fringe");
        foreach (var name in SaveList)
        {
            var image = customer[name].Get<Image>();
            if (image.Node.Active && image.Sprite is { } sprite)
                CustomerStore.Write(Salon.Customer, name, sprite.Texture ?? WorkTexture.Of(sprite, 1 / CustomerRig.HairShown).Texture);
        }
    }
}
