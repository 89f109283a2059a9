namespace Brightnook.Workbench.Sound;

/// <summary>A language, as clip names and the speech engines call it.</summary>
internal sealed record Tongue(string Code, string Name, string Locale)
{
    public static readonly Tongue English = new("EN", "English", "en-US");

    /// <summary>In the order of a table's columns.</summary>
    public static readonly IReadOnlyList<Tongue> All =
        [English, new("ES", "Spanish", "es-ES"), new("DE", "German", "de-DE"), new("FR", "French", "fr-FR")];
}
