namespace Brightnook.Games.Occupation;

/// <summary>The bus driver puts on a cap, a jacket and sunglasses, takes a ticket punch, and drives a bus to three stops.</summary>
public static class BusDriver
{
    private const string Art = "Occupation/BusDriver/";

    public static Job Job { get; } = new("BusDriver", Palette.Blue,
        new Dressing(Art + "person", Art + "depot",
        [
            new Tool("occupation_buscap", "BusDriverCap", Art + "cap", BodyPart.Head, "Occupation/Common/Audio/pop") { Nudge = (0, -20) },
            new Tool("occupation_busjacket", "BusDriverJacket", Art + "jacket", BodyPart.Torso, "Occupation/Common/Audio/pop") { Size = 520 },
            new Tool("occupation_sunglasses", "BusDriverSunglasses", "stock/sunglasses", BodyPart.Eyes, "Occupation/Common/Audio/pop"),
            new Tool("occupation_ticket", "BusDriverTicket", "stock/ticket", BodyPart.Hand, Art + "Audio/Ticket"),
        ]),
        () => BusScene.Build(new BusDriverControl()));
}
