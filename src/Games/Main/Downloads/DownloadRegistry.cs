namespace Brightnook.Games.Main;

/// <summary>The last load or download of each label, which goes on when the scene that started it is left.</summary>
internal sealed class DownloadRegistry
{
    private readonly Dictionary<string, Handle> handles = [];

    public Handle this[string label] => handles[label];

    public void Save(string label, Handle handle) => handles[label] = handle;

    public bool Contains(string label) => handles.ContainsKey(label);

    public bool IsInProgress(string label) => handles.GetValueOrDefault(label) is { IsValid: true, IsDone: false };

    public Handle? Remove(string label) => handles.Remove(label, out var handle) ? handle : null;
}
