namespace Brightnook.Games.Occupation;

/// <summary>The pilot puts on a cap, sunglasses and headphones, steers a plane through the sky with its yoke, and lands it.</summary>
public static class Pilot
{
    private const string Art = "Occupation/Pilot/";

    public static Job Job { get; } = new("Pilot", Palette.Blue,
        new Dressing(Art + "person", Art + "airfield",
        [
            new Tool("occupation_pilotcap", "PilotCap", Art + "cap", BodyPart.Head, "Occupation/Common/Audio/pop") { Nudge = (0, -10) },
            new Tool("occupation_sunglasses", "PilotSunglasses", "stock/sunglasses", BodyPart.Eyes, "Occupation/Common/Audio/pop"),
            new Tool("occupation_headphones", "PilotHeadphones", "stock/headphone", BodyPart.Neck, "Occupation/Pilot/Audio/radio"),
        ]),
        () => CockpitScene.Build(new PilotControl()));
}
