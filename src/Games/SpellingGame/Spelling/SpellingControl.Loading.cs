namespace Brightnook.Games.SpellingGame;

// Dealing a word: choosing it, loading its voices and pictures, and loading the scene again for the next one.
public partial class SpellingControl
{
    private void NewGame()
    {
        ResetGame();
        var (list, index) = ChooseWord();
        PreviousIndex = index;
        randomGameIndex = index;
        selectedWord = list[index];
        Row.Node.Active = true;
        Row.spellingPanel.Active = Row.answerPanel.Active = true;
        for (var k = 0; k < Row.Length; k++)
            (_correctChar[k], spellingTransform[k]) = (selectedWord[k], Row.Slot(k));
        PrepareSlots();
        Deal();
        Prefs.Plain.SetInt(Is3WordsKey, is3Words ? 1 : 0);
        Prefs.Plain.SetInt(names.LevelKey, index);
        randomCardIndex = Dice.Range(0, SpellingKeys.CardSets);
        LoadAlphabetVoiceover(0);
        Keep(currentAudio, Assets.Load<AudioClip>(SpellingKeys.WordVoice(selectedWord))).Then(this, VoiceoverLoad);
        Keep(clearSpriteItem, Assets.Load<Sprite>(SpellingKeys.WordPicture(selectedWord))).Then(this, SpriteLoaded);
    }

    private void ResetGame()
    {
        (animationLock, enterActiveZone, rewarded, isWin, isReady) = (false, false, false, false, false);
        _correctChar.Clear();
        _correspondingIndex.Clear();
        spellingTransform.Clear();
    }

    // A replayed level keeps its word, unless the other game has since left an index that this list doesn't have.
    private (IReadOnlyList<string> List, int Index) ChooseWord()
    {
        if (Prefs.Plain.GetInt(names.RetryKey) == 1)
        {
            is3Words = Prefs.Plain.GetInt(Is3WordsKey) == 1;
            var stored = Prefs.Plain.GetInt(names.LevelKey);
            if (stored >= 0 && stored < SpellingWords.List(is3Words).Count)
                return (SpellingWords.List(is3Words), stored);
        }

        is3Words = Dice.Range(0, 2) == 0;
        var list = SpellingWords.List(is3Words);
        int index;
        do
            index = Dice.Range(0, list.Count);
        while (index == PreviousIndex);
        return (list, index);
    }

    // The cards carry the slots in a uniformly random order.
    private void Deal()
    {
        var left = Enumerable.Range(0, Row.Length).ToList();
        while (left.Count > 0)
        {
            var r = Dice.Range(0, left.Count);
            _correspondingIndex.Add(left[r]);
            left.RemoveAt(r);
        }
        for (var j = 0; j < Row.Length; j++)
        {
            var text = Row.CardLetter(j);
            text.Value = CardLetterOf(j);
            text.Color = Color.White.WithAlpha(0);
        }
    }

    // One letter after the other, so that a failed load ends the chain there.
    private void LoadAlphabetVoiceover(int position)
    {
        if (position >= selectedWord.Length)
            return;
        Keep(alphabetAudio, Assets.Load<AudioClip>(SpellingKeys.LetterVoice($"{selectedWord[position]}"))).Then(this, load =>
        {
            if (!Loaded(load))
                return;
            AlphabetLoad(load.Result);
            alphabetAudioSources[position].Clip = load.Result;
            LoadAlphabetVoiceover(position + 1);
        });
    }

    private void AlphabetLoad(AudioClip clip)
    {
        if (VoicesPicksFromWord)
            alphabetAudioClip.TryAdd(clip.Name.ToUpperInvariant(), clip);
    }

    private void VoiceoverLoad(Handle<AudioClip> load)
    {
        if (Loaded(load))
            itemAudioSource.Clip = load.Result;
    }

    // Without its picture the word is still played: the cards' pictures come next either way.
    private void SpriteLoaded(Handle<Sprite> load)
    {
        if (Loaded(load))
            objImage.Sprite = load.Result;
        Keep(clearListSpriteItem, Assets.LoadAll<Sprite>(SpellingKeys.CardSet(randomCardIndex))).Then(this, CardSpriteLoaded);
    }

    private void CardSpriteLoaded(Handle<IReadOnlyList<Sprite>> load)
    {
        cardPictures = Loaded(load) ? [.. load.Result] : new Sprite?[6];
        var row = Row;
        row.fill.Sprite = cardPictures[is3Words ? 0 : 1];
        for (var k = 0; k < row.Length; k++)
            row.SlotGhost(k).Sprite = row.SlotPicture(k).Sprite = cardPictures[SlotPictureIndex(k)];
        for (var j = 0; j < row.Length; j++)
            row.CardPicture(j).Sprite = cardPictures[SlotPictureIndex(_correspondingIndex[j])];
        LevelReady();
    }

    private void LevelReady()
    {
        Central.InitLoading(false);
        Sound("SpellingGame/Sounds/ready");
        DisplayAnsText();
        animationLock = false;
        isReady = true;
        board.FadeTo(1, FadeSeconds);
    }

    // The board fades before the scene is loaded again, and the new one fades in once its pictures are there: no flash between words.
    private void Reload(int retry)
    {
        if (IsLeaving || isReloading)
            return;
        isReloading = true;
        ClearCache();
        Prefs.Plain.SetInt(names.RetryKey, retry);
        isReady = false;
        board.FadeTo(0, FadeSeconds).Then(() => LeaveFor(names.Scene));
    }

    private void ClearCache()
    {
        foreach (var handle in clearSpriteItem.Concat(clearListSpriteItem).Concat(currentAudio).Concat(alphabetAudio))
        {
            if (handle.IsValid)
                handle.Release();
        }
    }

    private static Handle<T> Keep<T>(List<Handle> handles, Handle<T> handle)
    {
        handles.Add(handle);
        return handle;
    }

    // A failed load is no fault of the child's: it only goes into the log.
    private static bool Loaded(Handle load)
    {
        if (load.Succeeded)
            return true;
        Log.Write("Init Async Operation Failed: " + load.Error?.Message);
        return false;
    }
}
