namespace Brightnook.Games.Controls;

/// <summary>How the controls reach the translations, which live above them.</summary>
public sealed class Phrases
{
    private Func<string, string> translate = _ => "";

    public static Phrases Current => World.Current.Service<Phrases>();

    internal event Action? Changed;

    public string this[string key] => translate(key);

    /// <summary>Takes a newly loaded table, and rewrites every phrase that is showing.</summary>
    public void Use(Func<string, string> lookup)
    {
        translate = lookup;
        Changed?.Invoke();
    }
}
