namespace Brightnook.Platform;

/// <summary>Opens web pages, store pages and mail drafts in the programs that the device has for them.</summary>
public sealed class Links(Func<string, bool> open)
{
    private static readonly string[] KnownSchemes = ["https", "mailto", "market", "amzn"];

    /// <summary>False when the address has no known scheme or nothing could open it.</summary>
    public bool Open(string address) =>
        KnownSchemes.Any(scheme => address.StartsWith(scheme + ':', StringComparison.Ordinal))
        && !address.Any(letter => char.IsControl(letter) || letter is ' ' or '"')
        && open(address);

    public bool ComposeMail(string recipient, string subject, string body) =>
        Open($"mailto:{recipient}?subject={Uri.EscapeDataString(subject)}&body={Uri.EscapeDataString(body)}");
}
