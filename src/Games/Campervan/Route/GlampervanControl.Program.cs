namespace Brightnook.Games.Campervan;

// Building the program: cards from the tray into the slots, out of them and away, and the panel scrolled by a drag.
public sealed partial class GlampervanControl
{
    public override void updateStartMove(Vec2 click)
    {
        if (!animationLock)
            firstClick = click;
    }

    /// <summary>A tray card is picked up: the tray keeps its place empty until the finger lifts.</summary>
    public override void updateHitCollider(Collider collision, bool isEnter)
    {
        if (animationLock || !isEnter || hitCollid is not null)
            return;
        hitCollid = collision.Node;
        hitCollid.Active = false;
        playerSprite.Sprite = collision.Node.Get<PictureRenderer>().Sprite;
        audioSource[2].PlayOneShot(audioClip[5]);
        ForgetWrongMark();
    }

    /// <summary>A slot under the finger: a landing place for the card held, or, with none held, a card to take out or a panel to drag.</summary>
    public override void updateActiveCollider(Collider collision, bool isEnter)
    {
        if (animationLock)
            return;
        var slot = collision.Node;
        if (!isEnter)
        {
            placeCollid.Remove(slot);
            return;
        }
        if (hitCollid is null)
        {
            if (Vec2.Distance(slot.WorldPosition, playerCollid.Node.WorldPosition) > ScrollReach)
                isScroll = true;
            else if (!IsEmpty(slot))
            {
                hitCollid = slot;
                playerSprite.Sprite = slot.Get<PictureRenderer>().Sprite;
                slot.Get<PictureRenderer>().Sprite = emptySprite;
                ForgetWrongMark();
            }
        }
        placeCollid.Add(slot);
    }

    public override void updateStayMove(Vec2 click)
    {
        if (!animationLock && isScroll)
        {
            var x = controllerPanel.X + (click.X - firstClick.X);
            controllerPanel.X = x > 0 ? 0 : Math.Max(x, PanelLeftmost);
            firstClick = click;
        }

        // A drag that began without a card takes none until the next touch.
        if (hitCollid is null)
            playerCollid.Enabled = false;
    }

    public override void updateEndMove(Vec2 click, bool isDrag)
    {
        if (!animationLock && hitCollid is { } held && !isScroll)
        {
            var card = playerSprite.Sprite;
            if (placeCollid.Count == 0)
            {
                audioSource[2].PlayOneShot(audioClip[6]);
                var effect = destroyButton.Instantiate(playerCollid.Node.Parent);
                effect.Get<GlampervanButtonAnimation>().prepareDestroy(card, playerCollid.Node.WorldPosition, 0);
            }
            else
                Drop(placeCollid[0], card);
        }

        // A card still held when a second finger started the run goes back to the tray, which would otherwise lack it for good.
        hitCollid?.Active = true;
        isScroll = false;
        playerSprite.Sprite = null;
        hitCollid = null;
        placeCollid.Clear();
    }

    private void Drop(Node slot, Sprite? card)
    {
        if (slot == controllerPanel.Children[^1])
        {
            var added = controllerPanel[0].Clone(controllerPanel);
            added.Name = controllerPanel[0].Name;
            added.Active = true;
            added.Position = ((controllerPanel.ChildCount - 2) * SlotSpacing, 0);
            SlidePanel();
        }
        slot.Get<PictureRenderer>().Sprite = card;
        var sound = card?.Name switch
        {
            "key" => 0,
            "up" => 1,
            "down" => 2,
            "left" => 3,
            "right" => 4,
            _ => -1,
        };
        if (sound >= 0)
            audioSource[2].Clip = audioClip[sound];
        audioSource[2].Play();
    }

    private void ForgetWrongMark()
    {
        if (wrongObj is null)
            return;
        wrongObj.Active = false;
        wrongObj = null;
    }

    /// <summary>Slides the panel one slot to the left, over about a fifth of a second.</summary>
    private void SlidePanel()
    {
        controllerPos[0] = controllerPanel.Position;
        controllerPos[1] = controllerPanel.Position - (SlotSpacing, 0);
        animationCount[0] = 0;
        Reinvoke(controllerPanelAnimation, Step);
    }

    public void controllerPanelAnimation()
    {
        controllerPanel.Position = Vec2.Lerp(controllerPos[0], controllerPos[1], animationCount[0]);
        animationCount[0] += 1f / 12;
        if (animationCount[0] <= 1)
        {
            Invoke(controllerPanelAnimation, Step);
            return;
        }
        controllerPanel.Position = controllerPos[1];
        animationCount[0] = 0;
    }
}
