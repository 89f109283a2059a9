using Brightnook.Games;
using Brightnook.Games.Main;
using SkiaSharp;

namespace Brightnook.Desktop;

/// <summary>
/// Gets the splash ready on other cores while the window opens. The first SVG of a process costs as much as the window itself,
/// nearly all of it in loading and compiling code.
/// </summary>
internal static class Rehearsal
{
    private const string Doodle = """
        <svg xmlns="http://www.w3.org/2000/svg" viewBox="0 0 9 9">
          <linearGradient id="a"><stop offset="0" stop-color="#123"/></linearGradient>
          <g transform="rotate(1)" opacity="0.5"><path d="M0 0q1 2 3 4z" fill="url(#a)" stroke="#fff"/><circle r="1"/></g>
        </svg>
        """;

    private static readonly SKSizeI Thumbnail = new(32, 18);
    private static Task<Scene?>? splash;

    public static void Begin()
    {
        Task.Run(() => Svg.Skia.SKSvg.CreateFromSvg(Doodle).Dispose());

        // Pictures are shared for as long as something holds them, which this field does.
        splash = Task.Factory.StartNew(DrawSplash, TaskCreationOptions.LongRunning);
    }

    /// <summary>Lets go of the rehearsed pictures once the real splash, or any later scene, has its own.</summary>
    public static void EndAfter(Scene shown)
    {
        if (shown.Key != ShellScenes.First)
            splash = null;
    }

    private static Scene? DrawSplash()
    {
        var world = new World();
        App.Declare(world.Service<Catalogue>());
        Assets.LoadScene(ShellScenes.Splash);
        world.Tick();

        using var painter = new Painter(patient: true);
        using var surface = SKSurface.Create(new SKImageInfo(Thumbnail.Width, Thumbnail.Height));
        painter.Draw(world, surface.Canvas, SKRect.Create(Thumbnail));
        return world.Scene;
    }
}
