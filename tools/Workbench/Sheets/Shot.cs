using Brightnook.Driver;
using Brightnook.Games.Main;
using SkiaSharp;

namespace Brightnook.Workbench.Sheets;

/// <summary>One picture of a sheet, taken in a launch of its own.</summary>
internal sealed record Shot
{
    /// <summary>Long enough for a curtain to open and the pieces to arrive.</summary>
    public const float SettlingSeconds = 3;

    private readonly string? scene;
    private readonly Func<Node>? build;

    /// <summary>A scene, by its key or its short name.</summary>
    public Shot(string caption, string scene) => (Caption, this.scene) = (caption, scene);

    /// <summary>Any tree alone, as large as it fits.</summary>
    public Shot(string caption, Func<Node> build) => (Caption, this.build) = (caption, build);

    public string Caption { get; }
    public int Seed { get; init; } = 1;

    /// <inheritdoc cref="Tablet.Profile"/>
    public Action<PlayerProfile>? Profile { get; init; }

    /// <inheritdoc cref="Tablet.Before"/>
    public Action? Before { get; init; }

    /// <summary>Plays up to the moment of the picture, in place of a short wait.</summary>
    public Action<Child>? Then { get; init; }

    public SKImage Take(SKSizeI size, string language, float seconds)
    {
        SKImage? picture = null;
        var aspect = (float)size.Width / size.Height;
        var tablet = new Tablet { Language = language, Seed = Seed, Aspect = aspect, Profile = Profile, Before = Before };
        if (scene is not null)
        {
            tablet.Scene(scene, child =>
            {
                if (Then is not null)
                    Then(child);
                else
                    child.Wait(seconds);
                picture = Screenshot.Take(size);
            });
        }
        else
        {
            tablet.Scene(() => new Node("Studio") { new Camera() }, child =>
            {
                var tree = child.World.Add(Lifeless(build!()));
                child.Tick();
                Then?.Invoke(child);
                picture = Screenshot.Take(size, tree);
            });
        }
        return picture!;
    }

    /// <summary>A piece's scripts expect their game around them; its looks don't.</summary>
    private static Node Lifeless(Node tree)
    {
        foreach (var script in tree.GetAll<Component>().Where(IsGameScript).ToList())
            script.Destroy();
        tree.Active = true;
        return tree;
    }

    private static bool IsGameScript(Component part) => part is not Renderer && part.GetType().Assembly != typeof(Component).Assembly;
}
