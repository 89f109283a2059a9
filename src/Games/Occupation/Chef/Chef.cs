namespace Brightnook.Games.Occupation;

/// <summary>The chef puts on a tall hat, a neckerchief and a mitt, takes a spoon, and cooks spaghetti with tomato in a frying pan.</summary>
public static class Chef
{
    private const string Art = "Occupation/Chef/";

    public static Job Job { get; } = new("Chef", Palette.Orange,
        new Dressing(Art + "person", Art + "kitchen",
        [
            new Tool("occupation_chefhat", "ChefHat", Art + "hat", BodyPart.Head, "Occupation/Common/Audio/pop") { Size = 420, Nudge = (0, 40) },
            new Tool("occupation_neckerchief", "ChefNeckerchief", Art + "neckerchief", BodyPart.Neck, "Occupation/Common/Audio/pop"),
            new Tool("occupation_mitt", "ChefMitt", Art + "mitt", BodyPart.OtherHand, "Occupation/Common/Audio/pop"),
            new Tool("occupation_spoon", "ChefSpoon", "stock/spoon", BodyPart.Hand, Art + "Audio/Stirring"),
        ]),
        () => KitchenScene.Build(new ChefControl()));
}
