/*
 * Registers the sound game's scenes, cards, pictures and voices under the keys that its controls
 * load by. Declare first adds the four scenes, then walks SoundCategory.All, giving each sound a
 * card template, a picture alias and one voice alias per language, and each category a pack with
 * two labels. Keys are built by SoundCategory's helpers, so a changed path format must also suit
 * the code that loads by it, such as SoundControl, which spells out the template key itself.
 */
namespace Brightnook.Games.SoundGame;

public sealed class SoundGameFamily() : Family("SoundGame")
{
    public const string Lobby = "Assets/Games/SoundGame/Scenes/Sound_Main_NEW.scene";
    public const string Player = "Assets/Games/SoundGame/Scenes/SoundControl.scene";

    /// <summary>The earlier lobbies, which no key leads to.</summary>
    public const string EarlierLobby = "Assets/Games/SoundGame/Scenes/SoundMain.scene";
    public const string EarlierPanels = "Assets/Games/SoundGame/Scenes/SoundMainControl.scene";

    public override IEnumerable<MenuEntry> Icons => [new(MenuIcon.SoundGame, Lobby)];

    /// <summary>A sound's clip: one of the app's that is always there, or its own in its category's folder.</summary>
    public static string SoundOf(SoundCategory category, SoundItem sound) => sound.Shared ?? $"{category.Folder}/Sounds/{sound.Name}";

    public override void Declare(Shelf shelf)
    {
        shelf.Scene(Lobby, () => SoundScenes.Lobby(new SoundMainSceneControl()))
            .Scene(Player, () => SoundScenes.Player(new SoundControl()))
            .Scene(EarlierLobby, () => EarlierScenes.SoundMain(new SoundMain()))
            .Scene(EarlierPanels, () => EarlierScenes.SoundMainControl(new SoundMainControl()));

        foreach (var (index, category) in SoundCategory.All.Index())
        {
            foreach (var sound in category.Sounds)
            {
                // For sound_cow in Animal, the template key ends in
                // Pref/Animal/sound_cow.template, and SoundGame/Pictures/sound_cow.png leads to
                // stock/cow.
                shelf.Template(category.Template(sound), () => SoundScenes.Card(category, sound, index))
                    .Alias(SoundCategory.Picture(sound) + ".png", "stock/" + sound.Stock);
                foreach (var language in Language.All)
                    shelf.Alias(SoundCategory.VoiceKey(language.Code, sound.Name), $"{category.Folder}/Voice/{language.Code}/{sound.Name}");
            }
            // The earlier lobbies fill their twelve slots from these, in page order.
            var pictures = category.Sounds.Select(SoundCategory.Picture).ToList();
            // Both labels, such as Sound_Animal and Sound_Animal_Panel, list the same pictures;
            // SoundMain loads by the plain one.
            shelf.Pack(category.Label, category.Folder)
                .Label(category.Label, pictures)
                .Label(category.Label + "_Panel", pictures);
        }
    }
}
