namespace Brightnook.Games.PlumeSpa;

/// <summary>The nail bar: the customer behind a table on which her hands rest, and the two steps of her nails.</summary>
public static class NailScene
{
    public const string Art = Salon.Art + "SalonNail/";

    /// <summary>She sits a little back and up, so that her hands lie on the table in front of her.</summary>
    public static readonly Vec2 CustomerAt = (0, 300);

    public const float CustomerScale = 0.8f;

    public static readonly IReadOnlyList<(string Name, Func<Node> Build)> Steps =
    [
        ("NailClean", NailClean.Build),
        ("NailStyle", NailStyle.Build),
    ];

    /// <summary>The polishes, in the order of their buttons.</summary>
    public static readonly Color[] Polishes =
    [
        Color.Hex(0xF8312F), Color.Hex(0xFF6F61), Color.Hex(0xFF822D), Color.Hex(0xFFC83D), Color.Hex(0x9BE15D), Color.Hex(0x00C264),
        Color.Hex(0x1FC7C1), Color.Hex(0x00A6ED), Color.Hex(0x8D65C5), Color.Hex(0xC9A0FF), Color.Hex(0xFF6DC6), Color.Hex(0xFFB199),
    ];

    public static void DeclareSteps(Shelf shelf)
    {
        foreach (var (name, build) in Steps)
            shelf.Template(Art + name, build);
    }

    public static Node Build(NailControl game)
    {
        game.prefs = [.. Steps.Select(step => Art + step.Name)];
        // The decorations that the hair salon stored cover the square of the stage's height around her middle.
        var customer = CustomerRig.Hair().With(CustomerRig.Layer("HairDeco", null, default).Set(deco => deco.Size = (StageSize.Height, StageSize.Height)).Hidden());
        customer.Position = CustomerAt;
        customer.UniformScale = CustomerScale;
        var scene = TreatmentScene.Build(game, Art + "backdrop", Art + "counter", Salon.Art + "Music/nails", customer);
        scene["Canvas/Emoji"].Position = CustomerAt + CustomerRig.FaceAt * CustomerScale;
        return scene;
    }
}
