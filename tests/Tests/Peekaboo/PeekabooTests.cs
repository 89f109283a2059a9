/*
 * Checks the doors behind which characters hide, over a whole pass of each place and for touches
 * that must do nothing. Both tests find the door that can be opened by its enabled collider,
 * through `WaitForArmedDoor`. `Peek` plays one round from the armed door until the character
 * hides, and returns its number so that the pass can be compared with the place's own list.
 */
using Brightnook.Games.Peekaboo;

namespace Brightnook.Tests.Peekaboo;

public class PeekabooTests
{
    [Fact]
    public void A_pass_of_every_place_shows_each_character_once_with_its_sound_and_name() => Play.Menu(child =>
    {
        child.OpenIcon("Peekaboo");
        child.WaitToHear("MainVoiceover_12");
        foreach (var place in PeekabooPlace.All)
        {
            child.OpenGame(place.Label);
            var shown = new List<int>();
            for (var i = 0; i < place.Characters.Length; i++)
                shown.Add(Peek(child, place, snapshot: i == 0));
            // Both sides are sorted because the order of appearance is left open; a character
            // shown twice would take the turn of another and fail the comparison.
            Assert.Equal(place.Characters.Order(), shown.Order());
            child.Snapshot($"{place.Name}: the pass is over");
            child.GoBack();
            child.WaitForScene(PeekabooFamily.Lobby);
        }
        child.GoBack();
        child.WaitForMenu();
    });

    [Fact]
    public void Only_the_armed_door_opens_and_a_touch_that_slides_onto_it_opens_nothing() => Play.Scene(PeekabooFamily.Lobby, child =>
    {
        child.OpenGame("Peekaboo_Barn");
        var door = WaitForArmedDoor(child);
        var other = child.Find("BarnDoor/" + (door.Name == "Top" ? "Down" : "Top"));
        child.Press(other.WorldPosition);
        child.Release();
        child.Drag(Spot.OnStage(-1700, 800), door);
        child.Wait(2);
        Assert.Empty(child.Sees("Barn(Clone)/Character/*"));

        child.Tap(door);
        var character = child.WaitFor("Barn(Clone)/Character/*");
        child.Wait(1);
        child.Press(character.WorldPosition);
        child.Release();
        child.WaitUntil("it can be touched", () => character.Get<Collider>().Enabled);
        Assert.True(character.ActiveInTree, "a character can't be sent back before it has said its name");
        Assert.True(child.Heard(character.Name));
    });

    /// <summary>Opens the armed door, waits for the character to have its say, and sends it back.</summary>
    private static int Peek(Child child, PeekabooPlace place, bool snapshot)
    {
        var door = WaitForArmedDoor(child);
        // Clearing what was heard before the tap keeps the count below to this round, in which the
        // clip named after the character must play twice.
        child.Forget();
        child.Tap(door);
        var character = child.WaitFor($"{place.Name}(Clone)/Character/*");
        child.WaitUntil($"{character.Name} can be touched", () => character.Get<Collider>().Enabled);
        Assert.Equal(2, child.Clips.Count(clip => clip.Name == character.Name));
        if (snapshot)
            child.Snapshot($"{place.Name}: {character.Name} peeks out");
        child.Tap(character);
        child.WaitUntil($"{character.Name} hides", () => !character.ActiveInTree);
        return int.Parse(character.Name);
    }

    private static Node WaitForArmedDoor(Child child)
    {
        Node? armed = null;
        // The condition stores the door it finds, so `armed` is set once the wait has ended and
        // the `!` below holds.
        child.WaitUntil("a door is armed", () => (armed = child.Sees("*Door/*").FirstOrDefault(IsArmed)) is not null);
        return armed!;

        static bool IsArmed(Node door) => door.TryGet<Collider>(out var collider) && collider.Enabled;
    }
}
