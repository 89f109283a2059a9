/*
 * Declares the phonics scene and builds its node trees: the stage that stays for the whole visit,
 * and one template each for the intro and the four games. Each template method creates its
 * question component first, then builds the content, which writes nodes into that component's
 * fields, and passes both to Question for the voice and backdrop. Names and child order are a
 * contract with the game code, which finds nodes by name and compares answers by sibling index.
 * Tap zones start with their colliders off, so a question has to switch them on.
 */
namespace Brightnook.Games.ROVAzirud;

/// <summary>The phonics game: a playroom where the puppy asks, and the intro and four games, each on a backdrop of its own.</summary>
internal static class PhonicsScenes
{
    /// <summary>
    /// Also the start of PhonicsGameControl.Templates, so changing it moves the template keys as
    /// well as the art and sounds.
    /// </summary>
    public const string Art = "ROVAzirud/Game_Phonics/";
    public const string LetterSounds = "Phonics_Letter";
    public const string Right = "Kit/Sounds/right";
    public const string Wrong = "Kit/Sounds/wrong";

    /// <summary>
    /// The order matters: the LetterSounds label is listed from it, and PickLetter takes a sound by
    /// its distance from 'a'.
    /// </summary>
    private const string Letters = "abcdefghijklmnopqrstuvwxyz";
    private static readonly string[] BalloonColours = ["red", "blue", "yellow"];

    public static void Declare(Shelf shelf)
    {
        // The last part of each template key has to equal PhonicsGameControl.TemplateName for its
        // kind, 0 for the intro and 1 to 4 for the games. Question<T> searches for that same name
        // with "(Clone)" added, so a rename has to be made in both places.
        shelf.Scene(ROVAzirudFamily.PhonicsGame, () => Build(new PhonicsGameControl()))
            .Template(PhonicsGameControl.Templates + "PhonicsIntro", Intro)
            .Template(PhonicsGameControl.Templates + "PhonicsGame1", Game1)
            .Template(PhonicsGameControl.Templates + "PhonicsGame2", Game2)
            .Template(PhonicsGameControl.Templates + "PhonicsGame3", Game3)
            .Template(PhonicsGameControl.Templates + "PhonicsGame4", Game4)
            .Label(LetterSounds, Letters.Select(letter => $"Kit/Letters/Sounds/{char.ToUpperInvariant(letter)}"));
        // Lets the game's own Sound folder share the kit's letter clips: the key for "a" there
        // leads to the kit's "A". The intro looks up its vowel in that folder, and SoundOf the
        // sounds that the word table names.
        foreach (var letter in Letters)
            shelf.Alias($"{Art}Sound/{letter}.mp3", $"Kit/Letters/Sounds/{char.ToUpperInvariant(letter)}");
    }

    /// <summary>
    /// Several lists here are read by position. Stars4 comes before Stars6 because Start takes
    /// strip 1 for short vowels, which need six stars, and strip 0 otherwise. The picked voice
    /// comes before the praise voice in audioSources. Balloon, Picture and Letter are the probe's
    /// children 0, 1 and 2, which the touch code fills on a pick and empties on release.
    /// </summary>
    public static Node Build(PhonicsGameControl game) => Stage(game,
        new PhonicsItemsReader { jsonFile = Assets.Text(Art + "items.json") },
        Backdrop("Kit/Scenery/playroom"),
        new Node("GameParent").As(out game.gameParent),
        new Node("Strips")
        {
            StarStrip.Build("Stars4", 4, at: (0, 1230)),
            StarStrip.Build("Stars6", 6, at: (0, 1230)),
        }.Set(strips => game.starBar = [.. strips.GetAll<StarStrip>()]),
        new Node("Voices") { new AudioSource().As(out var picked), new AudioSource().As(out var praise), new AudioSource().As(out game.standardPhonicsAudioSource) }
            .Set(_ => game.audioSources = [picked, praise]),
        HintHand.Build(idleSeconds: 10, game.NextHint).As(out game.hint),
        WordGames.WinPanel(game.Replay, game.LoadBackMainScene).As(out game.winScene),
        Curtain.Build(closed: false).Set(curtain => game.transition = curtain.Get<Curtain>()),
        BackButton(game.BackMain))
        .Set(root => root["Canvas/Player"].With(
            new Node("Balloon", scale: 1 / Sprite.PixelsPerUnit * 1.5f) { new SpriteRenderer() },
            new Node("Picture", at: (0, 0.3f), scale: 1 / Sprite.PixelsPerUnit * 1.1f) { new SpriteRenderer() },
            new Node("Letter", scale: 1 / Sprite.PixelsPerUnit, size: (300, 300))
            {
                new Text("", 260, Palette.Ink, Fonts.AndikaBold) { OutlineWidth = 14, OutlineColor = Color.White },
            }));

    private static Node Question(PhonicsQuestion question, string name, string backdrop, params Part[] content)
    {
        var voice = new AudioSource();
        question.questionAudioSource = voice;
        var root = new Node(name) { question, voice, Backdrop(backdrop) }.With(content);
        // The puppy speaks through the same source as the question. question.puppy must be set by
        // now; it can be, because the caller's content, with its WordGames.Puppy call, is
        // evaluated before this method's body runs.
        question.puppy.Voice = voice;
        return root;
    }

    private static Node Intro()
    {
        var intro = new PhonicsIntroControl();
        return Question(intro, "PhonicsIntro", Art + "toyroom",
            Grid("Board", at: (300, -60), columns: 3, spacing: (800, 700), Enumerable.Range(0, PhonicsIntroControl.Slots).Select(Card))
                .As(out intro.board),
            WordGames.Puppy(at: (-1420, -960), question: intro));

        // Spawn puts the word at child 0, ahead of the "Item" node, and PickInIntro reads the word
        // from there. The collider comes on only after the call to tap.
        static Node Card(int index) => Picture($"{index}", Art + "card", size: (600, 600)).With(new Node("Item")).HitZone().Set(Disable);
    }

    private static Node Game1()
    {
        var game = new PhonicsGame1Control();
        // The frame variable is filled while the arguments are evaluated, so the final Set can
        // already take its "Word" node.
        return Question(game, "PhonicsGame1", Art + "blocks",
            Picture("Frame", Art + "frame", at: (0, 320), size: (740, 740)).With(new Node("Word")).As(out var frame),
            Row("Slots", at: (0, -170), spacing: PhonicsGame1Control.SlotSpacing, Enumerable.Range(0, PhonicsGame1Control.SlotCount).Select(Slot)).As(out game.objects),
            Row("Choices", at: (150, -720), spacing: 420, Enumerable.Range(0, 4).Select(Block)).As(out game.choices),
            WordGames.Puppy(at: (-1420, -960), question: game))
            .Set(_ => game.itemFrame = frame["Word"]);

        // Set runs after ActiveZone, so a slot starts out hidden and with the tag given here.
        static Node Slot(int place) => new Node($"{place}", size: (200, 250))
        {
            Picture("Plate", Art + "slot", size: (200, 250)),
            Reading("Letter", "", at: (0, 6), size: (200, 240), fontSize: 190),
        }.ActiveZone(margin: 30).Set(slot => { slot.Tag = "Untagged"; slot.Active = false; });

        // Pictures are numbered from 1: index 0 shows block-1 and index 3 shows block-4.
        // PickLetter reads the child named "Letter" to know what is carried.
        static Node Block(int index) => Picture($"{index}", Art + $"block-{index % 4 + 1}", size: (330, 330))
            .With(Reading("Letter", "", at: (0, 10), size: (300, 300), fontSize: 230, Color.White).Outlined(Palette.Ink, 14))
            .HitZone(margin: 30).Set(Disable);
    }

    private static Node Game2()
    {
        var game = new PhonicsGame2Control();
        return Question(game, "PhonicsGame2", Art + "garden",
            new Node("Holders")
            {
                // Each holds its sign up on a pole that stands at the picture's pivot, right under the sign.
                Figure("0", Art + "cat", at: (-620, -900), scale: 0.95f).With(new Host(), new SignHolder(), new Wobble { Tilt = 1.5f, Seconds = 3.4f }),
                Figure("1", Art + "frog", at: (920, -900), scale: 1.15f).With(new Host(), new SignHolder(), new Wobble { Tilt = 1.2f, Seconds = 4.1f }),
            },
            new Node("Board")
            {
                new Node("Group0")
                {
                    // Each sign shares its x with the animal holding it, -620 for the cat and 920
                    // for the frog, so move them together. Its place in the group is what a pick
                    // compares with randomCorrectIndex.
                    Picture("0", Art + "sign", at: (-620, 230), size: (720, 720)).HitZone().Set(Disable).Set(Blank),
                    Picture("1", Art + "sign", at: (920, 230), size: (720, 720)).HitZone().Set(Disable).Set(Blank),
                },
            }.As(out game.board),
            WordGames.Puppy(at: (-1480, -960), scale: 0.9f, question: game));
    }

    // A sign goes up with its word, never before.
    private static void Blank(Node sign) => sign.Get<Image>().Alpha = 0;

    private static Node Game3()
    {
        var game = new PhonicsGame3Control();
        // The tank's bubbles loop from the moment they are shown. The burst on the high layer has
        // neither setting and is handed to the game as bubbleEffect.
        return Question(game, "PhonicsGame3", Art + "aquarium",
            new Node("Board")
            {
                Row("Row", at: (200, 420), spacing: 760, Enumerable.Range(0, 4)
                    .Select(index => Picture($"{index}", Art + "bowl", size: (520, 520)).HitZone().Set(Disable))),
            }.As(out game.board),
            new Node("Tank", at: (0, -950))
            {
                new Particles { Rate = 4, Loop = true, PlayWhenShown = true, Shape = ParticleShape.Bubble, Area = (3400, 0), Direction = 90, Spread = 10,
                    Speed = (120, 260), Lifetime = (3, 4.5f), Size = (24, 60) },
            },
            new Node("Bubbles", layer: Layer.High)
            {
                new Particles { Shape = ParticleShape.Bubble, Speed = (150, 400), Gravity = -500, Lifetime = 1.6f, Size = (30, 90), Spread = 50, Direction = 90 }
                    .As(out game.bubbleEffect),
            },
            WordGames.Puppy(at: (-1560, -70), scale: 0.66f, question: game));
    }

    private static Node Game4()
    {
        var game = new PhonicsGame4Control { balloonSprite = [.. BalloonColours.Select(colour => Assets.Sprite($"Kit/Balloons/{colour}"))] };
        // Toys and held balloons are made ahead, hidden and fanned out: the toys turn by -13.5,
        // -4.5, 4.5 and 13.5, the balloons by 12, 4, -4 and -12. PickBalloon relies on the child
        // names "Balloon" and "Item". One of the three balloons is wrong, which leaves the two
        // drops that the game counts.
        return Question(game, "PhonicsGame4", Art + "bedroom",
            Picture("ToyBox", Art + "toybox-back", at: (1500, -700), size: (900, 600)).With(
                Row("Toys", at: (0, 120), spacing: 190, Enumerable.Range(0, 4).Select(place =>
                    Picture($"{place}", "Kit/star", size: (230, 230)).Set(toy => { toy.Rotation = (place - 1.5f) * 9; toy.Active = false; })))
                    .Set(toys => game.boxToys = [.. toys.Children]),
                Picture("Front", Art + "toybox", size: (900, 600))),
            Figure("Bear", Art + "bear", at: (900, -920), scale: 1.25f).With(new Host())
                .ActiveZone(margin: 0).As(out game.bear)
                .With(Row("Held", at: (250, 800), spacing: 60, Enumerable.Range(0, 4).Select(place =>
                    Picture($"{place}", "Kit/Balloons/red", size: (170, 360)).Set(held => { held.Rotation = (1.5f - place) * 8; held.Active = false; })))
                    .Set(held => game.bearBalloon = [.. held.Children])),
            new Node("Board", at: (3500, PhonicsGame4Control.BoardY))
            {
                Row("Balloons", at: (-700, 0), spacing: 620, Enumerable.Range(0, 3).Select(index => new Node($"{index}", size: (460, 980))
                {
                    Picture("Balloon", "Kit/Balloons/red", size: (460, 980)),
                    Picture("Badge", Art + "badge", at: (0, 180), size: (330, 330)),
                    new Node("Item", at: (0, 180)),
                    new Bob { Depth = 24, MaxDelay = 1 },
                }.HitZone(margin: 0).Set(Disable))),
            }.As(out game.board),
            WordGames.Puppy(at: (-1480, -960), scale: 0.9f, question: game));
    }

    /// <summary>
    /// Needs a collider on the node, so it comes after HitZone in each chain.
    /// </summary>
    private static void Disable(Node zone) => zone.Get<Collider>().Enabled = false;
}
