using SkiaSharp;

namespace Brightnook.Engine;

/// <summary>
/// The pixels of the pictures on screen, each at the sizes at which it is shown. A picture with nothing usable is made before the
/// frame is drawn; one that is merely a little soft is shown as it is while a sharper one is made in the background.
/// </summary>
/// <param name="gpu">Where the pixels are kept; null for main memory.</param>
/// <param name="patient">Never shows a soft picture, however long the frame takes.</param>
/// <param name="foresees">Only starts making the pixels that are requested, for whichever cache will want them first.</param>
internal sealed class RasterCache(GRContext? gpu, bool patient, bool foresees = false) : IDisposable
{
    /// <summary>Between these multiples of the detail wanted, pixels look sharp.</summary>
    private const float SharpFrom = 0.93f, SharpTo = 1.9f;

    /// <summary>Below this multiple, pixels are too soft to show even for a moment.</summary>
    private const float UsableFrom = 0.45f;

    /// <summary>What has grown once will probably grow further.</summary>
    private const float Headroom = 1.2f;

    /// <summary>How much is kept for pictures that aren't on screen but may come back.</summary>
    private const long IdleBytes = 24 << 20;

    /// <summary>Pixels made ahead by a foreseeing cache, until a cache takes them or they are forgotten.</summary>
    private static readonly List<Raster> Foreseen = [];

    private readonly Dictionary<IPictureSource, List<Raster>> bySource = new(ReferenceEqualityComparer.Instance);
    private readonly List<Raster> all = [];
    private readonly List<Raster> awaited = [];
    private readonly HashSet<IPictureSource> sharpened = new(ReferenceEqualityComparer.Instance);
    private long frame;

    /// <summary>Starts making the pixels that <see cref="Get"/> will want.</summary>
    public void Request(IPictureSource source, float detail)
    {
        if (!foresees)
        {
            Choose(source, detail);
            return;
        }
        lock (Foreseen)
        {
            if (FindForeseen(source, Rasteriser.Limit(source, detail)) >= 0)
                return;
            var raster = new Raster(source, Rasteriser.Limit(source, detail));
            Foreseen.Add(raster);
            all.Add(raster);
        }
    }

    /// <summary>Until the pixels that this cache has foreseen are made.</summary>
    public Task AllMade() => Task.WhenAll(all.Select(raster => raster.Made));

    /// <summary>Lets go of the pixels made ahead that no cache has taken.</summary>
    public static void ForgetForeseen()
    {
        lock (Foreseen)
        {
            Foreseen.ForEach(raster => raster.Dispose());
            Foreseen.Clear();
        }
    }

    public (SKImage Image, Patch[]? Patches) Get(IPictureSource source, float detail)
    {
        var raster = Choose(source, detail);
        return (raster.Wait(gpu), raster.Patches);
    }

    /// <summary>The pictures shown soft that have become sharp since the last call.</summary>
    public IReadOnlySet<IPictureSource> TakeSharpened()
    {
        sharpened.Clear();
        for (var index = awaited.Count - 1; index >= 0; index--)
        {
            if (!awaited[index].IsReady)
                continue;
            sharpened.Add(awaited[index].Source);
            awaited[index].IsAwaited = false;
            awaited.RemoveAt(index);
        }
        return sharpened;
    }

    /// <summary>Frees idle pixels: those over the allowance, longest unused first, or all of them when the scene has changed.</summary>
    public void EndFrame(bool newScene)
    {
        // A picture that grows, as in a zoom, leaves softer pixels behind at every step. While sharper ones are on screen those are
        // worth nothing: should the picture shrink again, the sharper pixels stand in until softer ones are made.
        for (var index = all.Count - 1; index >= 0; index--)
        {
            if (all[index].LastUsed < frame && IsOutgrown(all[index]))
            {
                Forget(all[index]);
                all.RemoveAt(index);
            }
        }

        var idle = 0L;
        foreach (var raster in all)
            idle += raster.LastUsed < frame ? raster.Bytes : 0;

        var allowance = newScene ? 0 : IdleBytes;
        if (idle > allowance)
        {
            all.Sort(static (a, b) => b.LastUsed.CompareTo(a.LastUsed));
            for (; idle > allowance; all.RemoveAt(all.Count - 1))
            {
                idle -= all[^1].Bytes;
                Forget(all[^1]);
            }
            gpu?.PurgeUnlockedResources(scratchResourcesOnly: false);
        }
        frame++;
    }

    public void Dispose()
    {
        if (foresees)
        {
            all.Clear();
            return;
        }
        all.ForEach(Forget);
        all.Clear();
        awaited.Clear();
    }

    private Raster Choose(IPictureSource source, float wanted)
    {
        var detail = Rasteriser.Limit(source, wanted);
        if (!bySource.TryGetValue(source, out var rasters))
            bySource[source] = rasters = [];

        Raster? sharp = null, standIn = null;
        foreach (var raster in rasters)
        {
            var ratio = raster.Detail / detail;
            if (ratio is >= SharpFrom and <= SharpTo && (sharp is null || raster.Detail < sharp.Detail))
                sharp = raster;
            if (!patient && raster.IsReady && ratio >= UsableFrom && (standIn is null || raster.Detail > standIn.Detail))
                standIn = raster;
        }

        if (sharp is null)
        {
            var growing = !patient && rasters.Count > 0 && !(standIn?.Detail > detail);
            sharp = (rasters.Count == 0 ? TakeForeseen(source, detail) : null)
                ?? new Raster(source, growing ? Rasteriser.Limit(source, detail * Headroom) : detail);
            rasters.Add(sharp);
            all.Add(sharp);
        }
        sharp.LastUsed = frame;
        if (sharp.IsReady || standIn is null)
            return sharp;
        if (!sharp.IsAwaited)
        {
            sharp.IsAwaited = true;
            awaited.Add(sharp);
        }
        standIn.LastUsed = frame;
        return standIn;
    }

    private bool IsOutgrown(Raster raster) => bySource[raster.Source]
        .Exists(other => other.LastUsed == frame && other.IsReady && other.Detail > raster.Detail);

    private static Raster? TakeForeseen(IPictureSource source, float detail)
    {
        lock (Foreseen)
        {
            var index = FindForeseen(source, detail);
            if (index < 0)
                return null;
            var raster = Foreseen[index];
            Foreseen.RemoveAt(index);
            return raster;
        }
    }

    private static int FindForeseen(IPictureSource source, float detail) => Foreseen.FindIndex(raster =>
        ReferenceEquals(raster.Source, source) && raster.Detail / detail is >= SharpFrom and <= SharpTo);

    private void Forget(Raster raster)
    {
        if (raster.IsAwaited)
            awaited.Remove(raster);
        var rasters = bySource[raster.Source];
        rasters.Remove(raster);
        if (rasters.Count == 0)
            bySource.Remove(raster.Source);
        raster.Dispose();
    }
}
