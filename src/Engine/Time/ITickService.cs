namespace Brightnook.Engine;

/// <summary>The parts of a tick, in order. Timed calls, updates, routines, tweens and late updates run between physics and layout.</summary>
public enum TickPhase
{
    Content,
    Input,
    Physics,
    Layout,
    Audio,
}

/// <summary>A world service that is stepped once a tick.</summary>
public interface ITickService
{
    TickPhase Phase { get; }

    void Tick();
}
