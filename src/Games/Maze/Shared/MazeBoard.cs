namespace Brightnook.Games.Maze;

/// <summary>
/// The parts of a level that come from its picture: its solid walls, drawn as lines in the group "Walls", and the marked places and
/// ways of its group "Marks". So the maze that the child sees is the maze that stops the character.
/// </summary>
internal sealed class MazeBoard(string picture)
{
    /// <summary>Half the drawn walls' width, which a character's body keeps from each wall's middle line.</summary>
    public const float HalfWall = 28;

    private readonly Artwork art = Assets.Artwork(picture);

    public string Picture => picture;

    public bool Has(string mark) => art.Has(mark);

    public Vec2 At(string mark) => art.Bounds(mark).Center;

    public float Radius(string mark) => art.Bounds(mark).Width / 2;

    /// <summary>The width of one cell of the maze, from wall to wall.</summary>
    public float Cell => art.Bounds("Cell").Width;

    /// <summary>A marked way, as points about 40 units apart.</summary>
    public Vec2[] Way(string mark) => art.Path(mark).Every(40);

    /// <summary>The first step of a marked way, as a unit vector.</summary>
    public Vec2 Heading(string mark) => art.Path(mark).Points is [var from, .., var to] ? (to - from).Normalized : Vec2.Zero;

    /// <summary>One solid line a drawn wall.</summary>
    public Node Walls() => new("Walls")
    {
        art.Paths("Walls").Select((line, i) => new Node($"{i}") { new EdgeCollider(line.Points) { IsTrigger = false } }),
    };

    /// <summary>
    /// A character: a body that walls stop, of <paramref name="width"/> canvas units across, tagged for the finger to grab. Its
    /// picture is 150 units across at scale 1, which the node's scale of 100 shows as it is drawn.
    /// </summary>
    public static Node Character(string name, string picture, Vec2 at, float width, BodyKind kind, Component? more = null)
    {
        var scale = width / 150 * Sprite.PixelsPerUnit;
        return new Node(name, at, scale: scale, tag: Tags.HitZone)
        {
            new Body(kind) { GravityScale = 0, FreezeRotation = true },
            new CircleCollider((width * 0.42f + HalfWall) / scale) { IsTrigger = false },
            new SpriteRenderer(Assets.Sprite(picture)),
        }.With(more);
    }

    /// <summary>
    /// An arrow out of the start, along the way's first step, which nudges along it; and one into the exit, along the last, which
    /// pulses. They are the first and last child of the node that is their controller's arrow hints.
    /// </summary>
    public Node Arrows(string picture, int order, bool isHint)
    {
        var (first, last) = (Heading("ArrowStart"), Heading("ArrowEnd"));
        return new Node("ArrowHints")
        {
            Arrow("StartArrow", At("StartA") + first * 150, first, MathF.Abs(first.X) > 0.5f ? 0 : 2),
            Arrow("EndArrow", At("End") - last * 200, last, 1),
        };

        Node Arrow(string name, Vec2 at, Vec2 heading, int mode)
        {
            var move = new Node("Move", order: order)
            {
                Ui.Picture("Arrow", picture, size: (150, 150)).Set(arrow => arrow.Rotation = MathF.Atan2(heading.Y, heading.X) * 180 / MathF.PI),
            };
            // A shown end arrow starts switched off and pulses from the first grab on, when the controller switches it on and the
            // start arrow off: until then only one of them moves. A hidden one starts, and so hides itself, at once.
            var hint = new MazeHintAnim { currentAnim = mode, movableParts = move, isHint = isHint, Enabled = isHint || name == "StartArrow" };
            return new Node(name, at) { move, hint };
        }
    }

    /// <summary>The level's number at the top, for a moment.</summary>
    public static Node Caption() => Label("LevelText", "", (0, 890), (1200, 180), 130, Palette.Ink).Outlined(Color.White, 18);

    /// <summary>What shows at the win: stars that burst over the maze.</summary>
    public static Node WinStars(out Particles stars) => new Node("WinScene", (0, -100), layer: Layer.Top)
    {
        new Particles
        {
            Burst = 70,
            PlayWhenShown = true,
            Shape = ParticleShape.Star,
            Colors = [Palette.Yellow, Palette.Pink, Palette.Blue, Color.White],
            Area = (2400, 1200),
            Speed = (300, 900),
            Drag = 1.5f,
            Lifetime = (1.2f, 2),
            Size = (70, 130),
            EndScale = 0.3f,
            Spin = (-200, 200),
        }.As(out stars),
    }.Hidden();
}
