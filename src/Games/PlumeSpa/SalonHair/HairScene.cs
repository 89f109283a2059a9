namespace Brightnook.Games.PlumeSpa;

/// <summary>The hair salon: the customer in the chair before the mirror, and the steps of her new hair.</summary>
public static class HairScene
{
    public const string Art = Salon.Art + "SalonHair/";

    /// <summary>The steps in the order in which they run: she is styled before she is dyed, so that the dye lies on the new style.</summary>
    public static readonly IReadOnlyList<(string Name, Func<Node> Build)> Steps =
    [
        ("HairClean", HairClean.Build),
        ("HairStyle", HairStyle.Build),
        ("HairColor", HairColor.Build),
        ("HairDeco", HairDeco.Build),
        ("HairSave", HairSave.Build),
    ];

    /// <summary>Each customer's own hair colour.</summary>
    public static readonly Color[] HairColors = [Color.Hex(0x9A4A22), Color.Hex(0xF2B648), Color.Hex(0x55200A)];

    public static Color OwnColor(int customer) => customer >= 0 && customer < HairColors.Length ? HairColors[customer] : Color.Hex(0x9A4A22);

    public static void DeclareSteps(Shelf shelf)
    {
        foreach (var (name, build) in Steps)
            shelf.Template(Art + name, build);
    }

    public static Node Build(HairControl game)
    {
        game.prefs = [.. Steps.Select(step => Art + step.Name)];
        return TreatmentScene.Build(game, Art + "backdrop", Art + "counter", Salon.Art + "Music/hair", CustomerRig.Hair());
    }
}
