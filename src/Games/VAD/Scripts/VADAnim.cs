using System.Collections.Frozen;

namespace Brightnook.Games.VAD;

/// <summary>
/// Moves a prop of the lobby or of a home in one small way, chosen by <see cref="currentAnim"/>: looped bobs, tilts and pulses of its
/// parts, a part that sinks away once (code 1), or a glow that turns and shrinks away once (code 2).
/// </summary>
public sealed class VADAnim : Component
{
    /// <summary>Canvas units in one unit of a bob or a sink.</summary>
    public const float Unit = 100;

    public int currentAnim;
    public Node[] movableParts = [];

    public float previousCount;
    public float animationCount;
    public bool animationDirec = true;
    public Vec2 bgInitScale;

    /// <summary>The moves of the looped codes: (kind, part, amount), kind 'b' bob by units, 't' tilt by degrees, 's' scale to.</summary>
    private static readonly FrozenDictionary<int, (char Kind, int Part, Vec2 Amount)[]> Moves = new Dictionary<int, (char Kind, int Part, Vec2 Amount)[]>
    {
        [0] = [('b', 2, (0.2f, 0)), ('t', 0, (-10, 0)), ('t', 1, (-10, 0))],
        [3] = [('s', 0, (0.2f, 0.2f))],
        [4] = [('b', 0, (0.1f, 0)), ('t', 1, (-10, 0))],
        [5] = [('b', 0, (0.1f, 0)), ('t', 1, (-10, 0))],
        [6] = [('b', 0, (0.1f, 0)), ('t', 1, (10, 0)), ('t', 2, (-10, 0))],
        [7] = [('b', 0, (0.2f, 0)), ('b', 1, (0.2f, 0)), ('t', 2, (-10, 0)), ('t', 3, (-10, 0))],
        [8] = [('b', 0, (0.2f, 0))],
        [9] = [('t', 0, (-10, 0)), ('t', 1, (-10, 0)), ('s', 2, (0.9f, 0.9f))],
        [10] = [('t', 0, (10, 0)), ('t', 1, (-10, 0)), ('b', 2, (0.2f, 0))],
        [11] = [('t', 0, (10, 0)), ('t', 1, (-10, 0)), ('b', 2, (0.2f, 0))],
        [12] = [('t', 0, (-10, 0)), ('t', 1, (-10, 0)), ('t', 2, (-10, 0))],
        [13] = [('t', 0, (-10, 0)), ('t', 1, (-10, 0))],
        [14] = [('t', 0, (3, 0)), ('t', 1, (10, 0)), ('b', 2, (0.1f, 0))],
    }.ToFrozenDictionary();

    protected override void Start()
    {
        switch (currentAnim)
        {
            case 1:
                movableParts[0].Active = true;
                Invoke(HorseLeaves, 1 / 60f);
                break;
            case 2:
                bgInitScale = movableParts[0].Scale;
                movableParts[0].Active = true;
                Invoke(BGEffectAnim, 1 / 60f);
                break;
            default:
                repeatAnim();
                break;
        }
    }

    /// <summary>One step of a looped code: the moves, then the progress swings on, about a second each way.</summary>
    public void repeatAnim()
    {
        CancelInvoke(repeatAnim);
        var t = Math.Clamp(animationCount, 0, 1);
        var p = previousCount;
        foreach (var (kind, part, amount) in Moves.GetValueOrDefault(currentAnim, []))
        {
            if (part >= movableParts.Length)
                continue;
            var node = movableParts[part];
            switch (kind)
            {
                case 'b':
                    // Each step moves only by the change of the progress, so a part moved by something else bobs where it is.
                    var a = amount.X * Unit;
                    node.Y = Maths.Lerp(node.Y - a * p, node.Y + a * (1 - p), t);
                    break;
                case 't':
                    node.Rotation = amount.X * t;
                    break;
                default:
                    node.Scale = Vec2.Lerp(Vec2.One, amount, t);
                    break;
            }
        }
        previousCount = animationCount;
        if (animationDirec)
        {
            animationCount += 1 / 60f;
            if (animationCount > 1)
                (animationCount, previousCount, animationDirec) = (1, 1, false);
        }
        else
        {
            animationCount -= 1 / 60f;
            if (animationCount < 0)
                (animationCount, previousCount, animationDirec) = (0, 0, true);
        }
        Invoke(repeatAnim, 1 / 60f);
    }

    /// <summary>Part 0 sinks five units over about a second and is gone.</summary>
    public void HorseLeaves()
    {
        CancelInvoke(HorseLeaves);
        var part = movableParts[0];
        var t = Math.Clamp(animationCount, 0, 1);
        var s = 5 * Unit;
        part.Y = Maths.Lerp(part.Y + s * previousCount, part.Y - s * (1 - previousCount), t);
        previousCount = animationCount;
        animationCount += 1 / 60f;
        if (animationCount > 1)
        {
            (previousCount, animationCount) = (1, 0);
            part.Active = false;
            return;
        }
        Invoke(HorseLeaves, 1 / 60f);
    }

    /// <summary>Part 0 turns half round and shrinks to nothing in a hundred steps, and is gone.</summary>
    public void BGEffectAnim()
    {
        CancelInvoke(BGEffectAnim);
        var part = movableParts[0];
        var t = Math.Clamp(animationCount, 0, 1);
        part.Rotation = 180 * t;
        part.Scale = Vec2.Lerp(bgInitScale, Vec2.Zero, t);
        animationCount += 0.01f;
        if (animationCount > 1)
        {
            animationCount = 0;
            part.Active = false;
            return;
        }
        Invoke(BGEffectAnim, 1 / 60f);
    }
}
