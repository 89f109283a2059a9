/*
 * Closes one crossing and chooses what follows. CorrectAnswer raises gameProgress and
 * starProgress, then starts MoveFromMiddle, which clears the river and goes on to the next frog,
 * the next board or the win. gameProgress counts frogs on this board and starts again at 0 in
 * NewGame, while starProgress runs on over both boards.
 */
namespace Brightnook.Games.ROVAzirud;

// After a frog has crossed: the star, the next frog or the next board, and the winning scene.
public sealed partial class SightWordControl
{
    /// <summary>
    /// Runs 0.3 seconds after starProgress was raised, so the first star plays "star1" and the last
    /// "star6".
    /// </summary>
    private void StarAnimtion()
    {
        starBar.Light(starProgress);
        Sound(SightWordScenes.Art + $"Sounds/star{starProgress}");
    }

    /// <summary>
    /// Each crossed lane stands at -4500 inside a parent at 4500, so moving the parent to 0 carries
    /// the lanes off to the left, in about two seconds.
    /// </summary>
    private IEnumerable<Wait> MoveFromMiddle()
    {
        Sound(SightWordScenes.Art + "Sounds/slide");
        yield return this.Run(Clock.Delta * SlideSpeed, t => gameParent.X = LaneTravel * (1 - Glide.Smooth(t)));
        animationLock = false;
        // No wait falls between here and the parent's return to 4500, so the lanes are back at
        // their start, out of view, before another frame.
        foreach (var lane in gameParent.Children)
            lane.X = 0;
        foreach (var thing in Things())
            thing.Active = false;
        gameParent.X = LaneTravel;

        // Tested first because the sixth star also completes a board: gameProgress is 3 there too,
        // and the next board would start instead of the win.
        if (starProgress >= Boards * frogs.Length)
        {
            animationLock = true;
            Invoke(WinScene, 1);
        }
        else if (gameProgress != frogs.Length)
            StartGame();
        else
        {
            animationLock = true;
            rewarded = true;
            this.GiveStar(then: NextBoard);
        }
    }

    /// <summary>
    /// The frogs go home once the curtain has closed; NewGame then leads to StartGame, which opens
    /// it again because stars exist and gameProgress is 0.
    /// </summary>
    private void NextBoard()
    {
        rewarded = false;
        TransitionClose();
        Sound(SightWordScenes.Art + "Sounds/curtain");
        Invoke(NewGame, 1.5f);
    }

    private void ResetFrogPositionState()
    {
        foreach (var (index, frog) in frogs.Index())
        {
            // A frog that has crossed is a child of its far-bank spot, and CorrectAnswer moved the
            // waiting ones up, so each needs its own spot as parent again before zero means home.
            frog.Node.SetParent(frogInitPos[index]);
            frog.Node.Position = Vec2.Zero;
            frog.ResetFrog();
        }
    }

    private void WinScene()
    {
        // A word won before isn't added twice, though the user data is saved either way.
        if (!Player.sightwordsListCompleted.Contains(wordSelected))
            Player.addSightwords(wordSelected);
        GameUserManager.SaveUserDataInBackground();
        WordGames.Show(this, winScene);
        if (!rewarded)
        {
            rewarded = true;
            this.GiveStar(then: () => rewarded = false);
        }
    }
}
