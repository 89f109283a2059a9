/*
 * Checks the lobby's carousel of job cards and how a job is opened from it. Card2 is the middle
 * place, Card3 the next job and Card1 the one before; Content rests at 0 after each move, so these
 * paths stay good whichever job is there. The first fact drags and taps through the jobs, waiting
 * for IsStill before reading Selected. The second opens a job and checks what is ignored or
 * cancelled meanwhile.
 */
using Brightnook.Games.Occupation;

namespace Brightnook.Tests.Occupation;

public sealed class LobbyTests
{
    [Fact]
    public void The_carousel_follows_the_finger_snaps_to_a_card_and_wraps_around() => Play.Scene(OccupationFamily.Lobby, child =>
    {
        var square = child.Find<OccupationMain>();
        var jobs = Jobs.All.Select(job => job.Name).ToList();
        string Middle() => square.Selected.Name;
        // In C# the remainder keeps the sign, so the count is added and the remainder taken again:
        // with 10 jobs, one step back from index 0 gives -1, then 9.
        string Beside(string name, int step) => jobs[((jobs.IndexOf(name) + step) % jobs.Count + jobs.Count) % jobs.Count];

        // Before any job was chosen, the third card's job is in the middle.
        Assert.Equal(jobs[2 % jobs.Count], Middle());
        // A drag to the left brings the next job: up to a quarter of a card springs back, up to half goes one, beyond that the nearest.
        foreach (var (across, step) in new[] { (0.2f, 0), (-0.2f, 0), (-0.4f, 1), (0.4f, -1), (-1.3f, 1), (-1.7f, 2), (2.1f, -2) })
        {
            // The drag is centred on the stage and covers across times one card step: at -0.4 it
            // runs from 0.2 of a step right of the middle to 0.2 left of it.
            var (before, half) = (Middle(), across * OccupationMain.Step / 2);
            child.Drag([Spot.OnStage(-half, -300), Spot.OnStage(half, -300)]);
            child.WaitUntil("the cards are still", () => square.IsStill);
            Assert.Equal(Beside(before, step), Middle());
            Assert.Equal(0, child.Find("Content").X);
        }

        // The middle card is the biggest and the only bright one.
        var cards = child.Sees<JobCard>();
        Assert.Single(cards, card => card.IsBright);
        Assert.Equal(cards.Max(card => card.Node.Scale.X), child.Find("Content/Card2").Scale.X);

        var start = Middle();
        // As many steps as there are jobs must lead back to the first one.
        for (var i = 0; i < jobs.Count; i++)
        {
            child.Tap("Content/Card3");
            child.WaitUntil("the cards are still", () => square.IsStill);
        }
        Assert.Equal(start, Middle());
        child.Tap("Content/Card1");
        child.WaitUntil("the cards are still", () => square.IsStill);
        Assert.Equal(Beside(start, -1), Middle());
    });

    [Fact]
    public void While_the_name_is_said_the_square_keeps_the_job_and_back_cancels_it() => Play.Scene(OccupationFamily.Lobby, child =>
    {
        var square = child.Find<OccupationMain>();
        var named = square.Selected.Name;
        child.Tap("Content/Card2");
        // The tap above has already chosen the job, so neither this tap nor the drag may move the
        // carousel before the scene changes.
        child.Tap("Content/Card3");
        child.Drag(Spot.OnStage(0, -300), Spot.OnStage(-800, -300));
        Assert.Equal(named, square.Selected.Name);
        child.WaitForScene(OccupationFamily.Frame);
        Assert.Equal(named, OccupationMain.selectedName);
        child.Dress();

        child.GoBack();
        child.WaitForScene(OccupationFamily.Lobby);
        Assert.Equal(named, child.Find<OccupationMain>().Selected.Name);
        child.Tap("Content/Card2");
        child.GoBack();
        // Going back must stop the opening itself, so the wait leaves time for the job's scene to
        // appear if it were still coming.
        child.Wait(3);
        Assert.False(child.IsIn(OccupationFamily.Frame));
    });
}
