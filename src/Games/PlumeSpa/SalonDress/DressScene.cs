namespace Brightnook.Games.PlumeSpa;

/// <summary>The dressing room: the customer from head to toe between her mirror and a lamp, and the cupboards that dress her.</summary>
public static class DressScene
{
    public const string Art = DressRig.Art;

    /// <summary>The steps in the order in which they run; the photo comes last.</summary>
    public static readonly IReadOnlyList<(string Name, Func<Node> Build)> Steps =
    [
        ("DressStyle", DressStyle.Build),
        ("DecoStyle", DecoStyle.Build),
        ("ShoesStyle", ShoesStyle.Build),
        ("FinalDress", FinalDress.Build),
    ];

    public static void DeclareSteps(Shelf shelf)
    {
        foreach (var (name, build) in Steps)
            shelf.Template(Art + name, build);
    }

    public static Node Build(DressControl game)
    {
        game.prefs = [.. Steps.Select(step => Art + step.Name)];
        var scene = Stage(game,
            new Node("Background", size: (StageSize.Width, StageSize.Height), layer: Layer.Back)
            {
                new Image(Assets.Sprite(Art + "room")),
                new Node("Deco", (450, 0), size: (StageSize.Width, StageSize.Height)) { new Image(Assets.Sprite(Art + "deco")) },
            },
            DressRig.Build(),
            TreatmentScene.Sparkles().Set(sparkles => sparkles.Position = (0, 0)).Hidden(),
            TreatmentScene.Emoji((0, 300)),
            TreatmentScene.Holder(Salon.Art + "Music/dress"),
            SalonCurtain.Build().As(out game.curtain),
            TreatmentScene.Back(game));

        var canvas = scene["Canvas"];
        game.emoji = [.. canvas["Emoji"].Children];
        game.completeObj = [canvas["Sparkles"]];
        game.gameParent = canvas["Steps"];
        return scene.WithHalfHeight(Salon.HalfHeight);
    }
}
