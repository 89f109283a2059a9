/*
 * Lays out the shared controls and pictures, and the pale forms of the dot pictures, without
 * running any game's scene. Each shot builds a small tree of nodes through Ui, Props, Curtain or
 * PalePicture. Buttons and cards are given null in place of an action, since they are here only to
 * be seen. The lists of names at the end of KitPieces supply the asset paths for its cards and
 * scenery.
 */
using Brightnook.Games.Controls;
using Brightnook.Games.Kit;

namespace Brightnook.Workbench.Sheets;

/// <summary>What the families share, each piece as it is shown, to hold against the look of the app.</summary>
internal sealed class KitPieces() : Sheet("Kit", "pieces")
{
    public override int Columns => 4;

    /// <summary>
    /// The fixed shots come first, then one for each scenery name, so a new scenery picture needs
    /// only its name in the list below.
    /// </summary>
    public override IEnumerable<Shot> Shots =>
    [
        new("round buttons", () => Ui.Grid("Buttons", default, 9, (420, 420),
            Enum.GetValues<Glyph>().Select(glyph => Ui.RoundButton(glyph.ToString(), glyph, default, null)))),
        new("pills and drop-down", () => new Node("Pills")
        {
            Ui.PillButton("Play", "Play", (-700, 300), (900, 240), Palette.Green, null),
            Ui.PillButton("Later", "Later", (700, 300), (900, 240), Palette.Orange, null),
            Ui.Choice("Choice", ["1", "2", "3"], (0, -200), null),
        }),
        new("panel", () => Ui.Panel("Panel", default, (2200, 1300)).With(
            Ui.Label("Title", "Well done!", (0, 350), (1800, 260), 150),
            Ui.Row("Stars", (0, 0), 360, Enumerable.Range(0, 3).Select(index => Ui.Picture($"Star{index}", "Kit/star", size: (300, 300)))),
            Ui.RoundButton("Yes", Glyph.Yes, (0, -400), null))),
        new("cards", () => Ui.Row("Cards", default, 900, Palette.Rainbow.Take(4).Select((color, index) =>
            Ui.Card($"Card{index}", $"Kit/Balloons/{Balloons[index]}", null, color)))),
        new("host", () => Ui.Row("Hosts", default, 1400, Props.Bear(default), Props.Bear(default, scale: 0.6f))),
        new("hint hand", () => new Node("Hint") { Ui.Picture("Ripple", "Kit/ripple"), Ui.Picture("Hand", "Kit/hand") }),
        new("curtain", () => Curtain.Build(closed: true)),
        new("cloud curtain", () => Curtain.Build(closed: true, picture: "Kit/cloud-curtain")),
        .. Scenery.Select(name => new Shot(name, () => Ui.Picture(name, $"Kit/Scenery/{name}"))),
    ];

    /// <summary>
    /// Paired by index with the first four rainbow colours for the cards. Taking more colours
    /// without adding names here would index past the end.
    /// </summary>
    private static readonly string[] Balloons = ["red", "yellow", "green", "blue"];

    /// <summary>
    /// Each name serves as the caption, the node's name and the last part of the path under
    /// Kit/Scenery, so it must match the picture's key exactly.
    /// </summary>
    private static readonly string[] Scenery =
    [
        "sky", "sky-sunset", "sky-night", "hills", "meadow", "forest", "beach", "underwater", "room", "playroom",
        "tree", "tree-apple", "tree-autumn", "tree-blossom", "tree-far", "pine", "bush", "cloud", "cloud-long", "sun", "moon",
        "waves", "coral", "seaweed", "rock", "fence", "flower-pink", "flower-white", "flower-yellow", "grass", "mushroom",
        "bunting", "shelf", "rug", "window",
    ];
}

/// <summary>Every picture to join in its full colours beside the pale form that waits on the card, large enough to judge each part.</summary>
internal sealed class KitPalePictures() : Sheet("Kit", "pale-pictures")
{
    public override int Columns => 5;

    public override IEnumerable<Shot> Shots => DotPicture.All.Select(picture => new Shot(picture.Name, () =>
    {
        // The pale form is made from this same sprite, so the two halves always show one picture.
        // They are 1000 wide and centred at -600 and 600, which leaves a gap of 200 between them
        // and 100 of paper at either side. KeepAspect stops a picture that is not square from
        // being stretched to fill its half.
        var sprite = Assets.Sprite(picture.Picture);
        return new Node("Pair")
        {
            Ui.Plate("Paper", default, (2400, 1200), Palette.Paper, radius: 30),
            new Node("Full", (-600, 0), size: (1000, 1000)) { new Image(sprite) { KeepAspect = true } },
            new Node("Pale", (600, 0), size: (1000, 1000)) { new Image(PalePicture.Of(sprite)) { KeepAspect = true } },
        };
    }));
}
