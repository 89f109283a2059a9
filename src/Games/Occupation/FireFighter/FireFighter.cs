namespace Brightnook.Games.Occupation;

/// <summary>The fire fighter dresses for the fire, rescues three from the windows of a burning house, and sprays its five fires out.</summary>
public static class FireFighter
{
    private const string Art = "Occupation/FireFighter/";

    public static Job Job { get; } = new("FireFighter", Palette.Red,
        new Dressing(Art + "person", Art + "street",
        [
            new Tool("occupation_helmet", "FireFighterHelmet", "stock/rescue-workers-helmet", BodyPart.Head, "Occupation/Common/Audio/pop")
            {
                Nudge = (0, -20),
            },
            new Tool("occupation_jacket", "FireFighterJacket", Art + "jacket", BodyPart.Torso, "Occupation/Common/Audio/pop"),
            new Tool("occupation_boots", "FireFighterBoots", Art + "boots", BodyPart.Feet, "Occupation/Common/Audio/pop"),
            new Tool("occupation_extinguisher", "FireFighterExtinguisher", "stock/fire-extinguisher", BodyPart.Hand, Art + "Audio/spray"),
        ]),
        () => FireScene.Build(new FireFighterControl()));
}
