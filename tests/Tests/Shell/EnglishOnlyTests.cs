/*
 * Shows the English-only notice in four scenes, on a tablet with another language, and checks that
 * no edge of it leaves the stage. Places pairs each scene with the smallest and the largest
 * aspect, so the theory runs eight times.
 */
using Brightnook.Driver;
using Brightnook.Games.DAVEzivuzevis;
using Brightnook.Games.LionGame;
using Brightnook.Games.ROVAzirud;
using Brightnook.Games.SpellingGame;

namespace Brightnook.Tests.Shell;

/// <summary>The notice that a place speaks only English, as a parent of another language sees it.</summary>
public sealed class EnglishOnlyTests
{
    public static TheoryData<string, float> Places()
    {
        var places = new TheoryData<string, float>();
        foreach (var scene in new[] { DAVEzivuzevisFamily.Lobby, ROVAzirudFamily.Hub, SpellingGameFamily.Lobby, LionGameFamily.Scene })
            foreach (var aspect in new[] { StageSize.MinAspect, StageSize.MaxAspect })
                places.Add(scene, aspect);
        return places;
    }

    [Theory, MemberData(nameof(Places))]
    public void The_notice_lies_whole_on_the_stage_at_any_width(string scene, float aspect) =>
        new Tablet { Aspect = aspect, Language = "ES" }.Scene(scene, child =>
        {
            child.WaitUntilQuiet();
            var notice = child.WaitFor("EnglishOnly/Notice");
            var drawn = Sight.Drawn(notice)!.Value;
            // The drawn corners are converted to stage coordinates, as the stage's own edges are
            // compared with them. An edge that just touches the stage's edge still counts as
            // inside.
            var box = Rect.FromCorners(Sight.ToStage(drawn.Min), Sight.ToStage(drawn.Max));
            var stage = World.Current.Stage;
            Assert.True(box.Left >= stage.Left && box.Right <= stage.Right && box.Bottom >= stage.Bottom && box.Top <= stage.Top,
                $"the notice is drawn at {box}, on a stage of {stage}");
        });
}
