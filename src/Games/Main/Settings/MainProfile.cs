namespace Brightnook.Games.Main;

/// <summary>One child's card in the settings. Only the selected child's card offers to edit and delete.</summary>
public sealed class MainProfile : Component
{
    /// <summary>The list's template and its add button come before the cards.</summary>
    public const int FirstCard = 2;

    /// <summary>What the record calls a child who hasn't been given a name.</summary>
    public const string NoName = "YourName";

    private const string DefaultAvatar = "avatar_00";

    internal Image profileAvatar = null!;
    internal Text nameText = null!;
    internal Text ageText = null!;
    internal Node whenSelected = null!;
    internal Node whenUnselected = null!;

    /// <summary>The child's position in the record.</summary>
    public int Index => Node.SiblingIndex - FirstCard;

    private MainSettings Settings => Node.GetInParents<MainSettings>()!;

    /// <summary>The picture of an avatar; the first one's for a name that is none.</summary>
    public static string AvatarPicture(string? avatar) =>
        $"Main/Avatar/{(avatar is { Length: > 0 } && Assets.Exists($"Main/Avatar/{avatar}.png") ? avatar : DefaultAvatar)}";

    public static string ShownName(string name) => name is NoName or "" ? LanguageSetting.getTranslate("profile_unnamed") : name;

    public void prepareProfile(string name, string age, string? avatar)
    {
        profileAvatar.Sprite = Assets.Sprite(AvatarPicture(avatar));
        nameText.Value = ShownName(name);
        ageText.Value = MainSettings.Ages.Contains(age) ? LanguageSetting.getTranslate("profile_years").Replace("{0}", age) : "";
        nameText.Node.Y = ageText.Value.Length > 0 ? 62 : 0;
        Node.Active = true;
    }

    /// <summary>Marks this card alone; when it was clicked, its child also becomes the one who plays.</summary>
    public void selectedProfile(bool isClicked)
    {
        foreach (var card in Node.Parent!.GetAll<MainProfile>())
            card.Mark(card == this);
        if (isClicked)
            GameUserManager.SetProfileID(Index);
    }

    public void unselectProfile() => Mark(false);

    public void deleteProfile() => Node.Destroy();

    internal void Tapped()
    {
        Clicks.Play();
        selectedProfile(isClicked: true);
    }

    internal void Edit() => Settings.accountEditing(this);

    internal void AskToDelete() => Settings.HandleProfileDeleteButtonClick(this);

    private void Mark(bool isSelected)
    {
        whenSelected.Active = isSelected;
        whenUnselected.Active = !isSelected;
        Node["Edge"].Get<Box>().Color = isSelected ? Palette.Green : Forms.Quiet;
    }
}
