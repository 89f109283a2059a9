namespace Brightnook.Games.VAD;

/// <summary>
/// The quiz: the home of the question fills the screen, the answer panel waits beyond the right edge, and the curtain is shut until
/// the first question is ready.
/// </summary>
internal static class QuizScene
{
    /// <summary>How far apart the panel's three buttons stand, and how big each is.</summary>
    private const float ButtonSpacing = 580, ButtonSize = 480;

    public static Node Build(VADControl game) => Stage(game,
        new Node("FillBG", size: (StageSize.Width, StageSize.Height), layer: Layer.Back) { new Image() }
            .Set(node => game.fillBG = node.Get<Image>()),
        new Node("GameParent").As(out game.gameParent),
        Marker().As(out game.particle),
        AnswerPanel(game),
        new Node("Audio") { Enumerable.Range(0, 10).Select(i => new Node($"{i}") { new AudioSource() }) }
            .Set(audio => game.audioSource = [.. audio.Children.Select(source => source.Get<AudioSource>())]),
        Curtain.Build(closed: true, openX: 3500).Set(curtain => game.transition = curtain.Get<Curtain>()),
        BackButton(game.backMain)).Set(_ =>
        {
            game.transitionSFX = Assets.Clip("VAD/Sfx/curtain");
            game.pickAnimalSfx = Assets.Clip("VAD/Sfx/pick_animal");
            game.pickFoodSfx = Assets.Clip("VAD/Sfx/pick_food");
        });

    /// <summary>
    /// Stars that twinkle where the missing animal lives: a few at a time over a small patch, which they barely leave, since all of
    /// them are drawn anew in every frame.
    /// </summary>
    private static Node Marker() => new Node("Particle")
    {
        new Node("Sparkles")
        {
            new Particles
            {
                Rate = 11,
                Loop = true,
                Shape = ParticleShape.Star,
                Area = (240, 200),
                Colors = [Palette.Yellow, Palette.Yellow.Paler(0.5f), Color.White],
                Direction = 90,
                Spread = 40,
                Speed = (10, 35),
                Lifetime = (0.9f, 1.4f),
                Size = (60, 100),
                EndScale = 0.2f,
                FadeIn = 0.25f,
            },
        },
    }.Hidden();

    /// <summary>The panel at the right edge, beyond it until a question slides it in; the buttons are its three cards.</summary>
    private static Node AnswerPanel(VADControl game)
    {
        var panel = new VADPanel();
        game.controlPanel = panel;
        var buttons = new Node("Buttons")
        {
            Enumerable.Range(0, 3).Select(i =>
                new Node($"{i}", (VADPanel.Width / 2 - 20, ButtonSpacing * (1 - i)), size: (ButtonSize, ButtonSize))
                {
                    Plate("Card", default, (ButtonSize, ButtonSize), Color.White, radius: 120),
                    Picture("Sprite", "stock/cow", size: (400, 400)),
                }.HitZone()),
        };
        panel.buttonsParent = buttons;
        panel.parentButtons = [.. buttons.Children];
        panel.buttons = [.. buttons.Children.Select(button => button["Sprite"].Get<Image>())];
        return new Node("Panel", size: (0, StageSize.Height), layer: Layer.Middle)
        {
            panel,
            new Node("Slide")
            {
                Plate("Plate", (VADPanel.Width / 2 - 20, 0), (600, 1880), Palette.Wood, radius: 100),
                buttons,
            }.Set(slide => panel.slide = slide),
        }.Pinned(Align.Right);
    }
}
