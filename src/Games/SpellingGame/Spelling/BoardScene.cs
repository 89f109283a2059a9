/*
 * Builds the board's node tree and hands the nodes that change during play to the SpellingControl.
 * Rows for three and for four letters are both built and hidden, and NewGame shows the one that
 * fits the word. Within a row, slots, letters and sparkles share one index from left to right,
 * while cards have their own, which the deal maps to slots. The board's group starts at zero
 * opacity, and LevelReady fades it in once loading is over.
 */
namespace Brightnook.Games.SpellingGame;

/// <summary>
/// The spelling board in the garden: the word's picture on an easel, its slots on a long table, and its cards on the grass below.
/// Both spelling games use it.
/// </summary>
internal static class BoardScene
{
    /// <summary>
    /// Size of a slot and a card, and also the distance between slots, so that neighbouring slots
    /// touch.
    /// </summary>
    public const float Tile = 400;

    private const string Art = "SpellingGame/Spelling/";
    private const float SlotsY = 300;
    /// <summary>
    /// Keeps the slots clear of the easel: four of them are 1600 wide and reach from -280 to 1320.
    /// </summary>
    private const float SlotsX = 520;
    private const float CardsY = -610;
    /// <summary>
    /// Leaves 160 between cards of 400.
    /// </summary>
    private const float CardSpacing = 560;
    private const float LetterSize = 250;

    /// <summary>The hint and the restart have colours of their own: orange is the way back and green is yes.</summary>
    public static readonly Color HintColor = Palette.Purple;

    public static readonly Color RetryColor = Palette.Pink;

    /// <summary>
    /// All three have the same place in a row, so they are built hidden and told apart by the index
    /// in their name.
    /// </summary>
    private static readonly (string Name, Cheer Cheer)[] Animals = [("monkey", Cheer.Dance), ("penguin", Cheer.Jump), ("parrot", Cheer.Wave)];

    /// <summary>
    /// Carried is a sibling of Board, on a high layer, so the board's fading group doesn't hold it.
    /// Its Image and its "Letter" child are filled by updateHitCollider, which looks the child up
    /// by that name.
    /// </summary>
    public static Node Build(SpellingControl game)
    {
        game.mainBGM = Assets.Clip("SpellingGame/Music/garden");
        return Stage(game,
            Backdrop(Art + "garden"),
            new Node("Board") { new Group(0) }.With(
                Picture("Easel", Art + "easel", at: (-1230, 20)),
                new Node("Word", at: (-1230, 230), size: (620, 620)) { new Image { KeepAspect = true }.As(out game.objImage) },
                Picture("Table", Art + "table", at: (SlotsX, SlotsY - 40)),
                Row(3).Hidden(),
                Row(4).Hidden()).As(out game.board),
            new Node("Carried", size: (Tile, Tile), layer: Layer.High) { new Image() }
                .With(Reading("Letter", "", default, (320, 320), LetterSize, Color.White).Outlined(Palette.Ink, 16))
                .Hidden().As(out game.carried),
            RoundButton("Next", Glyph.Next, (-220, -215), game.NextLevel, size: 300).Pinned(Align.TopRight),
            RoundButton("Retry", Glyph.Replay, (-580, -215), game.RetryLevel, size: 300, color: RetryColor).Pinned(Align.TopRight),
            RoundButton("Hint", Glyph.Hint, (-940, -215), game.ShowHint, size: 300, color: HintColor).Pinned(Align.TopRight).As(out game.hintButton),
            BackButton(game.backMain));
    }

    /// <summary>
    /// Fill is a single picture as wide as all the slots together, 3 × 400 = 1200 or 4 × 400 =
    /// 1600, and Drop shows it over them when the word is complete.
    /// </summary>
    private static Node Row(int length) => new Node($"Row{length}")
    {
        new SpellingRow(length),
        new Node("Slots", at: (SlotsX, SlotsY)) { Places(length, Tile).Select((x, k) => Slot(k, x)) },
        new Node("Fill", at: (SlotsX, SlotsY), size: (length * Tile, Tile))
        {
            new Image(),
            new GeneralAnimationScripts(AnimationKind.CustomEnlargeShrinkStop) { scale = 0.06f, speed = 2.5f },
        }.Hidden(),
        new Node("Letters", at: (SlotsX, SlotsY)) { Places(length, Tile).Select((x, k) => Letter(k, x)) },
        new Node("Sparkles", at: (SlotsX, SlotsY)) { Places(length, Tile).Select((x, k) => Sparkles(k, x)) },
        new Node("Cards", at: (0, CardsY)) { Places(length, CardSpacing).Select((x, j) => Card(j, x)) },
        new Node("Animals", at: (0, -640)) { Animals.Select(Animal) },
    };

    // Where the cards lay, an animal cheers once they are all used: it stands on the shadow.
    private static Node Animal((string Name, Cheer Cheer) animal, int index) => new Node($"Animal{index}")
    {
        GroundShadow(at: (0, -300), width: 500),
        Figure("Figure", Art + "Animals/" + animal.Name, at: (0, -304), scale: 1).With(new CheeringAnimal(animal.Cheer)),
    }.Hidden();

    /// <summary>
    /// Centres the places on zero: three at 400 give -400, 0 and 400, and four give -600, -200, 200
    /// and 600. The division must be by 2f, since whole numbers would turn 3 / 2 into 1 and push an
    /// even row off centre.
    /// </summary>
    private static IEnumerable<float> Places(int count, float spacing) => Enumerable.Range(0, count).Select(k => (k - (count - 1) / 2f) * spacing);

    // Only the slot that the held card belongs to takes the tag "ActiveZone" and a collider.
    private static Node Slot(int k, float x)
    {
        // Drop reads the slot's index from the last character of this name, which works for one
        // digit only. updateActiveCollider uses the sibling index instead, so name and position
        // must agree.
        var slot = new Node($"Slot{k}", at: (x, 0), size: (Tile, Tile))
        {
            new Image { Color = Color.White.WithAlpha(0.4f) },
            Reading("HintText", "", default, (320, 320), LetterSize, Palette.Ink.WithAlpha(0.3f)),
            new Node("Picture", size: (Tile, Tile)) { new Image() }.Hidden(),
        }.ActiveZone(margin: 10);
        // Undoes what ActiveZone has just set up, so that a slot takes no card until it is made a
        // target.
        slot.Tag = SpellingControl.Untagged;
        slot.Get<BoxCollider>().Enabled = false;
        return slot;
    }

    /// <summary>
    /// Only the text is switched off, not the node, so showing the letter means enabling its Text.
    /// </summary>
    private static Node Letter(int k, float x) =>
        Reading($"Letter{k}", "", (x, 0), (320, 320), LetterSize, Color.White).Outlined(Palette.Ink, 16)
            .With(new GeneralAnimationScripts(AnimationKind.CustomEnlargeShrinkStop) { scale = 0.35f, speed = 4, updateSpriteOrder = true })
            .Set(letter => letter.Get<Text>().Enabled = false);

    /// <summary>
    /// Hidden until Drop activates it, which also starts the particles through PlayWhenShown. Their
    /// area stays 20 units inside each edge of the slot.
    /// </summary>
    private static Node Sparkles(int k, float x) => new Node($"Sparkles{k}", at: (x, 0))
    {
        new Particles
        {
            Rate = 14,
            Loop = true,
            PlayWhenShown = true,
            Shape = ParticleShape.Sparkle,
            Colors = [Palette.Yellow, Color.White, Palette.Pink],
            Area = (Tile - 40, Tile - 40),
            Speed = (30, 120),
            Lifetime = (0.5f, 0.9f),
            Size = (50, 90),
        },
    }.Hidden();

    /// <summary>
    /// The letter must be the first child: picking up and returning a card switch card[0] off and
    /// on. It starts fully transparent, and its order keeps it in front of the picture.
    /// </summary>
    private static Node Card(int j, float x) => new Node($"Card{j}", at: (x, 0), size: (Tile, Tile))
    {
        Reading("Letter", "", default, (320, 320), LetterSize, Color.White.WithAlpha(0)).Outlined(Palette.Ink, 16),
        new Image(),
    }.HitZone(margin: 30).Set(card => card[0].Order = 1);
}
