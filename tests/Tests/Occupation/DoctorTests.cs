/*
 * Plays the doctor's job from the lobby to its ending, once for each of two seeds. Phase 0 is the
 * search with the scanner, phase 1 the injection and phase 2 the plaster. The scanner and the
 * needle are first let go in a wrong place, to show that the phase stays as it was.
 */
using Brightnook.Games.Occupation;

namespace Brightnook.Tests.Occupation;

public sealed class DoctorTests
{
    /// <summary>
    /// The seed settles which bone is broken, so each seed is paired with the bone it gives.
    /// </summary>
    [Theory, InlineData(1, "Bone0"), InlineData(5, "Bone1")]
    public void The_doctor_finds_the_broken_bone_then_gives_an_injection_and_a_plaster(int seed, string bone) => Play.With(seed: seed)
        .Scene(OccupationFamily.Lobby, child =>
        {
            child.ChooseJob("Doctor");
            child.Dress();
            var job = child.WaitUntilFound<DoctorControl>();
            child.WaitUntil("the light box is in view", () => !job.animationLock);
            child.Snapshot("the light box");
            Assert.Equal(bone, job.Bone.Name);

            // The scanner goes where it is let go, and finds the bone once it is moved over it.
            var scanner = child.Find("Scan/Scanner");
            child.Drag(scanner, scanner.WorldPosition + (-2, 0));
            Assert.Equal(0, job.Phase);
            child.Drag(scanner, job.Bone.WorldPosition);
            // Finding the bone locks the job at once, while Phase moves on later.
            Assert.True(job.animationLock);
            child.WaitUntil("the second patient is in view", () => job.Phase == 1 && !job.animationLock, seconds: 15);
            child.Snapshot("the second patient's arm");

            // The syringe's point is three units down and to the left of the finger.
            var reach = new Vec2(3, 3);
            var needle = child.Find("Treat/Needle");
            // Adding reach to the target puts the point, not the finger, there: the point lands
            // one unit left of the needle's own position, which misses the spot.
            child.Drag(needle.ToWorld((200, 0)), needle.WorldPosition + (-1, 0) + reach);
            Assert.Equal(1, job.Phase);
            child.Drag(needle.ToWorld((200, 0)), child.Find("Treat/Spot").WorldPosition + reach);
            child.WaitUntil("the injection is given", () => job.Phase == 2 && !job.animationLock);

            child.Drag("Mark/Plaster", child.Find("Treat/Mark").WorldPosition);
            child.WaitForEnding();
            child.Snapshot("the plaster is on");
        });
}
