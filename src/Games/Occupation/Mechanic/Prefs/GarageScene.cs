namespace Brightnook.Games.Occupation;

/// <summary>
/// A car in the garage with three things to mend, each a target named as the tool that mends it, and the tools on a board beside it.
/// A meter on the wall fills while a tool works.
/// </summary>
internal static class GarageScene
{
    private const string Art = "Occupation/Mechanic/";

    public static Node Build(MechanicControl job) => new Node("Animation")
    {
        job,
        Backdrop(Art + "garage"),
        Picture("Meter", Art + "meter", (-250, 640), (200, 420)).With(
            new Node("Bar", (0, -160), size: (58, 30)) { new Image(Assets.Sprite(Art + "meter-bar")) }.Set(bar => bar.Pivot = (0.5f, 0)).As(out Node bar),
            Picture("Bolt", "stock/high-voltage", (0, 250), (160, 160)).Set(bolt => bolt.Scale = Vec2.Zero).As(out Node bolt)),
        Picture("Car", Art + "car", (-300, -280)),
        new Node("Targets")
        {
            Target("Wrench", (-900, -110), (420, 300), "hood"),
            Target("Nut", (-1000, -610), (300, 300), "hubcap"),
            Target("Screwdriver", (-1440, -300), (240, 240), "headlight"),
        },
        Picture("Board", Art + "board", (1380, 20)),
        new Node("Tools")
        {
            Picture("Wrench", "stock/wrench", (1380, 440), (300, 300)).HitZone(),
            Picture("Nut", "stock/nut-and-bolt", (1380, 30), (280, 280)).HitZone(),
            Picture("Screwdriver", "stock/screwdriver", (1380, -380), (300, 300)).HitZone(),
        },
    }.Set(_ => job.storeTrans = [bolt, bar]);

    /// <summary>A place that needs a tool, its name the tool's, with the "Cover" that shows once the tool has done its work.</summary>
    private static Node Target(string tool, Vec2 at, Vec2 size, string cover) => new Node(tool, at, size: size)
    {
        Picture("Broken", Art + $"{cover}-broken", default, size),
        Picture("Cover", Art + cover, default, size).Hidden(),
    }.ActiveZone(margin: 40);
}
