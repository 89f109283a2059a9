namespace Brightnook.Engine;

/// <summary>A sound in an Ogg Vorbis file. It holds no samples and never changes, so it is cheap to keep and safe to share.</summary>
public sealed class AudioClip
{
    /// <summary>The file comment in which a voice carries its text.</summary>
    public const string WordsTag = "WORDS";

    /// <summary>Reads the file's header; nothing is decoded until an output plays the clip.</summary>
    /// <exception cref="IOException">The file can't be read.</exception>
    /// <exception cref="InvalidDataException">The file isn't Ogg Vorbis.</exception>
    public AudioClip(string name, string path)
    {
        var header = OggHeader.Read(path);
        Name = name;
        Path = path;
        SampleRate = header.SampleRate;
        Length = (float)header.Frames / header.SampleRate;
        Words = header.Tags.GetValueOrDefault(WordsTag);
    }

    private AudioClip(string name) => Name = name;

    public string Name { get; }

    /// <summary>The file, or "" for a silent clip.</summary>
    public string Path { get; } = "";

    /// <summary>In seconds.</summary>
    public float Length { get; }

    /// <summary>What a voice says; null for effects and music.</summary>
    public string? Words { get; }

    internal int SampleRate { get; }

    /// <summary>A clip of length 0, to stand in for one that is missing.</summary>
    public static AudioClip Silent(string name = "") => new(name);

    public override string ToString() => Name;
}
