namespace Brightnook.Games.SpellingGame;

/// <summary>Spelling: a lobby of fliers, spell the word and fill in the blank.</summary>
public sealed class SpellingGameFamily() : Family("SpellingGame")
{
    public const string Lobby = "SpellingMain";
    public const string Spell = "SpellingGame";
    public const string FillTheBlank = "SpellingFillTheBlank";

    public override IEnumerable<MenuEntry> Icons => [new(MenuIcon.SpellingGame, Lobby)];

    public override void Declare(Shelf shelf)
    {
        shelf.Pack(nameof(MenuIcon.SpellingGame), Name, WordLibrary.Folder)
            .Scene(Lobby, () => LobbyScene.Build(new SpellingMainControl()))
            .Scene(Spell, () => BoardScene.Build(new SpellingControl()))
            .Scene(FillTheBlank, () => BoardScene.Build(new SpellingFillInBlankControl()));

        // The games ask for their words and letters by keys of their own; the pictures and voices are the kit's.
        foreach (var word in SpellingWords.Three.Concat(SpellingWords.Four))
        {
            shelf.Asset(SpellingKeys.WordPicture(word), () => Assets.Sprite(WordLibrary.Picture(word)))
                .Alias(SpellingKeys.WordVoice(word), WordLibrary.Voice(word));
        }
        foreach (var letter in SpellingWords.Alphabet)
            shelf.Alias(SpellingKeys.LetterVoice(letter), SpellingKeys.LetterName(letter));
    }
}
