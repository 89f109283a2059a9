namespace Brightnook.Games.GameRewards;

/// <summary>
/// Builds a present as the fish world and the star bar show it: a root of scale 1 that carries its behaviour, switched off, and a
/// collider, over its layered picture, whose groups "Body", "Eye…" and "Hand…" are the parts that pulse, blink and rock.
/// </summary>
public static class PresentTemplate
{
    public const string TapSound = "GameRewards/Sounds/tap";
    public const string EatSound = "GameRewards/Sounds/eat";

    /// <summary>Decorations that bubble, from a point straight above their foot, where the aquarium's scaling leaves it alone.</summary>
    private static readonly string[] BubblesFrom = ["volcano", "treasure-chest", "diving-helmet"];

    public static Node Build(Present present) => Build(present, inAquarium: present.IsAquariumFish);

    public static Node Build(Present present, bool inAquarium)
    {
        var art = Assets.SpriteFigure(present.Picture);
        art.Name = "Art";
        var parts = art.Subtree().ToList();
        var hands = parts.Where(part => part.Name.StartsWith("Hand", StringComparison.Ordinal)).ToList();

        // A jellyfish's tentacles turn by their own horizontal scale: every other one is mirrored, so that they sway apart.
        if (present.Kind == 5)
        {
            foreach (var tentacle in hands.Where((_, index) => index % 2 == 1))
                tentacle.Scale = (-1, 1);
        }
        var voice = new AudioSource();
        var tap = new AudioSource();
        var bubbles = Bubbles(present);
        var root = new Node(present.Id, tag: present.Tag) { voice, tap, art };
        if (bubbles is not null)
            root.Add(new Node("Trail", at: Behind(art)) { bubbles });
        if (BubblesFrom.Contains(present.Creature))
            root.Add(new Node("Bubbles", at: (0, art.Rect.Top * 0.8f)) { Stream() });
        var burst = new Node("Burst") { Burst() };
        root.Add(burst);

        root.Add(new FishMovement
        {
            Enabled = false,
            aquarium = inAquarium,
            currentAnim = present.Kind,
            eyes = [.. parts.Where(part => part.Name.StartsWith("Eye", StringComparison.Ordinal))],
            hands = hands,
            body = parts.FirstOrDefault(part => part.Name == "Body"),
            particleFx = bubbles,
            audioSource = voice,
            audioClip = Assets.Clip(EatSound),
        });
        root.Add(new FishCollideMove { particleFx = burst.Get<Particles>(), audioSource = tap, audioClip = Assets.Clip(TapSound) });
        var box = art.Rect;
        root.Add(new BoxCollider(box.Size * 0.9f) { Offset = art.Position + box.Center });
        return root;
    }

    /// <summary>Swimmers and crawlers leave a few rising bubbles behind them; creatures are drawn facing right.</summary>
    private static Particles? Bubbles(Present present) => present.Kind is 1 or 2 or 3 && !present.IsDecoration
        ? new Particles
        {
            Shape = ParticleShape.Bubble,
            Rate = 2,
            Loop = true,
            PlayWhenShown = true,
            Spread = 360,
            Speed = (0.05f, 0.2f),
            Gravity = -0.5f,
            Size = (0.12f, 0.3f),
            Lifetime = (1.5f, 2.5f),
            Colors = [Color.White.WithAlpha(0.7f)],
        }
        : null;

    private static Particles Stream() => new()
    {
        Shape = ParticleShape.Bubble,
        Rate = 2.5f,
        Loop = true,
        PlayWhenShown = true,
        Direction = 90,
        Spread = 15,
        Speed = (0.6f, 1.1f),
        Size = (0.1f, 0.25f),
        Lifetime = (1.5f, 2.5f),
        Colors = [Color.White.WithAlpha(0.7f)],
    };

    private static Vec2 Behind(Node art) => art.Position + (art.Rect.Left, art.Rect.Center.Y);

    private static Particles Burst() => new()
    {
        Shape = ParticleShape.Bubble,
        Burst = 10,
        Spread = 360,
        Speed = (1f, 2.5f),
        Drag = 2,
        Gravity = -1,
        Size = (0.15f, 0.4f),
        Lifetime = (0.6f, 1.2f),
        Colors = [Color.White.WithAlpha(0.8f)],
    };
}
