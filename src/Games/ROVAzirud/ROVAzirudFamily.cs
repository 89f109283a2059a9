/*
 * Ties the scene paths of the letter forest to the code that builds them. Declare registers the
 * four menu scenes itself and hands the shelf to three helpers for the rest. Controls leave for a
 * scene by the same constants, as SightWordControl does for its lobby and for a replay, so a path
 * must stay equal on both sides.
 */
namespace Brightnook.Games.ROVAzirud;

/// <summary>The letter forest: a hub, and a lobby each for letters in space, phonics and sight words.</summary>
public sealed class ROVAzirudFamily() : Family("ROVAzirud")
{
    public const string Hub = "ROVAzirud/Game_ROVAzirudMain/ROVAzirudMain";
    public const string AtoZLobby = "ROVAzirud/Game_ROVAzirudMain/ROVAzirudAtoZ";
    public const string PhonicsLobby = "ROVAzirud/Game_ROVAzirudMain/ROVAzirudPhonics";
    public const string SightWordsLobby = "ROVAzirud/Game_ROVAzirudMain/ROVAzirudSightWords";
    public const string PhonicsGame = "ROVAzirud/Game_Phonics/Scenes/PhonicsGame";
    public const string SightWordsGame = "ROVAzirud/Game_SightWords/Scenes/SightWordsGame";

    public override IEnumerable<MenuEntry> Icons => [new(MenuIcon.LetterForest, Hub)];

    /// <summary>The scene of a letters-in-space game, by its name.</summary>
    public static string InSpace(string game) => $"ROVAzirud/Game_DazuInSpace/{game}/{game}";

    public override void Declare(Shelf shelf)
    {
        SpaceShelf.Declare(shelf);
        // Each scene is given as a lambda, so its control is created when the lambda runs and not
        // while the shelf is being filled.
        shelf.Pack(nameof(MenuIcon.LetterForest), Name, WordLibrary.Folder)
            .Scene(Hub, () => HubScene.Build(new ROVAzirudMain()))
            .Scene(AtoZLobby, () => LobbyScenes.AtoZ(new ROVAzirudAtoZMain()))
            .Scene(PhonicsLobby, () => LobbyScenes.Phonics(new ROVAzirudPhonicsMain()))
            .Scene(SightWordsLobby, () => LobbyScenes.SightWords(new ROVAzirudSightWordsMain()));
        PhonicsScenes.Declare(shelf);
        SightWordScenes.Declare(shelf);
    }
}
