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
    private Scene? lastScene;

    /// <param name="gpu">The context of the canvases that it will be given; null when they are in main memory.</param>
    /// <param name="patient">Waits until every picture is sharp, as a screenshot should and a window shouldn't.</param>
    public Painter(GRContext? gpu = null, bool patient = false)
    {
        rasters = new RasterCache(gpu, patient);
        textures = new TextureCache(gpu);
        masks = new MaskPass(gpu);
        context = new DrawContext(rasters, textures);
    }

    /// <summary>Fills <paramref name="viewport"/>, in the canvas's pixels, with the stage as the main camera sees it.</summary>
    public void Draw(World world, SKCanvas canvas, SKRect viewport)
    {
        var camera = Camera.Main;
        Draw(world.Roots.AsSpan(), camera?.View ?? world.Stage, camera?.ClearColor ?? Color.White, canvas, viewport);

        var newScene = !ReferenceEquals(world.Scene, lastScene);
        lastScene = world.Scene;
        rasters.EndFrame(newScene);
        textures.EndFrame(newScene);
        masks.EndFrame(newScene);
    }

    /// <summary>Fills <paramref name="viewport"/> with the part <paramref name="view"/> of the world, showing only those trees.</summary>
    public void Draw(ReadOnlySpan<Node> roots, Rect view, Color background, SKCanvas canvas, SKRect viewport)
    {
        context.Canvas = canvas;
        context.View = Matrix3x2.CreateTranslation(-view.Left, -view.Top)
            * Matrix3x2.CreateScale(viewport.Width / view.Width, -viewport.Height / view.Height)
            * Matrix3x2.CreateTranslation(viewport.Left, viewport.Top);

        var saved = canvas.Save();
        try
        {
            canvas.ResetMatrix();
            canvas.ClipRect(viewport);
            canvas.Clear(background.ToSkia());
            list.Fill(roots, view);
            Prepare(list.Items);
            Prepare(list.Masks);
            DrawItems(viewport);
        }
        finally
        {
            canvas.RestoreToCount(saved);
            list.Clear();
        }
    }

    public void Dispose()
    {
        context.Dispose();
        masks.Dispose();
        textures.Dispose();
        rasters.Dispose();
    }

    private void Prepare(ReadOnlySpan<DrawItem> items)
    {
        foreach (var item in items)
            Run(item, static (renderer, context) => renderer.Prepare(context));
    }

    private void DrawItems(SKRect viewport)
    {
        var canvas = context.Canvas;
        var (clip, unclipped) = (-1, canvas.SaveCount);
        for (var items = list.Items; !items.IsEmpty;)
        {
            var first = items[0];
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
