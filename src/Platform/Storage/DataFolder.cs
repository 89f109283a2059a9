using System.Text;

namespace Brightnook.Platform;

/// <summary>
/// A folder of the app's own files, named by relative paths. A write leaves either the whole old or the whole new file, whenever
/// the process dies, and only its owner can read it. A full, read-only or missing disk is reported by the result, never thrown.
/// </summary>
public sealed class DataFolder(string root)
{
    private const UnixFileMode OwnerFile = UnixFileMode.UserRead | UnixFileMode.UserWrite;
    private const UnixFileMode OwnerFolder = OwnerFile | UnixFileMode.UserExecute;
    private const string PendingEnding = ".pending";

    public string Root { get; } = Path.TrimEndingDirectorySeparator(Path.GetFullPath(root));

    /// <summary>The full path of a name such as "Drawing/3.png".</summary>
    /// <exception cref="ArgumentException">The name leads out of the folder.</exception>
    public string PathOf(string name)
    {
        var path = Path.GetFullPath(Path.Join(Root, name));
        if (path != Root && !path.StartsWith(Root + Path.DirectorySeparatorChar, StringComparison.Ordinal))
            throw new ArgumentException($"\"{name}\" lies outside the data folder.", nameof(name));
        return path;
    }

    public bool Exists(string name) => File.Exists(PathOf(name));

    public bool FolderExists(string name) => Directory.Exists(PathOf(name));

    /// <summary>Makes an empty subfolder, and those above it, that only its owner can open; true once it is there.</summary>
    public bool MakeFolder(string name) => Try(name, () => CreateFolder(PathOf(name)));

    /// <summary>The file's content, or null when it is missing or can't be read.</summary>
    public byte[]? ReadBytes(string name)
    {
        byte[]? content = null;
        if (Exists(name))
            Try(name, () => content = File.ReadAllBytes(PathOf(name)));
        return content;
    }

    /// <inheritdoc cref="ReadBytes"/>
    public string? ReadText(string name) => ReadBytes(name) is { } bytes ? Encoding.UTF8.GetString(bytes).TrimStart('\uFEFF') : null;

    /// <summary>Writes aside, flushes to the disk and swaps the file in, making its folder if need be.</summary>
    /// <param name="keepOldAs">A name under which the file that is replaced lives on.</param>
    public bool WriteBytes(string name, byte[] content, string? keepOldAs = null)
    {
        var path = PathOf(name);
        var pending = path + PendingEnding;
        var written = Try(name, () =>
        {
            using (var file = Open(pending, FileMode.Create))
            {
                file.Write(content);
                file.Flush(flushToDisk: true);
            }

            if (keepOldAs is not null && File.Exists(path))
                File.Replace(pending, path, PathOf(keepOldAs));
            else
                File.Move(pending, path, overwrite: true);
            FolderFlush.Flush(Path.GetDirectoryName(path)!);
        });
        if (!written)
            Delete(name + PendingEnding);
        return written;
    }

    /// <inheritdoc cref="WriteBytes"/>
    public bool WriteText(string name, string text, string? keepOldAs = null) => WriteBytes(name, Encoding.UTF8.GetBytes(text), keepOldAs);

    /// <summary>Adds to the end of a log, and gives its new length in bytes; 0 when it couldn't be written.</summary>
    public long AppendText(string name, string text)
    {
        var length = 0L;
        Try(name, () =>
        {
            using var file = Open(PathOf(name), FileMode.Append);
            file.Write(Encoding.UTF8.GetBytes(text));
            length = file.Length;
        });
        return length;
    }

    /// <summary>Gives a file another name, replacing whatever had it.</summary>
    public bool Move(string name, string newName) => Try(name, () =>
    {
        File.Move(PathOf(name), PathOf(newName), overwrite: true);
        FolderFlush.Flush(Path.GetDirectoryName(PathOf(newName))!);
    });

    /// <summary>Deletes a file if there is one.</summary>
    public bool Delete(string name) => !Exists(name) || Try(name, () => File.Delete(PathOf(name)));

    /// <summary>The names of the files in a subfolder, each with the subfolder in front, in ordinal order.</summary>
    public IReadOnlyList<string> Files(string folder, string pattern = "*")
    {
        string[] names = [];
        if (Directory.Exists(PathOf(folder)))
            Try(folder, () => names = Directory.GetFiles(PathOf(folder), pattern));
        return [.. names
            .Where(path => !path.EndsWith(PendingEnding, StringComparison.Ordinal))
            .Select(path => Path.GetRelativePath(Root, path).Replace('\\', '/'))
            .Order(StringComparer.Ordinal)];
    }

    /// <summary>Deletes every subfolder and file but the one named.</summary>
    public bool Clear(string? except = null) => !Directory.Exists(Root) || Try(".", () =>
    {
        foreach (var entry in new DirectoryInfo(Root).GetFileSystemInfos().Where(entry => entry.Name != except))
        {
            if (entry is DirectoryInfo folder)
                folder.Delete(recursive: true);
            else
                entry.Delete();
        }
    });

    private static FileStream Open(string path, FileMode mode)
    {
        var options = new FileStreamOptions { Mode = mode, Access = FileAccess.Write, BufferSize = 0 };
        if (!OperatingSystem.IsWindows())
            options.UnixCreateMode = OwnerFile;
        CreateFolder(Path.GetDirectoryName(path)!);
        return new FileStream(path, options);
    }

    private static void CreateFolder(string path)
    {
        if (OperatingSystem.IsWindows())
            Directory.CreateDirectory(path);
        else
            Directory.CreateDirectory(path, OwnerFolder);
    }

    private static bool Try(string name, Action access)
    {
        try
        {
            access();
            return true;
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            Log.Write($"The data file \"{name}\" can't be accessed: {error.Message}");
            return false;
        }
    }
}
