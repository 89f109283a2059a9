namespace Brightnook.Games.ROVAzirud;

/// <summary>The short vowel's introduction: the puppy says the sound, six words with it appear, and the child hears each once more.</summary>
public sealed class PhonicsIntroControl : PhonicsQuestion
{
    public const int Slots = 6;

    private const float SpawnSeconds = 1.5f;

    /// <summary>Six slots, each a tap zone whose collider is off until every word has been heard.</summary>
    public Node board = null!;

    /// <summary>The introduction, then words appear, then the call to tap.</summary>
    public void PlayTalkingAnimation() => StartRoutine(Introduce());

    /// <summary>After the sixth tap: on to the first game.</summary>
    public void TransitionToNextGame()
    {
        clearCache();
        phonicsGameControl.TransitionAnimation();
    }

    private IEnumerable<Wait> Introduce()
    {
        var vowel = PhonicsGameControl.phonicsVowel[phonicsGameControl.currentIndex];
        yield return Say(Line("intro_hello"), Line("intro_sound"), Assets.Clip(PhonicsScenes.Art + "Sound/" + vowel), Line("intro_listen"));
        yield return Wait.Seconds(SpawnSeconds);
        for (var spawnIndex = 0; spawnIndex < Slots; spawnIndex++)
        {
            Spawn(phonicsGameControl.GetSelectedItemList(spawnIndex), board[spawnIndex]);
            yield return Wait.Seconds(SpawnSeconds);
        }
        yield return Wait.Seconds(2 - SpawnSeconds);
        questionAudioSource.Play(Line("intro_tap"));
        yield return Wait.Seconds(0.5f);
        EnableColliders(board, true);
    }
}
