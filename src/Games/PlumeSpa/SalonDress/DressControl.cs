namespace Brightnook.Games.PlumeSpa;

/// <summary>
/// The dressing room: she is dressed, given her jewellery and her shoes, and has her photo taken. It shows her as the earlier
/// scenes of the visit left her, and a finished dress-up ends the visit: the lobby asks for a customer again.
/// </summary>
public sealed class DressControl : TreatmentControl
{
    /// <summary>The holder of the running step.</summary>
    public Node gameParent = null!;

    public override Node StepHolder => gameParent;

    protected override string LevelName => "PlumeSpaDress";

    protected override string NextScene => Salon.Lobby;

    protected override void ShowCheer(bool shown) => completeObj[0].Active = shown;

    protected override void Finished() => Prefs.Plain.SetInt(Salon.FirstGameKey, 0);

    protected override void ShowCustomer() => ShowCustomer(Node["Canvas/Customer"], Salon.Customer);

    /// <summary>Gives her her own pictures, then what the earlier scenes stored of her.</summary>
    public static void ShowCustomer(Node customer, int number)
    {
        HairControl.ShowOwnPictures(customer["Head"], number);
        foreach (var image in CustomerRig.Pictures(customer["Body"]))
        {
            if (image.Sprite is not null && CustomerArt.Find(number, image.Sprite.Name) is { } own)
            {
                image.Sprite = own;
                image.Node.Active = true;
            }
        }
        if (!CustomerStore.HasFolder(number))
            return;
        foreach (var image in CustomerRig.Pictures(customer))
            CustomerStore.Load(number, image, ownSize: image.Node.Name is not ("Hair" or "Fringe" or "HairDeco"));
        var data = Device.Current.Data;
        if (data.Exists(CustomerStore.FileOf(number, "Hair")) && !data.Exists(CustomerStore.FileOf(number, "Fringe")))
            customer["Head/Fringe"].Active = false;
    }

    protected override void SaveLook() { }
}
