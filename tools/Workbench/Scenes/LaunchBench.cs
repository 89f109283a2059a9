using System.CommandLine;
using System.Diagnostics;
using System.Globalization;
using System.Text.RegularExpressions;
using Brightnook.Driver;
using Brightnook.Games.Controls;
using Brightnook.Games.Main;
using Brightnook.Platform;
using Brightnook.Workbench.Sheets;
using SkiaSharp;

namespace Brightnook.Workbench.Scenes;

/// <summary>
/// Times the launch of the program that users run, the published one where there is one: started as a process of its own with a
/// fresh data folder, it is watched on the screen until its splash and then its main menu are first seen.
/// </summary>
internal static partial class LaunchBench
{
    public const double SplashMs = 700;
    public const double MenuMs = 1700;

    /// <summary>The share of one core that the program may take at its main menu, left alone.</summary>
    public const double MenuRestPercent = 50;

    private const int Launches = 3;
    private static readonly SKSizeI Size = new(1920, 1080);
    private const int Longest = 20_000;

    /// <summary>How long the main menu is left alone before it is measured at rest, and then for how long.</summary>
    private static readonly TimeSpan RestSettling = TimeSpan.FromSeconds(3), RestMeasured = TimeSpan.FromSeconds(5);

    /// <summary>
    /// A reading closer to a known picture than this share of the distance between the two nearest known pictures is that picture,
    /// give or take what moves in it; a frame half-way between two of them is neither.
    /// </summary>
    private const float AlikeShare = 0.8f;

    public static Command Create()
    {
        var command = new Command("launch", "Times the launch of the program users run, on a display of 1920x1080.");
        command.SetAction(_ =>
        {
            if (Run(Size) is not var (splash, menu, rest))
                return 1;
            Console.WriteLine($"launch: {splash:0} ms to the splash, {menu:0} ms to the main menu, {rest:0.0} % of a core at rest");
            return splash > SplashMs || menu > MenuMs || rest > MenuRestPercent ? 1 : 0;
        });
        return command;
    }

    /// <summary>
    /// Runs <see cref="Create"/>'s command in a process of its own, so that what it loads to know the pictures isn't counted in this
    /// one's memory; null when a launch couldn't be watched.
    /// </summary>
    public static (double Splash, double Menu, double AtRest)? RunApart()
    {
        var self = Environment.ProcessPath!;
        string[] workbench = Path.GetFileNameWithoutExtension(self) == "dotnet" ? [typeof(LaunchBench).Assembly.Location] : [];
        var start = new ProcessStartInfo(self, [.. workbench, "launch"]) { RedirectStandardOutput = true };
        using var launch = Process.Start(start)!;
        string? line, last = null;
        while ((line = launch.StandardOutput.ReadLine()) is not null)
        {
            if (last is not null)
                Console.WriteLine(last);
            last = line;
        }
        launch.WaitForExit();
        return last is not null && Summary().Match(last) is { Success: true } found
            ? (Number(found.Groups[1].Value), Number(found.Groups[2].Value), Number(found.Groups[3].Value))
            : null;

        static double Number(string text) => double.Parse(text, CultureInfo.InvariantCulture);
    }

    /// <summary>
    /// The time to the splash and to the menu, and the share of a core that the menu then takes at rest, each the median of a few
    /// launches; null when a launch couldn't be watched.
    /// </summary>
    private static (double Splash, double Menu, double AtRest)? Run(SKSizeI size)
    {
        using var screen = ScreenWatch.TryOpen();
        if (screen is null || (screen.Width, screen.Height) != (size.Width, size.Height))
        {
            Console.WriteLine($"The launch needs an X display of {size.Width}x{size.Height} to be watched on.");
            return null;
        }

        var program = Program();
        var pictures = References(size);
        var launches = new List<(double Splash, double Menu, double AtRest)>();
        for (var i = 0; i < Launches; i++)
        {
            if (Launch(program, size, screen, pictures) is not { } launch)
                return null;
            launches.Add(launch);
        }

        var published = program.Contains("publish", StringComparison.Ordinal) ? "published" : "built (not yet published, so compiled as it runs)";
        Console.WriteLine($"Launches of the {published} program, {Path.GetRelativePath(Repository.Root, program)}: "
            + string.Join(", ", launches.Select(launch => $"{launch.Splash:0}/{launch.Menu:0}")) + " ms to the splash/menu, "
            + string.Join(", ", launches.Select(launch => $"{launch.AtRest:0.0}")) + " % of a core at rest on the menu");
        double Middle(Func<(double Splash, double Menu, double AtRest), double> of) => launches.Select(of).Order().ElementAt(Launches / 2);
        return (Middle(launch => launch.Splash), Middle(launch => launch.Menu), Middle(launch => launch.AtRest));
    }

    [GeneratedRegex(@"^launch: (\d+) ms to the splash, (\d+) ms to the main menu, (\d+\.\d) % of a core at rest$")]
    private static partial Regex Summary();

    /// <summary>An empty data folder but for the version last run, as in the bench's own world, so that the menu opens bare.</summary>
    private static string FreshFolder()
    {
        var folder = Scratch.NewFolder();
        var device = new Device(new DeviceOptions { DataFolder = folder });
        device.SecurePreferences.SetString(MainControl.AppVersionKey, device.Version);
        return folder;
    }

    /// <summary>What `dotnet publish src/Desktop -c Release -r linux-x64` made, else the build.</summary>
    private static string Program()
    {
        var published = Path.Combine(Repository.Root, "artifacts", "publish", "Desktop", "release_linux-x64", "Brightnook");
        return File.Exists(published) ? published : Path.Combine(Repository.Root, "artifacts", "bin", "Desktop", "release", "Brightnook");
    }

    /// <summary>The sky of the first scene, the splash and the main menu, as the screen would be read if it showed them.</summary>
    private static (float[] Sky, float[] Splash, float[] Menu) References(SKSizeI size)
    {
        float[] Of(string scene)
        {
            using var picture = new Shot(scene, scene).Take(size, Language.English.Code, seconds: 0.1f);
            using var pixels = new SKBitmap(new SKImageInfo(size.Width, size.Height, SKColorType.Rgba8888, SKAlphaType.Premul));
            picture.ReadPixels(pixels.Info, pixels.GetPixels(), pixels.RowBytes, 0, 0);
            return ScreenWatch.Read(pixels.GetPixelSpan(), size.Width, size.Height);
        }

        var sky = Palette.Sky;
        var plain = Enumerable.Range(0, ScreenWatch.Bands * ScreenWatch.Columns)
            .SelectMany(_ => (float[])[sky.R * 255, sky.G * 255, sky.B * 255]).ToArray();
        return (plain, Of(ShellScenes.Splash), Of(ShellScenes.MainMenu));
    }

    /// <summary>
    /// At rest, the window lies under the resting pointer, as it fills the screen, and the share of one core is that of the whole
    /// process over a few seconds once the menu has settled.
    /// </summary>
    private static (double Splash, double Menu, double AtRest)? Launch(string program, SKSizeI size, ScreenWatch screen,
        (float[] Sky, float[] Splash, float[] Menu) pictures)
    {
        var start = new ProcessStartInfo(program, ["--data-dir", FreshFolder(), "--size", $"{size.Width}x{size.Height}"])
        {
            RedirectStandardOutput = true,
            RedirectStandardError = true,
        };
        var clock = Stopwatch.StartNew();
        using var child = Process.Start(start)!;
        child.OutputDataReceived += (_, _) => { };
        child.ErrorDataReceived += (_, line) =>
        {
            if (line.Data is { Length: > 0 })
                Console.WriteLine($"  {line.Data}");
        };
        child.BeginOutputReadLine();
        child.BeginErrorReadLine();

        var alike = AlikeShare * new[]
        {
            ScreenWatch.Distance(pictures.Sky, pictures.Splash), ScreenWatch.Distance(pictures.Sky, pictures.Menu),
            ScreenWatch.Distance(pictures.Splash, pictures.Menu),
        }.Min();
        double? splash = null, menu = null, rest = null;
        try
        {
            while (menu is null && clock.ElapsedMilliseconds < Longest && !child.HasExited)
            {
                var reading = screen.Read();
                var seen = (Sky: ScreenWatch.Distance(reading, pictures.Sky), Splash: ScreenWatch.Distance(reading, pictures.Splash),
                    Menu: ScreenWatch.Distance(reading, pictures.Menu));
                if (seen.Splash < alike && seen.Splash < seen.Menu && seen.Splash < seen.Sky)
                    splash ??= clock.Elapsed.TotalMilliseconds;
                else if (seen.Menu < alike && seen.Menu < seen.Splash && splash is not null)
                    menu = clock.Elapsed.TotalMilliseconds;
                Thread.Sleep(2);
            }
            if (menu is not null && !child.HasExited)
            {
                Thread.Sleep(RestSettling);
                var (resting, before) = (Stopwatch.StartNew(), child.TotalProcessorTime);
                Thread.Sleep(RestMeasured);
                rest = child.HasExited ? null : 100 * (child.TotalProcessorTime - before) / resting.Elapsed;
            }
        }
        finally
        {
            if (!child.HasExited)
                child.Kill(entireProcessTree: true);
            child.WaitForExit();
        }

        if (splash is null || menu is null)
            Console.WriteLine($"The launch of {program} wasn't seen to reach its {(splash is null ? "splash" : "main menu")}.");
        else if (rest is null)
            Console.WriteLine($"The launch of {program} ended at its main menu before it could be measured at rest.");
        return splash is null || menu is null || rest is null ? null : (splash.Value, menu.Value, rest.Value);
    }
}
