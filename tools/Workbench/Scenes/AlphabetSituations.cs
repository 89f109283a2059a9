using Brightnook.Games.InteractiveAlphabet;

namespace Brightnook.Workbench.Scenes;

/// <summary>The letter page at each letter, played again and again by a tap on its picture.</summary>
internal static class AlphabetSituations
{
    /// <summary>A spot of every letter's picture, away from its word and the buttons, in canvas units.</summary>
    private static readonly Vec2 Picture = (300, -650);

    /// <summary>Long enough for most letters to finish a run; a tap during a run does nothing.</summary>
    private const int FramesBetweenTaps = 90;

    public static IEnumerable<Situation> Letters => Games.InteractiveAlphabet.Letters.All.Select(letter =>
        new Situation("InteractiveAlphabet", $"InteractiveAlphabet/Local_IA/IA_Letter, {letter.Name} playing", InteractiveAlphabetFamily.Lobby)
        {
            Then = child =>
            {
                child.Tap($"Letters/{letter.Name}");
                child.WaitForScene(InteractiveAlphabetFamily.Page);
                child.WaitFor($"Letters/{letter.Name}/Panal/Word");
            },
            Finger = _ => Tapping(),
        });

    private static IEnumerable<int> Tapping()
    {
        var pointers = World.Current.Service<Pointers>();
        while (true)
        {
            pointers.Press(0, Picture);
            yield return 0;
            pointers.Release(0, Picture);
            for (var frame = 0; frame < FramesBetweenTaps; frame++)
                yield return 0;
        }
    }
}
