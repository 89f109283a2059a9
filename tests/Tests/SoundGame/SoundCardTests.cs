/*
 * Walks from the menu through the sound cards of all categories in one session. For each card the
 * script hears the name, then the sound, and returns to the category's page, where the next card
 * is tapped.
 */
using Brightnook.Games.SoundGame;

namespace Brightnook.Tests.SoundGame;

public class SoundCardTests
{
    [Fact]
    public void Every_card_of_every_category_says_its_name_plays_its_sound_and_leads_back_to_its_page() =>
        Play.Menu(child =>
        {
            child.OpenIcon("SoundGame");
            child.WaitToHear("MainVoiceover_13");
            foreach (var category in SoundCategory.All)
            {
                child.Tap(category.Label);
                child.WaitFor($"Pages/{category.Id}");
                foreach (var sound in category.Sounds)
                {
                    child.Forget();
                    child.Tap($"{category.Id}/{sound.Name}");
                    child.WaitForScene(SoundGameFamily.Player);
                    child.WaitToHear(sound.Name);
                    // The number of clips heard up to the name is also the index of the next one:
                    // after one clip, Clips[1] is the sound.
                    var said = child.Clips.Count;
                    child.WaitUntil($"{sound.Name} is played", () => child.Clips.Count > said);
                    // Clips go by their bare name, so only the last segment of the path is
                    // compared.
                    Assert.Equal(SoundGameFamily.SoundOf(category, sound).Split('/')[^1], child.Clips[said].Name);
                    Assert.NotEmpty(child.Reads("Name/Text"));
                    child.TapUntil("Canvas/Surface", "the lobby is back", () => child.IsIn(SoundGameFamily.Lobby));
                    child.WaitFor($"Pages/{category.Id}");
                }
                child.Tap("Categories");
                child.WaitFor("CategoryPanel");
            }
            child.GoBack();
            child.WaitForMenu();
        });
}
