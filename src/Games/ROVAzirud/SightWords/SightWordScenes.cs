/*
 * Builds the node tree of the river game and fills the fields of its SightWordControl on the way,
 * so the control finds its parts without searching. Sibling order carries meaning: the control
 * reads lane and cell numbers from SiblingIndex and fetches lanes, cells and bank spots by index.
 * Floating things start hidden and untappable, and the control wakes them for each crossing.
 */
namespace Brightnook.Games.ROVAzirud;

/// <summary>The river of the sight words: frogs wait on the near bank, things float by with words, and the puppy reads from the far bank.</summary>
internal static class SightWordScenes
{
    /// <summary>
    /// RiverFrog and SightWordControl also build their sound, music and voice keys from this
    /// prefix.
    /// </summary>
    public const string Art = "ROVAzirud/Game_SightWords/";

    /// <summary>
    /// From the near bank at -890 up towards the far one at 450, since lane 0 is crossed first. One
    /// entry is needed for each of SightWordControl.Lanes.
    /// </summary>
    private static readonly float[] LaneY = [-450, -90, 270];
    /// <summary>
    /// Things are 640 wide and the closest cells 1100 apart, so at least 460 stays free between two
    /// neighbours.
    /// </summary>
    private static readonly float[] CellX = [-900, 250, 1350];
    /// <summary>
    /// Each name is both the node's name and the end of its picture's key; "turtle" is also
    /// compared in Thing to add the blink.
    /// </summary>
    private static readonly string[] Kinds = ["log", "lily-pad", "leaf", "turtle"];

    public static void Declare(Shelf shelf) => shelf.Scene(ROVAzirudFamily.SightWordsGame, () => Build(new SightWordControl()));

    /// <summary>
    /// The river starts at 4500, one LaneTravel to the right, and MoveToMiddle slides a single lane
    /// by -4500, so lanes arrive one at a time. The six stars are two boards of three frogs; the
    /// strip, the spots on both banks and the frogs array must change together with those numbers.
    /// </summary>
    public static Node Build(SightWordControl game) => Stage(game,
        Backdrop(Art + "river"),
        new Node("Water", at: (0, -160), layer: Layer.Back)
        {
            Picture("Ripples", Art + "ripples", at: (0, 0), size: (4500, 1240)),
            Picture("More", Art + "ripples", at: (4500, 0), size: (4500, 1240)),
            new Drift { Distance = SightWordControl.LaneTravel, Seconds = 10 },
        },
        new Node("River", at: (SightWordControl.LaneTravel, 0))
        {
            Enumerable.Range(0, SightWordControl.Lanes).Select(lane => new Node($"{lane}", at: (0, LaneY[lane]))
            {
                Enumerable.Range(0, SightWordControl.Cells).Select(cell => new Node($"{cell}", at: (CellX[cell], 0))
                {
                    Kinds.Select(Thing),
                }),
            }),
        }.As(out game.gameParent),
        new Node("FarBank")
        {
            Enumerable.Range(0, 3).Select(spot => new Node($"{spot}", at: (560 + 380 * spot, 450))),
        }.As(out game.frogFinalPos),
        new Node("NearBank")
        {
            Enumerable.Range(0, 3).Select(spot => new Node($"{spot}", at: (-1640 + 250 * spot, -890))
            {
                Frog(game, spot),
            }),
        }.As(out game.frogInitPos),
        WordGames.Puppy(at: (-760, 420), scale: 0.6f).Set(puppy => game.puppy = puppy.Get<Host>()),
        StarStrip.Build("Stars", 6, at: (250, 905), spacing: 210).Set(strip => game.starBar = strip.Get<StarStrip>()),
        new Node("Voices")
        {
            new AudioSource().As(out var prompt),
            new AudioSource().As(out var word),
            new AudioSource().As(out game.praise),
        }.Set(_ => game.questionAudioSources = [prompt, word]),
        HintHand.Build(idleSeconds: 10, game.NextHint).As(out game.hint),
        WordGames.WinPanel(game.Replay, game.LoadBacktoMain).As(out game.winScene),
        Curtain.Build(closed: false, Curtain.Clouds).Set(curtain => game.transition = curtain.Get<Curtain>()),
        BackButton(game.BackMain));

    /// <summary>
    /// Called once for each near-bank spot; the index ties frog and spot together, and
    /// ResetFrogPositionState relies on that match to send the frogs home.
    /// </summary>
    private static Node Frog(SightWordControl game, int index)
    {
        var frog = new RiverFrog();
        // The first call makes the array and later ones only fill it. Its length is also the
        // number of crossings that complete a board.
        game.frogs ??= new RiverFrog[3];
        game.frogs[index] = frog;
        return Figure("Frog", Art + "frog", at: default, scale: 0.75f).With(frog, new Host { JumpHeight = 60 }.As(out frog.host));
    }

    /// <summary>A floating thing with room for a word; the turtle blinks, and every thing bobs on the water.</summary>
    private static Node Thing(string kind) => new Node(kind, size: (640, 330))
    {
        new Node("Ripple", at: (0, -125), size: (800, 150))
        {
            new Image(Assets.Sprite("Kit/ripple")) { Color = Color.White.WithAlpha(0.5f) },
            new Wobble { Grow = 0.08f, Seconds = 2 },
        },
        Picture("Picture", Art + kind, size: (640, 330)),
        new Node("Text", at: (0, kind == "turtle" ? -20 : 10), size: (460, 200))
        {
            new Text("", 150, Color.White, Fonts.AndikaBold) { OutlineWidth = 16, OutlineColor = Palette.Ink },
            new Group(),
        },
        new Bob { Depth = 14, Squeeze = kind == "turtle" ? 0 : 0.03f, MaxDelay = 1.5f, ClosedEyes = kind == "turtle" ? "Shut" : null },
    }.With(kind == "turtle" ? Picture("Shut", Art + "turtle-blink", size: (640, 330)).Hidden() : null).HitZone(margin: 10).Set(thing =>
    {
        // EnableLane turns this on for the two words of the lane to be crossed next, so a word
        // further on can't be tapped early.
        thing.Get<Collider>().Enabled = false;
        // Show wakes one of the four things in a cell, for two cells of a lane: 6 of the 36 are
        // seen in a crossing.
        thing.Active = false;
    });
}
