namespace Brightnook.Games.DragDrop;

internal static class DragDropScenes
{
    private const string Cover = "Cover";

    /// <summary>The fifteen scenes' cards in a row that scrolls, over a sunny hillside.</summary>
    public static Node Lobby(DragMain lobby) => Stage(lobby,
        Backdrop("DragDrop/DragDropMain/lobby"),
        CardStrip.Build((-1250, -120), DragMain.CardSpacing, DragDropPlace.All.Select(Card)),
        Fade(covered: CentralControl.Instance.SceneLabel != SceneLabelEnum.MAIN_LOBBY).Set(fade => lobby.transition = fade.Get<Animator>()),
        BackButton(lobby.backHome)).Set(_ => lobby.spriteList = [.. DragDropPlace.All.Select(place => Assets.Sprite(place.Card))]);

    private static Node Card(DragDropPlace place, int i) =>
        LobbyCard(place.Label, DragDropFamily.Game, place.Card, "dragdrop_" + place.Name, Palette.Rainbow[i % Palette.Rainbow.Count]);

    /// <summary>
    /// The picture scene under "GamePlay", with the whole picture behind it; the side panel on the right that offers one thing at a
    /// time; the bursts, the hint's sparkles and the white flash; the curtain that brings the next scene, and the fade.
    /// </summary>
    public static Node Game(DragControl game) => Stage(game,
        new Node("GameBackground", size: (StageSize.Width, StageSize.Height), layer: Layer.Back) { new Image().As(out game.gameBackground) },
        new Node("GamePlay", scale: Sprite.PixelsPerUnit).As(out game.gamePlay),
        new Node("Glow", scale: Sprite.PixelsPerUnit, active: false, layer: Layer.Middle)
        {
            new SpriteMask(),
            new Node("Sparkles", scale: 1 / Sprite.PixelsPerUnit)
            {
                new Particles
                {
                    Rate = 45, Loop = true, Shape = ParticleShape.Glow, Size = (140, 260), Speed = (10, 60), Lifetime = (0.8f, 1.4f),
                    FadeIn = 0.3f, FadeOut = 0.5f, Colors = [Color.White, Palette.Yellow, Palette.Yellow.Paler(0.4f)],
                    Masking = Masking.VisibleInside, Prewarm = true,
                },
            },
        }.As(out game.glowEffect).Set(glow => glow.Get<SpriteMask>().Within = glow),
        new Node("Effects", layer: Layer.High)
        {
            Burst("Landing", ParticleShape.Star, 26, [Palette.Yellow, Color.White, Palette.Orange]),
            Burst("Confetti", ParticleShape.Confetti, 40, Palette.Rainbow),
            Burst("Stars", ParticleShape.Star, 30, [Palette.Yellow, Palette.Pink, Palette.Blue]),
            Burst("Sparkles", ParticleShape.Sparkle, 36, [Color.White, Palette.Yellow]),
            Burst("Bubbles", ParticleShape.Bubble, 24, [Palette.Sky, Palette.Green, Palette.Purple]),
        }.Set(effects => game.particle = [.. effects.Children.Select(burst => burst.Get<Particles>())]),
        new Node("Mask", layer: Layer.High) { new SpriteRenderer(Assets.Sprite("DragDrop/Game/white")) { Enabled = false } }
            .Set(mask => game.mask = mask.Get<SpriteRenderer>()),
        SidePanel(game),
        Curtain.Build(closed: DragVisit.Current.prefChoise is not null, openX: 3500).Set(curtain => game.transition = curtain.Get<Curtain>()),
        Fade(covered: DragVisit.Current.prefChoise is null).Set(fade => game.fadeTransition = fade.Get<Animator>()),
        BackButton(game.backMain).As(out game.backBttn),
        new Node("Sounds") { new AudioSource(), new AudioSource(), new AudioSource(), new AudioSource() }
            .Set(sounds => game.audioSource = [.. sounds.GetAll<AudioSource>()])
            .Set(_ => game.transitionSfx = Assets.Clip("DragDrop/Sounds/curtain")));

    private static Node Burst(string name, ParticleShape shape, int count, IReadOnlyList<Color> colors) => new(name)
    {
        new Particles
        {
            Burst = count, Duration = 0.1f, Shape = shape, Speed = (350, 900), Drag = 2.5f, Gravity = 300, Lifetime = (0.7f, 1.3f),
            Size = (40, 90), Spin = (-200, 200), Colors = colors,
        },
    };

    /// <summary>A sheet at the right edge that slides in with the thing on offer; the thing is its "Tray/Item".</summary>
    private static Node SidePanel(DragControl game) => new Node("SidePanel", layer: Layer.Middle)
    {
        new Node("Body", (DragControl.PanelWidth / 2, 0))
        {
            Plate("Lip", (0, -18), (760, 980), Palette.Wood.Darker(), radius: 90),
            Plate("Sheet", default, (760, 980), Palette.Paper, radius: 90),
            Plate("Well", (-15, 0), (620, 820), Palette.Yellow.Paler(0.75f), radius: 70),
            new Node("Tray", (-15, 0), size: (620, 820)) { new Node("Item") { new SpriteRenderer() } }.HitZone(0),
        }.As(out game.scrollAnim),
    }.Pinned(Align.Right).Set(panel => game.items = panel["Body/Tray/Item"].Get<SpriteRenderer>());

    /// <summary>A paper-white cover over everything but the back button: "Start" brings it in, "End" takes it away.</summary>
    /// <param name="covered">Whether it begins over the scene, as it was over the scene before, until "End".</param>
    public static Node Fade(bool covered) => new Node("Fade", layer: Layer.Top, order: 10)
    {
        new Animator(
                covered ? new AnimationClip("Covered").Show(Cover) : new AnimationClip("Clear").Hide(Cover),
                new AnimationClip("Darken").Show(Cover).Fade(Cover, [0, 1], 0.5f),
                new AnimationClip("Lighten").Show(Cover).Fade(Cover, [1, 0], 0.5f).Then().Hide(Cover))
            .Go(Animator.Any, "Darken", When.Trigger("Start"))
            .Go(Animator.Any, "Lighten", When.Trigger("End")),
        Plate(Cover, default, (StageSize.Width + 200, StageSize.Height + 200), Palette.Paper, radius: 0).With(new HitArea())
            .Set(cover => cover.Active = covered),
    };

    /// <summary>Leaves the fade clear and out of the way, as a scene that opens without it has it.</summary>
    public static void ClearFade(Animator fade) => fade.Node[Cover].Active = false;

    public static bool IsCovering(Animator fade) => fade.Node[Cover].Active;
}
