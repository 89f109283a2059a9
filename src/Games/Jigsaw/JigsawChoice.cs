namespace Brightnook.Games.Jigsaw;

/// <summary>What the lobby hands the game and what the game keeps while it loads itself again; it lasts while the app runs.</summary>
internal sealed class JigsawChoice
{
    public static JigsawChoice Current => World.Current.Service<JigsawChoice>();

    /// <summary>The category's label, the picture's name and the difficulty digit.</summary>
    public string[] puzzleConfig { get; } = ["", "", ""];

    /// <summary>−1 on the category panel, else 1 to 4 for the category last tapped.</summary>
    public int pickLabel { get; set; } = -1;

    public List<string> puzzleName { get; set; } = [];

    public List<string> puzzleLobby { get; set; } = [];

    public int rewardCount { get; set; }

    /// <summary>Not 0 while the game loads itself again for its next picture.</summary>
    public int puzzleCount { get; set; }

    public string puzzleConfigName { get; set; } = "";

    public string difficulty { get; set; } = "";

    public List<string> puzzleLoad { get; set; } = [];

    public List<string> selectedSprite { get; set; } = [];
}
