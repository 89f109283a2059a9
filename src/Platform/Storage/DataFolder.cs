using System.IO.Enumeration;
using System.Text;

namespace Brightnook.Platform;

/// <summary>
/// A folder of the app's own files, named by relative paths. A write leaves either the whole old or the whole new file, whenever
/// the process dies, and only its owner can read it. A full, read-only or missing disk is reported by the result, never thrown.
/// A write that the disk refused is kept in memory, and stands for the file here until a later write, or <see cref="WriteKept"/>,
/// gets it onto the disk.
/// </summary>
public sealed class DataFolder(string root)
{
    private const UnixFileMode OwnerFile = UnixFileMode.UserRead | UnixFileMode.UserWrite;
    private const UnixFileMode OwnerFolder = OwnerFile | UnixFileMode.UserExecute;
    private const string PendingEnding = ".pending";

    private readonly Lock gate = new();
    private readonly Dictionary<string, (byte[] Content, string? KeepOldAs)> kept = new(StringComparer.Ordinal);
    private readonly Dictionary<string, Lock> writing = new(StringComparer.Ordinal);
    private bool refused;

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

    public bool Exists(string name) => IsKept(name) || File.Exists(PathOf(name));

    /// <summary>Whether the newest content of the file is only in memory, since the disk refused it.</summary>
    public bool IsKept(string name)
    {
        lock (gate)
            return kept.ContainsKey(name);
    }

    /// <summary>Whether a write was refused since this was last asked; asking forgets it, so that it is told once.</summary>
    public bool TakeRefusal()
    {
        lock (gate)
        {
            var wasRefused = refused;
            refused = false;
            return wasRefused;
        }
    }

    /// <summary>The size of the file on the disk in bytes, or -1 when there is none.</summary>
    public long SizeOf(string name)
    {
        var file = new FileInfo(PathOf(name));
        return file.Exists ? file.Length : -1;
    }

    public bool FolderExists(string name) => Directory.Exists(PathOf(name));

    /// <summary>Makes an empty subfolder, and those above it, that only its owner can open; true once it is there.</summary>
    public bool MakeFolder(string name) => Try(name, () => CreateFolder(PathOf(name)));

    /// <summary>The file's content, or null when it is missing or can't be read. Don't change it.</summary>
    public byte[]? ReadBytes(string name)
    {
        lock (gate)
        {
            if (kept.TryGetValue(name, out var waiting))
                return waiting.Content;
        }
        return ReadStored(name);
    }

    /// <summary>What the disk holds of the file, leaving out a newer content that it refused.</summary>
    public byte[]? ReadStored(string name)
    {
        byte[]? content = null;
        if (File.Exists(PathOf(name)))
            Try(name, () => content = File.ReadAllBytes(PathOf(name)));
        return content;
    }

    /// <inheritdoc cref="ReadBytes"/>
    public string? ReadText(string name) => ReadBytes(name) is { } bytes ? Encoding.UTF8.GetString(bytes).TrimStart('\uFEFF') : null;

    /// <summary>
    /// Writes aside, flushes to the disk and swaps the file in, making its folder if need be. When the disk refuses it, the content
    /// is kept; when it takes it, the writes kept before are tried again.
    /// </summary>
    /// <param name="content">Not to be changed afterwards.</param>
    /// <param name="keepOldAs">A name under which the file that is replaced lives on.</param>
    public bool WriteBytes(string name, byte[] content, string? keepOldAs = null)
    {
        var written = Store(name, content, keepOldAs);
        lock (gate)
        {
            if (written)
                kept.Remove(name);
            else
                (kept[name], refused) = ((content, keepOldAs), true);
        }
        if (written)
            WriteKept();
        return written;
    }

    /// <summary>Tries again each write that the disk refused, and says whether none is left.</summary>
    public bool WriteKept()
    {
        KeyValuePair<string, (byte[] Content, string? KeepOldAs)>[] waiting;
        lock (gate)
            waiting = [.. kept];
        foreach (var (name, (content, keepOldAs)) in waiting)
        {
            if (!Store(name, content, keepOldAs))
                continue;
            lock (gate)
            {
                if (kept.TryGetValue(name, out var now) && ReferenceEquals(now.Content, content))
                    kept.Remove(name);
            }
        }
        lock (gate)
            return kept.Count == 0;
    }

    /// <summary>
    /// Writes over part of a file that is there, in place, and flushes it to the disk: for a file kept ready for when the disk is
    /// full, since its room was taken when it was made. False when the file is missing or too short.
    /// </summary>
    public bool WriteInPlace(string name, long offset, ReadOnlySpan<byte> content)
    {
        var path = PathOf(name);
        var bytes = content.ToArray();
        lock (WritingOf(name))
        {
            return File.Exists(path) && Try(name, () =>
            {
                var options = new FileStreamOptions { Mode = FileMode.Open, Access = FileAccess.Write, BufferSize = 0 };
                using var file = new FileStream(path, options);
                if (file.Length < offset + bytes.Length)
                    throw new IOException("The file is too short to be written over there.");
                file.Position = offset;
                file.Write(bytes);
                file.Flush(flushToDisk: true);
            });
        }
    }

    /// <summary>Two writes of one file at once would share its file aside.</summary>
    private Lock WritingOf(string name)
    {
        lock (gate)
        {
            if (!writing.TryGetValue(name, out var one))
                writing[name] = one = new Lock();
            return one;
        }
    }

    private bool Store(string name, byte[] content, string? keepOldAs)
    {
        var path = PathOf(name);
        var pending = path + PendingEnding;
        lock (WritingOf(name))
            return Store(name, path, pending, content, keepOldAs);
    }

    private bool Store(string name, string path, string pending, byte[] content, string? keepOldAs)
    {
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
        if (!written && File.Exists(pending))
            Try(name, () => File.Delete(pending));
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

    /// <summary>Gives a file another name, replacing whatever had it; a content kept for it goes with it.</summary>
    public bool Move(string name, string newName)
    {
        lock (gate)
        {
            kept.Remove(newName);
            if (kept.Remove(name, out var waiting))
                kept[newName] = waiting;
        }
        return !File.Exists(PathOf(name)) || Try(name, () =>
        {
            File.Move(PathOf(name), PathOf(newName), overwrite: true);
            FolderFlush.Flush(Path.GetDirectoryName(PathOf(newName))!);
        });
    }

    /// <summary>Deletes a file if there is one, and a content kept for it.</summary>
    public bool Delete(string name)
    {
        lock (gate)
            kept.Remove(name);
        return !File.Exists(PathOf(name)) || Try(name, () => File.Delete(PathOf(name)));
    }

    /// <summary>The names of the files in a subfolder, each with the subfolder in front, in ordinal order.</summary>
    public IReadOnlyList<string> Files(string folder, string pattern = "*")
    {
        string[] names = [];
        if (Directory.Exists(PathOf(folder)))
            Try(folder, () => names = Directory.GetFiles(PathOf(folder), pattern));
        string[] waiting;
        lock (gate)
            waiting = [.. kept.Keys.Select(PathOf).Where(path => Path.GetDirectoryName(path) == PathOf(folder)
                && FileSystemName.MatchesSimpleExpression(pattern, Path.GetFileName(path)))];
        return [.. names
            .Where(path => !path.EndsWith(PendingEnding, StringComparison.Ordinal))
            .Union(waiting)
            .Select(path => Path.GetRelativePath(Root, path).Replace('\\', '/'))
            .Order(StringComparer.Ordinal)];
    }

    /// <summary>Deletes every subfolder and file but the one named, and the contents kept for them.</summary>
    public bool Clear(string? except = null)
    {
        lock (gate)
        {
            foreach (var name in kept.Keys.Where(name => name.Split('/', '\\')[0] != except).ToList())
                kept.Remove(name);
        }
        return !Directory.Exists(Root) || ClearStored(except);
    }

    private bool ClearStored(string? except) => Try(".", () =>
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
