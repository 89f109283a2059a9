/*
 * Finds a sound file's rate, length and tags by searching its raw bytes. Read takes the rate,
 * serial number and tags from the head of the file, then may load the tail into the same pooled
 * buffer, where LastPosition searches backwards for the stream's final page. ReadTags walks the
 * comment packet with two Take helpers, which shorten the remaining span as they go.
 */
using System.Buffers;
using System.Buffers.Binary;
using System.Text;

namespace Brightnook.Engine;

/// <summary>What the first and last pages of an Ogg Vorbis file tell without any decoding.</summary>
/// <param name="Frames">The length in samples of one channel.</param>
/// <param name="Tags">The file's comments, by their names in upper case.</param>
public sealed record OggHeader(int SampleRate, long Frames, IReadOnlyDictionary<string, string> Tags)
{
    /// <summary>
    /// A header of 27 bytes, up to 255 segment lengths and as many segments of 255 bytes: 27 + 255
    /// + 65025. A tail of at least this size reaches back to the start of the last page.
    /// </summary>
    private const int LargestPage = 65307;
    private const int PageHeaderSize = 27;
    private const int PositionOffset = 6;
    private const int SerialOffset = 14;
    /// <summary>
    /// Counted from the start of the packet: 7 bytes of mark, 4 of version and 1 of channel count
    /// come first.
    /// </summary>
    private const int SampleRateOffset = 12;

    private static ReadOnlySpan<byte> PageStart => "OggS\0"u8;
    private static ReadOnlySpan<byte> FormatPacket => "\u0001vorbis"u8;
    private static ReadOnlySpan<byte> CommentPacket => "\u0003vorbis"u8;

    /// <exception cref="InvalidDataException">The file isn't Ogg Vorbis.</exception>
    public static OggHeader Read(string path)
    {
        using var file = File.OpenHandle(path);
        var buffer = ArrayPool<byte>.Shared.Rent(LargestPage);
        try
        {
            var head = buffer.AsSpan(0, RandomAccess.Read(file, buffer, 0));
            var format = head.IndexOf(FormatPacket);
            // A missing format packet gives -1, which the comparison with PageHeaderSize also
            // rejects.
            if (!head.StartsWith(PageStart) || format < PageHeaderSize || head.Length < format + SampleRateOffset + sizeof(int))
                throw new InvalidDataException($"{path} is not Ogg Vorbis.");
            var serial = BinaryPrimitives.ReadInt32LittleEndian(head[SerialOffset..]);
            var rate = BinaryPrimitives.ReadInt32LittleEndian(head[(format + SampleRateOffset)..]);
            var tags = ReadTags(head);

            // Reading the tail overwrites head, so whatever is wanted from head must be taken
            // before this. When the file fits in the buffer, head already contains the last page.
            var tailStart = RandomAccess.GetLength(file) - buffer.Length;
            var tail = tailStart <= 0 ? head : buffer.AsSpan(0, RandomAccess.Read(file, buffer, tailStart));
            var frames = LastPosition(tail, serial);
            return rate > 0 && frames >= 0 ? new OggHeader(rate, frames, tags) : throw new InvalidDataException($"{path} is damaged.");
        }
        finally
        {
            ArrayPool<byte>.Shared.Return(buffer);
        }
    }

    private static long LastPosition(ReadOnlySpan<byte> tail, int serial)
    {
        for (var end = tail.Length; tail[..end].LastIndexOf(PageStart) is var page and >= 0; end = page)
        {
            // The mark can also occur by chance inside a page, but not together with the stream's serial number.
            if (page + PageHeaderSize <= tail.Length && BinaryPrimitives.ReadInt32LittleEndian(tail[(page + SerialOffset)..]) == serial)
                return BinaryPrimitives.ReadInt64LittleEndian(tail[(page + PositionOffset)..]);
        }
        return -1;
    }

    private static Dictionary<string, string> ReadTags(ReadOnlySpan<byte> head)
    {
        var tags = new Dictionary<string, string>();
        var start = head.IndexOf(CommentPacket);
        var rest = start < 0 ? [] : head[(start + CommentPacket.Length)..];
        if (!TakeText(ref rest, out _) || !TakeNumber(ref rest, out var count))
            return tags;
        // A comment cut off by the end of head stops the loop but keeps those before it. Of two
        // with the same name, the later wins.
        while (count-- > 0 && TakeText(ref rest, out var comment))
        {
            if (comment.Split('=', 2) is [var name, var value])
                tags[name.ToUpperInvariant()] = value;
        }
        return tags;
    }

    private static bool TakeNumber(ref ReadOnlySpan<byte> rest, out uint number)
    {
        if (!BinaryPrimitives.TryReadUInt32LittleEndian(rest, out number))
            return false;
        rest = rest[sizeof(uint)..];
        return true;
    }

    private static bool TakeText(ref ReadOnlySpan<byte> rest, out string text)
    {
        text = "";
        // The length is checked while still unsigned, so one beyond int's range fails here and the
        // casts below can't overflow.
        if (!TakeNumber(ref rest, out var length) || length > rest.Length)
            return false;
        text = Encoding.UTF8.GetString(rest[..(int)length]);
        rest = rest[(int)length..];
        return true;
    }
}
