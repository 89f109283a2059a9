using System.Collections.Concurrent;
using System.Runtime.InteropServices;

namespace Brightnook.Desktop;

/// <summary>Keeps every system event in order. Polling the mouse once a frame would miss a click that is shorter than a frame.</summary>
internal sealed unsafe class EventWatch : IDisposable
{
    private readonly ConcurrentQueue<SdlEvent> events = new();
    private GCHandle handle;

    public EventWatch()
    {
        handle = GCHandle.Alloc(events);
        Sdl.AddEventWatch(&Keep, GCHandle.ToIntPtr(handle));
    }

    public bool TryTake(out SdlEvent next) => events.TryDequeue(out next);

    public void Dispose()
    {
        Sdl.RemoveEventWatch(&Keep, GCHandle.ToIntPtr(handle));
        handle.Free();
    }

    [UnmanagedCallersOnly]
    private static int Keep(nint state, SdlEvent* arrived)
    {
        ((ConcurrentQueue<SdlEvent>)GCHandle.FromIntPtr(state).Target!).Enqueue(*arrived);
        return 0;
    }
}
