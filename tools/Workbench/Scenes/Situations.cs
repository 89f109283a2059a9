using Brightnook.Driver;
using Brightnook.Games.Cooking;
using Brightnook.Games.Main;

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
        Aquarium(35, day: true), Aquarium(35, day: false), Aquarium(104, day: true), Aquarium(104, day: false),
        Sea(day: true), Sea(day: false),
        Sauce(), Frost(),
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

    private static string DayOrNight(bool day) => day ? "day" : "night";

    /// <summary>A child who has won that many presents, has read the aquarium's instructions, and left both worlds by day or night.</summary>
    private static Action<PlayerProfile> Owning(int count, bool day) => player =>
    {
        player.fishList = [.. Enumerable.Range(0, count).Select(Presents.Id)];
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
        Then = child =>
        {
            child.WaitForStep(0);
            child.Drag("Tools/Milk", Vec2.Zero);
            child.PourAll();
            child.WaitForStep(1);
            child.Tap(child.Shelf(2));
            child.WaitForStep(2);
            child.Press("Blender/Machine/Button");
            child.WaitUntil("the blender has done", () => child.Find<RecipeControl>().currentState == 3);
            child.Release();
            child.WaitForStep(3);
            child.Tap("Base/Cap");
            child.WaitForStep(4);
            child.DragFromShelf(1, child.Find("Container2").WorldPosition);
            child.WaitForStep(5);
            child.Tap(child.Shelf(7));
            child.WaitForStep(6);
            foreach (var (lever, seconds) in (ReadOnlySpan<(string, float)>)[("Container1", 2), ("Container2", 2.5f), ("Container1", 12)])
            {
                var level = child.Find($"{lever}/Indicator/Level");
                child.Press(level.ToWorld((0, 200)));
                child.MoveTo(level.WorldPosition + (3, 0));
                child.TryWaitUntil(child.IsLocked, seconds);
                child.Release();
            }
            child.WaitForStep(7);
            child.Drag("Clone/Top", child.Find("Canvas/Freezer").WorldPosition);
            child.WaitForStep(8);
        },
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

    public static IEnumerable<int> Restless(Fidget fidget) => Enumerable.Range(0, int.MaxValue).SelectMany(_ => fidget.Next());

    /// <summary>Comes down on a point of the world and goes through the others, there and back again without end, never lifting.</summary>
    private static IEnumerable<int> Scrub(Vec2 down, Vec2[] through)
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
