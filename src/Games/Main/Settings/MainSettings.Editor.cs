namespace Brightnook.Games.Main;

// The editor of one child. Each age button and each avatar is named by the text that the record stores for it.
public sealed partial class MainSettings
{
    /// <summary>How far an arrow moves the strip of avatars, which is as wide as its window.</summary>
    public const float AvatarStep = 2000;

    private const float StripSeconds = 0.3f;

    internal Node editorPanel = null!;
    internal InputField nameField = null!;
    internal ToggleGroup ages = null!;
    internal ToggleGroup avatars = null!;
    internal ScrollView avatarStrip = null!;

    public static IReadOnlyList<string> Ages { get; } = ["2", "3", "4", "5", "6", "7+"];

    public void accountEditing(MainProfile card)
    {
        currentPlayer = card;
        buttonTrig(EditProfile);
    }

    /// <summary>Fills the editor from the child whose card asked for it.</summary>
    public void getCurrPlayerData()
    {
        var child = GameUserManager.User.players[currentPlayer!.Index];
        FillEditor(child.playerName == MainProfile.NoName ? "" : child.playerName, child.playerAge, child.playerIcon);
    }

    public void changeAge(Toggle age) => age.SetSilently(true);

    public void changeAvatar(Toggle avatar) => avatar.SetSilently(true);

    public void chooseAvatar(bool left)
    {
        var from = avatarStrip.Offset.X;
        var to = Math.Clamp(from + (left ? -AvatarStep : AvatarStep), 0, avatarStrip.Range.X);
        avatarStrip.Node.StopTweens();
        avatarStrip.Node.Tween(StripSeconds, t => avatarStrip.Offset = (Maths.Lerp(from, to, t), 0), Ease.OutQuad);
    }

    public void CancelUpdateProfile() => backHome();

    private void OpenEditor()
    {
        ShowNextButton(false);
        editorPanel.Active = true;
        if (currentPop == EditProfile)
            getCurrPlayerData();
        else
            FillEditor(name: "", age: null, avatar: null);

        if (nameField.Value.Length == 0)
            nameField.Focus();
    }

    private void FillEditor(string name, string? age, string? avatar)
    {
        nameField.Value = name;
        changeAge(Choice(ages, age));
        changeAvatar(Choice(avatars, avatar));
        avatarStrip.Offset = (avatars.Selected!.Node.X < 0 ? 0 : AvatarStep, 0);

        static Toggle Choice(ToggleGroup group, string? name) =>
            group.Toggles.FirstOrDefault(one => one.Node.Name == name) ?? group.Toggles[0];
    }

    private void SaveProfile()
    {
        var name = nameField.Value.Trim() is { Length: > 0 } typed ? typed : null;
        var (age, avatar) = (ages.Selected!.Node.Name, avatars.Selected!.Node.Name);
        if (currentPop == EditProfile)
        {
            var edited = currentPlayer!.Index;
            ChangeRecord(GameUserManager.EditProfile, edited, user => user.profileEdition(edited, name, age, avatar), CloseEditor);
            return;
        }

        var added = GameUserManager.User.players.Count;
        ChangeRecord(GameUserManager.CreateProfile, added, stored: CloseEditor, change: user =>
        {
            user.profileCreation(name, age, avatar);
            GameUserManager.SetProfileID(added);
        });
    }

    private void CloseEditor()
    {
        editorPanel.Active = false;
        currentPop = ProfilePage;
        ShowNextButton(confirmedLogin && GameUserManager.User.players.Count == 1);
    }

    /// <summary>At the end of a sign-up, a button that leads on takes the place of the one that leads back.</summary>
    private void ShowNextButton(bool isShown)
    {
        nextButtonGameObject.Active = isShown;
        backButton.Active = !isShown;
    }
}
