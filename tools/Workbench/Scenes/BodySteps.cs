/*
 * Plays the body spa through a child's drags, one state of BodySpaControl at a time. TreatBackUpTo
 * reads the current state, waits until the spa takes input, builds a path of world points for that
 * state and drags along it, usually starting from the state's icon. It then waits for the state to
 * move on before it reads it again, so the spa itself sets the order.
 */
using Brightnook.Driver;
using Brightnook.Games.PlumeSpa;

namespace Brightnook.Workbench.Scenes;

/// <summary>What a child does in the body spa, state by state; the playthroughs and the sheets share its moves.</summary>
public static class BodySteps
{
    public static BodySpaControl BodySpa(this Child child) => child.Find("GameManager").Get<BodySpaControl>();

    /// <summary>Plays the states from the one the spa is in up to the given one, that one included.</summary>
    public static void TreatBackUpTo(this Child child, int last)
    {
        var spa = child.BodySpa();
        var back = child.Find("Canvas/Back");
        while (spa.currentState <= last && !spa.IsFinished)
        {
            var state = spa.currentState;
            // These states get no touch here; they are only waited out.
            if (state is 4 or 16 or 17)
            {
                child.WaitUntil($"state {state} is over", () => spa.currentState > state);
                continue;
            }
            child.WaitUntil($"the body spa is in state {state}", () => !spa.animationLock);
            var middle = back.WorldPosition;
            // For states 5 and 6 the finger is shifted by the negated offset, so that finger plus
            // offset falls on the target. States 12 to 15 take StoneAt0 to StoneAt3.
            IEnumerable<Vec2> path = state switch
            {
                3 => Targets(back, "ScrapeAt", 3, 25, default),
                5 => Targets(back, "PimpleAt", 5, 4, -BodySpaControl.offset_pimpleTool),
                6 => Targets(back, "BiteAt", 3, 25, -BodySpaControl.offset_ointment),
                >= 12 and <= 15 => Stay(back[$"StoneAt{state - 12}"].WorldPosition, 4),
                _ => SalonSteps.Scrub(middle, 1.2f, 100),
            };
            // The massage is done with the bare finger, so its path has no icon to start from.
            if (state == BodySpaControl.Massage)
                child.Drag([.. path.Select(point => (Spot)point)]);
            else
                child.Drag([(Spot)child.Find(IconPath(state)), .. path.Select(point => (Spot)point)]);
            child.WaitUntil($"state {state} is over", () => spa.currentState > state);
        }
    }

    private static string IconPath(int state) => "Panel/" + state switch { 5 => "Pimple_Tool", 6 => "Ointment", _ => $"{state}" };

    /// <summary>
    /// Circles through four corners around the spot, one a tick, so that the finger keeps moving
    /// while it stays: four ticks touch each corner once.
    /// </summary>
    private static IEnumerable<Vec2> Stay(Vec2 at, int ticks) =>
        Enumerable.Range(0, ticks).Select(i => at + new Vec2(i % 2 == 0 ? -0.08f : 0.08f, i % 4 < 2 ? -0.05f : 0.05f));

    private static IEnumerable<Vec2> Targets(Node back, string name, int count, int ticks, Vec2 shift) =>
        Enumerable.Range(0, count).SelectMany(i => Stay(back[$"{name}{i}"].WorldPosition + shift, ticks));
}
