namespace Brightnook.Engine;

/// <summary>A clip's samples in mono, from first to last.</summary>
internal interface ISampleReader : IDisposable
{
    bool TryRead(out float sample);

    void Rewind();
}
