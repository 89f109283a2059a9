namespace Brightnook.Games.Occupation;

/// <summary>The town square of jobs: a carousel of cards, and one scene in which each job dresses its helper and then plays.</summary>
public sealed class OccupationFamily() : Family("Occupation")
{
    public const string Lobby = "Occupation/Common/Scenes/OccupationMain";
    public const string Frame = "Occupation/Common/Scenes/Occupation";

    public override IEnumerable<MenuEntry> Icons => [new(MenuIcon.Occupation, Lobby)];

    public override void Declare(Shelf shelf)
    {
        shelf.Scene(Lobby, () => LobbyScene.Build(new OccupationMain()))
            .Scene(Frame, () => FrameScene.Build(new OccupationControl()))
            .Pack("Occupation", ["Occupation", .. Language.All.Select(language => $"Language/{language.Code}/Voice/Occupation")]);
        foreach (var job in Jobs.All)
            shelf.Template(job.IntroKey, () => IntroTemplate.Build(job.Dressing)).Template(job.AnimationKey, job.Animation);
    }
}
