/*
 * Lays the whole book of presents out as one tree, thirteen to a row, each scaled to its cell.
 */
using Brightnook.Games.GameRewards;
using Brightnook.Games.Main;

namespace Brightnook.Workbench.Sheets;

/// <summary>All 104 presents on one page, in the order in which they are won, each fitted into a cell with its number.</summary>
internal sealed class PresentSheet() : Sheet("GameRewards", "presents")
{
    private const int Columns13 = 13;
    private const float Cell = 4;

    public override int Columns => 1;

    public override IEnumerable<Shot> Shots => [new Shot("All 104 presents", Everyone)];

    private static Node Everyone()
    {
        var sheet = new Node("Presents");
        foreach (var present in PresentBook.All)
        {
            // The id, not the place in the book, picks the cell: 30 gives column 4 and row 2, so
            // (16, -8). An id that is not a whole number throws.
            var number = int.Parse(present.Id);
            var at = new Vec2(number % Columns13 * Cell, -(number / Columns13) * Cell);
            var creature = Assets.Template(Presents.TemplateKey(present.Id)).Instantiate();
            var art = creature["Art"];
            var box = art.Rect;
            // The smaller ratio keeps the proportions: art 6.4 by 2.9 gets 0.5, not 1.
            var fit = Math.Min(3.2f / box.Width, 2.9f / box.Height);
            creature.UniformScale = fit;
            // The art's centre is scaled along with it, so subtracting it scaled puts that centre
            // 0.25 above the cell's, leaving room for the label.
            creature.Position = at + (0, 0.25f) - (art.Position + box.Center) * fit;
            sheet.Add(new Node($"Cell{present.Id}", at) { new Box(number < 15 ? Color.Hex(0xFFF4DC) : number < 35 ? Color.Hex(0xDDF4FF) : Color.Hex(0xDDE8FF)) })
                .Set(cell => cell.Size = (Cell - 0.15f, Cell - 0.15f));
            sheet.Add(creature);
            sheet.Add(new Node($"Label{present.Id}", at + (0, -1.7f), scale: 0.01f, size: (380, 60))
            {
                new Text($"{present.Id} {present.Creature}", 34, Color.Hex(0x3B2A5A)),
            });
        }
        return sheet;
    }
}
