namespace Brightnook.Games.Occupation;

/// <summary>One job of the town square: the name of its folder, its colour, how its helper dresses, and the job itself.</summary>
public sealed record Job(string Name, Color Colour, Dressing Dressing, Func<Node> Animation)
{
    public string IntroKey => $"Occupation/{Name}/Prefs/Intro";

    public string AnimationKey => $"Occupation/{Name}/Prefs/Animation";

    /// <summary>The card's picture, named as the job's folder.</summary>
    public string Card => $"Occupation/Common/Cards/{Name}";

    /// <summary>The translation key of the card's caption.</summary>
    public string Caption => $"occupation_{Name.ToLowerInvariant()}";
}
