namespace Brightnook.Engine;

/// <summary>The parts of a tick, in order. Timed calls, updates, routines and tweens run between physics and animation.</summary>
public enum TickPhase
{
    Content,
    Input,
    Physics,
    Animation,

    /// <summary>After the late updates.</summary>
    Layout,
    Audio,
}

/// <summary>A world service that is stepped once a tick.</summary>
public interface ITickService
{
    TickPhase Phase { get; }

    void Tick();
}
