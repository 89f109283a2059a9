/*
 * Carries the offered thing from the side panel to its place in the picture. updateHitCollider
 * picks it up and sends the panel out, updateActiveCollider tracks the places it touches, and
 * updateEndMove either lands it or brings the panel back. hitCollid marks a drag in progress, from
 * pick-up to release. animationPanel reschedules itself and follows isPanel, so callers set that
 * flag first.
 */
namespace Brightnook.Games.DragDrop;

// The finger, the hint and the side panel.
public sealed partial class DragControl
{
    public override void updateHitCollider(Collider collision, bool isEnter)
    {
        // A pick-up needs a free finger, an unfinished picture and something on offer; while the
        // last thing is still landing, it is refused.
        if (!isEnter || hitCollid is not null || IsComplete || backLock || landing || collision.Node != items.Node.Parent || Offered is not { } sprite)
            return;
        CancelInvoke(showHint);
        glowEffect.Active = false;
        playerSprite.Sprite = sprite;
        playerSprite.Enabled = true;
        hitCollid = collision;
        items.Node.Active = false;
        isPanel = false;
        Reinvoke(animationPanel, 0);
        if (audioSource[0].Clip is not null)
        {
            audioSource[0].Stop();
            audioSource[0].Play();
        }
        audioPlay?.Stop();
    }

    public override void updateActiveCollider(Collider collision, bool isEnter)
    {
        if (isEnter)
            placeCollid.Add(collision);
        else
            placeCollid.Remove(collision);
    }

    public override void updateStayMove(Vec2 click)
    {
        // A touch that doesn't start on the offered thing meets nothing on its way.
        if (hitCollid is null)
            playerCollid.Enabled = false;
    }

    public override void updateEndMove(Vec2 click, bool isDrag)
    {
        if (hitCollid is not null)
        {
            var place = placeCollid.FirstOrDefault();
            // -1 stands for no place, or a collider outside the picture. Otherwise the child's
            // position in the picture is also its index in itemSprites and itemRenderers, so the
            // three must keep the same order.
            var index = place is null || place.Node.Parent != picture ? -1 : place.Node.SiblingIndex;
            if (index >= 0 && index < itemSprites.Count && itemSprites[index] == playerSprite.Sprite)
                Land(index, place!);
            else
            {
                Sound("Kit/Sounds/wrong");
                isPanel = true;
                Reinvoke(animationPanel, 0);
            }
        }
        // This runs after every release, even one that held nothing. The sprite is cleared only
        // now because the comparison above needs it.
        items.Node.Active = true;
        playerSprite.Sprite = null;
        hitCollid = null;
        placeCollid.Clear();
        if (!IsComplete)
            Reinvoke(showHint, HintSeconds);
    }

    private void Land(int index, Collider place)
    {
        itemRenderers[index].Enabled = true;
        particle[0].Node.WorldPosition = place.Node.WorldPosition;
        particle[0].Play();
        if (audioSource[0].Clip is not null)
            audioSource[0].Stop();
        audioPlay?.Stop();
        audioPlay = place.Node.Get<AudioSource>();
        var length = audioPlay.Clip?.Length ?? 0;
        if (audioPlay.Clip is not null)
            audioPlay.Play();
        place.Enabled = false;
        landing = true;
        ReleaseName();
        // The wait is an eighth of the place's clip, so 4 s of sound gives 0.5 s; without a clip
        // it is 0.
        Invoke(checkNext, length / 8);
    }

    /// <summary>Sparkles over the place of the thing on offer, 15 s after the last offer or drop.</summary>
    public void showHint()
    {
        glowEffect.Active = false;
        if (picture is null || items.Sprite is not { } offered)
            return;
        // Sprites are matched by name here, whereas a drop compares the sprites themselves.
        var place = picture.Children.FirstOrDefault(child => child.Get<SpriteRenderer>().Sprite?.Name == offered.Name);
        if (place is null)
            return;
        var sprite = place.Get<SpriteRenderer>().Sprite!;
        glowEffect.WorldPosition = place.WorldPosition;
        glowEffect.Get<SpriteMask>().Sprite = sprite;
        var sparkles = glowEffect[0].Get<Particles>();
        sparkles.Over = sprite;
        glowEffect.Active = true;
        sparkles.Play();
    }

    /// <summary>Slides the panel in while something is on offer, and out while not.</summary>
    public void animationPanel()
    {
        // One counter serves both directions, so a panel turned back midway goes on from where it
        // is. Inwards, steps of 0.04 take about 25 ticks from 0 to 1, then steps of 0.2 push it 30
        // back to the right, and the counter rests at 1. Outwards, steps of 1/60 take about a
        // second.
        var p = animationCount;
        if (isPanel)
        {
            if (p < 1)
            {
                PlacePanel(p, 0);
                animationCount += 0.04f;
            }
            else if (p < 2)
            {
                PlacePanel(1, Math.Clamp(30 * (p - 1), 0, 30));
                animationCount += 0.2f;
            }
            else
            {
                animationCount = 1;
                PlacePanel(1, 30);
                return;
            }
        }
        else if (p > 0)
        {
            PlacePanel(Math.Clamp(p, 0, 1), Math.Clamp(100 * (p - 1), 0, 100));
            animationCount -= 1 / 60f;
        }
        else
        {
            animationCount = 0;
            PlacePanel(0, 0);
            return;
        }
        Invoke(animationPanel, 1 / 60f);
    }

    /// <summary>With its pivot at <paramref name="pivot"/> of its width on the screen's right edge: 0 out of sight, 1 all in.</summary>
    private void PlacePanel(float pivot, float anchoredX) => scrollAnim.X = (0.5f - pivot) * PanelWidth + anchoredX;
}
