namespace Brightnook.Games.Campervan;

// The drive: each command is checked at the corner that needs it; a wrong one flies up and falls, a missing one is ringed.
public sealed partial class CamperVanMovement
{
    /// <summary>How long the cover takes to hide a reset, and the ring to circle a slot.</summary>
    public const float CoverSeconds = 0.6f;
    public const float RingSeconds = 1.2f;

    public void CheckButton(Node button)
    {
        if (nextPath < paths.ChildCount && !IsPassing(paths[nextPath]))
        {
            oldvanPositionPath = vanPositionPath;
            vanPositionPath = paths[nextPath];
        }
        if (vanPositionPath!.Name != Plain(button.Name))
        {
            button.SetParent(Canvas);
            WrongButton(button);
            return;
        }

        audioSource[3].PlayOneShot(audioClips[5]);
        StartRoutine(MoveScroller());
        pressedButtons.Add(button);
        ChangeButton(button, pressed: true);
        ChangeVanToPathPos();
        StartMoving();
        currentButtonNumber++;
    }

    /// <summary>For half a second the row moves on, a slot's width in all.</summary>
    public IEnumerable<Wait> MoveScroller()
    {
        var slots = controller.ChildCount;
        for (var t = 0f; t < 0.5f; t += Clock.Delta)
        {
            var x = scrollRect.NormalizedPosition.X + 0.4f * 5 / (slots - 5) * Clock.Delta;
            scrollRect.NormalizedPosition = (x, scrollRect.NormalizedPosition.Y);
            yield return Wait.NextTick;
        }
    }

    public void ChangeVanToPathPos()
    {
        if (oldvanPositionPath is null)
            return;
        SetHeading(oldvanPositionPath.Name, false);
        SetHeading(vanPositionPath!.Name, true);
        DriveTo(paths[nextPath]);
        nextPath++;
    }

    private void SetHeading(string heading, bool on)
    {
        VanAnimator.SetBool(heading + "Van", on);
        SmokeAnimator.SetBool(heading + "Smoke", on);
    }

    private void DriveTo(Node waypoint) => (movingPath, movingPos) = (waypoint, waypoint.WorldPosition);

    public void StartMoving()
    {
        if (nextPath >= paths.ChildCount)
        {
            Goal();
            return;
        }
        if (!IsPassing(paths[nextPath]))
        {
            LayTick(paths[nextPath - 1]);
            if (ButtonIn(currentButtonNumber) is { } next)
                CheckButton(next);
            else
                StartRoutine(NoButton(currentButtonNumber));
            return;
        }
        DriveTo(paths[nextPath]);
        nextPath++;
    }

    protected override void Update()
    {
        if (movingPath is not null)
        {
            van.WorldPosition = Vec2.MoveTowards(van.WorldPosition, movingPos, Speed * Clock.Delta);
            if (Vec2.Distance(van.WorldPosition, movingPos) < 0.00001f)
            {
                movingPath = null;
                StartMoving();
            }
        }
        if (wrongButton is { } flying && buttonChangePosition != Vec2.Zero)
        {
            flying.WorldPosition = Vec2.MoveTowards(flying.WorldPosition, buttonChangePosition, FlySpeed * Clock.Delta);
            if (flying.WorldPosition == buttonChangePosition)
            {
                buttonChangePosition = Vec2.Zero;
                StartRoutine(FallDownReset(flying));
            }
        }
    }

    public void WrongButton(Node button)
    {
        ChangeButton(button);
        if (!Voice.IsPlaying)
            Voice.Play(TryAgain);
        buttonChangePosition = (button.WorldPosition.X, WrongHeight);
        wrongButton = button;
        wrongSignClone = Mark(wrongSign, currentButtonNumber);
    }

    private IEnumerable<Wait> FallDownReset(Node button)
    {
        var animator = button.Get<Animator>();
        animator.Enabled = true;
        animator.SetTrigger(Plain(button.Name) + "FallDown");
        yield return Wait.Seconds(CamperVanButtonMovement.FallSeconds);
        blank.Active = true;
        yield return Wait.Seconds(0.5f);
        var heading = oldvanPositionPath ?? vanPositionPath;
        if (heading is not null)
            SetHeading(heading.Name, false);
        currentButtonNumber = 0;
        Music.changeSceneClip();
        ResetAudioSource();
        SetUp();
        button.Destroy();
        wrongButton = null;
        ShowPlay(pressed: false);
        clickable = true;
        UnpressAll();
        yield return Wait.Seconds(CoverSeconds);
        blank.Active = false;
    }

    /// <summary>The program ran out before the road did: the ring circles the empty slot, and the trip starts again.</summary>
    public IEnumerable<Wait> NoButton(int slot)
    {
        slot = Math.Min(slot, controller.ChildCount - 1);
        stroke.WorldPosition = controller[slot].WorldPosition;
        stroke.Active = true;
        wrongSignClone = Mark(wrongSign, slot);
        yield return Wait.Seconds(RingSeconds);
        stroke.Active = false;
        blank.Active = true;
        currentButtonNumber = 0;
        yield return Wait.Seconds(0.5f);
        ShowPlay(pressed: false);
        SetHeading(vanPositionPath!.Name, false);
        Music.changeSceneClip();
        ResetAudioSource();
        SetUp();
        clickable = true;
        UnpressAll();
        yield return Wait.Seconds(CoverSeconds);
        blank.Active = false;
    }

    private void UnpressAll()
    {
        foreach (var button in pressedButtons.Where(button => !button.IsDestroyed))
            ChangeButton(button);
        pressedButtons.Clear();
    }

    /// <summary>The campsite: praise, fireworks, the finish tune, and the tent pitched; progress saved and the first trip done.</summary>
    private void Goal()
    {
        clickable = false;
        SetHeading(vanPositionPath!.Name, false);
        Voice.Play(Praise);
        fireworkEffects?.Instantiate(Canvas);
        updateUnlockLevel();
        Invoke(DelayAnimation, 2);
        if (audioClips.Length > 4)
        {
            audioSource[2].Stop();
            audioSource[2].Clip = null;
            audioSource[2].Loop = false;
            audioSource[1].Play(audioClips[4]);
        }
        foreach (var camp in new[] { tent, flag, campfire })
            camp.Get<Animator>().SetTrigger("Finish");
    }

    /// <summary>
    /// The first trip counts as level 1: the next level opens and is the one to play. Being won, the trip is done for this child,
    /// so the strip's level 1 opens the route game from now on.
    /// </summary>
    public void updateUnlockLevel()
    {
        Player.firstTimeEnterglampervan = false;
        CampervanProgress.Win();
    }

    public void DelayAnimation()
    {
        if (rewarded)
            return;
        rewarded = true;
        this.GiveStar(then: ChangeNewScene);
    }

    public void ChangeNewScene()
    {
        rewarded = false;
        Music.changeSceneClip();
        ResetAudioSource();
        if (Player.glampervanCurrLvl == 0)
            backHome();
        else
            LeaveFor(CampervanFamily.Game);
    }
}
