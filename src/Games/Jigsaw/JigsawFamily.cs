/*
 * Maps the asset keys and scene names that the jigsaw's other classes ask for to the art, sounds
 * and factories behind them. The menu icon leads to the lobby, which leads on to the game. Declare
 * walks the categories, then their pictures, then the grids, building its keys with the same
 * JigsawCategory and JigsawGrid helpers that the lobby and game load by, so a change to a helper's
 * format reaches both sides.
 */
namespace Brightnook.Games.Jigsaw;

public sealed class JigsawFamily() : Family("Jigsaw")
{
    public const string Lobby = "JigsawMain";
    public const string Game = "Jigsaw";
    public const string Workbench = "Assets/Games/Jigsaw/Workbench/DownloadButton.scene";
    public const string Board = "Jigsaw/Game/board";

    /// <summary>The small grid of a difficulty's pieces.</summary>
    public static string Sample(JigsawGrid grid) => "Jigsaw/Game/sample-" + grid.Folder;

    public override IEnumerable<MenuEntry> Icons => [new(MenuIcon.JigsawPuzzle, Lobby)];

    public override void Declare(Shelf shelf)
    {
        shelf.Scene(Lobby, () => JigsawScenes.Lobby(new JigsawMain()))
            .Scene(Game, () => JigsawScenes.Game(new JigsawControl()))
            .Scene(Workbench, () => JigsawScenes.DownloadBench(new DownloadBench()))
            .Label(JigsawCategory.MainBackground, "Jigsaw/Lobby/main");

        foreach (var language in Language.All)
            shelf.Alias(JigsawCategory.TitleKey(language.Code, JigsawCategory.MainTitle), $"Jigsaw/Titles/{language.Code}/main");
        foreach (var grid in JigsawGrid.All)
            shelf.Asset(Sample(grid), () => PieceCutter.Sample(grid));

        // The index feeds the cutting seed below, so reordering the categories changes how their
        // pictures are cut.
        foreach (var (place, category) in JigsawCategory.All.Index())
        {
            // The game's background comes with the category's pictures, in its pack.
            shelf.Label(category.Background, "Jigsaw/Lobby/" + category.Name)
                .Label(category.Thumbnails, JigsawCategory.PictureNames.Select(picture => JigsawCategory.WholePicture(category.Label, picture)))
                .Alias(JigsawCategory.GameBackground(category.Label), category.Folder + "/Background")
                .Alias(JigsawCategory.LobbySound(category.Label), "Jigsaw/Sounds/" + category.Name);
            foreach (var language in Language.All)
                shelf.Alias(JigsawCategory.TitleKey(language.Code, category.Title), $"Jigsaw/Titles/{language.Code}/{category.Name}")
                    .Alias(JigsawCategory.NameVoice(language.Code, category.Label), $"Jigsaw/Voice/{language.Code}/{category.Name}");

            // The number also indexes Things, so each category needs at least PictureCount names
            // there.
            foreach (var (number, picture) in JigsawCategory.PictureNames.Index())
            {
                var whole = $"{category.Folder}/Pictures/{picture}";
                shelf.Alias(JigsawCategory.WholePicture(category.Label, picture), whole);
                // Only the picture's own sound is taken from this set; its key holds no language,
                // so any code would give the same one.
                var sounds = JigsawCategory.PictureSounds("EN", category.Label, picture);
                shelf.Alias(sounds[1], "Jigsaw/Sounds/" + category.Things[number]);
                foreach (var language in Language.All)
                    shelf.Alias(JigsawCategory.PictureSounds(language.Code, category.Label, picture)[0],
                        $"Jigsaw/Voice/{language.Code}/{category.Things[number]}");
                foreach (var (level, grid) in JigsawGrid.All.Index())
                {
                    // One seed serves all pieces of a cut, and each cut has its own: ocean (2),
                    // picture 3, 5x5 (4) gives 234. The digits stay apart while numbers and levels
                    // are below 10.
                    var seed = place * 100 + number * 10 + level;
                    for (var piece = 1; piece <= grid.Count; piece++)
                    {
                        // A for loop's variable is shared by its lambdas: without this copy, a 2x1
                        // factory run after the loop would see piece 3.
                        var cut = piece;
                        shelf.Asset(JigsawGrid.PieceKey(category.Label, picture, grid, piece),
                            () => PieceCutter.Piece(Assets.Artwork(whole).Sprite, grid, seed, cut));
                    }
                }
            }
            if (!SubLobbyButton.LocalGames.Contains(category.Label))
                shelf.Pack(category.Label, category.Folder);
        }
    }
}
