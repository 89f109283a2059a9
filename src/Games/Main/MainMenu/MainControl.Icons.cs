using System.Collections.Immutable;

namespace Brightnook.Games.Main;

// Which cards are ready, and what a tap on one does. An icon's index is always its number in MenuIcon.
public sealed partial class MainControl
{
    /// <summary>The icons that open without a download, and so must have no pack.</summary>
    public static readonly ImmutableHashSet<MenuIcon> BuiltIn =
    [
        MenuIcon.Counting, MenuIcon.TimeGame, MenuIcon.DragDrop, MenuIcon.Cooking, MenuIcon.MusicFactory, MenuIcon.SoundGame,
        MenuIcon.JigsawPuzzle, MenuIcon.Peekaboo,
    ];

    /// <summary>The icons whose packs are on the device; the built-in ones are, even if the content system never starts.</summary>
    private readonly HashSet<MenuIcon> ready = [.. BuiltIn];

    private IEnumerable<MainButton> Buttons => carousel.Node.Children.Select(card => card.Get<MainButton>());

    public static void SaveDownloadOpHandle(string label, Handle download) => Visit.Downloads.Save(label, download);

    public static Handle GetDownloadOpHandle(string label) => Visit.Downloads[label];

    public static bool IsDownloadInProgress(string label) => Visit.Downloads.IsInProgress(label);

    /// <summary>Whether nothing of an icon's pack is left to download; a pack whose size can't be told isn't on the device.</summary>
    public bool isDownloded(int buttonIndex) => Assets.DownloadSize($"{(MenuIcon)buttonIndex}") is { Result: 0, Succeeded: true };

    /// <summary>Marks an icon's pack as being on the device.</summary>
    public void downloadStatus(int index) => ready.Add((MenuIcon)index);

    /// <summary>Opens an icon's family as a tap on it would.</summary>
    public void ReleaseNotetoLoadScene(int buttonIndex) => Open(ButtonOf(buttonIndex)!);

    private MainButton? ButtonOf(int number) => Buttons.FirstOrDefault(button => button.Number == number);

    private void ShowIconStates(Handle contentStart)
    {
        if (!contentStart.Succeeded)
            return;

        foreach (var button in Buttons)
        {
            if (IsDownloadInProgress(button.Label))
            {
                button.ResumeDownload();
            }
            else if (BuiltIn.Contains(button.Entry.Icon) || isDownloded(button.Number))
            {
                button.CompleteDownloadInit();
                downloadStatus(button.Number);
            }
            else
            {
                button.InCompleteDownloadInit();
            }
        }
    }

    private void Tap(MainButton button)
    {
        PlayBttnSound();
        button.Node.Get<MainSceneDarkenIcon>().Darken();
        selected = button.Number;
        StartRoutine(CommonUsed.CheckInternetConnection(isOnline =>
        {
            if (clickLock || IsDownloadInProgress(button.Label))
                return;

            if (ready.Contains(button.Entry.Icon))
                Open(button);
            else if (isOnline)
                button.downloadGame(button.Label);
            else
                DisplayErrorPanel(LanguageSetting.getTranslate("errorpanel_offline_mssg"));
        }));
    }

    private void Open(MainButton button)
    {
        selected = currentChild = button.Number;
        clickLock = true;

        // After a load that succeeded the menu is gone, and isn't called back.
        Central.SceneLoader.StartLoadScene(button.Entry.Scene).Then(this, _ => (clickLock, animationLock) = (false, false));
    }
}
