namespace Brightnook.Games.Occupation;

/// <summary>The town square, with the carousel of job cards in front of its houses.</summary>
internal static class LobbyScene
{
    public static Node Build(OccupationMain game) => Stage(game,
        Backdrop("Occupation/Common/town-square"),
        Title("occupation_title", (0, 800)),
        new Node("Content", at: (0, -80))
        {
            Enumerable.Range(0, OccupationMain.CardCount).Select(index => JobCard.Build(index, Jobs.All[index % Jobs.All.Count])),
        }.As(out game.contentTrans),
        new Node("JobName") { new AudioSource().As(out game.gameAudioSource) },
        BackButton(game.backHome)).WithHalfHeight(StageSize.Height / 2 / 100);
}
