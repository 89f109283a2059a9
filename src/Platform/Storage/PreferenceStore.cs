using System.Globalization;

namespace Brightnook.Platform;

/// <summary>
/// Small values by key, saved at every change and encrypted when a seal is given. A value that is missing or of another kind reads
/// as the fallback, and a damaged file as an empty store. Values are read and set on the game's thread only; a file may be written
/// on another.
/// </summary>
public sealed class PreferenceStore
{
    private readonly DataFolder folder;
    private readonly string file;
    private readonly Seal? seal;
    private readonly Dictionary<string, string> values;
    private readonly WriteQueue writes = new();

    public PreferenceStore(DataFolder folder, string file, Seal? seal = null)
    {
        this.folder = folder;
        this.file = file;
        this.seal = seal;
        var stored = folder.ReadBytes(file);
        var json = stored is null || seal is null ? stored : seal.Open(stored);
        values = (json is null ? null : StringTable.Parse(json)) ?? [];
    }

    public string GetString(string key, string fallback = "") => values.GetValueOrDefault(key, fallback);

    public int GetInt(string key, int fallback = 0) =>
        int.TryParse(GetString(key), CultureInfo.InvariantCulture, out var value) ? value : fallback;

    public float GetFloat(string key, float fallback = 0) =>
        float.TryParse(GetString(key), CultureInfo.InvariantCulture, out var value) ? value : fallback;

    public bool GetBool(string key, bool fallback = false) => bool.TryParse(GetString(key), out var value) ? value : fallback;

    public void SetString(string key, string value)
    {
        if (!Change(key, value))
            return;

        var content = Content();
        writes.Overtake();
        folder.WriteBytes(file, content);
    }

    public void SetInt(string key, int value) => SetString(key, value.ToString(CultureInfo.InvariantCulture));

    public void SetFloat(string key, float value) => SetString(key, value.ToString(CultureInfo.InvariantCulture));

    public void SetBool(string key, bool value) => SetString(key, value.ToString());

    /// <summary>
    /// Sets the value at once, as <see cref="SetInt"/> does, but writes the file on another thread: for a choice made by a tap, whose
    /// tick shouldn't wait for the disk. Writes keep the order in which they were asked for; the task tells whether this one was done.
    /// </summary>
    public Task<bool> SetIntAside(string key, int value)
    {
        if (!Change(key, value.ToString(CultureInfo.InvariantCulture)))
            return Task.FromResult(true);

        var content = Content();
        return writes.Add(() => folder.WriteBytes(file, content));
    }

    private bool Change(string key, string value)
    {
        if (values.TryGetValue(key, out var old) && old == value)
            return false;

        values[key] = value;
        return true;
    }

    private byte[] Content()
    {
        var json = StringTable.Write(values);
        return seal?.Close(json) ?? json;
    }
}
