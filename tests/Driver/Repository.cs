/*
 * Gives the parent folder of the content root, worked out once.
 */
namespace Brightnook.Driver;

public static class Repository
{
    public static string Root { get; } = Path.GetDirectoryName(ContentFiles.Root)!;
}
