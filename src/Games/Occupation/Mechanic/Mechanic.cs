namespace Brightnook.Games.Occupation;

/// <summary>The mechanic puts on a cap and overalls, takes a spanner, and mends a car with the right tool at each of three places.</summary>
public static class Mechanic
{
    private const string Art = "Occupation/Mechanic/";

    public static Job Job { get; } = new("Mechanic", Palette.Green,
        new Dressing(Art + "person", Art + "garage",
        [
            new Tool("occupation_cap", "MechanicCap", "stock/billed-cap", BodyPart.Head, "Occupation/Common/Audio/pop") { Nudge = (0, -30) },
            new Tool("occupation_overalls", "MechanicOveralls", Art + "overalls", BodyPart.Torso, "Occupation/Common/Audio/pop")
            {
                Size = 560,
                Nudge = (0, -60),
            },
            new Tool("occupation_spanner", "MechanicSpanner", "stock/wrench", BodyPart.Hand, Art + "Audio/Wrench"),
        ]),
        () => GarageScene.Build(new MechanicControl()));
}
