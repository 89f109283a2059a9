/*
 * Turns a place's record into the node tree that is played in, from a table of door measurements
 * and the place's own list of characters. The two are joined by name: the table's key must equal
 * the place's name, and each door name that the place gives for a character must be in its row.
 * Build draws both together, giving every door its own loop of animator states and every character
 * the spot and size of its door.
 */
namespace Brightnook.Games.Peekaboo;

/// <summary>
/// A place as the game expects it: the back wall and what lies beyond it, the characters, the front wall with its openings, and the
/// doors that close them, with an animator that has a flag "Open" and one a door.
/// </summary>
internal static class PlaceTemplate
{
    /// <summary>The doors of each place, by its name; their pictures lie in the place's folder.</summary>
    public static readonly IReadOnlyDictionary<string, PeekabooDoor[]> Doors = new Dictionary<string, PeekabooDoor[]>
    {
        ["Barn"] =
        [
            new("Top", (0, 330), (520, 440), DoorKind.Swing, [("shutter-left", -260), ("shutter-right", 260)], Rise: 420,
                CharacterSize: 400),
            new("Down", (0, -510), (980, 820), DoorKind.Swing, [("door-left", -490), ("door-right", 490)], Rise: 700,
                CharacterSize: 720),
        ],
        ["Cave"] = [new("Middle", (0, -420), (1160, 900), DoorKind.RollAside, [("boulder", 0)], Rise: 760, CharacterSize: 780)],
        ["Sea"] =
        [
            new("Right", (1050, -560), (900, 420), DoorKind.Lid, [("lid", 0)], Rise: 560, CharacterSize: 640),
            new("Left", (-1080, -330), (620, 860), DoorKind.Swing, [("hatch", -310)], Rise: 700, CharacterSize: 600),
        ],
        ["Garage"] =
        [
            new("Top", (0, 640), (900, 440), DoorKind.Swing, [("hatch-left", -450), ("hatch-right", 450)], Rise: 560,
                CharacterSize: 560),
            new("Left", (-930, -560), (760, 760), DoorKind.RollUp, [("shutter-small", 0)], Rise: 620, CharacterSize: 600),
            new("Right", (760, -540), (1300, 800), DoorKind.RollUp, [("shutter-big", 0)], Rise: 660, CharacterSize: 760),
        ],
        ["Forest"] = [new("Middle", (0, -300), (640, 800), DoorKind.Swing, [("tree-door", -320)], Rise: 640, CharacterSize: 620)],
    };

    public static Node Build(PeekabooPlace place)
    {
        var folder = PeekabooFamily.Folder(place);
        // A place without a row in the table throws here, so a new place needs its doors added
        // under the same name.
        var doors = Doors[place.Name];
        var doorGroup = place.Name + "Door";
        var animator = new Animator().Add("Shut");
        foreach (var door in doors)
        {
            // Four states a door, all leaving from and returning to the shared "Shut". The door's
            // flag must be set while "Open" is still false, or "Shut" isn't left; "Open" then
            // starts the opening. Clearing "Open" closes the door even halfway through opening.
            // For "Top" the states are ArmedTop, OpenTop, PeekTop and CloseTop.
            var (armed, opening, peeking, closing) = ("Armed" + door.Name, "Open" + door.Name, "Peek" + door.Name, "Close" + door.Name);
            animator.Add(armed, door.Armed(doorGroup))
                .Add(opening, door.Open(doorGroup))
                .Add(peeking, door.Peek())
                .Add(closing, door.Close(doorGroup))
                .Go("Shut", armed, When.Flag(door.Name), When.Flag("Open", false))
                .Go(armed, opening, When.Flag(door.Name), When.Flag("Open"))
                .Go(opening, closing, When.Flag("Open", false))
                .Go(opening, peeking, When.Ended)
                .Go(peeking, closing, When.Flag("Open", false))
                .Go(closing, "Shut", When.Ended);
        }

        var byName = doors.ToDictionary(door => door.Name);
        // Listed back to front, so that the front wall and doors cover the characters.
        return new Node(place.Name)
        {
            animator,
            Wall("Back", folder + "/back"),
            new Node("Character") { place.Characters.Select(number => Character(number, byName[place.DoorOf(number)])) },
            Wall("Front", folder + "/front"),
            new Node(doorGroup) { doors.Select(door => door.Build(folder)) },
        };
    }

    private static Node Wall(string name, string picture) =>
        new(name, size: (StageSize.Width, StageSize.Height)) { new Image(Assets.Sprite(picture)) };

    /// <summary>
    /// Barn's number 4 hides behind "Top" as node "04", 400 square; number 5 behind "Down", 720
    /// square. The hit zone comes first, because the collider that is switched off must exist by
    /// then.
    /// </summary>
    private static Node Character(int number, PeekabooDoor door) =>
        Picture($"{number:00}", PeekabooCharacters.Picture(number), door.Spot, (door.CharacterSize, door.CharacterSize))
            .HitZone()
            .Set(character => (character.Active, character.Get<Collider>().Enabled) = (false, false));
}
