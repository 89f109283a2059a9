/*
 * Plays the teacher's job through both lessons to the ending. `Rows` gives the wiping path over a
 * lesson's 36 zones, and the test cuts it in two so that it sees the board half wiped before it is
 * clean.
 */
using Brightnook.Games.Occupation;

namespace Brightnook.Tests.Occupation;

public sealed class TeacherTests
{
    [Fact]
    public void The_teacher_wipes_both_boards_clean_and_the_class_answers() => Play.Scene(OccupationFamily.Lobby, child =>
    {
        child.ChooseJob("Teacher");
        child.Dress();
        var job = child.WaitUntilFound<TeacherControl>();
        child.Snapshot("a dusty board");

        // Without the sponge the dust stays.
        child.Drag([.. Rows(child, "Lesson0").Take(2)]);
        Assert.Equal(36, child.Sees("Lesson0/*/Dust").Count);

        for (var lesson = 0; lesson < 2; lesson++)
        {
            var name = $"Lesson{lesson}";
            child.Drag([child.Find("Canvas/Play/Animation/Item").WorldPosition, .. Rows(child, name).Take(18)]);
            // With 18 of 36 zones wiped, at most 18 can keep their dust; the range allows for
            // neighbours wiped on the way, but one must be left, or the second half would prove
            // nothing.
            Assert.InRange(child.Sees($"{name}/*/Dust").Count, 1, 18);
            child.Drag([child.Find("Canvas/Play/Animation/Item").WorldPosition, .. Rows(child, name).Skip(18)]);
            Assert.Empty(child.Sees($"{name}/*/Dust"));
            Assert.True(job.animationLock);
            child.WaitUntil("the class has answered", () => job.Lessons == lesson + 1);
            if (lesson == 0)
                child.Snapshot("the first lesson");
        }
        child.WaitForEnding();
    });

    /// <summary>The zones of a lesson row by row, each row wiped from its left to its right.</summary>
    private static IEnumerable<Vec2> Rows(Child child, string lesson) =>
        Enumerable.Range(0, 36).Select(zone => child.Find($"{lesson}/Zone{zone}").WorldPosition);
}
