/*
 * Registers with the shelf what the lobby and the picture scenes load by key. Declare adds the two
 * scenes, then walks DragDropPlace.All for each place's template, empty picture, voices and pack.
 * Scenes and pictures are given as lambdas that build them.
 */
namespace Brightnook.Games.DragDrop;

/// <summary>Drag and drop: a lobby of fifteen picture scenes, and the game that plays them one after another in a cycle.</summary>
public sealed class DragDropFamily() : Family("DragDrop")
{
    public const string Lobby = "Assets/Games/DragDrop/DragDropMain/Scenes/DragDropMain.scene";
    public const string Game = "Assets/Games/DragDrop/Scenes/DragDrop.scene";

    /// <summary>What a card's label has before the scene's folder.</summary>
    public const string LabelPrefix = "DragDrop_";

    public const string Level = "ShapePuzzles";

    public override IEnumerable<MenuEntry> Icons => [new(MenuIcon.DragDrop, Lobby)];

    public override void Declare(Shelf shelf)
    {
        // Each build makes a new control, so what must outlast a scene is kept in DragVisit.
        shelf.Scene(Lobby, () => DragDropScenes.Lobby(new DragMain()))
            .Scene(Game, () => DragDropScenes.Game(new DragControl()));

        foreach (var place in DragDropPlace.All)
        {
            var scene = place;
            // DragControl.Start spells out this template key itself, so a change to its form must
            // be made there too.
            shelf.Template(place.Template, () => DragDropPicture.Build(scene))
                .Asset(place.Empty, () => DragDropPicture.Empty(scene));
            foreach (var language in Language.All)
            {
                // The key DragControl asks for leads to the clip in the scene's own folder: Farm's
                // title is at DragDrop/Farm/Voice, under the language's code.
                shelf.Alias(DragDropPlace.TitleVoice(language.Code, place.Folder), $"DragDrop/{place.Folder}/Voice/{language.Code}/title");
                foreach (var thing in place.Things)
                    shelf.Alias(DragDropPlace.NameVoice(language.Code, place.Folder, thing.Name),
                        $"DragDrop/{place.Folder}/Voice/{language.Code}/{thing.Name}");
            }
            if (!SubLobbyButton.LocalGames.Contains(place.Label))
                shelf.Pack(place.Label, $"DragDrop/{place.Folder}");
        }
    }
}
