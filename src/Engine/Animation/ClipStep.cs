/*
 * Holds a clip's timeline as plain data: ClipPlayer runs an event's action once a cycle, and asks
 * a change for its value until that change is done.
 */
using System.Numerics;

namespace Brightnook.Engine;

/// <summary>One entry on a clip's timeline.</summary>
internal abstract record ClipStep(string Path, float Start, float Seconds);

internal sealed record ClipEvent(string Path, float Start, Action<Node> Action) : ClipStep(Path, Start, 0);

internal sealed record ClipChange(string Path, float Start, float Seconds, Property Property, Vector4[] Keys, Ease Ease, bool Relative,
    bool Shorter = false) : ClipStep(Path, Start, Seconds)
{
    /// <param name="found">The property's value when the change began.</param>
    /// <param name="time">A fraction of the change's length.</param>
    public Vector4 ValueAt(Vector4 found, float time)
    {
        var origin = Relative ? found : Vector4.Zero;
        if (Keys.Length == 1)
            return Blend(found, origin + Keys[0], Ease.At(time));

        // Three keys at time 0.75 give place 1.5, halfway from key 1 to key 2. At time 1 the place
        // is 2, and the Min holds key at 1 so that key + 1 stays in the array.
        var place = Maths.Clamp01(time) * (Keys.Length - 1);
        var key = Math.Min((int)place, Keys.Length - 2);
        return origin + Blend(Keys[key], Keys[key + 1], Ease.At(place - key));
    }

    private Vector4 Blend(Vector4 from, Vector4 to, float t) =>
        Shorter ? new Vector4(Maths.LerpAngle(from.X, to.X, t)) : Vector4.Lerp(from, to, t);
}
