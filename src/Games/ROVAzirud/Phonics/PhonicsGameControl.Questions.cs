/*
 * Prepares the words and moves the visit from question to question. LoadTemplates fills
 * gameObjects, where place 0 is the question in play and place 1 the one made ahead, and then
 * BuildWordLists draws the words and calls ChangeGameScene. That method picks the step for
 * currentGameIndex and, for a game, ends in LoadSameGame, which starts the question. After a right
 * answer, NextGameAnimation replays the same template, while TransitionAnimation closes the
 * curtain and goes back to ChangeGameScene.
 */
namespace Brightnook.Games.ROVAzirud;

// The run of questions: the word lists they draw from, the next question made ahead, and the change from one to the next.
public sealed partial class PhonicsGameControl
{
    private void LoadTemplates()
    {
        inclusiveItemsList = [];
        exclusiveItemList = [];
        // Short vowels open with the introduction, kind 0. Other topics open with game 2, 3 or 4
        // at random, as the upper bound is left out, and that number is kept in currentGameIndex.
        var first = IsShortVowel ? 0 : currentGameIndex = Dice.Range(2, 5);
        Load(first, active: true, made =>
        {
            gameObjects[0] = made;
            // The second template is loaded only after the first is in place, and the word lists
            // only after both, so that play can't begin with a place empty.
            Load(IsShortVowel ? 2 : 1, active: false, next =>
            {
                gameObjects[1] = next;
                BuildWordLists();
            });
        });
    }

    /// <summary>
    /// Makes a question's template under the game's parent. One made ahead stays hidden, and so doesn't wake until it is shown. A
    /// template that can't be loaded ends the visit.
    /// </summary>
    private void Load(int kind, bool active, Action<Node> then) => Assets.Load<Template>(Templates + TemplateName(kind)).Then(this, load =>
    {
        if (load.Succeeded)
            then(gameParent.Add(load.Result.Instantiate().Set(made => made.Active = active)));
        else
            Abandon($"the question {TemplateName(kind)} could not be loaded");
    });

    /// <summary>A visit that can't be played goes back to the lobby rather than hang.</summary>
    private void Abandon(string why)
    {
        Log.Write($"The phonics visit {topicSelected} ends: {why}.");
        Central.InitLoading(false);
        LoadBackMainScene();
    }

    private void BuildWordLists()
    {
        var sound = IsShortVowel ? phonicsVowel[currentIndex] : phonics1[currentIndex];
        (inclusiveItemsList, exclusiveItemList) = currentTopic switch
        {
            PhonicsTopic.shortVowel => (PhonicsItemsReader.getShortVowelInclusiveList(sound), PhonicsItemsReader.getShortVowelExclusiveList(sound)),
            PhonicsTopic.beginningSound => (PhonicsItemsReader.getBeginningIncluNameList(sound), PhonicsItemsReader.getBeginningExcluNameList(sound)),
            _ => (PhonicsItemsReader.getEndingIncluNameList(sound), PhonicsItemsReader.getEndingExcluNameList(sound)),
        };
        // The draw below takes words out without looking whether any are left, so a short list has
        // to end the visit here.
        if (inclusiveItemsList.Count < TargetCount || exclusiveItemList.Count < DistractorCount)
        {
            Abandon($"the table has {inclusiveItemsList.Count} words with the sound and {exclusiveItemList.Count} without");
            return;
        }

        for (var i = exclusiveItemList.Count - 1; i >= 1; i--)
        {
            // The bound leaves out i itself, so each step moves a word: of three words, the last
            // first changes places with the first or the second.
            var j = Dice.Range(0, i);
            (exclusiveItemList[i], exclusiveItemList[j]) = (exclusiveItemList[j], exclusiveItemList[i]);
        }
        // Both names now hold the same list, so a word removed through one is gone from the other.
        excludedItemList = exclusiveItemList;

        selectedItemList = [];
        // A drawn word leaves the list, so no entry is drawn twice. With the counter at 0 and a
        // TargetCount of 3, this makes three passes.
        do
        {
            var pick = Dice.Range(0, inclusiveItemsList.Count);
            selectedItemList.Add(inclusiveItemsList[pick]);
            inclusiveItemsList.RemoveAt(pick);
        }
        while (++randomSelectedItemIndex < TargetCount);
        inclusiveItemsList.Clear();

        if (IsShortVowel)
            currentGameIndex = 0;
        Invoke(ChangeGameScene, 0.5f);
        Central.InitLoading(false);
    }

    private void ChangeGameScene()
    {
        // Drops a call that is still waiting, which would otherwise swap the questions a second
        // time.
        CancelInvoke(ChangeGameScene);
        switch (currentGameIndex)
        {
            case 0:
                Question<PhonicsIntroControl>(0)!.PlayTalkingAnimation();
                break;
            case 1:
            case 4 when IsShortVowel:
                // Game 4 is the last for short vowels, so the waiting question is swapped in and
                // none is made ahead.
                SwapInNext();
                TransitionOpen();
                Invoke(LoadSameGame, 1);
                break;
            case 2 or 3 when IsShortVowel:
                // The swap empties place 1 before the next template is loaded into it. The new
                // question stays hidden until that load is done, so the curtain opens with both
                // ready.
                SwapInNext(activate: false);
                Load(currentGameIndex + 1, active: false, next =>
                {
                    gameObjects[1] = next;
                    gameObjects[0]!.Active = true;
                    TransitionOpen();
                    Invoke(LoadSameGame, 1);
                });
                break;
            // Only the other topics get here, with their opening question already in place, so
            // nothing is swapped.
            case 2 or 3 or 4:
                Invoke(LoadSameGame, 1);
                break;
        }
    }

    /// <summary>Lets go of the question in play and puts the one made ahead in its place.</summary>
    private void SwapInNext(bool activate = true)
    {
        // The old question is cleared while it is still active and in place, then destroyed. Place
        // 1 must be filled, since its question becomes the one in play.
        ClearParticularSceneItemsCache();
        gameObjects[0]?.Destroy();
        (gameObjects[0], gameObjects[1]) = (gameObjects[1], null);
        gameObjects[0]!.Active = activate;
    }

    private void LoadSameGame()
    {
        strip.TransitionStarBarDown(true);
        Question<PhonicsQuestion>(currentGameIndex)!.StartGame();
        if (currentGameIndex == 1)
            restartHint();
        // The lock opens last, once the question has been set up.
        animationLock = false;
    }

    /// <summary>Closes the curtain on this game and brings in the next.</summary>
    public void TransitionAnimation()
    {
        TransitionClose();
        Sound(PhonicsScenes.Art + "Sounds/curtain");
        currentGameIndex++;
        // For short vowels the bar is left alone until the index reaches 3, because no game has
        // brought it down when the introduction ends. Other topics come here with at least 1.
        if (IsShortVowel ? currentGameIndex >= 3 : currentGameIndex >= 1)
            strip.TransitionStarBarDown(false);
        // The wait lets the curtain close, so that the swap happens behind it.
        Invoke(ChangeGameScene, 1.5f);
    }

    private void NextGameAnimation()
    {
        strip.TransitionStarBarDown(false);
        Question<PhonicsQuestion>(currentGameIndex)!.EndGame();
        // Two seconds outlast the clearing that EndGame puts off by one second, so old items are
        // gone before new ones come.
        Invoke(LoadSameGame, 2);
    }

    private void IntroFinished() => Question<PhonicsIntroControl>(0)!.TransitionToNextGame();
}
