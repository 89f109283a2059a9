/*
 * Turns the finger's contacts into answers for the running small game. A press reaches
 * updateHitCollider, which hands the collider to the handler for the current table index; shapes
 * and bubbles are judged at once, while a card is only picked up. As the card moves,
 * updateActiveCollider notes whether the finger is over a matching gap, and updateEndMove settles
 * the drop from those notes. hitCollid links the three steps: it is set by the first touch and
 * cleared on release.
 */
namespace Brightnook.Games.LionGame;

// The touches that the sequencer judges for its small games: cards dragged into gaps, shapes tapped and bubbles popped.
public sealed partial class LionGameMainControl
{
    public override void updateHitCollider(Collider collision, bool isEnter)
    {
        // With hitCollid still set, sliding on to a second card, shape or bubble does nothing
        // until the finger lifts.
        if (animationLock || !isEnter || hitCollid is not null || smallGame is null)
            return;
        switch (currentGameIndex)
        {
            // The cases split the table by index: 0 to 2 are cards, 3 and 4 shapes, 5 to 7 bubbles
            // and 9 tracing. Index 8, join the dots, matches none.
            case <= LionGameEntry.NumberRow:
                PickCard(collision);
                break;
            case <= LionGameEntry.Colours:
                TapShape(collision);
                break;
            case <= LionGameEntry.MostOrLeast:
                PopBubble(collision);
                break;
            case LionGameEntry.Tracing:
                ((TraceNumber1)smallGame).CheckOnCollision(collision);
                break;
        }
    }

    public override void updateActiveCollider(Collider collision, bool isEnter)
    {
        if (animationLock)
            return;
        if (!isEnter)
        {
            // Leaving one zone says nothing of another that the finger is still in.
            if (collision == placeCollid)
                (enterActiveZone, placeCollid) = (false, null);
            else
                wrongAnswer = false;
            return;
        }
        if (hitCollid is null || currentGameIndex > LionGameEntry.NumberRow || collision.Node.Find("Picture") is not { } zonePicture)
            return;
        // A card without a picture makes currentAnswer empty, while a gap without one gives null,
        // so those two do not match.
        if (zonePicture.Get<Image>().Sprite?.Name == currentAnswer)
            (enterActiveZone, placeCollid) = (true, collision);
        else
            wrongAnswer = true;
    }

    public override void updateEndMove(Vec2 click, bool isDrag)
    {
        if (hitCollid is not null && currentGameIndex <= LionGameEntry.NumberRow)
        {
            // A card that the board took back while it was held goes home.
            if (animationLock)
                hitCollid.Node.Active = true;
            else
                Drop(hitCollid.Node);
        }
        if (currentGameIndex == LionGameEntry.Tracing && smallGame is TraceNumber1 tracing)
        {
            playerCollid.Enabled = false;
            tracing.mouseOnclick = false;
        }
        playerSprite.Enabled = true;
        playerSprite.Sprite = null;
        hitCollid = null;
    }

    private void PickCard(Collider card)
    {
        hitCollid = card;
        var picture = card.Node["Picture"].Get<Image>().Sprite;
        playerSprite.Sprite = picture;
        // Scales the longer side to CarriedSize and keeps the proportions: a 200 by 100 picture
        // becomes 3.4 by 1.7.
        playerSprite.Size = picture is null ? null : picture.Size / Math.Max(picture.Size.X, picture.Size.Y) * CarriedSize;
        currentAnswer = picture?.Name ?? "";
        Voice.Play(card.Node.Get<AudioSource>().Clip);
        card.Node.Active = false;
        ((ICardGame)smallGame!).PlayPickSound();
    }

    private void Drop(Node card)
    {
        var game = (ICardGame)smallGame!;
        // The matching gap is tested first, so it wins when the finger also touches a wrong one.
        if (enterActiveZone && placeCollid is { } zone)
        {
            lockAnimation();
            enterActiveZone = false;
            // Fill returns true only when the question is finished, so a question with several
            // gaps earns its 10 points once.
            if (game.Fill(zone.Node, card))
                AddScore();
            Invoke(PlayPositiveSound, 1);
        }
        else if (wrongAnswer)
        {
            card.Active = true;
            MinusScore();
            PlayNegativeSound();
            game.WrongAnimation();
            wrongAnswer = false;
        }
        else
        {
            card.Active = true;
        }
        // PickCard hid the card, so it is active here only if it was sent back or Fill showed it
        // again.
        if (card.Active)
            card.PopIn();
    }

    private void TapShape(Collider shape)
    {
        var game = (SidesShapesControl)smallGame!;
        hitCollid = shape;
        lockAnimation();
        // The answer is a position among siblings, so reordering the shapes' nodes changes which
        // one is right.
        if (shape.Node.SiblingIndex == game.randomCorrectIndex)
        {
            AddScore();
            PlayPositiveSound();
            game.CorrectAnimation();
        }
        else
        {
            MinusScore();
            PlayNegativeSound();
            game.WrongAnimation();
            Invoke(unlockAnimation, 2);
        }
    }

    private void PopBubble(Collider bubble)
    {
        var game = (PopBallonControl)smallGame!;
        hitCollid = bubble;
        var burst = bubble.Node["Burst"];
        bubble.Node["Content"].Active = false;
        bubble.Node.Tag = "Untagged";
        // Must be read before the burst is shown, since a bubble whose burst is already active
        // counts as wrong.
        var isRight = bubble.Node.Name == $"{game.selectedNumber}" && !burst.Active;
        burst.Active = true;
        if (!isRight)
        {
            MinusScore();
            game.PlayWrongBubbleSound();
            // Outside mode 2 a wrong bubble costs a point and play goes on without a lock.
            if (game.gameMode != 2)
                return;
            lockAnimation();
            Invoke(PlayNegativeSound, 0.5f);
            game.WrongAnimation();
            Invoke(unlockAnimation, 1);
            return;
        }
        Voice.Play(bubble.Node.Get<AudioSource>().Clip);
        game.AddTotalCorrect();
        // Only mode 2 scores here, once the totals match; in other modes a right bubble is just
        // voiced and passed to AddTotalCorrect.
        if (game.gameMode == 2 && game.currtotalAnswer == game.totalAnswer)
        {
            lockAnimation();
            AddScore();
            game.CorrectAnimation();
            Invoke(PlayPositiveSound, 0.5f);
        }
    }
}
