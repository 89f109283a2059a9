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

    public static Node Build(VADSpotDiffControl game) => Stage(game,
        Backdrop(Art + "sky"),
        Clouds(),
        new Node("Pictures", (0, PictureY), scale: PictureScale)
        {
            Picture("FrameLeft", Art + "frame", (-SpotDiffTemplate.CopyX, 0), (1680, 1230)),
            Picture("FrameRight", Art + "frame", (SpotDiffTemplate.CopyX, 0), (1680, 1230)),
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
            new Particles
            {
                Rate = 30,
                Loop = true,
                PlayWhenShown = true,
                Shape = ParticleShape.Star,
                Area = (2900, 1000),
                Colors = [Palette.Yellow, Color.White, Palette.Pink.Paler(0.4f)],
                Speed = (20, 90),
                Lifetime = (0.6f, 1.2f),
                Size = (50, 100),
                EndScale = 0.2f,
            },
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
    /// again. Its clouds are pictures of their own, so that little of the screen changes while the child thinks.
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
        [(300, 0, 260), (1800, 30, 200), (3300, -5, 240)];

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
        var friend = Figure(name, Art + name.ToLowerInvariant(), (x, -90), 0.8f);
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
