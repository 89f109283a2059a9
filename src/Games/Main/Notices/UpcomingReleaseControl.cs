namespace Brightnook.Games.Main;

/// <summary>The popup that presents a few families after the app was installed or updated.</summary>
public sealed class UpcomingReleaseControl(MainControl mainControl) : Component
{
    public void EnabledUpcomingReleasePopUp() => Node.Active = true;

    /// <summary>Closes the popup, and plays the opening scroll that it kept waiting.</summary>
    public void DisableUpcomingReleasePopUp()
    {
        Node.Active = false;
        if (MainControl.isFirst)
            mainControl.PlayOpeningScroll();
    }

    /// <summary>Opens a family, or shows where to download it.</summary>
    public void PlayNowButton(int buttonMenuIndex)
    {
        mainControl.SetisFirstFalse();
        if (mainControl.isDownloded(buttonMenuIndex))
            mainControl.ReleaseNotetoLoadScene(buttonMenuIndex);
        else
            mainControl.NavigateToSpecificButton(buttonMenuIndex);
        DisableUpcomingReleasePopUp();
    }
}
