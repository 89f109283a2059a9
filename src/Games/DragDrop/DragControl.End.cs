namespace Brightnook.Games.DragDrop;

// The whole picture, the way to the next scene of the cycle, and back to the lobby.
public sealed partial class DragControl
{
    /// <summary>Celebrates the whole picture and asks for the scene's star; the win wait follows a second later.</summary>
    public void childHide()
    {
        IsComplete = true;
        foreach (var burst in Enumerable.Range(1, particle.Length - 1).OrderBy(_ => Dice.Value).Take(3).Select(i => particle[i]))
        {
            burst.Node.Position = (Dice.Range(-550, 550), Dice.Range(-550, 550));
            burst.Play();
        }
        if (picture is not null && parentSprite is not null)
        {
            parentSprite.Sprite = picture.Get<SpriteUtils>().backupSprite;
            foreach (var place in picture.Children)
                place.Active = false;
        }
        audioSource[2].Clip = Praise;
        audioSource[2].Play();
        CancelInvoke(showHint);
        glowEffect.Active = false;
        titleVoice?.Release();
        titleVoice = null;
        animationMaskCount = 0;
        Reinvoke(animationMask, 0);
        if (!rewarded)
        {
            rewarded = true;
            this.GiveStar();
        }
        Invoke(TransitionAnimation, 1);
    }

    /// <summary>A white flash that widens from a line across the picture to the whole screen, and fades.</summary>
    public void animationMask()
    {
        var m = animationMaskCount;
        if (m > 1)
        {
            mask.Enabled = false;
            return;
        }
        mask.Enabled = true;
        mask.Node.Scale = (5000 * m, 0.5f + 4999.5f * m);
        mask.Color = Color.White.WithAlpha(1 - m);
        animationMaskCount += 0.01f;
        Invoke(animationMask, 1 / 60f);
    }

    /// <summary>Waits for the star bar, closes the curtain, and opens the next scene of the cycle.</summary>
    public void TransitionAnimation()
    {
        if (backLock)
            return;
        if (!RewardWait.IsBarBusy)
        {
            if (animationCoun == 0)
            {
                transition.TransitionStart(isClose: true);
                if (transitionSfx is not null)
                    audioSource[3].PlayOneShot(transitionSfx);
            }
            animationCoun += 0.01f;
        }
        if (animationCoun > 0.5f)
        {
            animationCoun = 0;
            (Visit.prefChoise, var folder) = DragDropPlace.Next(Visit.prefChoise);
            Visit.gameSelected = folder ?? Visit.gameSelected;
            ReleaseVoices();
            LeaveFor(DragDropFamily.Game);
            return;
        }
        Invoke(TransitionAnimation, 1 / 30f);
    }

    /// <summary>Back to the lobby behind the fade. It stops the way to the next scene, so that the lobby opens and nothing else.</summary>
    public void backMain()
    {
        if (backLock || IsLeaving)
            return;
        backLock = true;
        CancelInvoke(TransitionAnimation);
        CancelInvoke(showHint);
        ReleaseVoices();
        Visit.isEnteringFirstTime = true;
        Visit.prefChoise = null;
        fadeTransition.Enabled = true;
        fadeTransition.SetTrigger("Start");
        Invoke(LoadLobby, 0.5f);
    }

    private void LoadLobby() => LeaveFor(DragDropFamily.Lobby, endedLevel: DragDropFamily.Level);

    private void ReleaseVoices()
    {
        ReleaseName();
        titleVoice?.Release();
        titleVoice = null;
    }
}
