namespace Brightnook.Games.Occupation;

/// <summary>
/// The checkout: two things on the belt and the scanner's window for the scanning, then the customer's hands with three pieces of
/// money (1, 5 and 10) and the till's drawer with a place of the same name for each, and the total above.
/// </summary>
internal static class CheckoutScene
{
    private const string Art = "Occupation/Cashier/";

    public static Node Build(CashierControl job) => new Node("Animation")
    {
        job,
        Backdrop(Art + "shop"),
        Figure("Customer", Art + "customer", (0, -1500), scale: 0.85f).With(new Host { Breathes = false }).As(out Node customer),
        // Behind the counter until it swings up at the end.
        Picture("Thanks", Art + "thanks", (1400, -380), (500, 500)).Set(sign => (sign.Pivot, sign.Rotation) = ((0.5f, 0), -120)).As(out Node thanks),
        Picture("Counter", Art + "counter", (0, -620)),
        new Node("Drawer", at: (0, -214))
        {
            Picture("Tray", Art + "drawer", default, (1500, 420)),
            Place("Money00", (-450, 0), "coin", size: (300, 300)),
            Place("Money01", (0, 0), "note5", size: (400, 300)),
            Place("Money02", (450, 0), "note10", size: (400, 300)),
        }.As(out Node drawer),
        Picture("Till", Art + "till", (0, 220), (1500, 900)).With(
            Picture("Ready", Art + "ready", (-430, 180), (200, 200)).As(out Node ready),
            Picture("Price", Art + "price", (120, 180), (600, 220)).Set(price => price.X = -600).As(out Node price),
            new Node("Total", at: (120, -120), size: (600, 200))
            {
                Reading("Text", "0", default, (520, 190), 170, Palette.Green),
                Picture("Amount", Art + "coins-up", (0, 190), (260, 160)).Set(up => up.Get<Image>().Color = Color.White.WithAlpha(0)).As(out Node amount),
            }),
        Picture("Bag", Art + "bag", (-3000, -350), (700, 800)).As(out Node bag),
        new Node("Scene00")
        {
            Picture("Window", Art + "scan-window", (150, -640), (700, 260)).ActiveZone(margin: 30).As(out Node window),
            Picture("Item", "stock/glass-of-milk", (-1250, -560), (320, 320)).HitZone(margin: 30),
            Picture("Item", "stock/bread", (-800, -560), (320, 320)).HitZone(margin: 30),
        },
        new Node("Scene01", active: false)
        {
            Picture("Palms", Art + "hands", (1290, -590), (700, 420)),
            new Node("Hands", at: (1250, -550))
            {
                Money("Money00", (-180, -40), "coin", size: (240, 240)).HitZone(margin: 20),
                Money("Money01", (60, 20), "note5", size: (400, 280)).HitZone(margin: 20),
                Money("Money02", (220, 180), "note10", size: (400, 280)).HitZone(margin: 20),
            },
        },
        new Node("HintFrom", at: (-1250, -560)),
        new Node("HintTo", at: (150, -640)),
    }.Set(root =>
    {
        job.animationTrans = [ready, window, customer, price, drawer, bag, amount, thanks];
        job.hintTrans = [root["HintFrom"], root["HintTo"]];
    });

    private static Node Money(string name, Vec2 at, string picture, Vec2 size) => Picture(name, Art + picture, at, size);

    /// <summary>A place in the drawer, which shows faintly the money that belongs there.</summary>
    private static Node Place(string name, Vec2 at, string picture, Vec2 size) =>
        Money(name, at, picture, size).ActiveZone(margin: 20).Set(place => place.Get<Image>().Color = Color.White.WithAlpha(0.3f));
}
