namespace Brightnook.Games.PlumeSpa;

/// <summary>
/// The photo: the child picks a place for her, each change of place a white flash; the camera takes her picture there, which is
/// stored, and the photo turns in, twice round as it grows, under a sky of twinkles. The green button ends the dress-up.
/// </summary>
public sealed class FinalDress : SalonStep
{
    public const int widthPhoto = 500;
    public const int heightPhoto = 500;

    /// <summary>Where the photos are kept in the data folder, and how each is named.</summary>
    public const string Folder = "ScreenShoot";

    private const string FilePrefix = "ScreenShoot_";
    private const float FlashSpeed = 2;
    private const float ShowSpeed = 2;
    private static readonly Color Unchosen = new(180 / 255f, 180 / 255f, 180 / 255f);

    /// <summary>The places, in the list's order.</summary>
    public static readonly string[] Places = ["garden", "beach", "stage", "castle", "night", "snow"];

    /// <summary>The place chosen on the child's behalf when the step begins.</summary>
    public Button initButton = null!;

    /// <summary>The dark backdrop behind the photo, with its twinkles, and the photo with its mask.</summary>
    public Node[] finalImage = [];

    /// <summary>The list of places.</summary>
    public Node content = null!;

    private Camera screenCamera = null!;
    private Image maskImage = null!;
    private Image backImage = null!;
    private Image? currentImage;
    private bool isFinal;
    private bool animationLock;

    /// <summary>The photo has been taken and stored.</summary>
    public bool IsTaken => isFinal;

    /// <summary>The file of the photo that this step took, once it has.</summary>
    public string? PhotoFile { get; private set; }

    public static Node Build()
    {
        var step = new FinalDress();
        var places = Places.Select((place, i) => PlaceButton(step, place, i)).ToList();
        var list = new Node("Content", size: (560, places.Count * 290 + 20)) { Pivot = (0.5f, 1) };
        foreach (var (i, place) in places.Index())
            list.Add(place).Position = (0, -160 - 290 * i);
        var node = new Node("FinalDress")
        {
            step,
            new AudioSource { Clip = Assets.Clip(Salon.Art + "Sounds/flash") },
            new Node("Places", layer: Layer.Middle)
            {
                Panel("Back", (0, 0), (640, 1560), Palette.Paper.WithAlpha(0.9f), radius: 70),
                new Node("Viewport", (0, 720), size: (600, 1440)) { Pivot = (0.5f, 1) }.With(list, new ScrollView { Horizontal = false }),
            }.Pinned(Align.Right).Set(side => side.X = -380),
            RoundButton("PhotoButton", "stock/camera", (-1350, -560), step.takeScreenShoot, size: 380, color: Palette.Green)
                .With(new Pulse(), new AudioSource { Clip = Assets.Clip(Salon.Art + "Sounds/shutter") }),
            new Node("Backdrop", size: (StageSize.Width, StageSize.Height), layer: Layer.High)
            {
                new Box(Color.Black.WithAlpha(0)),
                new Node("StarFieldSimple") { StarSpots.Select((at, i) => Twinkles(i, at)) }.Hidden(),
            }.Hidden(),
            new Node("Photo", size: (widthPhoto, heightPhoto), layer: Layer.High, order: 2)
            {
                new Image(),
                new AudioSource { Clip = Assets.Clip(Salon.Art + "Sounds/photo") },
                new Node("Border", size: (widthPhoto + 40, heightPhoto + 40), order: 1) { new Box(Color.White, 12) },
                new Node("Mask", size: (widthPhoto, heightPhoto)) { new SpriteMask() },
            }.Hidden(),
            RoundButton("MainButton", Glyph.Yes, (1100, -420), step.backMain, size: 340).With(new Pulse()).Set(button => button.Layer = Layer.High).Hidden(),
            new Node("ChangeScene", size: (StageSize.Width, StageSize.Height), layer: Layer.High, order: 5) { new Image { Color = Color.White.WithAlpha(0) } },
        }.With(Anchor.Stretch());
        step.initButton = places[0].Get<Button>();
        step.content = list;
        step.finalImage = [node["Backdrop"], node["Photo"]];
        return node;
    }

    /// <summary>Shows the chosen place behind her, with a white flash.</summary>
    public void changeBackground(Image chosen)
    {
        if (animationLock)
            return;
        animationLock = true;
        foreach (var image in content.Subtree().Where(node => node.Name == "Place").Select(node => node.Get<Image>()))
            image.Color = Unchosen;
        chosen.Color = Color.White;
        currentImage = chosen;
        Flash();
    }

    /// <summary>Takes her photo in the place that she stands in, stores it, and shows it.</summary>
    public void takeScreenShoot()
    {
        if (animationLock || isFinal)
            return;
        animationLock = true;
        Node["PhotoButton"].Get<AudioSource>().Play();
        foreach (var child in Node.Children)
            child.Active = false;

        var photo = new Texture(widthPhoto, heightPhoto);
        screenCamera.RenderTo(photo, only: Node.Root);
        var png = photo.EncodePng();
        PhotoFile = $"{Folder}/{FilePrefix}{Device.Current.Now:yyyyMMddHHmmss}.png";
        Device.Current.Data.WriteBytes(PhotoFile, png);

        finalImage[0].Active = true;
        var sprite = new Sprite("Photo", Texture.Decode(png) ?? photo);
        var image = finalImage[1].Get<Image>();
        image.Sprite = sprite;
        image.SetNativeSize();
        finalImage[1]["Mask"].Get<SpriteMask>().Sprite = sprite;
        isFinal = true;
        maskImage.Node.Active = true;
        Flash();
    }

    /// <summary>Ends the dress-up once her photo is shown.</summary>
    public void backMain()
    {
        if (animationLock)
            return;
        animationLock = true;
        Scene.updateScene();
        Node.Active = false;
    }

    protected override void Start()
    {
        Canvas("BackButton").Active = false;
        Canvas("Background/Deco").Active = false;
        screenCamera = Node.Root["Main Camera"].Get<Camera>();
        backImage = ImageAt("Background");
        maskImage = Node["ChangeScene"].Get<Image>();

        // Nothing of her may be cut off in the photo; only the list of places keeps its window.
        foreach (var mask in Node.Root.Subtree().Select(node => node.GetOrNull<SpriteMask>()).OfType<SpriteMask>())
            mask.Enabled = mask.Node.Name == "Viewport";

        Canvas("Customer/Head/Face/Mouth/Close").Active = false;
        Canvas("Customer/Head/Face/Mouth/Open").Active = true;
        initButton.Click();
    }

    /// <summary>How long the photo's twinkles come and go; then the photo rests, and so does the screen.</summary>
    private const float ShowerSeconds = 6;

    /// <summary>Where the photo's twinkles come and go, around it; each spot is small, so that only small parts of the screen change.</summary>
    private static readonly Vec2[] StarSpots = [(-760, 580), (-820, -420), (760, 620), (120, 760), (-1500, 100)];

    private static Node Twinkles(int index, Vec2 at) => new($"{index}", at)
    {
        new Particles
        {
            Rate = 1.2f, Duration = ShowerSeconds, PlayWhenShown = true, Sprites = [Assets.Sprite("Kit/sparkle")],
            Colors = [Palette.Yellow, Color.White, Palette.Pink], Area = (160, 160), Speed = (2, 8),
            Lifetime = (0.9f, 1.4f), Size = (80, 80), FadeIn = 0.3f, FadeOut = 0.5f,
        },
    };

    /// <summary>A place's button: its picture, which the photo's background takes when it is chosen.</summary>
    private static Node PlaceButton(FinalDress step, string place, int index)
    {
        var picture = new Node("Place", size: (470, 214)) { new Image(Assets.Sprite(DressRig.Art + "Places/" + place)) { Color = Unchosen } };
        return TileButton(place, default, (540, 270), Palette.Purple, () => step.changeBackground(picture.Get<Image>()), radius: 40, picture);
    }

    /// <summary>Fades to white, shows the chosen place, and fades back; after the photo, the photo show follows.</summary>
    private void Flash()
    {
        if (!isFinal)
            Node.Get<AudioSource>().Play();
        Progress(FlashSpeed, t => maskImage.Color = Color.White.WithAlpha(t)).Then(() =>
        {
            if (currentImage?.Sprite is { } place)
                backImage.Sprite = place;
            Progress(FlashSpeed, t => maskImage.Color = Color.White.WithAlpha(1 - t)).Then(() =>
            {
                animationLock = false;
                if (isFinal)
                    finishAnimation();
            });
        });
    }

    /// <summary>The photo grows from nothing while turning twice, over a darkening backdrop.</summary>
    private void finishAnimation()
    {
        animationLock = true;
        var (backdrop, photo) = (finalImage[0].Get<Box>(), finalImage[1]);
        Progress(ShowSpeed, t =>
        {
            backdrop.Color = Color.Black.WithAlpha(200 / 255f * t);
            photo.UniformScale = 2 * t;
            photo.Rotation = 720 * t;
        }).Then(() =>
        {
            backdrop.Color = Color.Black.WithAlpha(100 / 255f);
            (photo.UniformScale, photo.Rotation) = (2, 0);
            finalImage[0]["StarFieldSimple"].Active = true;
            Node["MainButton"].Active = true;
            animationLock = false;
        });
        photo.UniformScale = 0;
        photo.Active = true;
        photo.Get<AudioSource>().Play();
    }
}
