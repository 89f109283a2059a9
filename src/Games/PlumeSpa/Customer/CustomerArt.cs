namespace Brightnook.Games.PlumeSpa;

/// <summary>Each customer's built-in pictures: a folder "Girl_" and her number, whose pictures are named after the scene's defaults.</summary>
public static class CustomerArt
{
    /// <summary>The customer's picture of that name, or null when her folder has none.</summary>
    public static Sprite? Find(int customer, string name) =>
        Assets.Exists(Salon.GirlArt(customer) + name) ? Assets.Sprite(Salon.GirlArt(customer) + name) : null;

    /// <summary>Her picture of that name among her hair looks.</summary>
    public static Sprite? Hair(int customer, string name) => Find(customer, "Default_Hair/" + name);
}
