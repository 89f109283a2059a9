namespace Brightnook.Games.PlumeSpa;

/// <summary>The nail bar: her nails are clipped and cleaned, then shaped, painted and decorated; nothing of them is stored.</summary>
public sealed class NailControl : TreatmentControl
{
    protected override string LevelName => "PlumeSpaNail";

    protected override string NextScene => Salon.Foot;

    /// <summary>The painted hands stay on the table while she is rewarded.</summary>
    protected override bool KeepsLastStep => true;

    protected override void ShowCustomer() => Dress(Node["Canvas/Customer"], Salon.Customer);

    protected override void SaveLook() { }

    /// <summary>
    /// Gives the portrait her own pictures and what the scenes before stored of her: her face, her hair, her fringe and the
    /// decoration in her hair. Hair stored without a fringe hides the fringe.
    /// </summary>
    public static void Dress(Node customer, int number)
    {
        HairControl.ShowOwnPictures(customer, number);
        if (!CustomerStore.HasFolder(number))
            return;
        foreach (var image in CustomerRig.Pictures(customer))
            CustomerStore.Load(number, image, ownSize: image.Node.Name is not ("Hair" or "Fringe" or "HairDeco"));
        if (CustomerStore.Read(number, "Hair") is not null && CustomerStore.Read(number, "Fringe") is null)
            customer["Fringe"].Active = false;
    }
}
