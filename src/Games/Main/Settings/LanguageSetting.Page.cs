namespace Brightnook.Games.Main;

// The settings' language page. The table is reloaded only when that page is left.
public sealed partial class LanguageSetting
{
    internal Text settingLanguageTxt = null!;

    /// <summary>Its children are the buttons, in the order of <see cref="Language.All"/>.</summary>
    internal Node settingLanguage = null!;

    public void updateLanguage(int index)
    {
        // Awaited, so that the window doesn't close before the file is written.
        World.Current.Await(Prefs.Secure.SetIntAside(Language.PreferenceKey, index), _ => { });
        Start();
    }

    protected override void Start()
    {
        settingLanguageTxt.Value = Language.Current.OwnName;
        foreach (var button in settingLanguage.Children)
        {
            var isChosen = button.Name == Language.Current.Code;
            button["Tick"].Active = isChosen;
            button["Edge"].Get<Box>().Color = isChosen ? Palette.Green : Forms.Quiet;
        }
    }
}
