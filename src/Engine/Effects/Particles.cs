using System.Numerics;
using System.Runtime.InteropServices;

namespace Brightnook.Engine;

/// <summary>
/// Throws out small pictures in bursts or in a stream. Lengths are in its node's units, and any setting may change while it plays.
/// Hiding the node stops it and wipes its particles.
/// </summary>
public sealed partial class Particles : Renderer
{
    private const float PrewarmStep = 0.1f;

    private readonly List<Particle> living = [];
    private float elapsed;

    /// <summary>The part of a particle that the rate has earned but not yet emitted.</summary>
    private float owed;
    private Matrix3x2 lastPose;
    private Sprite? over;
    private OpaqueCells? overCells;

    public bool IsEmitting { get; private set; }

    /// <summary>It is emitting, or some of its particles still live.</summary>
    public bool IsPlaying => IsEmitting || living.Count > 0;
    public int Count => living.Count;

    public override Rect LocalBounds
    {
        get
        {
            if (living.Count == 0)
                return default;
            var (min, max) = (living[0].Position, living[0].Position);
            foreach (ref var particle in Living)
                (min, max) = (Vec2.Min(min, particle.Position), Vec2.Max(max, particle.Position));
            return Rect.FromCorners(min, max).Inflated(LargestSize * Reach);
        }
    }

    private Span<Particle> Living => CollectionsMarshal.AsSpan(living);
    private float LargestSize => Size.Max * MathF.Max(1, EndScale);

    /// <summary>
    /// How far a particle's picture reaches from its middle, for each unit of its size: half of it while the particles don't turn,
    /// half its diagonal once they may. A changed frame is drawn again over all of the bounds, so they are no larger than that.
    /// </summary>
    private float Reach => Spin == default ? 0.5f : 0.7072f;
    private int LookCount => Math.Max(1, Sprites.Count);

    /// <summary>Starts from the beginning, with the burst; a loop that is already running just goes on.</summary>
    public void Play()
    {
        if (IsEmitting && Loop)
            return;
        (IsEmitting, elapsed, owed) = (true, 0, 0);
        Emit(Burst);
        for (var time = 0f; Prewarm && time < Lifetime.Max; time += PrewarmStep)
            Step(PrewarmStep);
    }

    /// <summary>Ends the emission and lets the particles live out their lives.</summary>
    public void Stop() => IsEmitting = false;

    public void Clear() => living.Clear();

    /// <summary>Throws out some particles now, playing or not.</summary>
    public void Emit(int count)
    {
        FollowNode();
        for (; count > 0 && living.Count < MaxCount; count--)
            living.Add(Born());
    }

    protected override void OnEnable()
    {
        if (PlayWhenShown && !IsEmitting)
            Play();
    }

    protected override void OnDisable()
    {
        Stop();
        Clear();
    }

    protected override void OnCloned() => OnDisable();

    protected internal override void LateUpdate()
    {
        if (!IsPlaying)
            return;
        FollowNode();
        Step(Clock.Delta * SimulationSpeed);
        if (DestroyWhenDone && !IsPlaying)
            Node.Destroy();
    }

    protected internal override void Prepare(DrawContext context)
    {
        for (var look = 0; look < LookCount; look++)
            context.Prepare(SpriteOf(look), LargestArea(look));
    }

    protected internal override void Draw(DrawContext context)
    {
        var batch = SpriteBatch.Shared;
        for (var look = 0; look < LookCount; look++)
        {
            batch.Begin(context, context.ImageOf(SpriteOf(look), LargestArea(look)));
            foreach (ref var particle in Living)
            {
                if (particle.Look % LookCount != look)
                    continue;
                var life = particle.Age / particle.Lifetime;
                var tint = particle.Color * Color.WithAlpha(Alpha * Opacity(life));
                batch.Add(particle.Position, particle.Size * Maths.Lerp(1, EndScale, life), particle.Rotation, tint);
            }
            batch.End();
        }
    }

    private Sprite SpriteOf(int look) => Sprites.Count > 0 ? Sprites[look] : ParticlePicture.Of(Shape);

    private Rect LargestArea(int look)
    {
        var size = SpriteOf(look).Size;
        return Rect.Centered(Vec2.Zero, size * (LargestSize / MathF.Max(size.X, size.Y)));
    }

    private float Opacity(float life) => (life < FadeIn ? life / FadeIn : 1) * (1 - life < FadeOut ? (1 - life) / FadeOut : 1);

    private void Step(float seconds)
    {
        var pull = ((Vec2)Vector2.TransformNormal(-Vec2.Up, Node.LocalFromWorld())).Normalized * (Gravity * seconds);
        var kept = MathF.Exp(-Drag * seconds);
        foreach (ref var particle in Living)
        {
            particle.Age += seconds;
            particle.Velocity = particle.Velocity * kept + pull;
            particle.Position += particle.Velocity * seconds;
            particle.Rotation += particle.Spin * seconds;
        }
        living.RemoveAll(static particle => particle.Age >= particle.Lifetime);
        if (IsEmitting)
            RunEmitter(seconds);
    }

    private void RunEmitter(float seconds)
    {
        owed += Rate * seconds;
        Emit((int)owed);
        owed %= 1;

        elapsed += seconds;
        if (elapsed < Duration)
            return;
        (IsEmitting, elapsed) = (Loop, 0);
        if (Loop)
            Emit(Burst);
    }

    private Particle Born()
    {
        var heading = Vec2.FromAngle(Direction + Spread * (Dice.Value - 0.5f));
        return new Particle
        {
            Position = Birthplace() + heading * Radius.Roll(),
            Velocity = heading * Speed.Roll(),
            Rotation = Spin == default ? 0 : Dice.Range(0f, 360),
            Spin = Spin.Roll(),
            Size = Size.Roll(),
            Lifetime = Lifetime.Roll(),
            Color = Colors.Count > 0 ? StartColor * Dice.Pick(Colors) : StartColor,
            Look = Dice.Range(0, LookCount),
        };
    }

    private Vec2 Birthplace() => overCells is null
        ? Dice.Inside(Rect.Centered(Vec2.Zero, Area))
        : overCells.Inside(Rect.Centered(Vec2.Zero, Area == Vec2.Zero ? over!.Size : Area));

    /// <summary>Particles are kept in the node's space, so those that stay put in the world must be moved against it.</summary>
    private void FollowNode()
    {
        var pose = Node.WorldMatrix;
        if (pose == lastPose || !Matrix3x2.Invert(pose, out var inverse))
            return;
        var change = lastPose * inverse;
        lastPose = pose;
        if (!WorldSpace)
            return;
        foreach (ref var particle in Living)
        {
            particle.Position = particle.Position.Transformed(change);
            particle.Velocity = Vector2.TransformNormal(particle.Velocity, change);
        }
    }
}
