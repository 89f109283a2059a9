namespace Brightnook.Games.LionGame;

/// <summary>The lion's lines, which are English in every language.</summary>
public static class LionVoice
{
    public const string Folder = "LionGame/Voice/";

    /// <summary>The short name of a line.</summary>
    public static string Of(string name) => Folder + name;

    public static AudioClip Clip(string name) => Assets.Clip(Of(name));

    /// <summary>The number voice of 1 to 20, from a loaded list in which element k - 1 speaks k; null when it is missing.</summary>
    public static AudioClip? Number(IReadOnlyList<AudioClip> numbers, int number) => numbers.ElementAtOrDefault(number - 1);
}
