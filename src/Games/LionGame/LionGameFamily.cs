/*
 * Registers what the lion's maths loads by key: its scene, the templates of its small games, the
 * number voices and the sound aliases. The sequencer builds the same keys through Prefab when it
 * loads a game, so each Template name in LionGameEntry.All needs its registration in Declare.
 */
namespace Brightnook.Games.LionGame;

/// <summary>The lion's maths: one scene that chains ten small games and moves the child's lion level by the score.</summary>
public sealed class LionGameFamily() : Family("LionGame")
{
    public const string Scene = "LionGame/Scenes/LionGame";

    /// <summary>The English number voices, "1" to "20", in order.</summary>
    public const string Numbers = "Numbers_en";

    public override IEnumerable<MenuEntry> Icons => [new(MenuIcon.LionGame, Scene)];

    /// <summary>The key of one of the small games' templates.</summary>
    public static string Prefab(string name) => "LionGame/Prefabs/" + name;

    public override void Declare(Shelf shelf)
    {
        // The ranges under Numbers must stay ascending from 1, because the small games take
        // element k - 1 of the loaded list as the voice for k.
        shelf.Scene(Scene, () => LionScene.Build(new LionGameMainControl()))
            .Template(Prefab(WComNextControl.Prefab), WComNextTemplate.Build)
            .Template(Prefab(WComNextItem.Prefab), WComNextItemTemplate.Build)
            .Template(Prefab(SidesShapesControl.Prefab), SidesShapesTemplate.Build)
            .Template(Prefab(PopBallonControl.Prefab), PopBallonTemplate.Build)
            .Template(Prefab(JoinDotsGame1.Prefab), JoinDotsTemplate.Build)
            .Template(Prefab(TraceNumber1.Prefab), TraceNumberTemplate.Build)
            .Label(Numbers, Enumerable.Range(1, 20).Select(number => $"Kit/Numbers/EN/{number}"))
            .Label(TraceNumber1.Voices, [.. Enumerable.Range(1, 10).Select(number => $"Kit/Numbers/EN/{number}"),
                LionVoice.Of("trace_question"), LionVoice.Of("trace_opening")])
            .Pack("LionGame", "LionGame", WordLibrary.Folder);

        // Index counts from 0 and level keys from 1, so the first picture is registered under
        // LevelKey(1).
        foreach (var (level, picture) in JoinDotsTemplate.Pictures.Index())
            shelf.Template(JoinDotsGame1.LevelKey(level + 1), () => JoinDotsTemplate.Level(picture));
        // Here the index is used as it is, so the first theme's balls get the suffix 0.
        foreach (var (ballType, theme) in TraceTheme.All.Index())
            shelf.Label(TraceNumber1.Balls + ballType, theme.Balls);
        foreach (var item in PatternItems.All)
            shelf.Alias(WComNextItem.ItemVoiceKey(item) + ".mp3", WordLibrary.Voice(item));
    }
}
