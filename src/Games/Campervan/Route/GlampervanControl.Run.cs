/*
 * Works as a chain of timed calls: playVanAnimation checks the start card, then vanAnimation
 * reschedules itself step by step and, at each turn, compares the waypoint's name with the next
 * card's sprite name. A mismatch leads to WrongRun, whose resetVan fades to black and back around
 * ResetLevel; the last waypoint leads to Goal and on to another scene. animationLock is held from
 * Play until that fade ends, and a win does not release it. animationCount[1] times first the
 * drive, then the fade.
 */
namespace Brightnook.Games.Campervan;

// The run: the van reads the program card by card along the road, and stops at the first card that doesn't fit, or wins.
public sealed partial class GlampervanControl
{
    private const float WrongSeconds = 2;

    /// <summary>The Play button.</summary>
    public void playVanAnimation()
    {
        // A wrong mark keeps Play from working until the child picks up a card, which clears
        // wrongObj through ForgetWrongMark.
        if (wrongObj is not null || animationLock)
            return;
        animationLock = true;
        PressPlay(true);
        controllerPanel.Position = Vec2.Zero;
        // Child 0 is the hidden template that new slots are cloned from, so the program begins at
        // child 1.
        currentControl = 1;
        var first = controllerPanel[1];
        if (CardName(first) != "start")
        {
            WrongRun(first);
            return;
        }

        first.Get<PictureRenderer>().Enabled = false;
        ShowHighlight(first, 0);
        // Both ends are waypoint 0 and the count is already full, so the first vanAnimation call
        // counts as an arrival: currentPath goes from -1 to 0 and waypoint 0 is handled like the
        // others.
        pathsPos[0] = pathsPos[1] = Waypoint(0).WorldPosition;
        currentPath = -1;
        animationCount[1] = 1;
        var heading = Waypoint(0).Name;
        ShowVan(heading switch { "up" => 2, "down" => 5, _ => 8 }, mirrored: heading == "left");
        audioSource[0].PlayOneShot(audioClips[2]);
        audioSource[1].Play();
        if (audioClips.Length > 1)
            Music.insertClip(audioClips[1]);
        HideSmoke();
        vanAnimation();
    }

    public void vanAnimation()
    {
        van.WorldPosition = Vec2.Lerp(pathsPos[0], pathsPos[1], animationCount[1]);
        // A leg takes about 60 steps whatever its length, so the van moves faster on a longer one.
        animationCount[1] += Step;
        if (animationCount[1] <= 1)
        {
            Invoke(vanAnimation, Step);
            return;
        }

        currentPath++;
        // The last waypoint is the goal whatever its name. Returning here also guarantees
        // StartSegment a waypoint after the current one.
        if (currentPath >= WaypointCount - 1)
        {
            Goal();
            return;
        }
        var waypoint = Waypoint(currentPath);
        if (waypoint.Name == "path")
        {
            StartSegment(currentPath);
            // Driving pictures come in pairs that swap at each plain waypoint: 7 % 3 is 1, so 7
            // becomes 8, and 8 goes back to 7.
            if (currentVan is 1 or 2 or 4 or 5 or 7 or 8)
                ShowVan(currentVan % 3 == 1 ? currentVan + 1 : currentVan - 1, mirrored: van.Scale.X < 0);
            Invoke(vanAnimation, Step);
            return;
        }

        currentControl++;
        // From child 5 on, the panel moves along with the reading, except at the last slot, which
        // has none after it.
        if (currentControl >= 5 && currentControl != controllerPanel.ChildCount - 1)
            SlidePanel();
        var slot = controllerPanel[currentControl];
        if (waypoint.Name != CardName(slot))
        {
            WrongRun(slot);
            return;
        }

        waypoint[0].Active = true;
        slot.Get<PictureRenderer>().Enabled = false;
        var (picture, highlight, smokeAt) = waypoint.Name switch
        {
            "up" => (1, 1, (Vec2?)(0.75f, -0.75f)),
            "down" => (4, 2, null),
            "left" => (7, 3, (-2.5f, 0)),
            _ => (7, 4, (-2.5f, 0)),
        };
        ShowVan(picture, mirrored: waypoint.Name == "left");
        if (smokeAt is { } at)
        {
            smoke.Position = at;
            smoke.Active = true;
            Reinvoke(smokeAnimation, Step);
        }
        else
            HideSmoke();
        audioSource[0].PlayOneShot(audioClips[4]);
        ShowHighlight(slot, highlight);
        // A "skip" right after a turn is passed over: with the turn at 4 and the skip at 5,
        // currentPath becomes 5 and the van drives from 4 straight to 6.
        if (currentPath + 1 < WaypointCount && Waypoint(currentPath + 1).Name == "skip")
            currentPath++;
        pathsPos[0] = waypoint.WorldPosition;
        pathsPos[1] = Waypoint(Math.Min(currentPath + 1, WaypointCount - 1)).WorldPosition;
        animationCount[1] = 0;
        Invoke(vanAnimation, Step);
    }

    private void StartSegment(int from)
    {
        pathsPos[0] = Waypoint(from).WorldPosition;
        pathsPos[1] = Waypoint(from + 1).WorldPosition;
        animationCount[1] = 0;
    }

    private void ShowHighlight(Node slot, int highlight)
    {
        var shown = slot[1];
        shown.Get<PictureRenderer>().Sprite = selectedButton[highlight];
        shown.Active = true;
    }

    public void smokeAnimation()
    {
        animationCount[2] += 1f / 12;
        if (animationCount[2] > 1)
        {
            animationCount[2] = 0;
            foreach (var puff in smokeObj)
                puff.Active = !puff.Active;
        }
        Invoke(smokeAnimation, Step);
    }

    private void HideSmoke()
    {
        smoke.Active = false;
        CancelInvoke(smokeAnimation);
    }

    /// <summary>The run stops on this slot: its card flies up and away, its wrong mark shows, and the level is reset.</summary>
    private void WrongRun(Node slot)
    {
        // The card is taken out of the program, so the child must fill the slot again; an empty
        // slot only gets its mark.
        if (!IsEmpty(slot))
        {
            var effect = destroyButton.Instantiate(playerCollid.Node.Parent);
            effect.Get<GlampervanButtonAnimation>().prepareDestroy(slot.Get<PictureRenderer>().Sprite, slot.WorldPosition, 1);
            slot.Get<PictureRenderer>().Sprite = emptySprite;
            slot.Get<PictureRenderer>().Enabled = true;
        }
        wrongObj = slot[0];
        wrongObj.Active = true;
        audioSource[0].PlayOneShot(audioClips[5]);
        // True means darkening. No vanAnimation call is pending now, so its counter can serve as
        // the mask's opacity.
        animationDirec = true;
        animationCount[1] = 0;
        Invoke(resetVan, WrongSeconds);
    }

    public void resetVan()
    {
        mask.Color = new Color(0, 0, 0, animationCount[1]);
        if (animationDirec)
        {
            animationCount[1] += 1f / 30;
            if (animationCount[1] > 1)
            {
                // Done at the darkest point, after about 30 steps, so that the van's jump back
                // stays hidden.
                ResetLevel();
                animationDirec = false;
                animationCount[1] = 1;
            }
        }
        else
        {
            animationCount[1] -= 1f / 30;
            if (animationCount[1] < 0)
            {
                animationCount[1] = 0;
                mask.Color = new Color(0, 0, 0, 0);
                animationLock = false;
                return;
            }
        }
        Invoke(resetVan, Step);
    }

    /// <summary>Under the black mask: the van back at its start, every card shown again, the markers hidden, Play ready.</summary>
    private void ResetLevel()
    {
        ParkVan();
        foreach (var slot in Slots)
        {
            slot.Get<PictureRenderer>().Enabled = true;
            slot[1].Active = false;
        }
        // Waypoints without a child have no marker to hide.
        foreach (var waypoint in pathsList!.Children.Where(waypoint => waypoint.ChildCount > 0))
            waypoint[0].Active = false;
        HideSmoke();

        // The engine is quiet while the van stands and the child edits.
        StopEngine();
        PressPlay(false);
    }

    private void PressPlay(bool pressed)
    {
        playButton.Get<Button>().Interactable = !pressed;
        playButton[0].Active = !pressed;
        playButton[1].Active = pressed;
    }

    /// <summary>The campsite: the goal sound and its praise, fireworks, the tent pitched, progress saved; then a star and the next road.</summary>
    private void Goal()
    {
        audioSource[0].PlayOneShot(audioClips[3]);
        Voice.Clip = Praise;
        Voice.PlayDelayed(audioClips[3]?.Length ?? 0);
        if (fireworkEffects is not null)
            fireworkEffects.Instantiate(Node["Canvas"]);
        updateUnlockLevel();
        Invoke(DelayAnimation, 2);
        StopEngine();
        HideSmoke();
        Node["Canvas/Game"][0]["Ending"].Get<Animator>().Enabled = true;
    }

    /// <summary>The child has won the level being played: the next one opens, and the current level moves on, the last to the first.</summary>
    public void updateUnlockLevel() => CampervanProgress.Win();

    public void DelayAnimation()
    {
        // Keeps a repeated call from giving a second star before the scene changes.
        if (rewarded)
            return;
        rewarded = true;
        this.GiveStar(then: ChangeNewScene);
    }

    public void ChangeNewScene()
    {
        rewarded = false;
        // Goal has already moved the level on, so 0 means the last road was won: (19 + 1) % 20.
        if (Player.glampervanCurrLvl == 0)
        {
            backHome();
            return;
        }
        Music.changeSceneClip();
        LeaveFor(CampervanFamily.Game);
    }
}
