using System.Security.Cryptography;
using System.Text;

namespace Brightnook.Workbench.Sound;

/// <summary>How one clip is made.</summary>
/// <param name="Name">The clip's short name.</param>
/// <param name="Text">All that decides how it sounds.</param>
public abstract record Recipe(string Name, string Text)
{
    /// <summary>The file comment that marks a clip as generated, and from what.</summary>
    public const string StampTag = "STAMP";

    /// <summary>The loudness of speech in dB below full scale; effects and music are set against it.</summary>
    protected const float SpeechLoudness = -18;

    public string Stamp => Convert.ToHexStringLower(SHA256.HashData(Encoding.UTF8.GetBytes($"{Edition}\n{Text}")), 0, 8);

    /// <summary>What a voice says, without markup; null for other clips.</summary>
    public virtual string? Words => null;

    /// <summary>On the encoder's scale from -1 to 10.</summary>
    public abstract int Quality { get; }

    /// <summary>Raised when the same text comes to sound different, which makes every clip of the kind stale.</summary>
    protected abstract int Edition { get; }

    /// <exception cref="FormatException">The text is faulty.</exception>
    /// <exception cref="IOException">A generator is missing or has failed.</exception>
    public abstract Wave Render();
}
