/*
 * Builds a MIDI file in memory: a header, then a single track with the instrument's setup, its
 * notes and an end mark. Write first gathers events at absolute ticks in any order, then sorts
 * them and stores each with its distance from the one before, as the format wants. Ticks,
 * BigEndian and VariableLength do the conversions.
 */
namespace Brightnook.Workbench.Sound;

/// <summary>Writes one instrument's notes as a standard MIDI file.</summary>
internal static class MidiFile
{
    /// <summary>At the format's usual tempo of two beats a second, this makes a tick a millisecond.</summary>
    private const int TicksABeat = 500;

    private const int TicksASecond = 2 * TicksABeat;
    private const int RingOutTicks = 2 * TicksASecond;

    /// <summary>A note ends a little early, so that a repeated one is struck anew.</summary>
    private const float HeldShare = 0.94f;

    /// <summary>
    /// Channels count from 0 here, so this is the one known as channel 10, which General MIDI keeps
    /// for percussion.
    /// </summary>
    private const int DrumChannel = 9;
    private const byte NoteOff = 0x80, NoteOn = 0x90, Control = 0xB0, ProgramChange = 0xC0;
    private const byte ReverbControl = 91, ReverbAmount = 45;

    private static readonly byte[] EndOfTrack = [0xFF, 0x2F, 0];

    public static byte[] Write(Instrument instrument, IEnumerable<(Note Note, int Velocity)> notes)
    {
        var channel = instrument.IsDrums ? DrumChannel : 0;
        List<(int Tick, byte[] Bytes)> events =
        [
            (0, [(byte)(ProgramChange | channel), (byte)instrument.Program]),
            (0, [(byte)(Control | channel), ReverbControl, ReverbAmount]),
        ];
        foreach (var ((key, start, end), velocity) in notes)
        {
            if (key is < 0 or > 127)
                throw new FormatException($"the note {key} is off the keyboard");
            events.Add((Ticks(start), [(byte)(NoteOn | channel), (byte)key, (byte)velocity]));
            // A note from 0 to 0.6 s is struck at tick 0 and released at tick 564, not 600.
            events.Add((Ticks(float.Lerp(start, end, HeldShare)), [(byte)(NoteOff | channel), (byte)key, 0]));
        }
        // The end mark comes two seconds after the last event, which leaves the last notes time to
        // fade in the recording.
        events.Add((events.Max(each => each.Tick) + RingOutTicks, EndOfTrack));

        List<byte> track = [];
        var now = 0;
        // OrderBy is stable, so the program change and the reverb, added first, stay ahead of
        // notes that also start at tick 0.
        foreach (var (tick, bytes) in events.OrderBy(each => each.Tick))
        {
            track.AddRange([.. VariableLength(tick - now), .. bytes]);
            now = tick;
        }
        byte[] header = [.. BigEndian(0, 2), .. BigEndian(1, 2), .. BigEndian(TicksABeat, 2)];
        return [.. "MThd"u8, .. BigEndian(header.Length, 4), .. header, .. "MTrk"u8, .. BigEndian(track.Count, 4), .. track];
    }

    private static int Ticks(float seconds) => (int)MathF.Round(seconds * TicksASecond);

    private static IEnumerable<byte> BigEndian(int value, int size) =>
        Enumerable.Range(1, size).Select(i => (byte)(value >> (8 * (size - i))));

    /// <summary>
    /// Seven bits a byte, highest first, with the top bit set on all but the last: 1000 becomes
    /// 0x87 0x68, and 0 a single zero byte.
    /// </summary>
    private static List<byte> VariableLength(int value)
    {
        List<byte> bytes = [(byte)(value & 0x7F)];
        while ((value >>= 7) > 0)
            bytes.Insert(0, (byte)(value & 0x7F | 0x80));
        return bytes;
    }
}
