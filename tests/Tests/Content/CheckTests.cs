/*
 * Declares a family with good and bad entries side by side and compares the reports of the two
 * content checks with the exact faults expected. One test covers the catalogue's labels, templates
 * and packs, the other a table of translations.
 */
using Brightnook.Workbench.Content;
using static Brightnook.Tests.Content.Library;

namespace Brightnook.Tests.Content;

public sealed class CheckTests
{
    [Fact]
    public void Each_kind_of_bad_declaration_is_found_and_good_ones_are_not()
    {
        // Box and crate are written differently but paint the same red square, while ball is
        // blank.
        using var library = new Library(
            ("box.svg", Picture()), ("crate.svg", Picture("""<path d="M0 0H100V100H0z" fill="#f00"/>""")), ("ball.svg", Picture("")));
        // The long German word fits a sign 2000 wide and spills out of one 40 wide.
        static Node Sign(float width) => new("Sign", size: (width, 100)) { new Text("Streichholzschachtel", size: 60) };
        library.Catalogue.Family("Toys")
            .Label("Good", "box", "ball").Template("Wide", () => Sign(2000)).Label("Only_English", "box")
            .Label("Twins", "box", "ball", "crate")
            .Label("Lost", "box", "kite")
            .Label("Some_English", "box").Label("Some_Spanish", "box").Label("Some_French", "box")
            .Template("Narrow", () => Sign(40))
            .Pack("Cooking_Pizza");

        // Collection demands these five faults in this order and no more, which also clears the
        // good entries. Only_English passes because no other language has its label, whereas Some_
        // exists in three and so lacks German.
        Assert.Collection(
            CatalogueCheck.Faults("Toys"),
            fault => Assert.Equal("Twins: box and crate are the same picture", fault),
            fault => Assert.Matches("^Lost: .*kite", fault),
            fault => Assert.Matches("Narrow.*overflows", fault),
            fault => Assert.StartsWith("Some_German is missing", fault),
            fault => Assert.StartsWith("Cooking_Pizza is built in", fault));
    }

    [Fact]
    public void An_empty_cell_of_a_text_table_is_found() => Assert.Equal(
        ["texts.tsv: \"no\" has no German text"],
        LanguageCheck.Untranslated("texts.tsv", "key\tEN\tES\tDE\tFR\nyes\tYes\tSí\tJa\tOui\nno\tNo\t=\t\tNon\n"));
}
