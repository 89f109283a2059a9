using System.Numerics;

namespace Brightnook.Engine;

/// <summary>One playing of a clip on one tree.</summary>
internal sealed class ClipPlayer(AnimationClip clip, Node root)
{
    /// <summary>Ticks and key times are both sums of fractions; this much apart, they are the same moment.</summary>
    private const double Tolerance = 1e-4;

    private readonly Track[] tracks = new Track[clip.Steps.Count];
    private readonly List<(Property Property, Node Node, Vector4 Value)> originals = [];
    private double elapsed;
    private int cycles;
    private bool stopped;

    /// <summary>How many times its length has gone by; it keeps growing after the end.</summary>
    public float NormalizedTime => (float)((Math.Abs(elapsed - clip.Length) < Tolerance ? clip.Length : elapsed) / clip.Length);

    public void Advance(double seconds)
    {
        elapsed += seconds;
        while (!stopped)
        {
            var time = elapsed - cycles * (double)clip.Length;
            ShowAt(time);
            if (!clip.Loops || time + Tolerance < clip.Length)
                return;
            cycles++;
            Array.Clear(tracks);
        }
    }

    public void Stop()
    {
        stopped = true;
        for (var i = originals.Count - 1; i >= 0; i--)
            originals[i].Property.Write(originals[i].Node, originals[i].Value);
    }

    private void ShowAt(double time)
    {
        for (var i = 0; i < tracks.Length && !stopped && clip.Steps[i].Start <= time + Tolerance; i++)
        {
            ref var track = ref tracks[i];
            if (track.IsDone)
                continue;

            var step = clip.Steps[i];
            if (track.Node is null)
                Begin(step, ref track);
            track.IsDone = time + Tolerance >= step.Start + step.Seconds;
            if (step is ClipChange change)
                change.Property.Write(track.Node!, change.ValueAt(track.Found, track.IsDone ? 1 : (float)(time - step.Start) / step.Seconds));
            else
                ((ClipEvent)step).Action(track.Node!);
        }
    }

    private void Begin(ClipStep step, ref Track track)
    {
        // Should the path be wrong, that is reported once and the rest of the clip goes on.
        track.IsDone = true;
        track.Node = step.Path.Length == 0 ? root : root[step.Path];
        if (step is not ClipChange change)
            return;
        track.Found = change.Property.Read(track.Node);
        if (clip.Restores && cycles == 0)
            originals.Add((change.Property, track.Node, track.Found));
    }

    private record struct Track(Node? Node, Vector4 Found, bool IsDone);
}
