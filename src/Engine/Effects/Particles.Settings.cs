namespace Brightnook.Engine;

public sealed partial class Particles
{
    /// <summary>How many come at once when it is played, and again at each round of a loop.</summary>
    public int Burst { get; set; }

    /// <summary>How many come each second while it emits.</summary>
    public float Rate { get; set; }

    /// <summary>For how many seconds it emits; with <see cref="Loop"/>, the length of a round.</summary>
    public float Duration { get; set; } = 1;
    public bool Loop { get; set; }

    /// <summary>Plays each time that its node is shown.</summary>
    public bool PlayWhenShown { get; set; }

    /// <summary>Starts as if it had been playing for a lifetime, as falling snow should.</summary>
    public bool Prewarm { get; set; }

    /// <summary>Destroys its node when the last particle has gone.</summary>
    public bool DestroyWhenDone { get; set; }
    public float SimulationSpeed { get; set; } = 1;
    public int MaxCount { get; set; } = 300;

    /// <summary>Particles stay where they are in the world when the node moves on, instead of going with it.</summary>
    public bool WorldSpace { get; set; }

    /// <summary>The size of the rectangle around the node in which they are born.</summary>
    public Vec2 Area { get; set; }

    /// <summary>
    /// A picture over whose opaque part they are born, as sparkles over a drawing: it is stretched over <see cref="Area"/>, or laid at
    /// its own size while that is empty. Null for the whole of the area.
    /// </summary>
    public Sprite? Over
    {
        get => over;
        set => (over, overCells) = (value, value is null ? null : OpaqueCells.Of(value));
    }

    /// <summary>How far along its way each is born, which makes a ring or an arc.</summary>
    public Between Radius { get; set; }

    /// <summary>The middle of the fan in which they set off, in degrees; 90 is up.</summary>
    public float Direction { get; set; } = 90;

    /// <summary>The whole width of that fan, in degrees.</summary>
    public float Spread { get; set; } = 360;
    public Between Speed { get; set; } = (200, 500);

    /// <summary>The pull towards the bottom of the screen, however the node is turned; negative makes them rise.</summary>
    public float Gravity { get; set; }

    /// <summary>How quickly they slow down: at 1 they keep a third of their speed after a second, at 3 a twentieth.</summary>
    public float Drag { get; set; }

    /// <summary>In seconds.</summary>
    public Between Lifetime { get; set; } = (0.6f, 1);

    /// <summary>The longer side at birth.</summary>
    public Between Size { get; set; } = (40, 80);

    /// <summary>The size at death, as a multiple of that at birth.</summary>
    public float EndScale { get; set; } = 1;

    /// <summary>Degrees a second. Particles that spin are born at any angle, the others upright.</summary>
    public Between Spin { get; set; }

    /// <summary>The share of its life in which a particle appears.</summary>
    public float FadeIn { get; set; }

    /// <summary>The share of its life in which it vanishes.</summary>
    public float FadeOut { get; set; } = 0.4f;

    /// <summary>Each takes one of these at random.</summary>
    public IReadOnlyList<Color> Colors { get; set; } = [];

    /// <summary>Tints those born from now on, whereas <see cref="Renderer.Color"/> tints the living too.</summary>
    public Color StartColor { get; set; } = Color.White;

    /// <summary>Each takes one of these at random; with none they have the <see cref="Shape"/>.</summary>
    public IReadOnlyList<Sprite> Sprites { get; set; } = [];
    public ParticleShape Shape { get; set; }
}
