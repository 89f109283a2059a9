namespace Brightnook.Games.Cooking;

/// <summary>How an ingredient gets from its container into the bowl.</summary>
public enum Flow
{
    Liquid,
    Powder,

    /// <summary>It drops in as it is.</summary>
    Lump,
}

/// <summary>Something for the bowl. Its name is that of its pictures' folder, its voice, its sound and its trigger.</summary>
/// <param name="Name">Such as "Flour".</param>
/// <param name="Flow">How it falls.</param>
/// <param name="Color">Of what falls.</param>
/// <param name="Spot">Where it comes to lie in the bowl.</param>
/// <param name="Tilt">Degrees by which its container tips about the spout, which is the pivot of the carried picture.</param>
public sealed record Ingredient(string Name, Flow Flow, Color Color, Vec2 Spot, float Tilt = 100)
{
    public static readonly Ingredient Flour = new("Flour", Flow.Powder, Color.White, (-120, 130));
    public static readonly Ingredient Water = new("Water", Flow.Liquid, Color.Hex(0x5CC8FF), (0, 25), Tilt: 70);
    public static readonly Ingredient Milk = new("Milk", Flow.Liquid, Color.White, (0, 25));
    public static readonly Ingredient Cream = new("Cream", Flow.Liquid, Color.Hex(0xFFFBEE), (-100, 60), Tilt: 70);
    public static readonly Ingredient Oil = new("Oil", Flow.Liquid, Color.Hex(0xF2CB2C), (290, -30), Tilt: 110);
    public static readonly Ingredient Vanilla = new("Vanilla", Flow.Liquid, Color.Hex(0x9A5628), (-340, 10), Tilt: 115);
    public static readonly Ingredient Yeast = new("Yeast", Flow.Powder, Color.Hex(0xD7A564), (240, 140));
    public static readonly Ingredient BakingPowder = new("BakingPowder", Flow.Powder, Color.Hex(0xFFFDF2), (240, 150));
    public static readonly Ingredient Salt = new("Salt", Flow.Powder, Color.Hex(0xF4FAFF), (-300, -50), Tilt: 140);
    public static readonly Ingredient Sugar = new("Sugar", Flow.Powder, Color.Hex(0xFFF6FB), (60, -100), Tilt: 80);
    public static readonly Ingredient Egg = new("Egg", Flow.Lump, Color.Hex(0xFFB92E), (290, -10), Tilt: 0);
    public static readonly Ingredient Butter = new("Butter", Flow.Lump, Color.Hex(0xFFD84D), (-170, -100), Tilt: 35);

    public string OnTable => $"Cooking/Ingredients/{Name}/table";

    public string Carried => $"Cooking/Ingredients/{Name}/carried";

    public string InBowl => $"Cooking/Ingredients/{Name}/bowl";

    /// <summary>It covers the bottom of the bowl, below everything else.</summary>
    public bool IsPool => this is { Flow: Flow.Liquid, Spot.X: 0 };
}
