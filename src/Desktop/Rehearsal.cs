using Brightnook.Games;
using Brightnook.Games.Main;
using Brightnook.Platform;
using SkiaSharp;

namespace Brightnook.Desktop;

/// <summary>
/// Gets the splash ready on other cores while the window opens, and the menu while the splash is shown: their pictures are made
/// at the size at which the window will show them, for its painter to take. The first SVG of a process costs as much as the window
/// itself, nearly all of it in loading and compiling code.
/// </summary>
internal static class Rehearsal
{
    private const string Doodle = """
        <svg xmlns="http://www.w3.org/2000/svg" viewBox="0 0 9 9">
          <linearGradient id="a"><stop offset="0" stop-color="#123"/></linearGradient>
          <g transform="rotate(1)" opacity="0.5"><path d="M0 0q1 2 3 4z" fill="url(#a)" stroke="#fff"/><circle r="1"/></g>
        </svg>
        """;

    private static Task<Scene?>? splash;
    private static Task<Node>? menu;

    /// <param name="window">The size of the window's picture in pixels, or of the screen for one that fills it.</param>
    public static void Begin(SKSizeI window)
    {
        Task.Run(() => Svg.Skia.SKSvg.CreateFromSvg(Doodle).Dispose());

        // Pictures are shared for as long as something holds them, which these fields do.
        splash = Task.Factory.StartNew(() => DrawSplash(window), TaskCreationOptions.LongRunning);
        menu = splash.ContinueWith(_ => DrawMenu(window), TaskContinuationOptions.LongRunning);
        Task.Run(ReadAndWriteARecord);
    }

    /// <summary>Lets go of the rehearsed pictures once the real scene, or any later one, has been drawn with its own.</summary>
    public static void EndAfter(Scene shown)
    {
        if (shown.Key != ShellScenes.First)
            splash = null;
        if (shown.Key is not (ShellScenes.First or ShellScenes.Splash))
        {
            menu = null;
            Painter.ForgetForeseen();
        }
    }

    private static Scene? DrawSplash(SKSizeI window)
    {
        var world = new World((float)window.Width / window.Height);
        App.Declare(world.Service<Catalogue>());
        Assets.LoadScene(ShellScenes.Splash);
        world.Tick();
        // The menu's pictures would slow these down.
        Painter.Foresee([world.Scene!.Root], Camera.Main!.View, new Letterbox(world.Stage, window).Viewport).Wait();
        return world.Scene;
    }

    private static Node DrawMenu(SKSizeI window)
    {
        var world = new World((float)window.Width / window.Height);
        var pictures = MainScene.Pictures(Families.All.SelectMany(family => family.Icons));
        Painter.Foresee([pictures], world.Stage, new Letterbox(world.Stage, window).Viewport);
        return pictures;
    }

    /// <summary>A record takes only the date from its device, so nothing here touches the disk.</summary>
    private static void ReadAndWriteARecord()
    {
        using var world = new World();
        world.Provide(new Device(new DeviceOptions()));
        GameUser.Parse(GameUser.CreateDefault().ToJson());
    }
}
