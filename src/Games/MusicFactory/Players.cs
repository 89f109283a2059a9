namespace Brightnook.Games.MusicFactory;

/// <summary>
/// The players' figures and how they move: each blinks now and then, and when touched plays its instrument with its whole body while
/// notes fly up. The piano notes of the keyboard are round singers, one colour a row.
/// </summary>
internal static class Players
{
    /// <summary>From item to item in the palette.</summary>
    public const float Spacing = 290;

    private const string Figures = "MusicFactory/Players/";

    /// <summary>How each plays: striking with both arms, plucking with one, or blowing.</summary>
    private enum Way
    {
        Strike,
        Pluck,
        Blow,
    }

    private static Way WayOf(string player) => player switch
    {
        "Cat" or "Mouse" or "Bunny" or "Bear" => Way.Pluck,
        "Bird" or "Elephant" or "Owl" => Way.Blow,
        _ => Way.Strike,
    };

    /// <summary>A palette icon: the player's figure, which sounds its middle note and brings its own animations.</summary>
    public static Node Icon(string player)
    {
        var index = Band.Players.ToList().IndexOf(player);
        return Figure(player, Figures + player).With(
            new AudioSource { Clip = Assets.Clip(Band.SampleClip(player)) },
            MusicFacAnimationOverride.Controller(Blink(MusicFacAnimationOverride.IdleName, "Body/Head/Eyes", 0), Hop("Body/Head/Mouth")),
            new MusicFacAnimationOverride { idleClip = Idle(index), touchClip = Touch(WayOf(player)) });
    }

    /// <summary>A piano note for one row, named like the palette's piano.</summary>
    public static Node PianoNote(int row) => Figure(Band.Piano, Figures + $"note-{row:00}").With(
        new AudioSource { Clip = Assets.Clip(Band.NoteClip(Band.Piano, row)) },
        MusicFacAnimationOverride.Controller(Blink(MusicFacAnimationOverride.IdleName, "Body/Eyes", row), Hop("Body/Mouth")),
        new MusicFacAnimationOverride());

    /// <summary>A blink, at a moment of its own for each so that a crowd doesn't blink as one.</summary>
    private static AnimationClip Idle(int index) => Blink(MusicFacAnimationOverride.IdleName + "_" + index, "Body/Head/Eyes", index);

    private static AnimationClip Blink(string name, string eyes, int phase) => new AnimationClip(name)
        .At(1.2f + phase * 0.37f % 2.5f).Stretch(eyes, [(1, 0.1f), (1, 1)], 0.16f)
        .At(4).Loop().Restoring();

    /// <summary>A hop with an open mouth: how a piano note sings.</summary>
    private static AnimationClip Hop(string mouth) => new AnimationClip(MusicFacAnimationOverride.TouchName)
        .MoveBy("Body", [(0, 40), (0, 0)], 0.3f, Ease.OutQuad)
        .Stretch("Body", [(0.9f, 1.12f), (1.08f, 0.92f), (1, 1)], 0.35f)
        .Show(mouth).At(0.35f).Hide(mouth)
        .At(0.45f).Restoring();

    private static AnimationClip Touch(Way way)
    {
        var clip = new AnimationClip(MusicFacAnimationOverride.TouchName + "_" + way)
            .Show("Notes").MoveBy("Notes", [(10, 60), (-10, 120)], 0.8f, Ease.OutQuad)
            .Show("Body/Head/Mouth")
            .MoveBy("Body", [(0, 24), (0, 0), (0, 12), (0, 0)], 0.8f)
            .Turn("Body/Head", [6, -6, 4, 0], 0.8f);
        clip = way switch
        {
            Way.Strike => clip
                .Turn("Body/ArmLeft", [28, -6, 24, 0], 0.8f)
                .Turn("Body/ArmRight", [-6, 28, -4, 26, 0], 0.8f),
            Way.Pluck => clip
                .Turn("Body/ArmRight", [18, -8, 18, -8, 0], 0.8f)
                .Turn("Body/Instrument", [-4, 3, -2, 0], 0.8f),
            _ => clip
                .Stretch("Body/Instrument", [(1.08f, 1.08f), (1, 1), (1.08f, 1.08f), (1, 1)], 0.8f)
                .Stretch("Body/Head", [(1.05f, 1), (1, 1), (1.05f, 1), (1, 1)], 0.8f)
                .Turn("Body/ArmRight", [8, 0, 8, 0], 0.8f),
        };
        return clip.At(0.8f).Hide("Notes").Hide("Body/Head/Mouth").Restoring();
    }
}
