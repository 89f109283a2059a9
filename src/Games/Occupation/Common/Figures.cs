namespace Brightnook.Games.Occupation;

/// <summary>The places on a helper's figure where tools go, as every helper's drawing has them.</summary>
internal static class Figures
{
    /// <summary>The figure's group, its pivot in the drawing, the tool's centre in the drawing, and its usual size.</summary>
    private static (string Part, Vec2 Pivot, Vec2 Centre, float Size) Of(BodyPart spot) => spot switch
    {
        BodyPart.Head => ("Body/Head", (320, 560), (320, 200), 400),
        BodyPart.Eyes => ("Body/Head", (320, 560), (320, 392), 330),
        BodyPart.Face => ("Body/Head", (320, 560), (320, 470), 250),
        BodyPart.Neck => ("Body", (320, 1380), (320, 690), 300),
        BodyPart.Chest => ("Body", (320, 1380), (395, 720), 130),
        BodyPart.Torso => ("Body", (320, 1380), (320, 770), 480),
        BodyPart.Hand => ("Body/ArmRight", (455, 610), (490, 960), 260),
        BodyPart.OtherHand => ("Body/ArmLeft", (190, 620), (150, 960), 240),
        _ => ("Body", (320, 1380), (320, 1330), 400),
    };

    /// <summary>The group that carries a tool at this spot.</summary>
    public static Node PartOf(Node person, BodyPart spot) => person[Of(spot).Part];

    /// <summary>Where the tool's centre lies in that group's own coordinates, with y up.</summary>
    public static Vec2 Centre(Tool tool)
    {
        var (_, pivot, centre, _) = Of(tool.Spot);
        return new Vec2(centre.X - pivot.X, pivot.Y - centre.Y) + tool.Nudge;
    }

    public static float Size(Tool tool) => tool.Size ?? Of(tool.Spot).Size;

    /// <summary>Garments and shoes lie under the arms and the head; hats, glasses and what is held lie on top.</summary>
    public static bool LiesUnder(BodyPart spot) => spot is BodyPart.Torso or BodyPart.Feet or BodyPart.Neck;
}
