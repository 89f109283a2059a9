/*
 * Steers a preschool maze's character and its companion while a finger drags. Dragging sets the
 * picture and facing and measures the gap to the companion, leaving lookDirection and translate
 * for Move. Move drives both figures and leaves delta, the way to the finger, for Dragging to
 * choose the mirroring.
 */
namespace Brightnook.Games.Maze;

/// <summary>
/// A preschool maze: the character picks up every collectible before the exit counts, a companion walks after it, and eyes watch
/// it. Every level won gives a star.
/// </summary>
public sealed class MazePreControl : MazeStoryControl
{
    /// <summary>Flip the character toward the finger when it has no pictures for up and down.</summary>
    public bool changeFaceDirection = true;

    public bool changeSprite = true;
    public Sprite? upSprite, downSprite;

    private Sprite? playerOriginalSprite;
    private Vec2 delta, lookDirection;
    private bool translate;

    public MazePreControl()
    {
        (maxDistanceOffset, force) = (45, 4.5f);
    }

    public override MazeKind Kind => MazeKind.Preschool;

    protected override float BackToStripDelay => 8;

    public void BackPreMazeMain() => BackToStrip();

    protected override void Start()
    {
        base.Start();
        // Kept so that Dragging can bring the first picture back when the up and down pictures no
        // longer apply.
        playerOriginalSprite = playerRb.Node.Get<SpriteRenderer>().Sprite;
    }

    protected override void Grabbed() => playerRb.Kind = BodyKind.Dynamic;

    protected override void Dragging()
    {
        var character = playerRb.Node;
        var renderer = character.Get<SpriteRenderer>();
        if (upSprite is not null && downSprite is not null)
        {
            var d = MathF.Abs(Probe.Y) - MathF.Abs(character.Y);
            if (MathF.Abs(d) > 50)
                renderer.Sprite = Probe.Y > character.Y ? upSprite : downSprite;
            else if (changeSprite)
                renderer.Sprite = playerOriginalSprite;
            var x = MathF.Abs(playerInitScale.X);
            // The sign of the product decides: delta (30, 20) mirrors the character, (30, -20)
            // does not. Starting from the absolute width keeps repeated calls from flipping it
            // back.
            character.Scale = (delta.X * delta.Y > 0 ? -x : x, playerInitScale.Y);
        }
        else if (changeFaceDirection)
            FaceFinger();
        // The companion is the entry at index 1, so a list of one has none.
        if (followers.Count > 1)
        {
            lookDirection = character.WorldPosition - followers[1].WorldPosition;
            if (lookDirection.Length >= 0.2f)
                translate = true;
        }
    }

    protected override void Move()
    {
        if (followers.Count > 1)
        {
            var companion = followers[1];
            if (Vec2.Distance(companion.WorldPosition, playerRb.Node.WorldPosition) < 0.2f)
                translate = false;
            else if (translate)
            {
                // The direction keeps its length, so a wider gap means a faster step: a gap of 2
                // at force 4.5 and 1/60 s moves it 0.15. Within 0.2 it stands until Dragging
                // measures a wider gap.
                companion.WorldPosition += lookDirection * Clock.Delta * force;
                var x = MathF.Abs(companion.Scale.X);
                companion.Scale = (lookDirection.X < 0 ? -x : x, companion.Scale.Y);
            }
        }
        if (RunTowardFinger())
            delta = Probe.Position - playerRb.Node.Position;
        else
            playerRb.Velocity = Vec2.Zero;
    }

    protected override void Lift()
    {
        base.Lift();
        allowMove = false;
    }
}
