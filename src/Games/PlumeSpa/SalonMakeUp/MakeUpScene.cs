namespace Brightnook.Games.PlumeSpa;

/// <summary>The make-up room: the customer before her mirror, and the seven steps of her make-up.</summary>
public static class MakeUpScene
{
    public const string Art = Salon.Art + "SalonMakeUp/";

    /// <summary>The steps in the order in which they run: no step undoes what an earlier one did.</summary>
    public static readonly IReadOnlyList<(string Name, Func<Node> Build)> Steps =
    [
        ("MakeUpClean", MakeUpClean.Build),
        ("MakeUpMask", MakeUpMask.Build),
        ("MakeUpTrim", MakeUpTrim.Build),
        ("MakeUpStyle", MakeUpStyle.Build),
        ("MakeUpShadow", MakeUpShadow.Build),
        ("MakeUpBlush", MakeUpBlush.Build),
        ("MakeUpLips", MakeUpLips.Build),
    ];

    public static void DeclareSteps(Shelf shelf)
    {
        foreach (var (name, build) in Steps)
            shelf.Template(Art + name, build);
    }

    public static Node Build(MakeUpControl game)
    {
        game.prefs = [.. Steps.Select(step => Art + step.Name)];
        return TreatmentScene.Build(game, Art + "backdrop", Art + "counter", Salon.Art + "Music/makeup", CustomerRig.MakeUp());
    }
}
