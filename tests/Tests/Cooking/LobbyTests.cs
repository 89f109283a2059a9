/*
 * Checks when a card in the cooking lobby opens its recipe, in the current lobby and in the
 * earlier one. A drag must do nothing, while a tap says the card's name and then opens the scene.
 */
using Brightnook.Games.Cooking;

namespace Brightnook.Tests.Cooking;

public sealed class LobbyTests
{
    [Fact]
    public void A_drag_opens_nothing_and_taps_open_one_recipe_after_its_name() => Play.FromMenu("Cooking", child =>
    {
        child.WaitToHear("Let's cook!");
        child.Snapshot("lobby");
        var card = child.Find("Cooking_Pizza");
        child.Drag(card, card.WorldPosition - (0, 1));
        child.Wait(2);
        Assert.True(child.IsIn(CookingFamily.Lobby));

        child.Tap(card);
        child.WaitToHear("Pizza");
        child.Tap(card);
        child.WaitForScene("CookingPizza");
        // The second tap must not say the name again.
        Assert.Single(child.Clips, clip => clip.Name == "Pizza");

        child.Forget();
        child.GoBack();
        // Leaves time for a greeting that must not come after a recipe.
        child.Wait(3);
        Assert.False(child.Heard("Let's cook!"));
    });

    [Fact]
    public void The_earlier_lobby_says_a_cards_name_and_opens_it() => Play.Scene(CookingMainOld.Key, child =>
    {
        child.WaitUntilQuiet();
        child.Snapshot("earlier lobby");
        child.Tap("Cards/Waffle");
        child.WaitToHear("Waffles!");
        child.WaitForScene("CookingWaffle");
    });
}
