namespace Brightnook.Games.Main;

// The children's page. A family with an account changes its children in the cloud copy or not at all, since the next merge would undo
// a change made only here; any other family changes the device's record.
public sealed partial class MainSettings
{
    private const float FirstCardY = -300;
    private const float CardSpacing = 500;
    private const float AddButtonGap = 600;
    private const float FootRoom = 220;
    private const string DiskFailedCode = "E3";

    internal Node profileList = null!;
    internal ScrollView profileScroll = null!;
    internal Node removalPanel = null!;

    private MainProfile? currentPlayer;

    private IEnumerable<MainProfile> Cards => profileList.Children.Skip(MainProfile.FirstCard).Select(card => card.Get<MainProfile>());

    /// <summary>A freshly opened page is at rest: its back button leaves for the menu.</summary>
    public void InitializeProfile()
    {
        currentPop = AtRest;
        currentPlayer = null;
    }

    /// <summary>Makes a card for each child of the record, which a change in the cloud may have replaced altogether.</summary>
    public void SetupPlayerProfileUI()
    {
        ResetPlayerProfile();
        var y = FirstCardY + CardSpacing;
        foreach (var child in GameUserManager.User.players)
        {
            var card = profileList[0].Clone(profileList).Get<MainProfile>();
            card.Node.Y = y -= CardSpacing;
            card.prepareProfile(child.playerName, child.playerAge, child.playerIcon);
            card.unselectProfile();
        }

        Cards.ElementAt(GameUserManager.selectedProfileIndex).selectedProfile(isClicked: false);
        profileList[1].Y = y - AddButtonGap;
        profileList.Size = profileList.Size with { Y = AddButtonGap + FootRoom - y };
    }

    public void ResetPlayerProfile()
    {
        foreach (var card in Cards)
            card.deleteProfile();
    }

    public void HandleProfileDeleteButtonClick(MainProfile card)
    {
        currentPlayer = card;
        removalPanel.Active = true;
    }

    public void HandleProfileRemovalPanelCancelButtonClick() => removalPanel.Active = false;

    public void HandleProfileRemovalPanelDeleteButtonClick() => AccountDeletion();

    /// <summary>Deletes the child whose card asked for it, unless it is the only one.</summary>
    public void AccountDeletion()
    {
        removalPanel.Active = false;
        if (GameUserManager.User.players.Count == 1)
        {
            Tell("errorpanel_createprofile_mssg");
            return;
        }

        var index = currentPlayer!.Index;
        ChangeRecord(GameUserManager.DeleteProfile, index, user => user.profileDeletion(index), () => GameUserManager.SetProfileID(0));
    }

    private void OpenProfilePage()
    {
        IsBusy = true;
        if (!LoginState.HasAccount)
            ShowProfilePage();
        else
            StartRoutine(CommonUsed.CheckInternetConnection(Probed));

        void Probed(bool isOnline)
        {
            if (!isOnline)
                Refreshed(false);
            else if (PlayFab.IsLogin)
                GameUserManager.RefreshUserData(Refreshed);
            else
                PlayFab.LoginWithID(LoggedIn, createAccountFlag: false);
        }

        void LoggedIn(bool isLoggedIn, string error)
        {
            if (isLoggedIn)
            {
                GameUserManager.RefreshUserData(Refreshed);
                return;
            }

            // The account may have been deleted on another device.
            if (error == ServiceErrors.UserNotFound)
                LoginState.GoOnWithoutAccount();
            Refreshed(!LoginState.HasAccount);
        }

        void Refreshed(bool isFresh)
        {
            if (isFresh)
            {
                ShowProfilePage();
                return;
            }

            ReturnToTabs();
            Tell("errorpanel_offline_mssg");
        }
    }

    private void ShowProfilePage()
    {
        IsBusy = false;
        InitializeProfile();
        SetupPlayerProfileUI();
        profileScroll.Offset = Vec2.Zero;
        if (confirmedLogin && Cards.ToList() is [var only])
            accountEditing(only);
        FadeTo(Page.Profiles);
    }

    /// <summary>Makes a change to the record and stores it; when that fails, the record is put back and the reason shown.</summary>
    private void ChangeRecord(int operation, int index, Action<GameUser> change, Action stored)
    {
        var before = GameUserManager.User.ToJson();
        var selectedBefore = GameUserManager.selectedProfileIndex;
        change(GameUserManager.User);
        IsBusy = true;
        if (LoginState.HasAccount)
            GameUserManager.UpdateUserData(operation, index, Finish);
        else
            World.Current.Await(RecordFile.WriteAside(GameUserManager.User.ToJson()),
                written => Finish(written is { IsCompletedSuccessfully: true, Result: true }, DiskFailedCode));

        void Finish(bool isStored, string code)
        {
            IsBusy = false;
            if (isStored)
            {
                stored();
                SetupPlayerProfileUI();
                return;
            }

            GameUserManager.RestoreUser(before);
            GameUserManager.SetProfileID(selectedBefore);
            DisplayErrorPanel(code == GameUserManager.OfflineCode
                ? LanguageSetting.getTranslate("errorpanel_offline_mssg")
                : LanguageSetting.getTranslate("errorpanel_tryagain_mssg") + code);
        }
    }
}
