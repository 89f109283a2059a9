using System.Text;

namespace Brightnook.Platform;

/// <summary>Where both analytics services write: a local log of one JSON object a line, which keeps only its two newest files.</summary>
public sealed class AnalyticsLog(DataFolder folder, TimeProvider calendar)
{
    public const string File = "analytics.log";
    public const string OlderFile = "analytics.1.log";
    public const int FileLimit = 128 * 1024;

    public void Write(string service, string name, params ReadOnlySpan<(string Name, string Value)> parameters)
    {
        var entry = new Dictionary<string, string>
        {
            ["time"] = calendar.GetUtcNow().ToString("O"),
            ["service"] = service,
            ["event"] = name,
        };
        foreach (var parameter in parameters)
            entry[parameter.Name] = parameter.Value;

        if (folder.AppendText(File, Encoding.UTF8.GetString(StringTable.Write(entry)) + "\n") >= FileLimit)
            folder.Move(File, OlderFile);
    }
}
