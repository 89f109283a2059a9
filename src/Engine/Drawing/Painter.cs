using System.Numerics;
using SkiaSharp;

namespace Brightnook.Engine;

/// <summary>Draws a world on a canvas, and keeps the pixels of what is on screen from one frame to the next.</summary>
public sealed class Painter : IDisposable
{
    private readonly DrawList list = new();
    private readonly RasterCache rasters;
    private readonly TextureCache textures;
    private readonly MaskPass masks;
    private readonly DrawContext context;
    private readonly Damage damage = new();

    /// <summary>Where each item of the list lies on the canvas, in its pixels, while a frame is drawn.</summary>
    private readonly List<SKRect> placed = [];
    private Scene? lastScene;
    private int lastReleases;

    /// <summary>The background of the frame that <see cref="LookAt"/> filled the list for, until it is drawn.</summary>
    private Color? looked;

    /// <param name="gpu">The context of the canvases that it will be given; null when they are in main memory.</param>
    /// <param name="patient">Waits until every picture is sharp, as a screenshot should and a window shouldn't.</param>
    public Painter(GRContext? gpu = null, bool patient = false)
        : this(new RasterCache(gpu, patient), gpu)
    {
    }

    private Painter(RasterCache rasters, GRContext? gpu)
    {
        this.rasters = rasters;
        textures = new TextureCache(gpu);
        masks = new MaskPass(gpu);
        context = new DrawContext(rasters, textures);
    }

    /// <summary>
    /// Finds what has changed on screen since the last frame, so that the caller can choose where to draw the frame; true when that
    /// is everything. The next <see cref="Draw(World, SKCanvas, SKRect, bool)"/> draws what was looked at.
    /// </summary>
    public bool LookAt(World world, SKRect viewport)
    {
        var camera = Camera.Main;
        var view = camera?.View ?? world.Stage;
        looked = camera?.ClearColor ?? Color.White;
        SetView(view, viewport);
        list.Clear();
        list.Fill(world.Roots.AsSpan(), view);

        damage.Find(list, context.View, looked.Value, viewport, rasters.TakeSharpened());
        return damage.IsWhole;
    }

    /// <summary>
    /// Where the frame that <see cref="LookAt"/> last looked at differs from the one before, in the canvas's pixels, unless that was
    /// everything; empty when nothing on screen has changed.
    /// </summary>
    public ReadOnlySpan<SKRect> Changed => damage.Areas;

    /// <summary>Fills <paramref name="viewport"/>, in the canvas's pixels, with the stage as the main camera sees it.</summary>
    /// <param name="kept">The canvas still holds what this painter drew in the last frame, so only what has changed is drawn again.</param>
    public void Draw(World world, SKCanvas canvas, SKRect viewport, bool kept = false)
    {
        if (looked is null)
            LookAt(world, viewport);
        var background = looked!.Value;
        looked = null;
        Paint(canvas, viewport, background, kept && !damage.IsWhole ? damage.Areas : [viewport]);

        var newScene = !ReferenceEquals(world.Scene, lastScene);
        var released = world.PictureReleases != lastReleases;
        (lastScene, lastReleases) = (world.Scene, world.PictureReleases);
        rasters.EndFrame(newScene || released);
        textures.EndFrame(newScene);
        masks.EndFrame(newScene);
    }

    /// <summary>Fills <paramref name="viewport"/> with the part <paramref name="view"/> of the world, showing only those trees.</summary>
    public void Draw(ReadOnlySpan<Node> roots, Rect view, Color background, SKCanvas canvas, SKRect viewport)
    {
        SetView(view, viewport);
        list.Clear();
        list.Fill(roots, view);
        Paint(canvas, viewport, background, [viewport]);
    }

    /// <summary>
    /// Starts making, on other cores, the pixels of the pictures in those trees at the size at which a <paramref name="viewport"/>
    /// would show them, for the first painter that draws them so. What none has drawn is kept until <see cref="ForgetForeseen"/>.
    /// </summary>
    /// <returns>Done when those pixels are made.</returns>
    public static Task Foresee(ReadOnlySpan<Node> roots, Rect view, SKRect viewport)
    {
        var foreseeing = new RasterCache(gpu: null, patient: false, foresees: true);
        using var painter = new Painter(foreseeing, gpu: null);
        using var nowhere = new SKNoDrawCanvas((int)MathF.Ceiling(viewport.Right), (int)MathF.Ceiling(viewport.Bottom));
        painter.context.Canvas = nowhere;
        painter.SetView(view, viewport);
        painter.list.Fill(roots, view);
        painter.Prepare(painter.list.Items);
        painter.list.Clear();
        return foreseeing.AllMade();
    }

    /// <summary>Lets go of what <see cref="Foresee"/> made and no painter has taken.</summary>
    public static void ForgetForeseen() => RasterCache.ForgetForeseen();

    public void Dispose()
    {
        context.Dispose();
        masks.Dispose();
        textures.Dispose();
        rasters.Dispose();
    }

    private void SetView(Rect view, SKRect viewport) => context.View = Matrix3x2.CreateTranslation(-view.Left, -view.Top)
        * Matrix3x2.CreateScale(viewport.Width / view.Width, -viewport.Height / view.Height)
        * Matrix3x2.CreateTranslation(viewport.Left, viewport.Top);

    /// <summary>Draws the filled list again within each of the areas, in the canvas's pixels.</summary>
    private void Paint(SKCanvas canvas, SKRect viewport, Color background, ReadOnlySpan<SKRect> areas)
    {
        context.Canvas = canvas;
        var saved = canvas.Save();
        try
        {
            canvas.ResetMatrix();
            canvas.ClipRect(viewport);
            Prepare(list.Items);
            Prepare(list.Masks);
            Place();
            var whole = areas is [var only] && only.Contains(viewport);
            foreach (var area in areas)
            {
                var unclipped = canvas.Save();
                canvas.ResetMatrix();
                canvas.ClipRect(area);
                var from = FirstSeen(SKRect.Intersect(area, viewport));
                if (from < 0)
                    canvas.Clear(background.ToSkia());
                DrawItems(viewport, whole ? null : area, Math.Max(from, 0));
                canvas.RestoreToCount(unclipped);
            }
        }
        finally
        {
            canvas.RestoreToCount(saved);
            list.Clear();
            placed.Clear();
        }
    }

    private void Prepare(ReadOnlySpan<DrawItem> items)
    {
        foreach (var item in items)
            Run(item, static (renderer, context) => renderer.Prepare(context));
    }

    /// <summary>
    /// Finds where each item lies, so that a part of a frame that is otherwise kept goes only through what reaches it: such a part
    /// is small, and most of a scene lies outside it.
    /// </summary>
    private void Place()
    {
        foreach (var item in list.Items)
            placed.Add(item.Bounds.Transformed(context.View).Inflated(Damage.Fringe).ToSkia());
    }

    /// <summary>
    /// The last item that alone hides all of a part of the canvas, in its pixels, or -1: what lies under it needn't be drawn there,
    /// nor the background cleared. Without a graphics card that is most of what a small part costs.
    /// </summary>
    private int FirstSeen(SKRect part)
    {
        var items = list.Items;
        for (var index = items.Length - 1; index >= 0; index--)
        {
            var item = items[index];
            if (item.Clip >= 0 || !item.Renderer.Enabled || !placed[index].Contains(part))
                continue;
            context.Enter(item.Renderer.Node, item.Alpha);
            try
            {
                if (item.Renderer.Hides(context, part))
                    return index;
            }
            catch (Exception)
            {
                // Drawing it will fail the same way, and say so.
            }
        }
        return -1;
    }

    /// <param name="area">The part of the canvas being drawn, in its pixels, when it is less than the whole viewport.</param>
    /// <param name="from">The first item that may show there.</param>
    private void DrawItems(SKRect viewport, SKRect? area, int from)
    {
        var canvas = context.Canvas;
        var (clip, unclipped) = (-1, canvas.SaveCount);
        for (var items = list.Items[from..]; !items.IsEmpty;)
        {
            var first = items[0];
            if (area is { } part && first.Renderer.Masking == Masking.None && !placed[list.Items.Length - items.Length].IntersectsWith(part))
            {
                items = items[1..];
                continue;
            }
            if (first.Clip != clip)
            {
                canvas.RestoreToCount(unclipped);
                canvas.Save();
                Clip(clip = first.Clip);
            }

            var run = 1;
            if (first.Renderer.Masking == Masking.None)
            {
                Paint(first);
            }
            else
            {
                while (run < items.Length && MaskPass.Alike(first, items[run], list.Masks))
                    run++;
                PaintMasked(items[..run], viewport);
            }
            items = items[run..];
        }
    }

    private void Clip(int index)
    {
        if (index < 0)
            return;
        var (clipper, outer) = list.Clips[index];
        Clip(outer);
        context.Enter(clipper.Node, 1);
        clipper.Clip(context.Canvas);
    }

    private void PaintMasked(ReadOnlySpan<DrawItem> items, SKRect viewport)
    {
        var masking = items[0].Renderer.Masking;
        if (!masks.Select(items[0], list.Masks))
        {
            if (masking == Masking.VisibleOutside)
                Paint(items);
            return;
        }

        var bounds = items[0].Bounds;
        foreach (var item in items)
            bounds = bounds.Union(item.Bounds);
        bounds = masks.Remaining(bounds, masking);
        if (bounds.Width <= 0 || bounds.Height <= 0)
            return;

        var canvas = context.Canvas;
        var saved = canvas.Save();
        canvas.ResetMatrix();
        canvas.ClipRect(bounds.Transformed(context.View).Inflated(1).ToSkia());
        canvas.SaveLayer();
        Paint(items);
        masks.Apply(context, masking, viewport);
        canvas.RestoreToCount(saved);
    }

    private void Paint(params ReadOnlySpan<DrawItem> items)
    {
        foreach (var item in items)
            Run(item, static (renderer, context) => renderer.Draw(context));
    }

    private void Run(in DrawItem item, Action<Renderer, DrawContext> step)
    {
        if (!item.Renderer.Enabled)
            return;
        context.Enter(item.Renderer.Node, item.Alpha);
        try
        {
            step(item.Renderer, context);
        }
        catch (Exception fault)
        {
            // It would fail again in every frame.
            item.Renderer.Enabled = false;
            World.Current.Report(fault);
        }
    }
}
