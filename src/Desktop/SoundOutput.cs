using System.Runtime.InteropServices;

namespace Brightnook.Desktop;

/// <summary>
/// Feeds the sound device from the mixer. The device pulls on a thread of its own, so a slow frame never tears the sound.
/// </summary>
internal sealed unsafe class SoundOutput : IDisposable
{
    private const ushort BufferFrames = 1024;

    private readonly uint device;
    private readonly MixerOutput? source;
    private GCHandle handle;

    /// <summary>Without a sound device this does nothing, and the game plays as it would with one.</summary>
    public SoundOutput(Mixer mixer)
    {
        handle = GCHandle.Alloc(this);
        var format = new SdlAudioFormat
        {
            SampleRate = MixerOutput.SampleRate,
            SampleType = SdlAudioFormat.Float32,
            Channels = 1,
            BufferFrames = BufferFrames,
            Fill = &Fill,
            State = GCHandle.ToIntPtr(handle),
        };
        HushAlsa();
        device = Sdl.Init(Sdl.AudioSystem) == 0 ? Sdl.OpenAudioDevice(0, capture: 0, format, obtained: 0, allowedChanges: 0) : 0;
        if (device != 0)
        {
            source = mixer.OpenOutput();
            Sdl.PauseAudioDevice(device, paused: 0);
        }
    }

    public void Dispose()
    {
        if (device != 0)
            Sdl.CloseAudioDevice(device);
        handle.Free();
    }

    /// <summary>On a Linux machine without a sound card, ALSA would fill the terminal with its search for one.</summary>
    private static void HushAlsa()
    {
        if (OperatingSystem.IsLinux() && NativeLibrary.TryLoad("libasound.so.2", out var alsa)
            && NativeLibrary.TryGetExport(alsa, "snd_lib_error_set_handler", out var setHandler))
            ((delegate* unmanaged<delegate* unmanaged<void>, int>)setHandler)(&Ignore);
    }

    [UnmanagedCallersOnly]
    private static void Ignore() { }

    [UnmanagedCallersOnly]
    private static void Fill(nint state, float* samples, int bytes) =>
        ((SoundOutput)GCHandle.FromIntPtr(state).Target!).source!.Read(new Span<float>(samples, bytes / sizeof(float)));
}
