using System.Runtime.InteropServices;

namespace Brightnook.Desktop;

/// <summary>What is asked of a sound device, as SDL lays it out.</summary>
[StructLayout(LayoutKind.Explicit, Size = 32)]
internal unsafe struct SdlAudioFormat
{
    public const ushort Float32 = 0x8120;

    [FieldOffset(0)] public int SampleRate;
    [FieldOffset(4)] public ushort SampleType;
    [FieldOffset(6)] public byte Channels;
    [FieldOffset(8)] public ushort BufferFrames;
    [FieldOffset(16)] public delegate* unmanaged<nint, float*, int, void> Fill;
    [FieldOffset(24)] public nint State;
}
