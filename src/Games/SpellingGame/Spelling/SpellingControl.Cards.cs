/*
 * Takes one card at a time from pick-up to release. updateHitCollider hides the card and shows a
 * copy of it on the carried node, updateActiveCollider notes when that copy is over the right
 * slot, and updateEndMove then calls Drop or Return. hitCollid holds the card's index in between,
 * and null means that the hand is empty.
 */
namespace Brightnook.Games.SpellingGame;

// Dragging a card: it follows the finger, and is dropped into its slot or goes back to its place.
public partial class SpellingControl
{
    public override void updateStayMove(Vec2 click) => isDragging = true;

    public override void updateHitCollider(Collider collision, bool isEnter)
    {
        if (!isEnter || hitCollid is not null || !isReady || isWin || collision.Node.Parent != Row.answerPanel)
            return;

        var card = collision.Node.SiblingIndex;
        var row = Row;
        hitCollid = card;
        var letter = row.CardLetter(card).Value;
        carried.Get<Image>().Sprite = row.CardPicture(card).Sprite;
        carried["Letter"].Get<Text>().Value = letter;
        carried.Active = true;
        FollowFinger();
        row.CardPicture(card).Enabled = false;
        row.Card(card)[0].Active = false;
        // Return switches it on again; Drop leaves it off, so that a placed card isn't picked up
        // twice.
        collision.Enabled = false;

        Sound(Dice.Pick(PickClips));
        PlaySingleAlphabetVoice(letter);
        ChooseTargets(card);
    }

    public override void updateActiveCollider(Collider collision, bool isEnter)
    {
        if (!isEnter)
        {
            (placeCollid, enterActiveZone) = (null, false);
            return;
        }
        // With a deal of 2, 0, 1, card 0 is accepted by slot 2 alone.
        if (hitCollid is { } card && collision.Node.SiblingIndex == _correspondingIndex[card])
            (placeCollid, enterActiveZone) = (collision.Node, true);
    }

    public override void updateEndMove(Vec2 click, bool isDrag)
    {
        if (hitCollid is { } card)
        {
            if (enterActiveZone && placeCollid is not null)
                Drop(placeCollid);
            else
                Return(card);
        }
        carried.Active = false;
        hitCollid = null;
    }

    /// <summary>
    /// Also called at pick-up, so that the copy starts under the finger and not where the last one
    /// ended.
    /// </summary>
    private void FollowFinger() => carried.WorldPosition = playerCollid.Node.WorldPosition;

    private void Drop(Node slot)
    {
        // The next card must enter a slot of its own before it can be dropped.
        enterActiveZone = false;
        // "Slot2" gives '2' - '0' = 2.
        var k = slot.Name[^1] - '0';
        SetTarget(k, isTarget: false);
        Sound(Dice.Pick(DropClips));
        ShowFilled(k);
        Row.SlotPicture(k).Node.Punch();
        Row.SlotParticles(k).Active = true;
        if (!IsCompleteAfter(slot))
            return;

        // From here updateHitCollider refuses further cards.
        isWin = true;
        CountWin();
        Row.fill.Node.Active = true;
        StartRoutine(WinAnimation());
    }

    private void Return(int card)
    {
        // A card that was only tapped goes back without this sound, as updateStayMove sets the
        // flag.
        if (isDragging)
            Sound("SpellingGame/Sounds/back");
        // Restores each part that updateHitCollider switched off: picture, letter and collider.
        var row = Row;
        row.Card(card).Active = true;
        row.CardPicture(card).Enabled = true;
        row.Card(card)[0].Active = true;
        row.Card(card).Get<Collider>().Enabled = true;
        row.Card(card).Punch(Property.Rotation, 10);
        isDragging = false;
    }
}
