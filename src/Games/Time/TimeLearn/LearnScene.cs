/*
 * Lays out the book and fills the fields of TimeLearnControl. Tabs and pages belong together by
 * position: the tabs come from Lessons, the pages are written out in the same order, and the
 * control opens a page by the index of its tab. The helpers below derive translation keys and
 * picture paths from the names and minutes they are given, so renaming a lesson or a tile also
 * changes which texts and pictures are looked up.
 */
using static Brightnook.Games.Time.ClockProps;

namespace Brightnook.Games.Time;

/// <summary>A big book, open on a school desk: the clock or a drawing on the left, the lesson and its buttons on the right.</summary>
internal static class LearnScene
{
    private const string Art = "Time/TimeLearn/";
    private const float PageMiddle = 730;

    /// <summary>The book is drawn for the whole stage; smaller, it leaves room for the tabs, the page buttons and the owl.</summary>
    private const float BookScale = 0.9f;

    /// <summary>
    /// The order is binding, because TimeLearnControl knows pages by index: 1 is the page on which
    /// it fades the hands, and on 3 and 4, quarters and minutes, it hides the clock, since a
    /// picture lies in its place.
    /// </summary>
    private static readonly string[] Lessons = ["face", "hands", "hours", "quarters", "minutes", "reading", "past"];
    /// <summary>
    /// Paired by position with the pictures example-1 to example-3, so 3:25 goes with example-1.
    /// </summary>
    private static readonly ClockTime[] ReadTimes = [new(3, 25), new(8, 42), new(11, 55)];
    /// <summary>
    /// Paired by minute instead: 3:15 takes the picture past-15, which the list of quarters shows
    /// too.
    /// </summary>
    private static readonly ClockTime[] PastTimes = [new(3, 15), new(3, 30), new(3, 45)];
    private static readonly Vec2 LeftPage = (-PageMiddle, -110);
    private static readonly Vec2 Activity = (PageMiddle, -450);

    /// <summary>
    /// What lies on the desk shrinks with it, so the page middle at 730 ends up at 657 on the
    /// stage. The tabs, the round buttons and the owl stand outside the desk and keep their full
    /// size.
    /// </summary>
    public static Node Build(TimeLearnControl book) => Stage(book,
        Backdrop(Art + "classroom"),
        Row("Tabs", at: (0, 810), spacing: 350, Lessons.Select(Tab)).As(out book.tabs),
        new Node("Desk")
        {
            Picture("Book", Art + "book", at: (0, -110)).Set(sheets => sheets.Order = TimeLearnControl.BookOrder),
            AnalogClock.Build(TimeUI.Selected, LeftPage, scale: 0.9f).Set(OnTheBook).As(out book.clock),
            new Node("Pages")
            {
                Page("face",
                    Picture("Caterpillar", Art + "caterpillar", Activity - (130, 0)),
                    RoundButton("Random", "stock/game-die", Activity + (490, -170), book.randomTime, size: 300, Palette.Purple)),
                Page("hands", Row("Buttons", Activity, spacing: 620,
                    Tile("HourHand", "hour-hand", Palette.Red, book.hourHandFade, width: 580),
                    Tile("MinuteHand", "minute-hand", Palette.Blue, book.minuteHandFade, width: 580))),
                Page("hours", Row("Buttons", Activity, spacing: 430,
                    Tile("Hour", "turn-60", Palette.Green, book.buttonHour),
                    Tile("Half", "turn-30", Palette.Orange, book.buttonHalf),
                    Tile("Quarter", "turn-15", Palette.Pink, book.buttonQuater))),
                Page("quarters", Picture("Pizzas", Art + "pizzas", LeftPage), QuarterList(book),
                    Picture("Arrow", Glyph.Next.PictureName(), Activity + (590, 0), (130, 130), Palette.Orange)
                        .Set(arrow => arrow.Rotation = -90).As(out book.rectButton)),
                Page("minutes", Picture("Ring", Art + "minute-ring", LeftPage), Picture("Hops", Art + "hops", Activity)),
                Page("reading", Row("Buttons", Activity, spacing: 430,
                    ReadTimes.Select((time, i) => Example($"ReadTime{i + 1}", $"example-{i + 1}", time, Palette.Bright(i + 2), book)))),
                Page("past", Row("Buttons", Activity, spacing: 430,
                    PastTimes.Select((time, i) => Example($"PastTime{i + 1}", $"past-{time.Minute}", time, Palette.Bright(i + 1), book)))),
            }.Set(OnTheBook).As(out book.pages),
        }.Set(desk => desk.UniformScale = BookScale),
        RoundButton("Previous", Glyph.Previous, at: (-1630, -20), book.previousPage, size: 280).Set(OnTheBook).As(out book.previous),
        RoundButton("Next", Glyph.Next, at: (1630, -20), book.nextPage, size: 280).Set(OnTheBook).As(out book.next),
        Owl(at: (-1600, -980), scale: 0.62f).Set(OnTheBook).As(out book.owl),
        BackButton(book.backHome));

    /// <summary>
    /// Comes to 4, above the book at 2 and the open tab at 3; the closed tabs lie at 1.
    /// </summary>
    private static void OnTheBook(Node node) => node.Order = TimeLearnControl.BookOrder + 2;

    /// <summary>
    /// The position is left at its default because Row spreads the tabs out. The hit zone is what
    /// lets a touch reach updateHitCollider in the control.
    /// </summary>
    private static Node Tab(string lesson, int index) => Plate(lesson, default, (320, 280), Palette.Bright(index)).HitZone(margin: 10).With(
        Plate("Patch", at: (0, 12), (270, 210), Color.White, radius: 44),
        Picture("Icon", $"{Art}tab-{lesson}", at: (0, 12), size: (240, 190)));

    /// <summary>
    /// Pages start inactive, and ShowPage opens the current one. The node's name matters beyond the
    /// layout, since ShowPage also builds the path of the voice clip from it.
    /// </summary>
    private static Node Page(string lesson, params ReadOnlySpan<Part> content) => new Node(lesson, active: false)
    {
        Caption($"timegame_learn_{lesson}_title", at: (PageMiddle, 520), size: (1260, 180), fontSize: 130, Palette.Purple.Darker()),
        Reading("Lesson", "", at: (PageMiddle, 170), size: (1240, 490), fontSize: 84).With(new Phrase($"timegame_learn_{lesson}")),
    }.With(content);

    /// <summary>
    /// The caption's key comes from the name: HourHand gives timegame_learn_hourhand. The invariant
    /// lower case keeps that key the same under any system culture.
    /// </summary>
    private static Node Tile(string name, string picture, Color color, Action onClick, float width = 400) =>
        Tile(name, picture, color, onClick, width, Caption($"timegame_learn_{name.ToLowerInvariant()}", default, (width - 90, 160), 66));

    /// <summary>
    /// The minute is padded to two digits, so five past three would read 3:05 and not 3:5. The
    /// click passes on the time itself, and RunTo works out how far the hands have to go.
    /// </summary>
    private static Node Example(string name, string picture, ClockTime time, Color color, TimeLearnControl book) =>
        Tile(name, picture, color, () => book.RunTo(time), 400, Reading("Time", $"{time.Numeral}:{time.Minute:00}", default, (320, 160), 112));

    /// <summary>
    /// Both kinds of tile end here. The white patch is 70 narrower and 88 lower than the tile,
    /// which leaves a coloured rim of 35 at the sides and 44 above and below.
    /// </summary>
    private static Node Tile(string name, string picture, Color color, Action onClick, float width, Node words) =>
        TileButton(name, default, (width, 640), color, onClick, radius: 70,
            Plate("Patch", default, (width - 70, 552), Color.White, radius: 40),
            Picture("Picture", Art + picture, at: (0, 95), size: (width - 100, 320)),
            new Node("Words", at: (0, -180)) { words });

    /// <summary>The four quarters of an hour, to scroll through.</summary>
    private static Node QuarterList(TimeLearnControl book)
    {
        // Four rows of 270 with three gaps of 24 make 1152 against a window of 720, so there is
        // something to scroll. Scrolled drives the arrow beside the list.
        var list = new ScrollView { Horizontal = false };
        list.Scrolled += book.scrollRectCallBack;
        return new Node("List", Activity - (70, 0), size: (1140, 720))
        {
            list,
            new Node("Content")
            {
                new ColumnLayout { Spacing = 24, FitContent = true },
                Enumerable.Range(0, 4).Select(quarter => QuarterRow(15 * quarter, Palette.Bright(quarter + 1))),
            },
        };
    }

    /// <summary>
    /// The minute, one of 0, 15, 30 and 45, names the row and selects both its picture and its
    /// phrase.
    /// </summary>
    private static Node QuarterRow(int minute, Color color) => Plate($"{minute}", default, (1120, 270), color.Paler()).With(
        Picture("Clock", $"{Art}past-{minute}", at: (-410, 0), size: (250, 250)),
        Reading("Words", "", at: (135, 0), size: (780, 230), fontSize: 88).With(new Phrase($"timegame_learn_past_{minute}")));
}
