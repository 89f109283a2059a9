using Brightnook.Driver;
using Brightnook.Games.InteractiveAlphabet;

namespace Brightnook.Workbench.Sheets;

/// <summary>Every letter of the interactive alphabet at rest, and in the middle of its animation.</summary>
internal sealed class AlphabetLetters() : Sheet("InteractiveAlphabet", "letters")
{
    /// <summary>How far into each letter's run, from A to Z, the second picture is taken.</summary>
    private static readonly float[] Middles =
        [2.5f, 3, 2.6f, 1.5f, 3, 2.3f, 0.6f, 2, 1.6f, 2.5f, 1.5f, 2.2f, 0.8f, 2.5f, 4, 2.2f, 2.2f, 3, 1.5f, 3.5f, 2.5f, 1.5f, 2, 1.5f, 3, 3];

    private static readonly Spot Picture = Spot.OnStage(300, -650);

    public override int Columns => 4;

    public override IEnumerable<Shot> Shots => Letters.All.SelectMany((letter, i) => new[]
    {
        new Shot($"{letter.Name} at rest", InteractiveAlphabetFamily.Lobby) { Then = child => Open(child, letter) },
        new Shot($"{letter.Name} playing", InteractiveAlphabetFamily.Lobby)
        {
            Then = child =>
            {
                Open(child, letter);
                child.TapUntil(Picture, $"{letter.Name} plays", () => !child.CanSee("Next"));
                child.Wait(Middles[i]);
            },
        },
    });

    private static void Open(Child child, Letter letter)
    {
        child.Tap($"Letters/{letter.Name}");
        child.WaitForScene(InteractiveAlphabetFamily.Page);
        child.WaitToHear("InteractiveAlphabet_Voiceover_English_" + letter.Name);
        child.Wait(1);
    }
}
