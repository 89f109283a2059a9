namespace Brightnook.Games.GameRewards;

/// <summary>
/// A few gulls far off over the sea by day, flying slowly along it together and rising and sinking a little as they go. Each
/// beats its wings a few times and then glides a while, out of step with the others. Past one end of the sea the flock comes
/// back at the other. At night they are gone.
/// </summary>
public sealed class Flock : Component
{
    /// <summary>Slow enough that a flock stays in view for most of a minute.</summary>
    private const float Speed = 0.45f, Bob = 0.18f, BobSpeed = 0.9f;

    /// <summary>Each picture of the beat is shown for this long: a beat down and up takes a third of a second.</summary>
    private const float PoseSeconds = 1 / 18f;

    /// <summary>Where the flock comes back: beyond the ends of the sea, out of any view.</summary>
    private const float Wrap = SeaCamera.SeaRight + 3;

    public UnderseaManagerControl sea = null!;

    /// <summary>The pictures of a beat, wings highest first.</summary>
    public Sprite[] beat = [];

    /// <summary>1 to the right, -1 to the left.</summary>
    public float heading = 1;

    private Gull[] gulls = [];
    private float baseY, bobbing;

    private struct Gull
    {
        public SpriteRenderer Renderer;

        /// <summary>The pictures still to show of this run of beats; none while it glides.</summary>
        public int Poses;

        public float Wait;
    }

    protected override void Start()
    {
        baseY = Node.Y;
        bobbing = Dice.Range(0, MathF.Tau);
        gulls = [.. Node.Children.Select(child => new Gull { Renderer = child.Get<SpriteRenderer>(), Wait = Dice.Range(0, 1.5f) })];
    }

    protected override void Update()
    {
        var x = Node.X + heading * Speed * Clock.Delta;
        if (MathF.Abs(x) > Wrap)
            x = -MathF.Sign(x) * Wrap;
        bobbing += BobSpeed * Clock.Delta;
        Node.Position = (x, baseY + Bob * MathF.Sin(bobbing));

        var shown = !sea.IsNight;
        var cycle = 2 * (beat.Length - 1);
        for (var i = 0; i < gulls.Length; i++)
        {
            ref var gull = ref gulls[i];
            gull.Renderer.Enabled = shown;
            if ((gull.Wait -= Clock.Delta) > 0)
                continue;
            // A glide ends in three to five beats, each down the pictures and up again.
            if (gull.Poses == 0)
                gull.Poses = Dice.Range(3, 6) * cycle;
            var step = --gull.Poses % cycle;
            gull.Renderer.Sprite = beat[step < beat.Length ? step : cycle - step];
            gull.Wait = PoseSeconds;
            if (gull.Poses == 0)
            {
                // Wings held out, a little raised.
                gull.Renderer.Sprite = beat[1];
                gull.Wait = Dice.Range(0.8f, 2.2f);
            }
        }
    }
}
