namespace Brightnook.Games.Cooking;

/// <summary>The recipes' lists of pictures and clips. A step asks for a list by its label, so no list can take another's place.</summary>
public static class Pantry
{
    public static IReadOnlyList<Sprite> Pictures(string label) => Assets.All<Sprite>(label);

    public static IReadOnlyList<AudioClip> Clips(string label) => Assets.All<AudioClip>(label);

    /// <summary>One clip of a label, or silence if the label failed to load.</summary>
    public static AudioClip? Clip(string label, int index = 0) => Clips(label).ElementAtOrDefault(index);

    /// <summary>The clips of a label that ends in a language's word, in the app's language.</summary>
    public static IReadOnlyList<AudioClip> Voices(string label) => Clips(Localised(label));

    public static string Localised(string label) => label + Language.Current.Word;

    public static string VoiceKey(string line) => Language.Current.VoiceKey("Cooking/" + line);

    /// <summary>The short name of one of the kitchen's effects.</summary>
    public static string Effect(string name) => "Cooking/Audios/" + name;

    /// <summary>Declares a list of the family's lines in every language. "name=Line" renames a clip.</summary>
    public static Shelf VoiceLabel(this Shelf shelf, string label, params IEnumerable<string> lines)
    {
        foreach (var language in Language.All)
        {
            var folder = $"Language/{language.Code}/Voice/Cooking/";
            shelf.Label(label + language.Word, lines.Select(line => line.Insert(line.IndexOf('=') + 1, folder)));
        }
        return shelf;
    }

    /// <summary>Declares a list of the kitchen's effects.</summary>
    public static Shelf EffectLabel(this Shelf shelf, string label, params IEnumerable<string> effects) =>
        shelf.Label(label, effects.Select(Effect));
}
