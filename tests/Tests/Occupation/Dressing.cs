using Brightnook.Games.Occupation;

namespace Brightnook.Tests.Occupation;

/// <summary>What every job's playthrough does first and last: dress the helper, and see the end panel.</summary>
internal static class Dressing
{
    /// <summary>Brings a job to the middle of the town square by tapping the cards beside it, and opens it.</summary>
    public static void ChooseJob(this Child child, string name)
    {
        child.WaitForScene(OccupationFamily.Lobby);
        var square = child.Find<OccupationMain>();
        child.Repeat($"the {name} is in the middle", () => square.Selected.Name == name, () =>
        {
            child.Tap("Content/Card3");
            child.WaitUntil("the cards are still", () => square.IsStill);
        });
        child.Tap("Content/Card2");
        child.WaitForScene(OccupationFamily.Frame);
    }

    /// <summary>Carries each tool from the tray to its glowing place, and waits until the job is in place.</summary>
    public static void Dress(this Child child, Action<Child>? beforeLast = null)
    {
        var intro = child.WaitUntilFound<OccupationIntro>();
        for (var index = 0; index < intro.placeSprite.Length; index++)
        {
            var (tool, place) = (intro.placeSprite[index], intro.collidAnswer[index].Node);
            child.WaitUntil($"'{tool.Name}' is on the tray", () => intro.itemSprite.ActiveInTree);
            child.Drag(intro.itemSprite, place.WorldPosition);
            child.WaitUntil($"'{tool.Name}' is worn", () => tool.Active);
        }
        child.WaitUntil("the job is in place", () => child.Find<OccupationControl>() is { animationLock: false, occupationIntro: null });
    }

    /// <summary>Waits for the praise and the end panel.</summary>
    public static void WaitForEnding(this Child child)
    {
        child.WaitFor("Mask/Replay");
        child.WaitUntil("the helper waves", () => child.Find<OccupationControl>().introAnim?.EndingWave == true);
    }

    public static T WaitUntilFound<T>(this Child child) where T : Component
    {
        T? found = null;
        child.WaitUntil($"a {typeof(T).Name} is shown", () => (found = child.Sees<T>().FirstOrDefault()) is not null);
        return found!;
    }
}
