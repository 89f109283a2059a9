namespace Brightnook.Games.Main;

/// <summary>Where the child is. A family's first scene tells by it whether it was entered from the main menu.</summary>
public enum SceneLabelEnum
{
    MAIN_LOBBY,
    GAME,
    SUBGAME,
    MINIGAME,
}
