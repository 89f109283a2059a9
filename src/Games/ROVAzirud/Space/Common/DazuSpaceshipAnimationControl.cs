namespace Brightnook.Games.ROVAzirud;

/// <summary>
/// A spaceship in one of five skins, drawn at random unless one is given. At rest it bobs with a small flame; flying, its flame
/// roars and it leaves a trail. Skin 3 loops the loop as it flies through a game.
/// </summary>
public sealed class DazuSpaceshipAnimationControl(int? skin = null, bool isCarousel = false) : Component
{
    public const int Skins = 5;

    private const float BobHeight = 18;
    private const float RollSkin = 3;

    /// <summary>In the carousel a ship that takes off warms up for a second, then shoots away to the right.</summary>
    private const float WarmUp = 1;

    private const float TakeOffSpeed = 2600;

    private Node body = null!;
    private Node flame = null!;
    private float age;
    private float flown;

    /// <summary>The skin, 0 to 4.</summary>
    public int index { get; private set; }

    public bool IsFlying { get; private set; }

    public void StartFlyTrue()
    {
        IsFlying = true;
        Node["Trail"].Active = true;
    }

    public void StartFlyFalse()
    {
        IsFlying = false;
        Node["Trail"].Active = false;
    }

    /// <summary>Shows the skin that was drawn.</summary>
    public void OverideAnimations()
    {
        foreach (var (number, look) in body.Children.Index())
            look.Active = number == index;
        flame = body[index]["Flame"];
    }

    protected override void Start()
    {
        body = Node["Body"];
        index = skin ?? Dice.Range(0, Skins);
        age = Dice.Range(0f, 10f);
        OverideAnimations();
        Node["Trail"].Active = IsFlying;
    }

    protected override void Update()
    {
        age += Clock.Delta;
        var flicker = 0.5f + 0.5f * Maths.Sin(2200 * age) * Maths.Sin(1300 * age);
        flame.Scale = IsFlying ? (1.25f + 0.35f * flicker, 1 + 0.15f * flicker) : (0.55f + 0.15f * flicker, 0.8f + 0.1f * flicker);
        var bob = Maths.Sin(120 * age);
        body.Position = (0, BobHeight * bob * (IsFlying ? 0.5f : 1));
        if (IsFlying && isCarousel)
        {
            flown += Clock.Delta;
            var away = Math.Max(0, flown - WarmUp);
            body.Position += (TakeOffSpeed * away * away, 8 * Maths.Sin(4000 * flown) + 120 * Math.Min(flown, WarmUp));
        }
        body.Rotation = IsFlying && index == RollSkin && !isCarousel ? Maths.Sin(90 * age) * 12 : 3 * bob;
    }
}
