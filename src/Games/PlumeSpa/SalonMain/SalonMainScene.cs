/*
 * Build makes the lobby's nodes and fills the fields of SalonMainControl, which moves the column
 * and shows or hides the parts. The arrays handed over are read by index there, so their order is
 * part of the contract. The chooser's own behaviour is here: OpenChooser and CloseChooser show and
 * hide it and hold the control's lock meanwhile, and Choose marks a customer and passes her on to
 * changeCustomer.
 */
namespace Brightnook.Games.PlumeSpa;

/// <summary>The lobby: a column of floating stations in the sky, one a treatment, the customer's portrait and her chooser.</summary>
public static class SalonMainScene
{
    public const string Art = Salon.Art + "SalonMain/";
    /// <summary>
    /// The three cloud pictures are used in turn, so six clouds show each picture twice.
    /// </summary>
    private const int Clouds = 6;
    /// <summary>
    /// Both play buttons and the lock share this place, since the control shows one of them at a
    /// time.
    /// </summary>
    private static readonly Vec2 PlayAt = (1380, -260);

    /// <summary>What each station shows, from the top of the column down.</summary>
    private static readonly string[] Stations = ["visit", "makeup", "hair", "nails", "foot", "body", "dress"];

    public static Node Build(SalonMainControl game)
    {
        // The clouds must stay two steps below this node: SalonCloud reads the Y of its parent's
        // parent to find the part in view.
        var column = new Node("Column", (0, SalonMainControl.scrollY[0]))
        {
            new AudioSource { Clip = Assets.Clip(Salon.Art + "Sounds/whoosh") },
            Picture("Stalk", Art + "stalk", (0, 4550), (900, 10600)),
            new Node("Clouds") { Enumerable.Range(0, Clouds).Select(i => Picture($"Cloud{i}", Art + $"cloud-{i % 3}").With(new SalonCloud())) },
            Enumerable.Range(0, Stations.Length).Select(Station),
        };
        // Made into a list because the portraits are used twice, in the row and for
        // selectedButton. A lazy query would build a second set, and the control would then hold
        // buttons that aren't in the scene.
        var portraits = Enumerable.Range(0, Salon.Customers).Select(i => Portrait(game, i)).ToList();
        var scene = Stage(game,
            Backdrop(Art + "sky"),
            column,
            RoundButton("PlayNew", Art + "play-new", PlayAt, game.loadGame, size: 420, color: Palette.Green).With(new Pulse { Enabled = false }),
            RoundButton("Play", Glyph.Play, PlayAt, game.loadGame, size: 380).With(new Pulse { Enabled = false }),
            Badge("Locked", Glyph.Lock, PlayAt, size: 300).With(new Pulse { Enabled = false }),
            new Node("Corner", (-300, -260))
            {
                TileButton("Customer", default, (380, 380), Palette.Pink, () => OpenChooser(game), radius: 190,
                    new Node("Portrait", size: (320, 320)) { new Image(Assets.Sprite(Salon.GirlArt(0) + "portrait")) { KeepAspect = true } }),
                RoundButton("Gallery", "stock/framed-picture", (-470, 0), game.enterGallery, size: 320, color: Palette.Purple),
            }.Pinned(Align.TopRight),
            Veil("ChooserVeil"),
            new Node("CustomerScene", layer: Layer.Top)
            {
                Panel("Sheet", (0, -40), (2700, 1300), Palette.Paper, radius: 110),
                Row("Customers", (0, -40), 850, portraits),
                RoundButton("BackButton", Glyph.Close, (1250, 520), () => CloseChooser(game), size: 260, color: Palette.Orange),
            },
            SalonCurtain.Build().As(out game.curtain).Hidden(),
            BackButton(game.backHome));

        var canvas = scene["Canvas"];
        game.contentRect = canvas["Column"];
        // The order that PlayButtonOf expects: a new visit at level 0, an open level, a locked
        // one.
        game.playButton = [canvas["PlayNew"], canvas["Play"], canvas["Locked"]];
        game.levelAnimator = [.. Enumerable.Range(0, Stations.Length).Select(i => canvas[$"Column/Station{i}"].Get<StationShow>())];
        game.selectedButton = [.. portraits.Select(portrait => portrait.Get<Button>())];
        game.characterButton = canvas["Corner/Customer"].Get<Button>();
        // The corner comes first because each arrival shows it again; the next two are the chooser
        // and its veil, which the first descent to level 0 hides.
        game.hideObject = [canvas["Corner"], canvas["CustomerScene"], canvas["ChooserVeil"]];
        return scene.WithHalfHeight(Salon.HalfHeight);
    }

    /// <summary>
    /// A station stands at the opposite of its level's column position, so the two cancel out when
    /// the column stops there: level 2 is at 6257 in a column moved to -6257. StationShow looks up
    /// "Props" and "Twinkle" by name, and stays off until the column arrives.
    /// </summary>
    private static Node Station(int level) => new Node($"Station{level}", (0, -SalonMainControl.scrollY[level]))
    {
        new StationShow { Enabled = false },
        Picture("Island", Art + "island", (0, -470), (2300, 560)),
        Picture("Props", Art + "station-" + Stations[level], (0, 40), (2000, 1100)),
        new Node("Twinkle", (0, 100))
        {
            new Particles
            {
                Burst = 24, Duration = 0.4f, Sprites = [Assets.Sprite("Kit/sparkle")], Colors = [Palette.Yellow, Color.White, Palette.Pink],
                Area = (1800, 900), Speed = (40, 160), Lifetime = (0.6f, 1.2f), Size = (60, 140), FadeOut = 0.4f,
            },
        },
    };

    /// <summary>A customer's portrait in the chooser; its "Frame" says whether she is the one chosen.</summary>
    private static Node Portrait(SalonMainControl game, int customer)
    {
        var portrait = new Node($"{customer}", size: (700, 860))
        {
            Picture("Frame", Art + "frame", size: (700, 860)),
            Picture("Picture", Salon.GirlArt(customer) + "portrait", (0, 20), (560, 700)),
        };
        portrait.Add(new Button(() => Choose(game, customer)) { HitPadding = 20 });
        return portrait;
    }

    /// <summary>
    /// Runs for a tap on a portrait and also when the control clicks a button itself, as it does at
    /// the start and before asking for a customer.
    /// </summary>
    private static void Choose(SalonMainControl game, int customer)
    {
        var canvas = game.Node["Canvas"];
        // Each frame is set anew, so the one chosen before loses its mark without being
        // remembered.
        foreach (var (index, button) in game.selectedButton.Index())
            button.Node["Frame"].Get<Image>().Sprite = Assets.Sprite(Art + (index == customer ? "frame-chosen" : "frame"));
        canvas["Corner/Customer/Face/Portrait"].Get<Image>().Sprite = Assets.Sprite(Salon.GirlArt(customer) + "portrait");
        game.changeCustomer(customer);
        // Closes only a chooser that is open and may be closed. When a new visit asks for its
        // customer the back button is hidden, so the chooser stays until the visit begins.
        if (canvas["CustomerScene"].Active && canvas["CustomerScene/BackButton"].Active)
            game.Invoke(() => CloseChooser(game), 0.4f);
    }

    private static void OpenChooser(SalonMainControl game)
    {
        var canvas = game.Node["Canvas"];
        canvas["ChooserVeil"].Active = canvas["CustomerScene"].Active = true;
        // Without the lock a drag over the chooser would move the column behind it.
        game.scrollingLock(true);
    }

    private static void CloseChooser(SalonMainControl game)
    {
        var canvas = game.Node["Canvas"];
        canvas["ChooserVeil"].Active = canvas["CustomerScene"].Active = false;
        game.SetAnimationLockFalse();
    }
}
