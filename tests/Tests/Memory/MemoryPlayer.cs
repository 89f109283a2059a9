using Brightnook.Games.Main;
using Brightnook.Games.Memory;

namespace Brightnook.Tests.Memory;

/// <summary>What a child does in the memory lobby, and the stars that the games give.</summary>
internal static class MemoryPlayer
{
    /// <summary>Picks a difficulty from the lobby's drop-down: 0 easy, 1 medium, 2 hard.</summary>
    public static void Choose(Child child, int difficulty)
    {
        child.Tap("Difficulty");
        child.Tap($"Difficulty/List/Items/Item {difficulty}");
    }

    /// <summary>
    /// Goes from the lobby through the difficulties in turn, opening the game at each and winning until it has dealt all that the
    /// difficulty brings first (a board, a row's length), twice at least, as easy and medium give a star for every second win and
    /// hard for every win: each win is checked for its star. Then walks back to the menu and gives all that was dealt.
    /// </summary>
    /// <param name="win">Wins the round that is dealt and gives what it was, with a wait for the next round.</param>
    /// <param name="dealt">Waits until a new round can be played.</param>
    /// <param name="what">How the failure names what never came: "The boards", "Rows of".</param>
    /// <param name="snapshot">The name of the picture of a new round at a difficulty.</param>
    public static HashSet<int> WinAtEveryDifficulty(Child child, string label, string scene, (int Difficulty, int[] Firsts)[] firstDealtAt,
        Func<(int Won, Action Next)> win, Action dealt, string what, Func<int, string> snapshot)
    {
        var won = new HashSet<int>();
        foreach (var (difficulty, firsts) in firstDealtAt)
        {
            child.WaitForScene(MemoryFamily.Lobby);
            Choose(child, difficulty);
            child.OpenGame(label);
            child.WaitForScene(scene);
            for (var round = 1; round <= 2 || !firsts.All(won.Contains); round++)
            {
                Assert.True(round <= 25, $"{what} {string.Join(", ", firsts.Except(won))} never came on difficulty {difficulty}.");
                var stars = Stars(child);
                var (one, next) = win();
                won.Add(one);
                var starred = difficulty == 2 || round % 2 == 0;
                if (starred)
                    child.WaitForReward();
                next();
                Assert.Equal(stars + (starred ? 1 : 0), Stars(child));
            }
            dealt();
            child.Snapshot(snapshot(difficulty));
            child.GoBack();
        }
        child.WaitForScene(MemoryFamily.Lobby);
        child.GoBack();
        child.WaitForMenu();
        return won;
    }

    /// <summary>
    /// Puts another clip in the place of each of these, as if they had been lost from the pack and something else had come in
    /// their stead: what is looked up by their names is then missing. Call it before the game's scene opens.
    /// </summary>
    public static void Lose(IEnumerable<string> clips)
    {
        var shelf = World.Current.Service<Catalogue>().Family("Lost");
        foreach (var clip in clips)
            shelf.Asset(clip, () => Assets.Clip("Kit/Sounds/pop"));
    }

    /// <summary>Every star that the child has won, also those already turned into presents.</summary>
    public static int Stars(Child child)
    {
        var saved = child.SavedProfile;
        return saved.fishList.Count * Presents.StarsEach + saved.giftProgress;
    }
}
