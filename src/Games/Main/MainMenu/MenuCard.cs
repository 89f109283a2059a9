/*
 * Build turns a menu entry into a tappable card: it loads the figure, hangs a looping component on
 * each part whose name asks for one, and joins the figure with the title, the hidden download mark
 * and the empty progress bar. The entry's icon label ties these together, as it names the card,
 * the figure's path and the title's node.
 */
namespace Brightnook.Games.Main;

/// <summary>
/// A family's card: the figure "Main/Menu/Cards/" + its label, under the title "menu_" + its label. The figure's parts come alive by
/// the first word of their names: Bob, Sway, Spin, Pulse or Twinkle.
/// </summary>
internal static class MenuCard
{
    private static readonly Vec2 Size = (1080, 1320);

    public static Node Build(MenuEntry entry, LanguageTranslation translation)
    {
        var art = Art(entry);
        // The list is completed before With changes any part. The first node of the subtree, the
        // figure itself, is left out.
        foreach (var part in art.Subtree().Skip(1).ToList())
            part.With(Motion(part));

        // The title is empty here and goes into the translation's list of texts.
        var title = new Text("", size: 118, Palette.Ink, Fonts.FredokaBold);
        translation.textTranslations.Add(title);
        return new Node($"{entry.Icon}", size: Size, tag: Tags.HitZone)
        {
            new BoxCollider(),
            new MainButton(entry),
            new MainSceneDarkenIcon(art),
            art,
            new Node("TopicText", at: (0, -516)) { new Node($"menu_{entry.Icon}", size: (880, 160)) { title } },
            new Node("Download", at: (390, 470), active: false) { new Image(Assets.Sprite("Main/Menu/download")) },
            new Node("Slider", at: (0, -330), size: (800, 110))
            {
                new Box(Color.White, cornerRadius: 55),
                new Node("Fill") { new Image(Assets.Sprite("Main/Menu/progress")) { FillAmount = 0 } },
            },
        };
    }

    public static Node Art(MenuEntry entry) => Assets.Figure($"Main/Menu/Cards/{entry.Icon}");

    /// <summary>
    /// Only the text before the first hyphen counts: "Bob-2" moves like "Bob", while "Bobby"
    /// matches nothing and gets null.
    /// </summary>
    private static Component? Motion(Node part) => part.Name.Split('-')[0] switch
    {
        "Bob" => Looping(new(AnimationKind.MoveUpDownLoop) { upDownDistance = 26, speed = Flourish.Range(0.8f, 1.2f) }),
        "Sway" => Looping(new(AnimationKind.RotateLoop) { initRotation = -5, nextRotation = 5, speed = Flourish.Range(0.7f, 1) }),
        "Spin" => Looping(new(AnimationKind.RotationLoop) { speed = 4 }),
        "Pulse" => Looping(new(AnimationKind.EnlargeShrink) { scale = 0.04f, speed = Flourish.Range(0.7f, 1) }),
        "Twinkle" => new MainThemeAnimation(),
        _ => null,
    };

    private static GeneralAnimationScripts Looping(GeneralAnimationScripts animation)
    {
        animation.playOnStart = true;
        return animation;
    }
}
