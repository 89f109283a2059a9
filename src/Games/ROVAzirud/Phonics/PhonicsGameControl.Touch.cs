/*
 * Turns one touch of the phonics game into at most one pick and, for letters and balloons, a drop.
 * updateStartMove switches the probe on, updateHitCollider keeps the first collider it meets in
 * hitCollid and hands it to the running question's pick method, and updateEndMove settles the drop
 * and clears the touch. The pick sets isCorrect, the drop zone sets isEnterActiveArea, and a drop
 * succeeds only with both. While animationLock is on, picks and drops are ignored; a finished game
 * goes on through a delayed CorrectAnswer.
 */
namespace Brightnook.Games.ROVAzirud;

// What the finger does: carrying a letter or a balloon, and picking a slot, a picture or a balloon.
public sealed partial class PhonicsGameControl
{
    public override void updateStartMove(Vec2 click)
    {
        playerCollid.Enabled = true;
        cancelHint();
    }

    public override void updateStayMove(Vec2 click)
    {
        // With nothing held the probe goes off again, so sliding onto an item later in the same
        // touch doesn't pick it. A held item keeps the probe on, because it must still reach the
        // drop zone.
        if (hitCollid is null && !animationLock)
            playerCollid.Enabled = false;
    }

    public override void updateHitCollider(Collider collision, bool isEnter)
    {
        // Further hits are ignored until release, so a letter carried across its neighbours stays
        // the one picked.
        if (animationLock || !isEnter || hitCollid is not null)
            return;
        hitCollid = collision;
        var picked = collision.Node;
        switch (currentGameIndex)
        {
            case 0:
                PickInIntro(picked);
                break;
            case 1:
                PickLetter(picked);
                break;
            case 2:
                SayItem(picked);
                if (picked.SiblingIndex == Question<PhonicsGame2Control>(2)!.randomCorrectIndex)
                {
                    Question<PhonicsGame2Control>(2)!.CorrectAnimation();
                    RightPick(picked);
                }
                else
                {
                    Question<PhonicsGame2Control>(2)!.WrongAnimation(picked);
                    WrongShake(picked);
                }
                break;
            case 3:
                SayItem(picked);
                PickInAquarium(picked);
                break;
            case 4:
                PickBalloon(picked);
                break;
        }
    }

    /// <summary>
    /// Entering the zone counts only with a right item in hand: a wrong one leaves
    /// isEnterActiveArea false and the bear's face as it was.
    /// </summary>
    public override void updateActiveCollider(Collider collision, bool isEnter)
    {
        if (animationLock)
            return;
        if (!isEnter)
        {
            isEnterActiveArea = false;
            if (currentGameIndex == 4)
                Question<PhonicsGame4Control>(4)!.ChangeBearFaceNormal();
        }
        else if (isCorrect)
        {
            isEnterActiveArea = true;
            if (currentGameIndex == 4)
                Question<PhonicsGame4Control>(4)!.ChangeBearFaceHappy();
        }
    }

    public override void updateEndMove(Vec2 click, bool isDrag)
    {
        // Drop reads isCorrect and isEnterActiveArea, so it has to run before they are cleared
        // below. Games 1 and 4 alone carry something; elsewhere the pick was already the answer.
        if (!animationLock && hitCollid is not null && currentGameIndex is 1 or 4)
            Drop(hitCollid.Node);

        // Whatever was held is let go of: a drop zone touched by this finger counts for this release only.
        isCorrect = false;
        isEnterActiveArea = false;
        playerCollid.Enabled = false;
        Probe[0].Get<SpriteRenderer>().Sprite = null;
        Probe[1].Get<SpriteRenderer>().Sprite = null;
        Probe[2].Get<Text>().Value = "";
        hitCollid = null;
    }

    private void Drop(Node held)
    {
        if (isCorrect && isEnterActiveArea && currentGameIndex == 1)
        {
            correctObjTransform = held;
            Question<PhonicsGame1Control>(1)!.CorrectAnimation();
            animationLock = true;
            Invoke(CorrectAnswer, 0.5f);
        }
        else if (isCorrect && isEnterActiveArea)
        {
            var game4 = Question<PhonicsGame4Control>(4)!;
            game4.CorrectAnimation();
            correctObjTransform = game4.GetBoxToyTransform();
            // The first right drop makes the count 1 and leaves touch unlocked for the other
            // balloon; the second makes it 2 and ends the game.
            if (++game4Count == Game4Drops)
            {
                animationLock = true;
                Invoke(CorrectAnswer, 0.5f);
            }
        }
        else
        {
            // The pick hid the item, so a miss or a wrong choice shows it again for another try.
            held.Active = true;
            if (currentGameIndex == 4)
                Question<PhonicsGame4Control>(4)!.PlayNegativeSfx();
            else
                Sound(PhonicsScenes.Wrong);
        }
    }

    private void PickInIntro(Node slot)
    {
        var item = slot[0].Get<ItemControl>();
        item.PlayVoiceOver();
        item.EndAnimation();
        slot.Get<Collider>().Enabled = false;
        if (++gameIntroCount == IntroTaps)
        {
            // currentGameIndex becomes 1 while the finger may still rest on the sixth slot. The
            // lock keeps its release from being handled as a dropped letter.
            animationLock = true;
            currentGameIndex = 1;
            Invoke(IntroFinished, 2);
        }
    }

    private void PickLetter(Node choice)
    {
        var game1 = Question<PhonicsGame1Control>(1)!;
        ((CircleCollider)playerCollid).Radius = LetterRadius;
        choice.Active = false;
        game1.PlayPickSound();
        var letter = choice["Letter"].Get<Text>().Value;
        Probe[2].Get<Text>().Value = letter;
        // "c" gives 2. An empty text, several letters or a character outside a to z gives -1 and
        // stays silent, as does an index beyond the list, which is empty when the sounds fail to
        // load.
        var sound = letter.Length == 1 && letter[0] is >= 'a' and <= 'z' ? letter[0] - 'a' : -1;
        if (sound >= 0 && sound < letterSounds.Count)
            standardPhonicsAudioSource.Play(letterSounds[sound]);
        isCorrect = choice.SiblingIndex == game1.randomCorrectIndex;
    }

    private void PickInAquarium(Node slot)
    {
        var game3 = Question<PhonicsGame3Control>(3)!;
        // One of the four bowls is wrong. The other three each close once picked, which makes up
        // the three picks needed.
        if (slot.SiblingIndex == game3.randomWrongIndex)
        {
            WrongShake(slot);
            return;
        }
        slot.Get<Collider>().Enabled = false;
        game3.correctIndex = slot.SiblingIndex;
        game3.CorrectAnimation();
        correctObjTransform = slot;
        animationLock = true;
        if (++game3Count == Game3Picks)
            Invoke(CorrectAnswer, 0.5f);
    }

    private void PickBalloon(Node balloon)
    {
        var game4 = Question<PhonicsGame4Control>(4)!;
        ((CircleCollider)playerCollid).Radius = BalloonRadius;
        SayItem(balloon);
        balloon.Active = false;
        Probe[0].Get<SpriteRenderer>().Sprite = balloon["Balloon"].Get<Image>().Sprite;
        Probe[1].Get<SpriteRenderer>().Sprite = balloon["Item"][0].Get<ItemControl>().image.Sprite;
        game4.PlayPickSound();
        isCorrect = balloon.SiblingIndex != game4.randomWrongIndex;
        if (isCorrect)
            game4.correctIndex = balloon.SiblingIndex;
    }

    private void SayItem(Node slot)
    {
        if (slot.GetAll<ItemControl>().FirstOrDefault() is { audioClip: { } clip })
            audioSources[0].Play(clip);
    }

    private void RightPick(Node slot)
    {
        correctObjTransform = slot;
        animationLock = true;
        Invoke(CorrectAnswer, 0.5f);
    }

    private void WrongShake(Node slot)
    {
        animationLock = true;
        Sound(PhonicsScenes.Wrong);
        StartRoutine(ShakeThenUnlock(slot));
    }

    private IEnumerable<Wait> ShakeThenUnlock(Node slot)
    {
        // Waits for the shake to end before touch is unlocked.
        yield return Wait.For(Shake.Sideways(slot, 50));
        animationLock = false;
    }
}
