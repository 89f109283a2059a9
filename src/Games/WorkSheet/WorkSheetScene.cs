/*
 * Builds the worksheet screen's node tree and wires it to a new WorkSheetControl. Build lays out
 * the tabs, the sheets, the buttons and the notices, and fills the control's fields through the
 * out arguments of As. Tabs and sheets both come from Kinds, whose order ties a tab's id to its
 * toggle and its panel. Each sheet gets a WorkSheetDownloader of its own, while the one save
 * button goes through the control to whichever sheet is shown.
 */
using static Brightnook.Games.Main.Forms;

namespace Brightnook.Games.WorkSheet;

/// <summary>A craft table, with the kinds of sheet on its left and the chosen sheet on its right. Their shadows are in the backdrop.</summary>
internal static class WorkSheetScene
{
    private static readonly Vec2 SheetAt = (960, 130);
    private static readonly Vec2 SheetSize = (1146, 1621);
    private static readonly Vec2 TabSize = (560, 600);

    /// <summary>
    /// The position is the tab's id, which is also what the preferences store. "opposite" must stay
    /// last, at 5: WorkSheetControl counts the language panels from there, and Build replaces the
    /// last sheet by them.
    /// </summary>
    private static readonly (string Kind, string FirstSheet)[] Kinds =
        [("alphabets", "a"), ("number", "0"), ("maze", "1"), ("shadows", "1"), ("wordsearch", "1"), ("opposite", "1")];

    public static Node Build()
    {
        // Made first, because the handlers and the out arguments below need it.
        var control = new WorkSheetControl();
        var sheets = Kinds.Select(kind => $"sheet_{kind.Kind}_{kind.FirstSheet}").ToList();
        // The last name, "sheet_opposite_1", becomes four, such as "sheet_opposite_1_en". With the
        // five other kinds that makes nine sheets, numbered 0 to 8 in the order ShowWorkSheetPanel
        // expects.
        var inEachLanguage = WorkSheetControl.OppositesLanguages.Select(code => $"{sheets[^1]}_{code.ToLowerInvariant()}");
        return Scene(
            control,
            Backdrop("WorkSheet/table"),
            Caption("worksheet_title", (-560, 800), (1600, 220), 140).Outlined(Color.White, 18),
            Grid("Tabs", (-720, -80), columns: 3, TabSize + (50, 70), Kinds.Select((kind, id) => Tab(control, kind.Kind, id)))
                .With(new ToggleGroup().As(out control.toggleGroupInstance)),
            new Node("Sheets", SheetAt) { sheets.SkipLast(1).Concat(inEachLanguage).Select(Sheet) }.As(out control.worksheetPanels),
            PillButton("worksheet_savetogallery", (SheetAt.X, -850), (SheetSize.X, 220), Palette.Green, control.SaveShownSheet),
            BackButton(control.backHome),
            Panels(control)).With(new AudioSource().As(out control.audioSource));
    }

    private static Node Tab(WorkSheetControl control, string kind, int id)
    {
        // At 600 by 640, the mark reaches 20 beyond the card on each side and shows as a rim; its
        // radius is larger by the same 20, so the corners run parallel.
        var mark = Plate("Mark", default, TabSize + (40, 40), Palette.Bright(id), radius: 100);
        return new Node(kind, size: TabSize).With(
            new Toggle(Switched) { Mark = mark },
            mark,
            Plate("Card", default, TabSize, Palette.Paper, radius: 80),
            Picture("Picture", $"WorkSheet/Tabs/{kind}", (0, 65)),
            Caption($"worksheet_{kind}", (0, -205), (TabSize.X - 50, 120), 78));

        void Switched(bool isOn)
        {
            // A tab that is switched off also reports here; without this check it would select
            // itself again.
            if (!isOn)
                return;
            Clicks.Play();
            control.SelectToggle(id);
        }
    }

    private static Node Sheet(string name, int number)
    {
        var sheet = new WorkSheetDownloader();
        // Measured from the sheet's middle: (573, 810.5) less (10, 60) gives (563, 750.5), near
        // the upper right corner. The three badges share this place, as the downloader shows at
        // most one at a time.
        var corner = SheetSize / 2 - (10, 60);
        // The two-digit number and underscore are the three characters that WorkSheetDownloader
        // cuts off. Sheets start inactive, and selecting a tab shows one.
        return new Node($"{number:00}_{name}", size: SheetSize, active: false)
        {
            sheet,
            ClickingButton(sheet.DownloadImage),
            Picture("Page", $"WorkSheet/Sheets/{name}", size: SheetSize),
            Badge("Download", Glyph.Download, corner, 240).As(out sheet.downloadIcon),
            Badge("Busy", "stock/hourglass-not-done", corner, 240, Palette.Yellow).As(out sheet.busyIcon),
            Badge("Tick", Glyph.Yes, corner, 240).As(out sheet.tickIcon),
        };
    }

    /// <summary>
    /// Cancelling the access notice must go through the control, because a sheet is still waiting
    /// for an answer. The other notices open after the sheet has been reset, so their cancel and OK
    /// buttons only hide them.
    /// </summary>
    private static Node Panels(WorkSheetControl control) => new("Panels")
    {
        Notice(
            "Access", "stock/framed-picture", "worksheet_access_title", "worksheet_access_text",
            Answer("button_cancel", Quiet, control.RefuseAccess),
            Answer("worksheet_access_allow", Palette.Green, control.AcceptToAccess)).As(out control.askForAccessPanel),
        Notice(
            "Refused", "stock/locked", "worksheet_refused_title", "worksheet_refused_text",
            Answer("button_cancel", Quiet, () => control.askForAccessPanel2.Active = false),
            Answer("worksheet_refused_open", Palette.Green, control.GoToSetting)).As(out control.askForAccessPanel2),
        Notice(
            "Saved", "stock/printer", "worksheet_saved_title", "worksheet_saved_text",
            Answer("button_ok", Palette.Green, () => control.saveCompletePanel.Active = false)).As(out control.saveCompletePanel),
        Notice(
            "Offline", "stock/electric-plug", "worksheet_offline_title", "worksheet_offline_text",
            Answer("button_ok", Palette.Green, () => control.noInternetPanel.Active = false)).As(out control.noInternetPanel),
    };
}
