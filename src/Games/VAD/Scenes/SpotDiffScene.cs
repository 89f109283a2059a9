namespace Brightnook.Games.VAD;

/// <summary>
/// Spot the difference on a hill under a moving sky: two framed copies of a picture, the row of mushrooms below them on a hillock,
/// the bear on the left and the monkey on the right, flowers that fade in at the corners, and the hint button at the top right.
/// </summary>
internal static class SpotDiffScene
{
    private const string Art = "VAD/SpotDiff/";

    /// <summary>The pictures' middle, and how far apart the mushrooms stand.</summary>
    private const float PictureY = 285, PictureScale = 0.85f, MushroomSpacing = 230;

    /// <summary>The size of a picture's frame.</summary>
    private const float FrameWidth = 1680, FrameHeight = 1230;

    /// <summary>
    /// The friends sway in every frame while they wait, so each is drawn anew in every frame: they stand about as tall as two
    /// mushrooms, and no taller.
    /// </summary>
    private const float FriendScale = 0.62f;

    public static Node Build(VADSpotDiffControl game) => Stage(game,
        Backdrop(Art + "sky"),
        Clouds(),
        new Node("Pictures", (0, PictureY), scale: PictureScale)
        {
            Picture("FrameLeft", Art + "frame", (-SpotDiffTemplate.CopyX, 0), (FrameWidth, FrameHeight)),
            Picture("FrameRight", Art + "frame", (SpotDiffTemplate.CopyX, 0), (FrameWidth, FrameHeight)),
            new Node("GameParent").Set(parent => parent.Add(new VADSpotDiffAnim { movableParts = [parent] })).As(out game.gameParent),
        },
        Picture("Hillock", Art + "hillock", (0, -880), (2000, 300)),
        new Node("Mushrooms", (0, -780)) { Enumerable.Range(3, 6).Select(Row) }.As(out game.mushroomParent),
        new Node("Animals", (0, -680))
        {
            Friend("Bear", -2580, 2).As(out game.bearTransform),
            Friend("Monkey", 2580, 3).As(out game.monkeyTransform),
        },
        Flowers("FlowersLeft", "flowers-left", -1620),
        Flowers("FlowersRight", "flowers-right", 1620),
        new Node("Blink", (0, PictureY), layer: Layer.High)
        {
            new[] { -1, 1 }.SelectMany(copy => new[] { -1, 1 }.Select(corner => Twinkles($"Twinkles{copy + 1}{corner + 1}",
                ((copy * SpotDiffTemplate.CopyX + corner * FrameWidth / 2) * PictureScale, FrameHeight / 2 * PictureScale)))),
        }.Hidden().As(out game.blinkEffect),
        new Node("Audio")
        {
            Enumerable.Range(0, 3).Select(i => new Node($"Sfx{i}") { new AudioSource() }),
            new Node("Positive") { new AudioSource() },
            new Node("Question") { new AudioSource() },
        }.Set(audio =>
        {
            game.sfxAudioSources = [.. Enumerable.Range(0, 3).Select(i => audio[$"Sfx{i}"].Get<AudioSource>())];
            (game.positiveAudioSource, game.questionAudioSource) = (audio["Positive"].Get<AudioSource>(), audio["Question"].Get<AudioSource>());
        }),
        RoundButton("Hint", "stock/light-bulb", (-CornerOffset.X, CornerOffset.Y), game.enabledHint, size: 300, color: Palette.Yellow)
            .Pinned(Align.TopRight)
            .Set(hint =>
            {
                (hint.Layer, game.hintButton, game.hintImage) = (Layer.Controls, hint.Get<Button>(), hint["Face/Glyph"].Get<Image>());
                game.hintButton.Interactable = false;
            }),
        Curtain.Build(closed: false, openX: 3500).Set(curtain => game.transition = curtain.Get<Curtain>()),
        BackButton(game.backMain)).Set(_ =>
        {
            game.backgroundMusic = Assets.Clip("VAD/BGM/spotdiff");
            game.sfxClips = [.. ((string[])["find", "popup", "collect2", "collect3", "collect4", "collect5"]).Select(name => Assets.Clip(Art + name))];
            game.correctCircles = new Template("Found", () => Picture("Found", Art + "found", size: (330, 330)));
            game.hintCircles = new Template("Hint", () => Picture("Hint", Art + "hint", size: (340, 340)));
            game.starEffect = new Template("Stars", Stars);
        });

    /// <summary>
    /// Clouds that drift by above the pictures: a band twice as wide as the stage, which slides one stage's width left and starts
    /// again. Its two small clouds are pictures of their own, so that little of the screen changes while the child thinks.
    /// </summary>
    private static Node Clouds() => new Node("Background", (0, 945), layer: Layer.Low)
    {
        new Node("Band")
        {
            new[] { 0f, VADSpotDiffAnim.ScrollWidth }.SelectMany(copy => CloudsAt.Select((cloud, i) =>
                Picture($"Cloud{i}{(copy == 0 ? "" : "b")}", "Kit/Scenery/cloud", (copy + cloud.X - 2250 + cloud.Width / 2, -cloud.Y), (cloud.Width, cloud.Width / 2)))),
        },
    }.Set(background => background.Add(new VADSpotDiffAnim { movingCode = 1, movableParts = [background["Band"]] }));

    /// <summary>Where the band's clouds lie from its left end and its top line, and how wide each is.</summary>
    private static readonly (float X, float Y, float Width)[] CloudsAt =
        [(700, 10, 210), (2950, -10, 180)];

    /// <summary>Row <paramref name="count"/>: as many mushrooms, each below the hill until it pops up, its mark below it.</summary>
    private static Node Row(int count) => new Node($"{count}")
    {
        Enumerable.Range(0, count).Select(i => new Node($"{i}", ((i - (count - 1) / 2f) * MushroomSpacing, -2 * VADSpotDiffControl.Unit))
        {
            Picture("Mark", Art + "mark", (0, -2 * VADSpotDiffControl.Unit), (120, 120)).Set(mark => mark.Order = 2),
            Picture("Mushroom", "Kit/Scenery/mushroom", (0, -40), (220, 220)),
        }),
    }.Hidden();

    private static Node Friend(string name, float x, int code)
    {
        var friend = Figure(name, Art + name.ToLowerInvariant(), (x, -90), FriendScale);
        return friend.With(new VADSpotDiffAnim
        {
            movingCode = code,
            movableParts = [friend["Body"], friend["Body/ArmLeft"], friend["Body/Head"], friend["Body/ArmRight"],
                friend["Body/Head/EyesShut"], friend["Body/Head/EyesOpen"]],
        });
    }

    private static Node Flowers(string name, string picture, float x)
    {
        var flowers = Figure(name, Art + picture, (x, -860));
        return flowers.With(new VADSpotDiffAnim { movingCode = 4, movableParts = [flowers["Left"], flowers["Right"]] });
    }

    /// <summary>
    /// Stars that twinkle up from a top corner of a finished picture's frame while a friend collects: a small cloud at each corner,
    /// not a veil over both pictures, since every frame draws anew all that the stars cover.
    /// </summary>
    private static Node Twinkles(string name, Vec2 at) => new(name, at)
    {
        new Particles
        {
            Rate = 8,
            Loop = true,
            PlayWhenShown = true,
            Shape = ParticleShape.Star,
            Area = (140, 140),
            Colors = [Palette.Yellow, Color.White, Palette.Pink.Paler(0.4f)],
            Direction = 90,
            Spread = 30,
            Speed = (20, 50),
            Lifetime = (0.6f, 1.1f),
            Size = (45, 80),
            EndScale = 0.2f,
        },
    };

    private static Node Stars() => new("Stars")
    {
        new Particles
        {
            Rate = 24,
            Loop = true,
            PlayWhenShown = true,
            Shape = ParticleShape.Star,
            Area = (200, 200),
            Colors = [Palette.Yellow, Palette.Yellow.Paler(0.5f), Color.White],
            Speed = (200, 500),
            Drag = 3,
            Lifetime = (0.4f, 0.8f),
            Size = (40, 80),
            EndScale = 0.2f,
        },
    };
}
