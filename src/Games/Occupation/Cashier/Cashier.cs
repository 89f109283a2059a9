namespace Brightnook.Games.Occupation;

/// <summary>The cashier ties on an apron and a bow, takes a scanner, and checks out a customer: two things scanned, then paid for.</summary>
public static class Cashier
{
    private const string Art = "Occupation/Cashier/";

    public static Job Job { get; } = new("Cashier", Palette.Pink,
        new Dressing(Art + "person", Art + "shop",
        [
            new Tool("occupation_apron", "CashierApron", Art + "apron", BodyPart.Torso, "Occupation/Common/Audio/pop") { Nudge = (0, -50) },
            new Tool("occupation_bow", "CashierBow", "stock/ribbon", BodyPart.Head, "Occupation/Common/Audio/pop") { Size = 220, Nudge = (110, 60) },
            new Tool("occupation_scanner", "CashierScanner", Art + "scanner-gun", BodyPart.Hand, Art + "Audio/Put"),
        ]),
        () => CheckoutScene.Build(new CashierControl()));
}
