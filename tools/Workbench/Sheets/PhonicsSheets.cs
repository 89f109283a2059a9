/*
 * Builds a contact sheet with a shot for each choice in the phonics lobby's tabs. Captions are
 * made while the shots are listed, but the words are looked up and drawn only when a shot runs its
 * build function, as content may load only there.
 */
using Brightnook.Games.Controls;
using Brightnook.Games.Kit;
using Brightnook.Games.ROVAzirud;

namespace Brightnook.Workbench.Sheets;

/// <summary>For each button of the phonics lobby, every word of the table that has its sound: the picture, and the word beneath.</summary>
internal sealed class PhonicsWords() : Sheet("ROVAzirud", "phonics-words")
{
    private const int Columns7 = 7;
    private static readonly Vec2 Cell = (600, 500);

    public override int Columns => 2;

    public override IEnumerable<Shot> Shots => Enum.GetValues<PhonicsTopic>().SelectMany(PhonicsChoice.Tab)
        .Select(choice => new Shot(Caption(choice), () => Words(choice)));

    private static string Caption(PhonicsChoice choice) => choice.Topic switch
    {
        PhonicsTopic.beginningSound => $"begins with {choice.Letter}",
        PhonicsTopic.endingSound => $"ends with {choice.Letter}",
        _ => $"short {choice.Letter}",
    };

    private static Node Words(PhonicsChoice choice)
    {
        // The result is discarded: the lookups below are static and depend on this call having
        // read the table first.
        PhonicsItemsReader.Read(Assets.Text("ROVAzirud/Game_Phonics/items.json").Text);
        var words = choice.Topic switch
        {
            PhonicsTopic.beginningSound => PhonicsItemsReader.getBeginningIncluNameList(choice.Letter),
            PhonicsTopic.endingSound => PhonicsItemsReader.getEndingIncluNameList(choice.Letter),
            _ => PhonicsItemsReader.getShortVowelInclusiveList(choice.Letter),
        };
        return Ui.Scene(new Group(), Ui.Backdrop("Kit/Scenery/room"),
            Ui.Grid("Words", at: (0, -40), Columns7, Cell, words.Select(Word)));
    }

    /// <summary>
    /// The picture spans -105 to 225 and the word -245 to -115, which leaves 10 units between them
    /// and keeps both inside the cell's 500.
    /// </summary>
    private static Node Word(string word) => new(word, size: Cell)
    {
        Ui.Picture("Picture", WordLibrary.Picture(word), at: (0, 60), size: (330, 330)),
        Ui.Reading("Word", word, at: (0, -180), size: (560, 130), fontSize: 110, Palette.Ink),
    };
}
