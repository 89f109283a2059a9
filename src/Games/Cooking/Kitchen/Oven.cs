using static Brightnook.Games.Cooking.Kitchen;

namespace Brightnook.Games.Cooking;

/// <summary>The oven and what it does in a clip. Whatever bakes in it is drawn on the default layer, between its back and its door.</summary>
public static class Oven
{
    public const string Path = "Oven";
    public const string Button = "Oven/Oven/Button";

    private const string Door = "Oven/Oven/Door";
    private const string Glow = "Oven/Oven/Glow";
    private const string Lamp = "Oven/Oven/Lamp";

    /// <summary>Where it stands when it has the counter to itself.</summary>
    public static readonly Vec2 Spot = (0, -110);

    /// <summary>The middle of its rack, from its own middle. The opening is 1240 wide and reaches 600 above the rack.</summary>
    public static readonly Vec2 Rack = (0, -320);

    /// <summary>The station, hidden, with its door shut. It is a dormant active zone, and its button a dormant hit zone.</summary>
    public static Node Station() => new Node(Path, Spot, size: (1400, 1100), active: false)
    {
        Figure("Oven", Art + "oven").On(Layer.Middle)
            .Set(oven => oven["OvenBack"].Layer = oven["Glow"].Layer = Layer.Low)
            .With(Prop("Button", Art + "oven-button", (0, 460)).RoundZone(Tags.HitZone, 190)),
        Steam((900, 100), (0, 100)),
    }.ActiveZone().Dormant();

    /// <summary>What waits by the open oven goes onto its rack, shrinking into the distance, and the door shuts.</summary>
    /// <param name="path">It has its node's origin <paramref name="height"/> above the rack.</param>
    /// <param name="oven">Where the oven stands.</param>
    public static AnimationClip Loading(string name, string path, Vec2 oven, float height, float scale) => new AnimationClip(name)
        .Move(path, oven + Rack + (0, height), 0.6f, Ease.OutQuad).Scale(path, scale, 0.6f).Effect("OvenIn")
        .At(0.7f).CloseOven()
        .At(1.1f).Say("Oven");

    /// <summary>The door swings down towards the child, in 0.4 s.</summary>
    public static AnimationClip OpenOven(this AnimationClip clip) => clip.Stretch(Door, (1.05f, -0.3f), 0.4f, Ease.InQuad).Effect("OvenOpen");

    public static AnimationClip CloseOven(this AnimationClip clip) => clip.Stretch(Door, Vec2.One, 0.4f, Ease.InQuad).Effect("OvenClose");

    /// <summary>It glows and hums from the clip's start, and then rings and steams. The cursor ends at that moment.</summary>
    public static AnimationClip Bake(this AnimationClip clip, float seconds) => clip
        .At(0).Show(Glow).Show(Lamp).Effect("OvenBake")
        .Fade(Glow, [0, 0.9f, 0.7f, 1, 0.75f, 1, 0], seconds)
        .Turn("Oven/Oven/Dial", [300, 0], seconds, Ease.Linear)
        .Stretch(Path, [(1, 1), (1.01f, 0.99f), (1, 1), (1.015f, 0.985f), (1, 1), (1.02f, 0.98f), (1, 1)], seconds)
        .At(seconds).Hide(Glow).Hide(Lamp).Effect("OvenDone").Emit("Oven/Steam");
}
