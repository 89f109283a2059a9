using Brightnook.Driver;
using Brightnook.Games.Cooking;
using Brightnook.Games.Drawing;
using Brightnook.Games.Main;
using Brightnook.Games.MusicFactory;

namespace Brightnook.Workbench.Scenes;

/// <summary>The situations that the bench measures besides each scene as it opens: the heaviest moments of their families.</summary>
internal static class Situations
{
    /// <summary>A child's brush or rubbing finger, in canvas units a frame.</summary>
    private const float Pace = Child.DragSpeed / Clock.TicksPerSecond;

    /// <summary>The switch between day and night, whose two states are measured apart, and the doors between the two worlds.</summary>
    private static readonly string[] Untouched = ["ModeButton", "UnderseaButton", "AquariumButton"];

    public static IReadOnlyList<Situation> All { get; } =
    [
        .. OccupationSituations.All,
        Aquarium(35, day: true), Aquarium(35, day: false), Aquarium(104, day: true), Aquarium(104, day: false),
        Sea(day: true), Sea(day: false),
        Sheets.FarmSituations.Pests(),
        Sheets.JigsawSituations.Pieces25(),
        Sheets.DragDropSituations.Fair(),
        .. Sheets.MemorySituations.All,
        Sauce(), Frost(),
        .. SalonSituations.All,
        PaintedBook(), Brushing(),
        TenPageSong(),
        .. AlphabetSituations.Letters,
        .. SoundSituations.All,
        .. Sheets.CampervanSituations.All,
        MazeSituations.NineEyes(),
    ];

    private static Situation Aquarium(int owned, bool day) =>
        new("GameRewards", $"GameRewards/Aquarium, {owned} presents, {DayOrNight(day)}", ShellScenes.Aquarium)
        {
            Profile = Owning(owned, day),
            Finger = _ => Restless(new Fidget(seed: 1) { Spared = Untouched }),
        };

    private static Situation Sea(bool day) =>
        new("GameRewards", $"GameRewards/Undersea, after 104 presents, {DayOrNight(day)}", ShellScenes.Aquarium)
        {
            Profile = Owning(104, day),
            Then = child => child.Enter("UnderseaButton"),
            Finger = _ => Restless(new Fidget(seed: 1) { Spared = Untouched }),
        };

    /// <summary>A grid of ten pages, two notes a column, playing from its start; the finger stays away.</summary>
    private static Situation TenPageSong() => new("MusicFactory", "MusicFactory, a ten-page song playing", MusicFactoryFamily.Factory)
    {
        Profile = player => (player.musicFactorySong, player.musicFactoryNotes) = ("Factory",
            Enumerable.Range(0, 80).SelectMany(column => new[] { (column * 12 + column % 5, column % 11), (column * 12 + 7 + column % 4, (column + 3) % 11) })
                .ToDictionary(note => note.Item1, note => note.Item2)),
        Then = child => child.Tap("PlayPause/Play"),
        Finger = _ => Enumerable.Repeat(0, int.MaxValue),
    };

    private static string DayOrNight(bool day) => day ? "day" : "night";

    /// <summary>A child who has won that many presents, has read the aquarium's instructions, and left both worlds by day or night.</summary>
    private static Action<PlayerProfile> Owning(int count, bool day) => player =>
    {
        player.fishList = [.. Presents.First(count)];
        player.isDay = [day, day];
        player.firstTimeEnterAquarium = false;
    };

    /// <summary>The pizza's base under the brush, about 280 dabs of sauce; the finger holds the handle, below and right of the bristles.</summary>
    private static Situation Sauce() => new("Cooking", "Cooking/Pizza, brushing on the sauce", "Cooking/Scenes/CookingPizza")
    {
        Then = child =>
        {
            child.PourAll();
            child.WaitForStep(1);
            child.Stroke((1.5f, 0));
            child.WaitForStep(2);
            child.Stroke((0, 2));
            child.WaitForStep(3);
            child.Tap(child.Shelf(1));
        },
        Finger = child => Scrub(child.Find("Toppings/Brush").ToWorld((200, -170)),
            [.. Enumerable.Range(0, 6).SelectMany(row => new Vec2[] { (-1, 0.9f - 0.85f * row), (4, 0.9f - 0.85f * row) })]),
    };

    /// <summary>The ice pop's mold in the freezer's frost, about 560 spots; the finger comes down on frost and rubs in rows.</summary>
    private static Situation Frost() => new("Cooking", "Cooking/Ice cream, rubbing off the frost", "Cooking/Scenes/CookingIceCream")
    {
        Then = child => child.ToTheFrost(mold: 7),
        Finger = child =>
        {
            var frost = child.Find("Top/Frost");
            return Scrub(frost.ToWorld((-380, 400)), [.. Enumerable.Range(0, 12).SelectMany(row => new[]
            {
                frost.ToWorld((row % 2 == 0 ? 380 : -380, 400 - row * 72f)),
                frost.ToWorld((row % 2 == 0 ? 380 : -380, 328 - row * 72f)),
            })]);
        },
    };

    /// <summary>The gallery after every page of the farm book has been painted and saved, so that opening the book reads eight.</summary>
    private static Situation PaintedBook() => new("Drawing", "Drawing/DrawingMain, a book of eight paintings", DrawingFamily.Gallery)
    {
        Then = child =>
        {
            child.Tap("Books/Farm");
            for (var page = 0; page < ColouringBook.PagesInEach; page++)
            {
                OpenPage(child, page);
                child.Tap("Tools/bucket");
                foreach (var pixel in (ReadOnlySpan<Vec2>)[(200, 450), (640, 300), (1100, 700), (640, 60)])
                    child.Tap(OnPaper(child, pixel));
                child.Enter("Save");
            }
        },
    };

    /// <summary>The cat's page under a brush that never lifts, back and forth through the middle of the paper.</summary>
    private static Situation Brushing() => new("Drawing", "Drawing/Drawing, brushing without a break", DrawingFamily.Gallery)
    {
        Then = child =>
        {
            child.Tap("Books/Farm");
            OpenPage(child, 0);
            child.Tap("Tools/brush");
        },
        Finger = child => Scrub(OnPaper(child, (100, 450)), [OnPaper(child, (1180, 450)), OnPaper(child, (640, 150)), OnPaper(child, (640, 800))]),
    };

    private static void OpenPage(Child child, int page)
    {
        child.Enter(child.WaitFor($"Pages/Page{page}"));
        child.WaitUntil("the canvas is open", () => child.CanTouch("Save"));
    }

    /// <summary>A pixel of the paper, from its bottom left corner, in the world.</summary>
    private static Vec2 OnPaper(Child child, Vec2 pixel) => child.Find("DrawingBorder").ToWorld(pixel - Painting.Size / 2);

    public static IEnumerable<int> Restless(Fidget fidget) => Enumerable.Range(0, int.MaxValue).SelectMany(_ => fidget.Next());

    /// <summary>Comes down on a point of the world and goes through the others, there and back again without end, never lifting.</summary>
    internal static IEnumerable<int> Scrub(Vec2 down, Vec2[] through)
    {
        var pointers = World.Current.Service<Pointers>();
        var at = Sight.ToStage(down);
        pointers.Press(0, at);
        yield return 0;
        for (var leg = 0; ; leg = (leg + 1) % (2 * through.Length))
        {
            var goal = Sight.ToStage(through[leg < through.Length ? leg : 2 * through.Length - 1 - leg]);
            while (at != goal)
            {
                pointers.Move(0, at = Vec2.MoveTowards(at, goal, Pace));
                yield return 0;
            }
        }
    }
}
