/*
 * Builds the page that lists the children and the editor panel in which one child is created or
 * changed. Both store their live parts in MainSettings, while a card stores its parts in its own
 * MainProfile component, which also handles the card's buttons. The add button opens the editor
 * through buttonTrig, which records NewProfile as what is open; confirmSelected relies on that
 * record to save. The ages and avatars of the editor are toggles made by the same helper, in one
 * group for the ages and one for the avatars.
 */
using static Brightnook.Games.Main.Forms;
using static Brightnook.Games.Main.SettingsScene;

namespace Brightnook.Games.Main;

/// <summary>The list of the children and the editor of one child.</summary>
internal static class ProfilePages
{
    /// <summary>
    /// Pictures are numbered from zero, so 12 means avatar_00 to avatar_11, and AvatarPicture has
    /// to know every one of these names.
    /// </summary>
    private const int AvatarCount = 12;
    /// <summary>
    /// The age row takes its spacing from this too, so another number here also moves the ages.
    /// </summary>
    private const int AvatarsInView = 6;
    /// <summary>
    /// Replaces the limit of 100 characters that Forms.Field sets.
    /// </summary>
    private const int LongestName = 24;

    /// <summary>
    /// The list is drawn at a scale of 0.7, so a card appears 2520 wide and 308 high.
    /// </summary>
    private static readonly Vec2 CardSize = (3600, 440);
    private static readonly Color Brown = Color.Hex(0x702900);
    private static readonly Color ChosenAge = Color.Hex(0x3BD946);
    private static readonly Color Frame = Color.Hex(0x813914);
    private static readonly Color ChosenFrame = Color.Hex(0x7FFA66);

    /// <summary>
    /// The list starts with no height and has its pivot on the top edge, so a height given later
    /// extends downwards from the top of the view.
    /// </summary>
    public static Node List(MainSettings settings) => Page(
        "Profiles",
        PageTitle("profile_title"),
        new Node("View", size: SheetSize - (100, 30))
        {
            new ScrollView { Horizontal = false }.As(out settings.profileScroll),
            new Node("List", scale: 0.7f, size: (CardSize.X, 0))
            {
                Card().Hidden(),
                PillButton("profile_add", default, (1400, 310), Palette.Green, () => settings.buttonTrig(MainSettings.NewProfile)),
            }.Set(list => list.Pivot = (0.5f, 1)).As(out settings.profileList),
        });

    /// <summary>
    /// Saving goes through confirmSelected, which does so just while currentPop is NewProfile or
    /// EditProfile. Showing the panel without setting one of them leaves the save button without
    /// effect.
    /// </summary>
    public static Node Editor(MainSettings settings) => Veil("Editor").Hidden().With(Panel("Box", SheetAt, SheetSize).With(
        Field("Name", "profile_name", (0, 510), 2000, "profile_name_hint")
            .As(out settings.nameField)
            .Set(_ => settings.nameField.MaxLength = LongestName),
        Caption("profile_age", (0, 320), (1870, 100), 68, Muted).FlushLeft(),
        Row("Age", (0, 160), MainSettings.AvatarStep / AvatarsInView, MainSettings.Ages.Select(age => AgeButton(settings, age)))
            .With(new ToggleGroup().As(out settings.ages)),
        Caption("profile_picture", (0, -35), (1870, 100), 68, Muted).FlushLeft(),
        AvatarStrip(settings, (0, -250)),
        Row(
            "Answers",
            (0, -595),
            AnswerSize.X + 70,
            Answer("button_cancel", Quiet, settings.CancelUpdateProfile),
            Answer("button_save", Palette.Green, settings.confirmSelected))));

    private static Node Card()
    {
        // The component comes first because the tree below fills its fields and binds the buttons
        // to its methods.
        var card = new MainProfile();
        // The two states share the right side: the unselected plate spans 930 to 1710 and the edit
        // and delete buttons 1085 to 1715, so one of them has to be hidden. Tags are off for the
        // name because it is typed by the user.
        return TabPages.Strip("Card", CardSize, edge: 12).With(
            card,
            new Button(card.Tapped),
            Picture("Avatar", MainProfile.AvatarPicture(null), (-1550, 0), (360, 360)).As(out card.profileAvatar),
            Label("Name", "", (-570, 62), (1400, 190), 150).FlushLeft().As(out card.nameText).Set(_ => card.nameText.Tags = false),
            Plain("Age", (-570, -105), (1400, 130), 104, align: Align.Left).As(out card.ageText),
            new Node("Selected")
            {
                Plate("Playing", (600, 0), (800, 190), Palette.Green.Paler(), radius: 95)
                    .With(Caption("profile_playing", default, (700, 140), 100)),
                RoundButton("Edit", Glyph.Edit, (1230, 0), card.Edit, size: 290),
                RoundButton("Delete", Glyph.Bin, (1570, 0), card.AskToDelete, size: 290),
            }.As(out card.whenSelected),
            Plate("Unselected", (1320, 0), (780, 210), Quiet, radius: 105)
                .With(Caption("profile_choose", default, (680, 150), 104))
                .As(out card.whenUnselected));
    }

    private static Node AgeButton(MainSettings settings, string age)
    {
        Vec2 size = (290, 200);
        // The mark is a full plate over the button and hides the label beneath it, so it carries
        // the age again in the chosen colour.
        var mark = Plate("Mark", default, size, Palette.Ink, radius: 70).With(Label("Text", age, default, size, 120, ChosenAge));
        return Plate(age, default, size, Quiet, radius: 70).With(
            Choice(mark, settings.changeAge),
            Label("Text", age, default, size, 120, Brown),
            mark);
    }

    private static Node AvatarStrip(MainSettings settings, Vec2 at)
    {
        // Twelve avatars at a sixth of AvatarStep make the content two views wide.
        const float Spacing = MainSettings.AvatarStep / AvatarsInView;
        // The query is lazy: the avatars are built as Row walks through it, and a second walk
        // would build a second set.
        var avatars = Enumerable.Range(0, AvatarCount).Select(number => Avatar(settings, $"avatar_{number:00}"));
        return new Node("Avatar", at)
        {
            new Node("ScrollView", size: (MainSettings.AvatarStep, 330))
            {
                new ScrollView { Vertical = false, Ends = ScrollEnds.Clamped }.As(out settings.avatarStrip),
                Row("Content", default, Spacing, avatars)
                    .With(new ToggleGroup().As(out settings.avatars))
                    .Set(content => content.Size = (Spacing * AvatarCount, 330)),
            },
            RoundButton("Left", Glyph.Previous, (-1150, 0), () => settings.chooseAvatar(true), size: 220),
            RoundButton("Right", Glyph.Next, (1150, 0), () => settings.chooseAvatar(false), size: 220),
        };
    }

    private static Node Avatar(MainSettings settings, string name)
    {
        // The picture is added after the mark and would cover part of the tick, so the tick gets a
        // higher order.
        var mark = new Node("Mark")
        {
            Plate("Frame", default, (320, 320), ChosenFrame, 160),
            Badge("Tick", Glyph.Yes, (105, -100), 110).Set(tick => tick.Order = 1),
        };
        // The picture, 266 wide, lies over both discs and leaves a rim: 5 on either side of the
        // plain frame of 276, and 27 once the mark of 320 shows.
        return new Node(name, size: (320, 320)).With(
            Choice(mark, settings.changeAvatar),
            Plate("Frame", default, (276, 276), Frame, 138),
            mark,
            Picture("Picture", MainProfile.AvatarPicture(name), size: (266, 266)));
    }

    private static Toggle Choice(Node mark, Action<Toggle> choose)
    {
        var toggle = new Toggle { Mark = mark };
        toggle.Changed += isOn =>
        {
            // Choosing another toggle of a group also turns the former one off, and that change
            // must neither click nor report a choice.
            if (!isOn)
                return;
            Clicks.Play();
            choose(toggle);
        };
        return toggle;
    }
}
