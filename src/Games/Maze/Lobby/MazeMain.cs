namespace Brightnook.Games.Maze;

/// <summary>The maze lobby: a card for each family of mazes, which opens its strip of levels. It is silent but for its title.</summary>
public sealed class MazeMain : LobbyControl
{
    protected override void Start()
    {
        Music.insertClip(null);
        Strip?.FitScrollToCards();

        // This lobby says its title as soon as it can, not a second in.
        if (Central.SceneLabel == SceneLabelEnum.MAIN_LOBBY)
        {
            Central.SceneLabel = SceneLabelEnum.GAME;
            Voice.Play(Assets.Clip(MainControl.TitleVoice));
        }
        base.Start();
    }

    protected override void Open(SubLobbyButton card)
    {
        Music.changeSceneClip();
        card.LoadScene();
    }
}
