/*
 * Gives a test its own world and a catalogue that reads from files written to a temporary folder.
 * The property initialisers make the folder and the world before the constructor body uses them.
 */
namespace Brightnook.Tests.Content;

/// <summary>A world whose content is a temporary folder, with the faults that it reported.</summary>
sealed class Library : IDisposable
{
    public const string Square = """<rect width="100" height="100" fill="red"/>""";

    public Library(params (string Name, string Text)[] files)
    {
        foreach (var (name, text) in files)
        {
            // A name may start with "../" to put a file beside the content folder rather than in
            // it.
            var path = Path.Combine(Folder, "Games", name);
            Directory.CreateDirectory(Path.GetDirectoryName(path)!);
            File.WriteAllText(path, text);
        }
        Games = new ContentFolder(Path.Combine(Folder, "Games"));
        Catalogue = World.Provide(new Catalogue(Games));
        World.Faulted += fault => Faults.Add(fault.Message);
    }

    public string Folder { get; } = Directory.CreateTempSubdirectory("brightnook-").FullName;
    public World World { get; } = new();
    public ContentFolder Games { get; }
    public Catalogue Catalogue { get; }
    public List<string> Faults { get; } = [];

    /// <summary>
    /// A test may replace the root's attributes, for example to add a pivot.
    /// </summary>
    public static string Picture(string body = Square, string root = """viewBox="0 0 100 100" """) =>
        $"""<svg xmlns="http://www.w3.org/2000/svg" {root}>{body}</svg>""";

    public void Dispose()
    {
        // The world goes first, while the folder that its content reads from still exists.
        World.Dispose();
        Directory.Delete(Folder, recursive: true);
    }
}
