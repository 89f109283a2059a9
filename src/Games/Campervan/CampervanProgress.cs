namespace Brightnook.Games.Campervan;

/// <summary>What a won road does to the child's progress, for the route game and the first trip alike.</summary>
internal static class CampervanProgress
{
    /// <summary>
    /// The next level opens when the one won was the newest; the level to play moves on, the last to the first; the record is saved.
    /// </summary>
    public static void Win()
    {
        var player = GameUserManager.Player;
        if (player.glampervanLvl == player.glampervanCurrLvl)
            player.glampervanLvl++;
        player.glampervanCurrLvl = (player.glampervanCurrLvl + 1) % CampervanFamily.Levels;
        GameUserManager.SaveUserData(_ => { });
    }
}
