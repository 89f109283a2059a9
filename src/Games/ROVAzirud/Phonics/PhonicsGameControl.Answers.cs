/*
 * Carries a right answer through to what comes next. CorrectAnswer adds a star and, by the topic
 * and the number of stars, plans another round of the same game, a change of game or the win.
 * WinScene ticks the choice, saves and rewards, and ReplayTheScene clears up and loads the game
 * afresh.
 */
namespace Brightnook.Games.ROVAzirud;

// A right answer and what follows it: the next question, the stars, the winning scene and the replay.
public sealed partial class PhonicsGameControl
{
    private void CorrectAnswer()
    {
        cancelHint();
        (gameIntroCount, game3Count, game4Count) = (0, 0, 0);
        starProgress++;
        // The strip counts places from 0 here, so the first star flies to place 0. Without a known
        // object it sets out from this node.
        strip.StartStarMove(correctObjTransform?.WorldPosition ?? Node.WorldPosition, starProgress - 1);
        audioSources[1].Play(Praise);
        if (currentGameIndex == 1)
            Question<PhonicsGame1Control>(1)!.PlayPositiveSfx();
        else if (currentGameIndex is 2 or 3)
            Sound(PhonicsScenes.Right);
        Invoke(StarAnimtion, 0.3f);

        // Short vowels play each game twice: stars 1 and 3 repeat the game, star 2 brings the
        // next. Other topics change game after star 1 and then repeat game 1 until the stars are
        // full.
        if (starProgress >= StarCount)
        {
            animationLock = true;
            Invoke(WinScene, 1);
        }
        else if (IsShortVowel && starProgress % 2 == 1)
            Invoke(NextGameAnimation, 1.5f);
        else if (IsShortVowel)
            Invoke(TransitionAnimation, 2);
        else if (starProgress == 1)
        {
            // TransitionAnimation adds one, so 0 here leads to game 1.
            currentGameIndex = 0;
            Invoke(TransitionAnimation, 2);
        }
        else
        {
            currentGameIndex = 1;
            Invoke(NextGameAnimation, 1.5f);
        }
    }

    private void StarAnimtion()
    {
        strip.Light(starProgress);
        Sound(PhonicsScenes.Art + $"Sounds/star{starProgress}");
    }

    private void WinScene()
    {
        // The tick is set before the save, so that the save includes it.
        new PhonicsChoice(currentTopic, currentIndex).TickOf(Player) = true;
        GameUserManager.SaveUserDataInBackground();
        WordGames.Show(this, winScene);
        // The flag holds back a second star until the first has been given.
        if (!rewarded)
        {
            rewarded = true;
            this.GiveStar(then: () => rewarded = false);
        }
    }

    private void ReplayTheScene()
    {
        clearCache();
        LeaveFor(ROVAzirudFamily.PhonicsGame);
    }

    private void clearCache()
    {
        ClearParticularSceneItemsCache();
        letterSounds = [];
    }

    private void ClearParticularSceneItemsCache()
    {
        foreach (var question in gameParent.GetAll<PhonicsQuestion>())
        {
            // A question made ahead is inactive and hasn't woken, so it has nothing to clear.
            if (question.Node.Active)
                question.clearCache();
        }
    }
}
