/*
 * Awake adds one child per entry of Starts, and Update then raises child i and sends it back to
 * entry i, so the node must have no children before these.
 */
namespace Brightnook.Games.Main;

/// <summary>Four music notes that rise from around their node, fade, and start again as another note.</summary>
public sealed class MainAnimation(Sprite[] sprites) : Component
{
    private const float Rise = 4.5f;
    private const float Ceiling = 380;
    private const float FadeFrom = 200;
    private const float Lean = 20;

    private static readonly Vec2[] Starts = [(-296, -250), (-217, 0), (266, 50), (150, -45)];

    /// <summary>
    /// Runs on without a reset, so the notes tilt to 20 degrees over the first second and keep that
    /// lean afterwards.
    /// </summary>
    private float seconds;

    protected override void Awake() => Node.Add(Starts.Select(start => new Node("Note", start) { new Image(Dice.Pick(sprites)) }));

    protected override void Update()
    {
        seconds += Clock.Delta;
        for (var i = 0; i < Starts.Length; i++)
        {
            var note = Node[i];
            var image = note.Get<Image>();
            note.Y += Rise;
            note.Rotation = Lean * Maths.Clamp01(seconds);
            // Opaque up to y 200, then down to 1 - 180 / 380, about 0.53, at the ceiling, past
            // which the note restarts.
            image.Alpha = 1 - Maths.Clamp01((note.Y - FadeFrom) / Ceiling);
            if (note.Y > Ceiling)
                (note.Position, image.Sprite) = (Starts[i], Dice.Pick(sprites));
        }
    }
}
