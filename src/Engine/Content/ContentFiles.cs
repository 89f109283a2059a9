namespace Brightnook.Engine;

/// <summary>The content that is installed with the program.</summary>
public static class ContentFiles
{
    /// <summary>The "Assets" folder: beside a published program, or in the repository that holds a build.</summary>
    public static string Root { get; } = FindRoot();

    /// <summary>The project's own files, a folder a family.</summary>
    public static ContentFolder Games { get; } = new(Path.Combine(Root, "Games"));

    public static ContentFolder Stock { get; } = new(Path.Combine(Root, "Stock"));

    private static string FindRoot()
    {
        for (var folder = new DirectoryInfo(AppContext.BaseDirectory); folder is not null; folder = folder.Parent)
        {
            var assets = Path.Combine(folder.FullName, "Assets");
            if (Directory.Exists(Path.Combine(assets, "Fonts")))
                return assets;
        }
        throw new DirectoryNotFoundException($"There is no Assets folder in or above {AppContext.BaseDirectory}.");
    }
}
