namespace Brightnook.Games.Controls;

/// <summary>Keeps its node's text, or the options of its drop-down, in the app's language.</summary>
public sealed class Phrase(params IReadOnlyList<string> keys) : Component
{
    public IReadOnlyList<string> Keys => keys;

    protected override void OnEnable()
    {
        Phrases.Current.Changed += Write;
        Write();
    }

    protected override void OnDisable() => Phrases.Current.Changed -= Write;

    private void Write()
    {
        var phrases = Phrases.Current;
        if (Node.TryGet<Dropdown>(out var dropdown))
            dropdown.Options = [.. keys.Select(key => phrases[key])];
        else
            Node.Get<Text>().Value = phrases[keys[0]];
    }
}
