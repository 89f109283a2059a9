/*
 * Builds the settings scene as one node tree around a single MainSettings and a single
 * LanguageSetting. Build hands them to the page builders, which wire taps to their methods and put
 * the nodes needed later into their fields through As(out ...). Pages made with Page start
 * inactive, and a tab that is switched on calls changeTab.
 */
namespace Brightnook.Games.Main;

/// <summary>One sheet of paper on a meadow, with tabs or a title above it, that shows one page at a time.</summary>
internal static class SettingsScene
{
    public static readonly Vec2 SheetAt = (0, -170);
    public static readonly Vec2 SheetSize = (2900, 1560);

    /// <summary>Where a page's title stands, from the middle of the sheet.</summary>
    public static readonly Vec2 TitleAt = (0, 975);

    private static readonly Color TabBrown = Color.Hex(0x702900);

    public static Node Build()
    {
        var settings = new MainSettings();
        var language = new LanguageSetting();
        var tabs = new ToggleGroup();
        // The arguments are evaluated before the call, so the fields that As(out ...) fills here
        // are set by the time Scene itself runs.
        return Scene(
            settings,
            Backdrop("Main/Settings/backdrop"),
            new Node("Content")
            {
                new Node("Pages", SheetAt)
                {
                    TabPages.General(settings, language),
                    AccountPages.Tab(settings),
                    TabPages.About(settings),
                    AccountPages.Form(settings),
                    ProfilePages.List(settings),
                    AccountPages.Entry(settings),
                    TabPages.Languages(settings, language),
                }.As(out settings.pages),
                Row("Tabs", SheetAt + TitleAt, 840, Tab(settings, "general"), Tab(settings, "account"), Tab(settings, "about"))
                    .With(tabs)
                    .As(out settings.tabs),
            },
            Plate("Mask", SheetAt, SheetSize, Color.Clear, radius: 90).As(out settings.maskBlur),
            SettingsPopups.Build(settings),
            new Node("TopTopBar", size: World.Current.Stage.Size)
            {
                BackButton(settings.backHome).As(out settings.backButton),
                RoundButton("Next", Glyph.Next, CornerOffset * (-1, 1), settings.backHome, size: 300, Palette.Green)
                    .Pinned(Align.TopRight)
                    .Hidden()
                    .As(out settings.nextButtonGameObject),
            },
            BusyVeil.Build().As(out settings.busyVeil)).With(language, new LanguageTranslation { dontDestroy = true });
    }

    public static Node Page(string name, params ReadOnlySpan<Part> content) => new Node(name, size: SheetSize, active: false).With(content);

    /// <summary>
    /// A page shares the sheet's middle, whose top edge is at 780, so the title's centre stands 195
    /// above the paper.
    /// </summary>
    public static Node PageTitle(string key) => Caption(key, TitleAt, (2500, 240), 150).Outlined(Color.White, 18);

    private static Node Tab(MainSettings settings, string name)
    {
        Vec2 size = (780, 210), words = (660, 150);
        var key = $"settings_tab_{name}";
        // Inset by 14 on each side, 752 by 182, with the caption repeated in white exactly where
        // the brown one stands.
        var mark = Plate("Mark", default, size - (28, 28), Palette.Purple.Darker(0.1f), size.Y / 2)
            .With(Caption(key, default, words, 92, Color.White));
        var tab = new Toggle { Mark = mark };
        tab.Changed += isOn =>
        {
            // Changed also reports a tab going off, which mustn't change the page.
            if (isOn)
                settings.changeTab(tab);
        };
        return Panel(name, default, size, radius: size.Y / 2).With(tab, Caption(key, default, words, 92, TabBrown), mark);
    }
}
