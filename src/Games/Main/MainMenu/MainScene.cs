/*
 * Builds the menu as a tree of nodes and ties its components together. Build makes the controller,
 * the translation and the scenery layers first, because the cards, carousel and tools are given
 * references to them. MainControl later looks up tools by path, such as
 * Canvas/CustomTool/AquariumButton, so a name changed here must change there too. Pictures reuses
 * the scenery, heading and card art without the controller.
 */
namespace Brightnook.Games.Main;

/// <summary>The main menu: the families' cards stand in a row on a meadow, under the logo.</summary>
public static class MainScene
{
    private const float ToolSize = 300;
    private const float ToolY = 830;

    public static Node Build()
    {
        var menu = new MainControl();
        var translation = new LanguageTranslation { dontDestroy = true };
        // The query is lazy: cards are built as the Icons node takes them in, and enumerating it
        // again would build a second set.
        var cards = World.Current.Service<MenuEntries>().All.Select(entry => MenuCard.Build(entry, translation));
        // One array for both the scenery and the carousel; with a second call to Layers() the
        // carousel would move layers that aren't on the stage.
        var layers = Layers();
        // Carousel needs both nodes: it scrolls Icons, whose children must be the cards alone, and
        // places the parent as its anchor. The controller's Start uses menu.carousel and gets the
        // translation from its own node, so both must be set by then.
        return MovementUtils.Stage(menu,
            Scenery(layers),
            Heading(),
            new Node("Carousel") { new Node("Icons") { new Carousel(layers).As(out menu.carousel), cards } },
            Tools(menu),
            MenuPanels.Build(menu)).With(translation);
    }

    /// <summary>The menu's large pictures in a heap, for getting them ready while the splash is shown.</summary>
    public static Node Pictures(IEnumerable<MenuEntry> entries) =>
        new("Pictures") { Scenery(Layers()), Heading(), entries.Select(MenuCard.Art) };

    /// <summary>
    /// Farthest first, since Carousel lets layers[0] drift by itself. A scroll of 400 units moves
    /// the clouds by 100, the hills by 200 and the meadow by 300. The clouds' period is the strip
    /// width that Piece reckons with.
    /// </summary>
    private static ParallaxLayer[] Layers() =>
    [
        new(period: 4672, share: 0.25f),
        new(period: 4998.438f, share: 0.5f),
        new(period: 5049.236f, share: 0.75f),
    ];

    private static Node Scenery(ParallaxLayer[] layers) => new("Scenery")
    {
        new Node("Sky", at: (0, 424), size: (StageSize.Width, 1200)) { new Image(Assets.Sprite("Main/Menu/sky")) },
        layers[0].Build("Clouds", Clouds, y: 405),
        layers[1].Build("Hills", "Main/Menu/hills", y: 20),
        layers[2].Build("Meadow", "Main/Menu/meadow", y: -664),
    };

    /// <summary>The clouds and balloons of one copy of the drifting strip, 4672 units wide and 340 high.</summary>
    private static IEnumerable<Node> Clouds() =>
    [
        Cloud(380, 215, 1.05f, 0.9f), Cloud(1330, 150, 0.7f, 0.8f), Cloud(2050, 245, 0.9f, 0.9f),
        Cloud(2800, 190, 0.95f, 0.9f), Cloud(3750, 150, 0.7f, 0.8f), Cloud(4330, 240, 0.85f, 0.9f),
        Balloon("pink", 900, 90, 0.7f), Balloon("orange", 3330, 110, 0.6f),
    ];

    private static Node Cloud(float x, float y, float scale, float alpha) =>
        Piece("Cloud", (x, y), (-9, -57), scale, new Image(Assets.Sprite("Main/Menu/cloud")) { Alpha = alpha });

    private static Node Balloon(string colour, float x, float y, float scale) =>
        Piece("Balloon", (x, y), (0, 46), scale, new Image(Assets.Sprite($"Main/Menu/balloon-{colour}")));

    /// <summary>
    /// A thing of the strip whose picture has its own origin at <paramref name="at"/>, measured from the strip's top left with y
    /// down, and its middle at <paramref name="middle"/> from that origin.
    /// </summary>
    private static Node Piece(string name, Vec2 at, Vec2 middle, float scale, Image picture)
    {
        var centre = at + middle * scale;
        // From the strip's top left with y down to its middle with y up: the first cloud, centred
        // at (370.55, 155.15), lands at (-1965.45, 14.85).
        return new Node(name, at: (centre.X - 4672 / 2f, 340 / 2f - centre.Y), scale: scale) { picture };
    }

    private static Node Heading()
    {
        // Made ahead of the tree because LogoAnimation takes the sun's rays and the word's letters
        // from them.
        var sun = Logo.Sun(at: (-880, 10), scale: 0.8f);
        var word = Logo.Word(at: (60, 0), scale: 0.76f);
        Sprite[] wingbeat = [Assets.Sprite("Main/Menu/bird-up"), Assets.Sprite("Main/Menu/bird-down")];
        Sprite[] notes = [.. Enumerable.Range(1, 3).Select(number => Assets.Sprite($"Main/Menu/note-{number}"))];
        return new Node("Logo", at: (-90, 740))
        {
            new LogoAnimation(sun["Rays"], word.Children),
            sun,
            word,
            new Node("Notes", at: (970, 90), scale: 0.4f) { new MainAnimation(notes) },
            new Node("Bird", at: (930, -60)) { new Image(wingbeat[0]), new MainThemeAnimation(wingbeat) },
        };
    }

    private static Node Tools(MainControl menu)
    {
        // Half a tool is 150 wide, which leaves 60 units to the stage's edge.
        var edge = World.Current.Stage.Right - 210;
        // The fish buttons share one spot and start hidden; MainControl shows one of them if the
        // aquarium scene exists. Without that scene the worksheets move into the free corner,
        // otherwise they stand 30 units beside it.
        return new Node("CustomTool")
        {
            Tool("SettingsButton", "Main/Menu/settings", -edge, menu.parentAuthentication),
            WorkSheetTool(Assets.Exists(ShellScenes.Aquarium) ? edge - ToolSize - 30 : edge),
            Tool("AquariumButton", "Main/Reward/aquarium", edge, menu.callingRewardScene).Hidden(),
            Tool("UnderseaButton", "Main/Reward/undersea", edge, menu.callingRewardScene).Hidden(),
        };
    }

    private static Node WorkSheetTool(float x)
    {
        var download = new WorkSheetDownload();
        // The fill is 16 units narrower and lower than its plate, for a rim of 8 all round, and
        // starts empty.
        return Tool(WorkSheetDownload.workSheetLabel, "Main/Menu/worksheets", x, download.Tapped).With(
            new BoxCollider(),
            download,
            Picture("Download", "Main/Menu/download", (100, -100), (140, 140)).Hidden(),
            Plate("Slider", (0, -190), (ToolSize, 50), Color.White, radius: 25).With(
                new Node("Fill", size: (ToolSize - 16, 34)) { new Image(Assets.Sprite("Main/Menu/progress")) { FillAmount = 0 } }));
    }

    private static Node Tool(string name, string picture, float x, Action onClick)
    {
        // The same instance goes on the node and into the click, where its animation is called
        // before onClick.
        var pulse = new ButtonUtils();
        return new Node(name, at: (x, ToolY), size: (ToolSize, ToolSize))
        {
            new Image(Assets.Sprite(picture)),
            new Button(pulse.prepareAnimation + onClick),
            new ClickSound(Assets.Clip("Kit/Sounds/click")),
            pulse,
        };
    }
}
