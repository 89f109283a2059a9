/*
 * Gives the ARPAbet phonemes for a letter's name or for the sound it makes, and checks phonemes
 * that were written by hand. All three methods throw a FormatException for what they don't know,
 * so a slip in a text is reported instead of going unheard.
 */
namespace Brightnook.Workbench.Sound;

/// <summary>English letters in ARPAbet.</summary>
internal static class Phonemes
{
    private static readonly string[] Consonants = "b ch d dh f g hh jh k l m n ng p r s sh t th v w y z zh".Split(' ');
    private static readonly string[] Vowels = "aa ae ah ao aw ax ay eh er ey ih iy ow oy uh uw".Split(' ');

    /// <summary>
    /// In the order of the alphabet, as OfName uses the letter's distance from A as the index: C is
    /// 2, "s iy1".
    /// </summary>
    private static readonly string[] Names =
    [
        "ey1", "b iy1", "s iy1", "d iy1", "iy1", "eh1 f", "jh iy1", "ey1 ch", "ay1", "jh ey1", "k ey1", "eh1 l", "eh1 m",
        "eh1 n", "ow1", "p iy1", "k y uw1", "aa1 r", "eh1 s", "t iy1", "y uw1", "v iy1", "d ah1 b ax0 l y uw0", "eh1 k s", "w ay1", "z iy1",
    ];

    /// <summary>A stop can't be heard without a brief vowel after it, and a z without one comes out as s.</summary>
    private static readonly Dictionary<string, string> Sounds = new[]
    {
        "a=ae1", "b=b ah1", "c=k ah1", "d=d ah1", "e=eh1", "f=f", "g=g ah1", "h=hh ah1", "i=ih1", "j=jh ah1", "k=k ah1", "l=l", "m=m",
        "n=n", "o=aa1", "p=p ah1", "q=k w ah1", "r=r er1", "s=s", "t=t ah1", "u=ah1", "v=v v ah1", "w=w ah1", "x=k s", "y=y ah1",
        "z=z z ah1", "sh=sh", "ch=ch ah1", "th=th", "ng=ih1 ng", "ee=iy1", "oo=uw1",
    }.Select(entry => entry.Split('=')).ToDictionary(entry => entry[0], entry => entry[1], StringComparer.OrdinalIgnoreCase);

    public static string OfName(char letter) =>
        char.IsAsciiLetter(letter) ? Names[char.ToUpperInvariant(letter) - 'A'] : throw new FormatException($"<{letter}> is not English");

    public static string OfSound(string letters) =>
        Sounds.GetValueOrDefault(letters) ?? throw new FormatException($"/{letters}/ is not a known sound");

    /// <summary>The engine answers an unknown phoneme with silence, so it is refused here.</summary>
    public static string Checked(string phonemes)
    {
        // A vowel is looked up without its stress, "ae1" as "ae", while "ae2", "AE1" and "b1" are
        // refused. Two spaces in a row are refused too, since they leave an empty phoneme between
        // them.
        var unknown = phonemes.Split(' ').FirstOrDefault(each => !Consonants.Contains(each) && !Vowels.Contains(each.TrimEnd('0', '1')));
        return unknown is null ? phonemes : throw new FormatException($"\"{unknown}\" is not lower-case ARPAbet with a stress of 0 or 1");
    }
}
