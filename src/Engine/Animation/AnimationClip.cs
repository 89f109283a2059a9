using System.Numerics;

namespace Brightnook.Engine;

/// <summary>
/// A timeline of changes to the nodes below an <see cref="Animator"/>, named by their paths ("" is its own node). Changes written one
/// after another start together; <see cref="Then"/> and <see cref="At"/> move on in time. A change with one value goes there from
/// the value that it finds; one with several passes through them at even intervals. Many animators can share a clip.
/// </summary>
public sealed class AnimationClip(string name)
{
    private float cursor;
    private float end;

    public string Name => name;

    /// <summary>Seconds to the end of its last change; at least one tick.</summary>
    public float Length => MathF.Max(end, Clock.Delta);
    public bool Loops { get; private set; }
    internal bool Restores { get; private set; }

    /// <summary>In the order of their start.</summary>
    internal List<ClipStep> Steps { get; } = [];

    public AnimationClip Loop()
    {
        Loops = true;
        return this;
    }

    /// <summary>When its state is left, every property that it moved goes back to what it was before.</summary>
    public AnimationClip Restoring()
    {
        Restores = true;
        return this;
    }

    /// <summary>What follows starts at that time. As the last call it makes the clip at least that long.</summary>
    public AnimationClip At(float seconds)
    {
        (cursor, end) = (seconds, MathF.Max(end, seconds));
        return this;
    }

    /// <summary>What follows starts when everything so far has ended, and after a pause if one is given.</summary>
    public AnimationClip Then(float pause = 0) => At(end + pause);

    public AnimationClip Move(string path, Vec2 to, float seconds, Ease ease = default) => Move(path, [to], seconds, ease);
    public AnimationClip Move(string path, ReadOnlySpan<Vec2> keys, float seconds, Ease ease = default) =>
        Change(path, Property.Position, keys, seconds, ease);

    /// <summary>Moves by offsets from where the node is found, so that one clip serves wherever it stands.</summary>
    public AnimationClip MoveBy(string path, ReadOnlySpan<Vec2> offsets, float seconds, Ease ease = default) =>
        Change(path, Property.Position, offsets, seconds, ease, relative: true);
    public AnimationClip MoveBy(string path, Vec2 offset, float seconds, Ease ease = default) => MoveBy(path, [offset], seconds, ease);

    public AnimationClip Turn(string path, float to, float seconds, Ease ease = default) => Turn(path, [to], seconds, ease);
    public AnimationClip Turn(string path, ReadOnlySpan<float> keys, float seconds, Ease ease = default) =>
        Change(path, Property.Rotation, keys, seconds, ease);

    /// <summary>Like <see cref="Turn(string, ReadOnlySpan{float}, float, Ease)"/>, but from each orientation to the next the shorter way round.</summary>
    public AnimationClip TurnShorter(string path, ReadOnlySpan<float> keys, float seconds, Ease ease = default) =>
        Change(path, Property.Rotation, keys, seconds, ease, shorter: true);
    public AnimationClip TurnShorter(string path, float to, float seconds, Ease ease = default) => TurnShorter(path, [to], seconds, ease);

    /// <summary>Turns about the vertical axis (<see cref="Node.TurnY"/>): a squash in x.</summary>
    public AnimationClip TurnY(string path, ReadOnlySpan<float> keys, float seconds, Ease ease = default) =>
        Change(path, Property.TurnY, keys, seconds, ease);
    public AnimationClip TurnY(string path, float to, float seconds, Ease ease = default) => TurnY(path, [to], seconds, ease);

    public AnimationClip Scale(string path, float to, float seconds, Ease ease = default) => Scale(path, [to], seconds, ease);
    public AnimationClip Scale(string path, ReadOnlySpan<float> keys, float seconds, Ease ease = default) =>
        Stretch(path, Array.ConvertAll(keys.ToArray(), key => new Vec2(key, key)), seconds, ease);

    public AnimationClip Stretch(string path, Vec2 to, float seconds, Ease ease = default) => Stretch(path, [to], seconds, ease);
    public AnimationClip Stretch(string path, ReadOnlySpan<Vec2> keys, float seconds, Ease ease = default) =>
        Change(path, Property.Scale, keys, seconds, ease);

    public AnimationClip Fade(string path, float to, float seconds, Ease ease = Ease.Linear) => Fade(path, [to], seconds, ease);
    public AnimationClip Fade(string path, ReadOnlySpan<float> keys, float seconds, Ease ease = Ease.Linear) =>
        Change(path, Property.Alpha, keys, seconds, ease);

    public AnimationClip Tint(string path, Color to, float seconds, Ease ease = Ease.Linear) => Change(path, Property.Tint, [to], seconds, ease);

    /// <summary>Changes any property. The easing applies from each key to the next.</summary>
    /// <param name="shorter">Blends the first number as an angle, the shorter way round.</param>
    public AnimationClip Change<T>(string path, Property<T> property, ReadOnlySpan<T> keys, float seconds, Ease ease = default,
        bool relative = false, bool shorter = false)
    {
        var packed = new Vector4[keys.Length];
        for (var i = 0; i < keys.Length; i++)
            packed[i] = property.Pack(keys[i]);
        return Add(new ClipChange(path, cursor, seconds, property, packed, ease, relative, shorter));
    }

    public AnimationClip Show(string path) => Do(path, static node => node.Active = true);
    public AnimationClip Hide(string path) => Do(path, static node => node.Active = false);
    public AnimationClip Swap(string path, Sprite? sprite) => Do(path, node => node.Get<PictureRenderer>().Sprite = sprite);

    /// <summary>Plays a sound on the audio source at that path: the one given, else the source's own.</summary>
    public AnimationClip Sound(string path, AudioClip? sound = null) => Do(path, node =>
    {
        if (sound is null)
            node.Get<AudioSource>().Play();
        else
            node.Get<AudioSource>().PlayOneShot(sound);
    });

    /// <summary>Calls the nearest such component on or above the animator's node.</summary>
    public AnimationClip Call<T>(Action<T> callback) where T : class => Do("", node =>
        callback(node.GetInParents<T>() ?? throw new InvalidOperationException($"Clip '{name}' finds no {typeof(T).Name} above '{node}'.")));

    public AnimationClip Do(string path, Action<Node> action) => Add(new ClipEvent(path, cursor, action));

    private AnimationClip Add(ClipStep step)
    {
        Steps.Insert(Steps.FindLastIndex(earlier => earlier.Start <= step.Start) + 1, step);
        end = MathF.Max(end, step.Start + step.Seconds);
        return this;
    }
}
