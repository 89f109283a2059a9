/*
 * Plays the peekaboo, sound card and instrument games by touch up to the moment worth a picture.
 * Peekaboo and the cards wait on what the game shows or plays, while the instruments run on short
 * fixed waits. The grid of characters is the exception: it is built as a tree, with no game behind
 * it.
 */
using Brightnook.Driver;
using Brightnook.Games.Controls;
using Brightnook.Games.Musical;
using Brightnook.Games.Peekaboo;
using Brightnook.Games.SoundGame;

namespace Brightnook.Workbench.Sheets;

/// <summary>Each peekaboo place with its door armed and then open on a character, and all 53 characters side by side.</summary>
internal sealed class PeekabooPlaces() : Sheet("Peekaboo", "places")
{
    public override int Columns => 2;

    /// <summary>
    /// A place gives a shut shot and an open one; both wait for the armed door, and only the second
    /// taps it.
    /// </summary>
    public override IEnumerable<Shot> Shots => PeekabooPlace.All.SelectMany(place => new[] { false, true }
        .Select(open => new Shot($"{place.Name}, {(open ? "open" : "shut")}", PeekabooFamily.Lobby)
        {
            Then = child =>
            {
                child.OpenGame(place.Label);
                var door = ArmedDoor(child);
                if (open)
                {
                    child.Tap(door);
                    // An enabled collider on the character is the sign that it has finished and
                    // can be touched.
                    child.WaitUntil("the character has had its say", () => child.Sees("Character/*").Any(IsOn));
                }
            },
        }))
        .Append(new Shot("The 53 characters", () => Ui.Grid("Characters", default, 9, (300, 340),
            Enumerable.Range(1, PeekabooCharacters.Count).Select(number => new Node($"{number:00}")
            {
                Ui.Picture("Picture", PeekabooCharacters.Picture(number), (0, 30), (256, 256)),
                Ui.Label("Number", $"{number:00}", (0, -130), (200, 60), 50),
            }))));

    private static Node ArmedDoor(Child child)
    {
        Node? door = null;
        // The condition stores the door it finds, so the node returned is the very one that ended
        // the wait.
        child.WaitUntil("a door is armed", () => (door = child.Sees("*Door/*").FirstOrDefault(IsOn)) is not null);
        return door!;
    }

    /// <summary>
    /// A node without a collider counts as off, so plain pictures matched by the path are passed
    /// over.
    /// </summary>
    private static bool IsOn(Node node) => node.TryGet<Collider>(out var collider) && collider.Enabled;
}

/// <summary>Every sound card as the player shows it, with its name.</summary>
internal sealed class SoundCards() : Sheet("SoundGame", "cards")
{
    public override int Columns => 6;

    public override IEnumerable<Shot> Shots => SoundCategory.All.SelectMany(category => category.Sounds.Select(sound =>
        new Shot($"{category.Id}/{sound.Name}", SoundGameFamily.Lobby)
        {
            Then = child =>
            {
                // The order follows the screens: the category first, then its card, then the
                // player scene, whose sound is awaited before the picture.
                child.Tap(category.Label);
                child.Tap($"{category.Id}/{sound.Name}");
                child.WaitForScene(SoundGameFamily.Player);
                child.WaitToHear(sound.Name);
            },
        }));
}

/// <summary>The four instruments, each on its page.</summary>
internal sealed class Instruments() : Sheet("Musical", "instruments")
{
    public override int Columns => 2;

    /// <summary>
    /// The page number picks both the tab and the child of Pages, so the two must stay in the same
    /// order.
    /// </summary>
    public override IEnumerable<Shot> Shots => Enumerable.Range(0, 4).Select(page => new Shot($"Page {page}, notes flying", MusicalFamily.Scene)
    {
        Then = child =>
        {
            child.Tap($"Tabs/{page}");
            child.Wait(0.5f);
            foreach (var key in child.Find("Pages").Children[page]["Instrument/Keys"].Children.Take(6))
            {
                // The key's centre is turned into a world point for the finger. Six keys held 0.1
                // s each, then 0.2 s more, leave the last notes still in the air.
                child.Press(key.ToWorld(key.Rect.Center));
                child.Wait(0.1f);
                child.Release();
            }
            child.Wait(0.2f);
        },
    });
}
