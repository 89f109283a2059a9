/*
 * Registers the counting games with the shelf: which builder makes each scene, which folders form
 * a pack, and which assets answer to a label or alias. The constants are the scene names that the
 * menus and games pass on to change scene, so Declare and its callers share one spelling. The
 * labels are built from prefixes that the games own, and the games put together the same keys when
 * they load.
 */
namespace Brightnook.Games.Counting;

public sealed class CountingFamily() : Family("Counting")
{
    public const string Lobby = "Counting/CountingMain/CountingLobby";
    public const string Station = "Counting/Counting123_Main/Counting123Main";
    public const string Counting123 = "Counting/Counting123/Scenes/CountingGameScene";
    public const string TraceMenu = "Counting/TracingNumber/Scenes/TraceMain";
    public const string Trace = "Counting/TracingNumber/Scenes/TraceNumber";
    public const string Dots = "Counting/JoinDots/Scenes/JoinDots";
    public const string Zero = "Counting/Zero/Scenes/CountingZero";

    public override IEnumerable<MenuEntry> Icons => [new(MenuIcon.Counting, Lobby)];

    public override void Declare(Shelf shelf)
    {
        // Each builder makes a new control when it is called, so counts that must outlast a scene
        // live in PerWorld statics and not in the control's fields.
        shelf.Scene(Lobby, () => LobbyScene.Build(new CountingMain()))
            .Scene(Station, () => StationScene.Build(new Counting123Main()))
            .Scene(Counting123, () => CountingScene.Build(new CountingControl()))
            .Scene(TraceMenu, () => TraceScenes.Menu(new TraceMain()))
            .Scene(Trace, () => TraceScenes.Game(new TraceNumber()))
            .Scene(Dots, () => DotsScene.Build(new JoinDotsGame()))
            .Scene(Zero, () => ZeroScene.Build(new CountingZeroControl()))
            .Pack("Counting_123", ["Counting/Counting123", .. Language.All.Select(CountingVoices)])
            .Pack("Counting_JoinTheDots", "Counting/JoinDots")
            .Pack("Counting_Zero", "Counting/Zero")
            .Label(JoinDotsGame.Pictures, () => DotPicture.ForNumbers.Select(picture => new Template(picture.Name, () => picture.Numbered())));

        foreach (var thing in CountedThings.All)
            shelf.Alias(CountedThings.SoundKey(thing.Name), "Kit/Things/" + thing.Name);
        // The key ends in the theme's index in TraceTheme.All, which is also how TraceNumber works
        // out its mode; number 1 uses index 0.
        foreach (var (mode, theme) in TraceTheme.All.Index())
            shelf.Label(TraceNumber.Balls + mode, theme.Balls);
        foreach (var language in Language.All)
        {
            var voice = $"Counting/TracingNumber/Voice/{language.Code}/";
            // Order matters here: JoinDotsGame picks clips by position, and TraceNumber takes the
            // question as the last but one and the opening as the last.
            shelf.Label(JoinDotsGame.Voices + language.Word, Numbers(language, 20))
                .Label(TraceNumber.Voices + language.Word, [.. Numbers(language, 10), voice + "question", voice + "opening"]);
        }
    }

    private static string CountingVoices(Language language) => $"Language/{language.Code}/Voice/Counting123";

    /// <summary>
    /// The second argument of Range is a count, which equals the last number only because the range
    /// starts at 1.
    /// </summary>
    private static IEnumerable<string> Numbers(Language language, int last) =>
        Enumerable.Range(1, last).Select(number => $"Kit/Numbers/{language.Code}/{number}");
}
