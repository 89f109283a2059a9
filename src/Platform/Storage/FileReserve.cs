using System.Buffers.Binary;
using System.Security.Cryptography;

namespace Brightnook.Platform;

/// <summary>
/// Room taken on the disk while there is some, for one file's newest content when the disk is full: it is written over the
/// reserve in place, which takes no more room, and found again at the next launch. It stands only for the file's content that it
/// was written over, so once the file itself is written again it no longer counts. Two places are used in turn, so that a write
/// cut short leaves the one before it.
/// </summary>
public sealed class FileReserve(DataFolder data, string name, string of, int capacity)
{
    // A place: a mark, its number, the hash of the file it stands over, the length and hash of its content, the content.
    private const int HeaderSize = 8 + 8 + HashSize + 4 + HashSize;
    private const int HashSize = 32;
    private const int Places = 2;

    private static ReadOnlySpan<byte> Mark => "BNRESRV1"u8;

    private int PlaceSize => HeaderSize + capacity;

    /// <summary>Makes the reserve if it isn't there whole; false when the disk has no room for it either.</summary>
    public bool Make()
    {
        if (data.SizeOf(name) == (long)PlaceSize * Places)
            return true;
        if (data.WriteBytes(name, new byte[PlaceSize * Places]))
            return true;
        // What couldn't be made isn't worth keeping in memory.
        data.Delete(name);
        return false;
    }

    /// <summary>
    /// Keeps a content of the file that the disk refused; false when there is no reserve, the content is too long for it, or even
    /// writing in place failed.
    /// </summary>
    public bool Keep(byte[] content)
    {
        if (content.Length > capacity || data.ReadStored(name) is not { } reserve || reserve.Length != PlaceSize * Places)
            return false;
        var older = Enumerable.Range(0, Places).MinBy(place => Read(reserve, place)?.Number ?? -1);
        var number = Enumerable.Range(0, Places).Max(place => Read(reserve, place)?.Number ?? 0) + 1;

        var place = new byte[HeaderSize + content.Length];
        Mark.CopyTo(place);
        BinaryPrimitives.WriteInt64LittleEndian(place.AsSpan(8), number);
        SHA256.HashData(data.ReadStored(of) ?? [], place.AsSpan(16));
        BinaryPrimitives.WriteInt32LittleEndian(place.AsSpan(16 + HashSize), content.Length);
        SHA256.HashData(content, place.AsSpan(20 + HashSize));
        content.CopyTo(place.AsSpan(HeaderSize));
        return data.WriteInPlace(name, (long)older * PlaceSize, place);
    }

    /// <summary>The content kept for the file as it now stands on the disk, or null when there is none.</summary>
    public byte[]? Find()
    {
        if (data.ReadStored(name) is not { } reserve || reserve.Length != PlaceSize * Places)
            return null;
        var over = SHA256.HashData(data.ReadStored(of) ?? []);
        return Enumerable.Range(0, Places).Select(place => Read(reserve, place))
            .Where(kept => kept is not null && kept.Value.Over.AsSpan().SequenceEqual(over))
            .MaxBy(kept => kept!.Value.Number)?.Content;
    }

    private (long Number, byte[] Over, byte[] Content)? Read(byte[] reserve, int place)
    {
        var bytes = reserve.AsSpan(place * PlaceSize, PlaceSize);
        if (!bytes.StartsWith(Mark))
            return null;
        var length = BinaryPrimitives.ReadInt32LittleEndian(bytes[(16 + HashSize)..]);
        if (length < 0 || length > capacity)
            return null;
        var content = bytes.Slice(HeaderSize, length).ToArray();
        if (!SHA256.HashData(content).AsSpan().SequenceEqual(bytes.Slice(20 + HashSize, HashSize)))
            return null;
        return (BinaryPrimitives.ReadInt64LittleEndian(bytes[8..]), bytes.Slice(16, HashSize).ToArray(), content);
    }
}
