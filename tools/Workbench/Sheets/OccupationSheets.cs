using Brightnook.Games.Occupation;
using Brightnook.Workbench.Scenes;

namespace Brightnook.Workbench.Sheets;

/// <summary>The town square, and each job's helper on the tray's first tool and again at work, once dressed.</summary>
internal sealed class OccupationJobs() : Sheet("Occupation", "jobs")
{
    public override int Columns => 4;

    public override IEnumerable<Shot> Shots =>
    [
        new Shot("The town square", OccupationFamily.Lobby),
        .. Games.Occupation.Jobs.All.SelectMany(job => new[]
        {
            new Shot($"{job.Name}, dressing up", OccupationFamily.Lobby)
            {
                Then = child =>
                {
                    OccupationSituations.Opened(child, job.Name);
                    child.Wait(1);
                },
            },
            new Shot($"{job.Name}, at work", OccupationFamily.Lobby) { Then = child => OccupationSituations.Dressed(child, job.Name) },
        }),
    ];
}
