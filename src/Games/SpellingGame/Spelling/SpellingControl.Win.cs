namespace Brightnook.Games.SpellingGame;

// A word that is spelt: it is lit up and spoken, every third one earns a star, and then the next word comes.
public partial class SpellingControl
{
    private void DisplayAnsText()
    {
        for (var j = 0; j < Row.Length; j++)
            Row.CardLetter(j).Color = Color.White;
    }

    private void PlaySingleAlphabetVoice(string letter)
    {
        if (alphabetAudioClip.TryGetValue(letter.ToUpperInvariant(), out var clip))
            singleAlphabetAudioSources.Play(clip);
    }

    // Every third solved word asks for a star, and the buttons wait until the bar has had its turn.
    private void CountWin()
    {
        var count = Prefs.Plain.GetInt(names.WinCountKey) + 1;
        Prefs.Plain.SetInt(names.WinCountKey, count);
        if (count % 3 != 0 || rewarded)
            return;
        rewarded = animationLock = true;
        this.GiveStar(then: () =>
        {
            rewarded = animationLock = false;
            OnRewardWaitOver();
        });
    }

    // The word is spelt out and spoken, and the next word comes only once this has ended and any star has had its turn.
    private IEnumerable<Wait> WinAnimation()
    {
        var row = Row;
        row.ShowSparkles(false);
        row.fill.Node.Get<GeneralAnimationScripts>().InitAnim();
        yield return Wait.Seconds(1);

        var animal = row.Animal(Dice.Range(0, 3));
        animal.Active = true;
        animal.PopIn();
        Sound("Kit/Sounds/cheer");
        StartRoutine(PlayAlphabetVoice(0));
        StartRoutine(PopUpText());
        yield return Wait.Seconds(is3Words ? 4.3f : 5.3f);

        animal.Active = false;
        row.ShowSparkles(true);
        row.fill.Node.Get<GeneralAnimationScripts>().InitAnim();
        itemAudioSource.Play();
        Confetti.Burst(row.fill.Node);
        yield return Wait.Seconds(1);

        row.ShowSparkles(false);
        var praise = Praise;
        Voice.Play(praise);
        Sound("SpellingGame/Sounds/win");
        yield return Wait.Seconds((praise?.Length ?? 0) + NextDelay);

        if (rewarded)
        {
            yield return Wait.Until(() => !rewarded);
            yield return Wait.Seconds(NextDelay);
        }
        NextLevel();
    }

    private IEnumerable<Wait> PlayAlphabetVoice(int position)
    {
        for (var k = position; k < Row.Length; k++)
        {
            yield return Wait.Seconds(LetterGap);
            alphabetAudioSources[k].Play();
        }
    }

    // Each letter of the word lights up in turn, with a rising note.
    private IEnumerable<Wait> PopUpText()
    {
        yield return Wait.Seconds(FirstHighlight);
        for (var k = 0; k < Row.Length; k++)
        {
            Sound($"SpellingGame/Sounds/highlight{k + 1}");
            var letter = Row.SlotLetter(k);
            letter.Color = Highlight;
            letter.Node.Get<GeneralAnimationScripts>().InitAnim();
            yield return Wait.Seconds(HighlightSeconds);
            letter.Color = Color.White;
        }
    }
}
