namespace Brightnook.Games.Occupation;

/// <summary>
/// The driver's seat: through the windscreen a street runs to the horizon, its houses coming nearer slot by slot on both sides, with
/// a bus stop among them; below are the wiper button, the gear stick, the door button and the board of the three passengers' seats.
/// </summary>
internal static class BusScene
{
    private const string Art = "Occupation/BusDriver/";
    private const int Slots = 7;

    private static readonly string[] Houses = ["house-a", "house-b", "house-c", "house-d"];

    public static Node Build(BusDriverControl job) => new Node("Animation")
    {
        job,
        Backdrop(Art + "street"),
        new Node("Street", layer: Layer.Low)
        {
            new BusDriverBuilding(),
            new Node("Slots") { Enumerable.Range(0, Slots).Select(Slot) },
            new Node("Left", scale: 1) { Enumerable.Range(0, Slots).Select(i => House("L", i)) }.Set(left => left.Scale = (-1, 1)),
            new Node("Right") { Enumerable.Range(0, Slots).Select(i => House("R", i)) },
            Picture("Stop", Art + "bus-stop", default, (750, 1050)).Set(stop => stop.Pivot = (0.5f, 0)).With(
                Picture("Waiting", "stock/woman-standing", (-90, 330), (560, 560))),
        },
        Picture("Cab", Art + "cab"),
        // Parked along the windscreen's foot, each turning up from its pivot.
        Picture("WiperLeft", Art + "wiper", (-800, -200), (1100, 120)).Set(wiper => wiper.Pivot = (1, 0.5f)),
        Picture("WiperRight", Art + "wiper", (800, -200), (1100, 120)).Set(wiper => (wiper.Pivot, wiper.Scale) = ((1, 0.5f), (-1, 1))),
        new Node("Wiper", at: (-1250, -650)) { Badge("Button", Art + "wiper-glyph", default, size: 300, Palette.Sky).HitZone(margin: 20) },
        Picture("Wheel", Art + "steering-wheel", (-250, -880), (1100, 700)),
        Picture("Gate", Art + "gear-gate", (700, -650), (220, 460)),
        Picture("Stick", Art + "stick", (700, -715), (200, 420)).HitZone(margin: 40).With(
            new Node("Hint", at: (0, 0), active: false) { Picture("Arrow", Art + "arrow-up", (0, 280), (160, 200)) }),
        new Node("Door", at: (1350, -650))
        {
            Badge("Button", Art + "door-glyph", default, size: 340, Palette.Green).HitZone(margin: 30)
                .With(new AudioSource { Clip = Assets.Clip(Art + "Audio/Door") }),
            new Node("Hint", active: false) { Picture("Ring", "Kit/ripple", default, (480, 480)) },
        },
        new Node("Seats", at: (-100, 880))
        {
            new AudioSource { Clip = Assets.Clip(Art + "Audio/Bell") },
            Enumerable.Range(0, 3).Select(i => Picture($"Seat{i}", Art + "seat-full", (-260 + 260 * i, 0), (220, 200))
                .With(Picture("Empty", Art + "seat-empty", default, (220, 200)))
                .Set(seat => seat.Scale = (1, 0))),
        },
        Picture("Walker", "stock/woman-walking", (2800, -100), (700, 700)).Hidden(),
        Picture("Ticket", Art + "ticket-stamped", (1250, 600), (420, 260)).With(new AudioSource { Clip = Assets.Clip(Art + "Audio/Ticket") }).Hidden(),
        new Node("Engine") { new AudioSource(), new AudioSource() },
    }.Set(root =>
    {
        job.busAudio = [Assets.Clip(Art + "Audio/Start"), Assets.Clip(Art + "Audio/Fast"), Assets.Clip(Art + "Audio/Drive")];
        job.storeTrans = [root["WiperLeft"], root["WiperRight"], root["Seats"], root["Ticket"], root["Walker"]];
        job.storeCollid = [root["Door/Button"].Get<Collider>()];
        job.controlAnimation = root["Street"].Get<BusDriverBuilding>();
        job.hints = [root["Door/Hint"], root["Stick/Hint"]];
        job.audioSource = [.. root["Engine"].GetAll<AudioSource>()];
        job.storeCollid[0].Enabled = false;
        root["Ticket"].Position = (1250, 600);
        var street = job.controlAnimation;
        street.initPosition = [.. root["Street/Slots"].Children];
        street.leftBuildings = [.. root["Street/Left"].Children];
        street.rightBuildings = [.. root["Street/Right"].Children];
        street.busStop = [root["Street/Stop"], root["Street/Stop/Waiting"]];
        street.passenger = ["stock/old-man", "stock/man-standing"];
        street.gameControl = job;
    });

    /// <summary>A place on the street, from 0 (nearest, where a house leaves the view) to the far end: its position and its scale.</summary>
    private static Node Slot(int index)
    {
        var scale = 1.7f * MathF.Pow(0.6f, index);
        return new Node($"Slot{index}", at: (160 + 2300 * scale / 1.7f, 120 - 560 * scale / 1.7f), scale: scale);
    }

    /// <summary>A house, its bottom corner by the road at its origin; nearer houses are drawn over farther ones.</summary>
    private static Node House(string side, int index) =>
        Picture($"{side}{index}", Art + Houses[(index + (side == "L" ? 2 : 0)) % Houses.Length], default, (900, 1200))
            .Set(house => (house.Pivot, house.Order) = ((0, 0), 2 * (Slots - index)));
}
