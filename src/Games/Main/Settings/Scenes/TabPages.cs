/*
 * Lays out the general, about and language pages from shared strips. Line puts a picture, a
 * caption and, given an action, a button on a Strip; the pages then add values or switches and
 * store those nodes in MainSettings or LanguageSetting, whose methods the taps call. Positions
 * count from a strip's middle, so most offsets derive from its width.
 */
using static Brightnook.Games.Main.Forms;
using static Brightnook.Games.Main.SettingsScene;

namespace Brightnook.Games.Main;

/// <summary>The general tab with its language page, and the tab about the app.</summary>
internal static class TabPages
{
    private const float Wide = 2560;
    /// <summary>
    /// Two of these with the 60 between them in the About grid are as wide as one Wide line: 1250 +
    /// 60 + 1250 = 2560.
    /// </summary>
    private const float Half = 1250;
    private const float LineHeight = 290;
    private const float LineSpacing = 340;

    /// <summary>
    /// Indexed by position in Language.All, so it needs an entry for each language in the same
    /// order; a missing one throws while the scene is being built.
    /// </summary>
    private static readonly string[] Greetings = ["Hello!", "¡Hola!", "Hallo!", "Salut !"];

    /// <summary>
    /// The two switch lines get no action, hence no button or arrow, and only the switch reacts.
    /// The avatar is found by the name "Icon" that Line gives its picture.
    /// </summary>
    public static Node General(MainSettings settings, LanguageSetting language) => Page("General", Column(
        "Lines",
        default,
        LineSpacing,
        Line("settings_children", MainProfile.AvatarPicture(null), Wide, () => settings.buttonTrig(MainSettings.ProfilePage))
            .With(Value().As(out settings.childName))
            .Set(line => line["Icon"].As(out settings.childAvatar)),
        Line("settings_language", "stock/globe-showing-europe-africa", Wide, () => settings.buttonTrig(MainSettings.LanguagePage))
            .With(Value().As(out language.settingLanguageTxt)),
        Line("settings_music", "stock/musical-notes", Wide)
            .With(Switch("Switch", (Wide / 2 - 240, 0), settings.musicTrigger).As(out settings.musicSwitch)),
        Line("settings_notifications", "stock/bell", Wide)
            .With(Switch("Switch", (Wide / 2 - 240, 0), settings.notificationTrigger).As(out settings.notificationSwitch))));

    public static Node About(MainSettings settings)
    {
        List<Node> lines =
        [
            Line("settings_guide", "stock/star", Half, () => settings.buttonTrig(MainSettings.GuidePanel)),
            Line("settings_privacy", "stock/locked", Half, () => settings.buttonTrig(MainSettings.PrivacyPanel)),
            Line("settings_feedback", "stock/love-letter", Half, settings.sendEmail),
            Line("settings_website", "stock/house-with-garden", Half, () => settings.socialLink(AppAddresses.Website)),
        ];
        // Without a store page four lines fill two rows; with one, the fifth begins a third row.
        if (AppAddresses.StorePage is not null)
            lines.Add(Line("settings_rate", "stock/red-heart", Half, settings.rateButton));

        // The right-aligned caption ends at 50 and the left-aligned number begins at 75, so the
        // two read as one line.
        return Page(
            "About",
            new Node("Logo", (0, 540)) { Logo.Sun(at: (-730, 10), scale: 0.62f), Logo.Word(at: (150, 0), scale: 0.66f) },
            Prose("settings_version", (-230, 330), (560, 90), 68, Muted, Align.Right),
            Plain("Version", (275, 330), (400, 90), 68, Muted, Align.Left).Set(label => label.Get<Text>().Value = Device.Current.Version),
            Grid("Lines", (0, -240), columns: 2, (Half + 60, LineSpacing - 10), lines));
    }

    public static Node Languages(MainSettings settings, LanguageSetting language) => Page(
        "Language",
        PageTitle("settings_language"),
        new Node("List", (0, 510), scale: 0.68f) { Language.All.Select((choice, index) => LanguageButton(choice, index, language)) }
            .As(out language.settingLanguage)
            .As(out settings.languageList));

    /// <summary>A white strip with a picture and a caption; with an action it is a button, and says so by an arrow.</summary>
    public static Node Line(string key, string picture, float width, Action? onClick = null) => Strip(key, (width, LineHeight)).With(
        Picture("Icon", picture, (190 - width / 2, 0), (200, 200)),
        Caption(key, (360 - width / 2 + CaptionWidth(width) / 2, 0), (CaptionWidth(width), 220), width < Wide ? 80 : 100).FlushLeft(),
        onClick is null ? null : ClickingButton(onClick),
        onClick is null ? null : Picture("Arrow", Glyph.Next.PictureName(), (width / 2 - 120, 0), (110, 110), Palette.Purple));

    /// <summary>
    /// The inner radius is the outer one less the edge, 70 - 7 = 63, which keeps the rim equally
    /// wide round the corners.
    /// </summary>
    public static Node Strip(string name, Vec2 size, float edge = 7) => new(name, size: size)
    {
        Plate("Edge", default, size, Quiet, radius: 10 * edge),
        Plate("Paper", default, size - Vec2.One * 2 * edge, Color.White, radius: 9 * edge),
    };

    /// <summary>
    /// The 550 is 360 for the picture on the left and 190 for the arrow on the right: a Half line
    /// gets 700, a Wide one the cap of 900.
    /// </summary>
    private static float CaptionWidth(float lineWidth) => MathF.Min(lineWidth - 550, 900);

    /// <summary>
    /// Spans 110 to 1050 on a Wide line, between the caption's end at -20 and the arrow's start at
    /// 1105.
    /// </summary>
    private static Node Value() => Plain("Value", (Wide / 2 - 700, 0), (940, 140), 92, Muted, Align.Right);

    private static Node LanguageButton(Language choice, int index, LanguageSetting page) => Strip(choice.Code, (2600, 430), edge: 12).With(
        ClickingButton(() => page.updateLanguage(index)),
        Plate("Bubble", (-880, 0), (620, 250), Palette.Bright(index + 1).Paler(0.7f), radius: 125)
            .With(Label("Greeting", Greetings[index], default, (520, 180), 120)),
        Label("Name", choice.OwnName, (220, 0), (1300, 240), 150).FlushLeft(),
        Badge("Tick", Glyph.Yes, (1060, 0), 270));
}
