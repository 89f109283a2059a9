namespace Brightnook.Platform;

/// <summary>The photo gallery, which on a desktop is the user's pictures folder with a folder for each album.</summary>
public sealed class Gallery(string picturesFolder, Func<string, bool> open)
{
    /// <summary>The permission to write into an album is held once its folder exists: the app makes it only when a parent agrees.</summary>
    public bool HasPermission(string album) => IsPlainName(album) && Directory.Exists(Path.Combine(picturesFolder, album));

    /// <summary>Makes the album's folder; false when the system refuses.</summary>
    public bool RequestPermission(string album) =>
        IsPlainName(album) && Try(() => Directory.CreateDirectory(Path.Combine(picturesFolder, album)));

    /// <summary>True only when the whole picture is in the album.</summary>
    public bool Save(string album, string fileName, byte[] picture)
    {
        if (!HasPermission(album) || !IsPlainName(fileName))
            return false;

        var path = Path.Combine(picturesFolder, album, fileName);
        var unfinished = path + ".part";
        if (Try(() => File.WriteAllBytes(unfinished, picture)) && Try(() => File.Move(unfinished, path, overwrite: true)))
            return true;

        Try(() => File.Delete(unfinished));
        return false;
    }

    /// <summary>Shows the place where a refused permission can be put right: the pictures folder, or the nearest one above it.</summary>
    public bool OpenSettings()
    {
        var folder = new DirectoryInfo(picturesFolder);
        while (!folder.Exists && folder.Parent is { } parent)
            folder = parent;
        return open(folder.FullName);
    }

    private static bool IsPlainName(string name) =>
        name.Length > 0 && name[0] != '.' && name.All(letter => char.IsAsciiLetterOrDigit(letter) || letter is ' ' or '_' or '-' or '.');

    private static bool Try(Action write)
    {
        try
        {
            write();
            return true;
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            return false;
        }
    }
}
