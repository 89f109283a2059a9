/*
 * Declares on the shelf what Peekaboo loads by key: its two scenes, then each place's template,
 * music, sounds and voices. PeekabooControl asks for clips by the same PeekabooPlace keys, so a
 * key changed on one side only would no longer be found.
 */
namespace Brightnook.Games.Peekaboo;

public sealed class PeekabooFamily() : Family("Peekaboo")
{
    public const string Lobby = "Assets/Games/Peekaboo/Scene/PeekabooMain.scene";
    public const string Game = "Assets/Games/Peekaboo/Scene/PeekabooGame.scene";
    public const string LobbyMusic = "Assets/Games/Peekaboo/Audio/BGM/pkb_music_Lobby.mp3";

    public override IEnumerable<MenuEntry> Icons => [new(MenuIcon.Peekaboo, Lobby)];

    /// <summary>Where a place's pictures, loop, sounds and voices lie.</summary>
    public static string Folder(PeekabooPlace place) => "Peekaboo/" + place.Name;

    public override void Declare(Shelf shelf)
    {
        shelf.Scene(Lobby, () => PeekabooScenes.Lobby(new PeekabooMain()))
            .Scene(Game, () => PeekabooScenes.Game(new PeekabooControl()))
            .Alias(LobbyMusic, "Peekaboo/Lobby/music");

        foreach (var place in PeekabooPlace.All)
        {
            var folder = Folder(place);
            shelf.Template(place.Template, () => PlaceTemplate.Build(place))
                .Alias(place.Music, folder + "/music");
            foreach (var number in place.Characters)
            {
                // Number 3 leads to the shared Kit/Things/chick, number 7 to Sounds/07 in the
                // place's own folder.
                shelf.Alias(PeekabooPlace.SoundKey(number), PeekabooCharacters.Sound(number, folder));
                foreach (var language in Language.All)
                    shelf.Alias(place.VoiceKey(language.Code, number), $"{folder}/Voice/{language.Code}/{number:00}");
            }
            // Goes by position, so putting another place first in All changes which one gets no
            // pack.
            if (place != PeekabooPlace.All[0])
                shelf.Pack(place.Label, folder);
        }
    }
}
