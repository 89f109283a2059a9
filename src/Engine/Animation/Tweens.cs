using System.Numerics;

namespace Brightnook.Engine;

/// <summary>Starts tweens. Each goes from the value that it finds, and takes over from an earlier one of the same property.</summary>
public static class Tweens
{
    public static Tween MoveTo(this Node node, Vec2 position, float seconds, Ease ease = default) =>
        node.TweenTo(Property.Position, position, seconds, ease);

    public static Tween TurnTo(this Node node, float degrees, float seconds, Ease ease = default) =>
        node.TweenTo(Property.Rotation, degrees, seconds, ease);

    /// <summary>Turns to an angle the shorter way round, as a blend of two orientations does: from 350 to 10 is 20 degrees on.</summary>
    public static Tween TurnShorterTo(this Node node, float degrees, float seconds, Ease ease = default) =>
        new(node, seconds, ease, Property.Rotation, (from, t) => new Vector4(Maths.LerpAngle(from.X, degrees, t)));

    /// <summary>Turns about the vertical axis (<see cref="Node.TurnY"/>), which draws as a squash in x.</summary>
    public static Tween TurnYTo(this Node node, float degrees, float seconds, Ease ease = default) =>
        node.TweenTo(Property.TurnY, degrees, seconds, ease);

    public static Tween ScaleTo(this Node node, Vec2 scale, float seconds, Ease ease = default) =>
        node.TweenTo(Property.Scale, scale, seconds, ease);

    public static Tween ScaleTo(this Node node, float scale, float seconds, Ease ease = default) => node.ScaleTo((scale, scale), seconds, ease);

    public static Tween FadeTo(this Node node, float alpha, float seconds, Ease ease = Ease.Linear) =>
        node.TweenTo(Property.Alpha, alpha, seconds, ease);

    public static Tween TintTo(this Node node, Color color, float seconds, Ease ease = Ease.Linear) =>
        node.TweenTo(Property.Tint, color, seconds, ease);

    public static Tween TweenTo<T>(this Node node, Property<T> property, T value, float seconds, Ease ease = default)
    {
        var to = property.Pack(value);
        return new Tween(node, seconds, ease, property, (from, progress) => Vector4.Lerp(from, to, progress));
    }

    /// <summary>Calls <paramref name="step"/> once a tick with the progress, the last time with exactly 1.</summary>
    public static Tween Tween(this Node node, float seconds, Action<float> step, Ease ease = Ease.Linear) => new(node, seconds, ease, step);

    /// <summary>Moves in an arc that rises <paramref name="height"/> above the straight line.</summary>
    public static Tween JumpTo(this Node node, Vec2 position, float height, float seconds)
    {
        var to = Property.Position.Pack(position);
        return new Tween(node, seconds, Ease.Linear, Property.Position,
            (from, t) => Vector4.Lerp(from, to, t) + Vector4.UnitY * (4 * height * t * (1 - t)));
    }

    /// <summary>Swells by a fraction of its size and rings back to it.</summary>
    public static Tween Punch(this Node node, float amount = 0.2f, float seconds = 0.4f, int swings = 3) =>
        new(node, seconds, Ease.Linear, Property.Scale, (from, t) => from * (1 + amount * Ring(t, swings))) { Returns = true };

    /// <summary>Knocks a property off its value, to which it rings back: a shake of the position, a wag of the rotation.</summary>
    public static Tween Punch<T>(this Node node, Property<T> property, T amount, float seconds = 0.4f, int swings = 4)
    {
        var offset = property.Pack(amount);
        return new Tween(node, seconds, Ease.Linear, property, (from, t) => from + offset * Ring(t, swings)) { Returns = true };
    }

    /// <summary>Leaves the node as it now is.</summary>
    public static void StopTweens(this Node node)
    {
        foreach (var activity in World.Current.Activities)
        {
            if (activity is Tween && activity.Owner == node)
                activity.Stop();
        }
    }

    private static float Ring(float t, int swings) => Maths.Sin(180 * swings * t) * (1 - t);
}
