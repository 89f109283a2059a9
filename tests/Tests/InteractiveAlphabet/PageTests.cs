/*
 * Plays the alphabet game from the menu to the end and back as a child would. The test goes
 * through the lobby to the page, starts each letter's picture twice and follows Next round the
 * list to the first letter, then returns through the lobby to the menu.
 */
using Brightnook.Games.InteractiveAlphabet;

namespace Brightnook.Tests.InteractiveAlphabet;

public class PageTests
{
    /// <summary>A spot on the letter's picture, away from its word and the buttons.</summary>
    private static readonly Spot Picture = Spot.OnStage(300, -650);

    [Fact]
    public void Every_letter_speaks_plays_twice_and_the_page_wraps_round_to_the_first() => Play.FromMenu("InteractiveAlphabet", child =>
    {
        child.WaitForScene(InteractiveAlphabetFamily.Lobby);
        child.WaitToHear("Let's explore the alphabet");
        child.Tap("Letters/A");
        child.WaitForScene(InteractiveAlphabetFamily.Page);
        child.WaitToHear("Alligator");

        foreach (var (i, letter) in Letters.All.Index())
        {
            child.WaitFor($"Letters/{letter.Name}/Panal/Word");
            for (var run = 0; run < 2; run++)
            {
                // The run has begun once Next is gone; without that check the wait below could be
                // met by the button from before the tap.
                child.TapUntil(Picture, $"{letter.Name} plays", () => !child.CanSee("Next"));
                child.WaitFor("Next");
                if (run == 0)
                    child.Snapshot($"{letter.Name} after its run");
            }
            // At the last letter i + 1 equals the count, the remainder is 0, and the first letter
            // is expected again.
            var next = Letters.All[(i + 1) % Letters.All.Count].Name;
            child.TapUntil("Next", $"{next} is shown", () => child.CanSee($"Letters/{next}/Panal/Word"));
        }

        child.Tap("Letters/A/Panal/Word");
        child.WaitToHear("Alligator");
        child.GoBack();
        child.WaitForScene(InteractiveAlphabetFamily.Lobby);
        child.Wait(2);
        // The lobby has now been entered twice, yet this clip may have played once; the two
        // seconds above give a second playing time to show.
        Assert.Single(child.Clips, clip => clip.Name == "MainVoiceover_03");
        child.GoBack();
        child.WaitForMenu();
    });
}
