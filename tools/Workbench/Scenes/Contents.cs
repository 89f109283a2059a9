/*
 * Declares the app into a short-lived world once, on first use, and copies the catalogue's lists,
 * so that they can still be read after that world is disposed.
 */
using Brightnook.Games;

namespace Brightnook.Workbench.Scenes;

/// <summary>The scenes and templates that the families declare.</summary>
internal static class Contents
{
    static Contents()
    {
        using var world = new World();
        var catalogue = world.Service<Catalogue>();
        App.Declare(catalogue);
        (Families, Scenes, Templates) = ([.. catalogue.Families], [.. catalogue.Scenes], [.. catalogue.Templates]);
    }

    public static IReadOnlyList<string> Families { get; }
    public static IReadOnlyList<Declaration> Scenes { get; }
    public static IReadOnlyList<Declaration> Templates { get; }
}
