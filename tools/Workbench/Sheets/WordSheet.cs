using Brightnook.Games.Controls;
using Brightnook.Games.Kit;

namespace Brightnook.Workbench.Sheets;

/// <summary>Every picture of the shared word library as the child meets it, without a caption, so that a fresh reader can name them.</summary>
internal sealed class WordPictures() : Sheet("Kit", "words")
{
    private const int PerPage = 50;
    private const int Pages = 4;
    private static readonly Vec2 Cell = (370, 370);

    public override int Columns => 1;

    public override IEnumerable<Shot> Shots => Enumerable.Range(0, Pages).Select(page => new Shot($"Words {page + 1}", () => Page(page)));

    private static Node Page(int page) => Ui.Grid("Words", default, 10, Cell, WordLibrary.Words.Skip(page * PerPage).Take(PerPage)
        .Select(word => Ui.Picture(word, WordLibrary.Picture(word), size: (300, 300))));
}
