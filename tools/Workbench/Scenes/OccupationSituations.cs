using Brightnook.Driver;
using Brightnook.Games.Occupation;

namespace Brightnook.Workbench.Scenes;

/// <summary>
/// The occupations' heaviest moments, the teacher wiping the board and the pilot's sky rushing past a tilted horizon, and every other
/// job as it waits for the child once its helper is dressed.
/// </summary>
internal static class OccupationSituations
{
    public static IEnumerable<Situation> All =>
    [
        new("Occupation", "Occupation/Teacher, wiping the board", OccupationFamily.Lobby)
        {
            Then = child => Dressed(child, "Teacher"),
            Finger = child => Situations.Scrub(child.Find("Animation(Clone)/Item").WorldPosition,
                [.. Enumerable.Range(0, 6).Select(row => child.Find($"Lesson0/Zone{row * 6 + row % 2 * 5}").WorldPosition)]),
        },
        new("Occupation", "Occupation/Pilot, banking through the sky", OccupationFamily.Lobby)
        {
            Then = child => Dressed(child, "Pilot"),
            Finger = child => Situations.Scrub(child.Find("Yoke").WorldPosition,
                [child.Find("Yoke").WorldPosition + (6, 0), child.Find("Yoke").WorldPosition - (6, 0)]),
        },
        .. Waiting.Select(job => new Situation("Occupation", $"Occupation/{job}, waiting", OccupationFamily.Lobby)
        {
            Then = child => Dressed(child, job),
        }),
    ];

    private static readonly string[] Waiting = ["BusDriver", "Cashier", "Chef", "Dentist", "Doctor", "FireFighter", "Librarian", "Mechanic"];

    /// <summary>Brings the job to the middle of the square and opens it, by touch.</summary>
    public static void Opened(Child child, string job)
    {
        var square = child.Find<OccupationMain>();
        child.Repeat($"the {job} is in the middle", () => square.Selected.Name == job, () =>
        {
            child.Tap("Content/Card3");
            child.WaitUntil("the cards are still", () => square.IsStill);
        });
        child.Tap("Content/Card2");
        child.WaitForScene(OccupationFamily.Frame);
        child.WaitUntil("the helper is there", () => child.Sees<OccupationIntro>().Count > 0);
    }

    /// <summary>Opens the job and dresses its helper, by touch.</summary>
    public static void Dressed(Child child, string job)
    {
        Opened(child, job);
        var intro = child.Sees<OccupationIntro>()[0];
        for (var index = 0; index < intro.placeSprite.Length; index++)
        {
            var worn = intro.placeSprite[index];
            child.WaitUntil("a tool is on the tray", () => intro.itemSprite.ActiveInTree);
            child.Drag(intro.itemSprite, intro.collidAnswer[index].Node.WorldPosition);
            child.WaitUntil("it is worn", () => worn.Active);
        }
        child.WaitUntil("the job is in place", () => child.Find<OccupationControl>() is { animationLock: false, occupationIntro: null });
        child.Wait(1);
    }
}
