/*
 * Checks two lobbies of the sound game, each of which must hand the chosen category and sound on
 * to the player. The first switches categories within one view, the second opens a category's
 * pictures in a view of their own. Both tests tell which category is shown by the sprite name in a
 * numbered picture slot.
 */
using Brightnook.Games.SoundGame;

namespace Brightnook.Tests.SoundGame;

public class EarlierLobbyTests
{
    [Fact]
    public void The_first_lobby_shows_each_category_and_keeps_the_one_chosen_last() => Play.Scene(SoundGameFamily.EarlierLobby, child =>
    {
        foreach (var (index, category) in SoundCategory.All.Index())
        {
            child.Tap($"CategoryButton/{index}");
            // Slot 11 is the twelfth picture, so each category needs at least twelve sounds for
            // this check.
            child.WaitUntil($"{category.Id} is shown", () => PictureIn(child, 11) == category.Sounds[11].Name);
            Assert.Equal(Color.White, child.Find($"CategoryButton/{index}").Get<Image>().Color);
        }
        // The loop's last tap decides this value, so it also expects HouseHold to be the last
        // category.
        Assert.Equal("HouseHold", SoundMain.SoundFile());

        child.Tap("AnimalItem/3");
        child.WaitForScene(SoundGameFamily.Player);
        Assert.Equal("sound_kettle", EarlierLobby.SoundIndex());
    });

    [Fact]
    public void The_second_lobby_opens_a_category_in_a_view_of_its_own_and_keeps_that_view() =>
        Play.Scene(SoundGameFamily.EarlierPanels, child =>
        {
            child.TapUntil("CategoryPanel/Sound_Music", "the pictures' view opens", () => child.CanSee("ChoosePanel"));
            Assert.Equal("sound_piano", PictureIn(child, 0));
            child.Tap("ToCategories");
            child.TapUntil("CategoryPanel/Sound_Transport", "the pictures' view opens", () => child.CanSee("ChoosePanel"));
            Assert.Equal("sound_car", PictureIn(child, 0));
            child.Tap("AnimalItem/0");
            child.WaitForScene(SoundGameFamily.Player);
            Assert.Equal(("Transport", 1), (SoundMainControl.SoundFile(), SoundMainControl.currentSceneIndex));
            child.TapUntil("Canvas/Surface", "the sound lobby is back", () => child.IsIn(SoundGameFamily.Lobby));
        });

    private static string? PictureIn(Child child, int slot) => child.Find($"AnimalItem/{slot}").Get<Image>().Sprite?.Name;
}
