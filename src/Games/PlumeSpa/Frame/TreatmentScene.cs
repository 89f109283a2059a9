namespace Brightnook.Games.PlumeSpa;

/// <summary>What every treatment scene is built of around its customer: the room, the cheer, the steps' holder, the curtain and the way back.</summary>
public static class TreatmentScene
{
    private const int EmojiCount = 6;

    /// <summary>So that the emoji, two units from the middle of the face, stand clear of her head.</summary>
    private const float EmojiSpread = 330;

    private static readonly string[] EmojiPictures =
        ["smiling-face-with-heart-eyes", "star-struck", "sparkling-heart", "glowing-star", "smiling-face-with-hearts", "sparkles"];

    /// <param name="music">The scene's loop, which plays from the opening of the curtain to its closing.</param>
    /// <param name="counter">The counter in front of her, on which the tools rest.</param>
    public static Node Build(TreatmentControl game, string backdrop, string counter, string music, Node customer)
    {
        var emoji = Emoji(CustomerRig.FaceAt);
        var scene = Stage(game,
            Backdrop(backdrop),
            customer,
            Picture("Counter", counter, (0, StageSize.Height / -2 + 170), (StageSize.Width, 420)),
            Sparkles().Hidden(),
            emoji,
            Holder(music),
            SalonCurtain.Build().As(out game.curtain),
            Back(game));

        var canvas = scene["Canvas"];
        game.emoji = [.. emoji.Children];
        game.face = canvas["Customer/Face"];
        game.eyeBalls = [canvas["Customer/Face/Eyes/LeftEye/Open/Eye/EyeBall"], canvas["Customer/Face/Eyes/RightEye/Open/Eye/EyeBall"]];
        game.completeObj =
        [
            canvas["Customer/Face/Eyes/LeftEye/Open"], canvas["Customer/Face/Eyes/RightEye/Open"],
            canvas["Customer/Face/Eyes/LeftEye/Close"], canvas["Customer/Face/Eyes/RightEye/Close"],
            canvas["Customer/Face/Mouth/Close"], canvas["Customer/Face/Mouth/Open"],
            canvas["Sparkles"], canvas["Steps"],
        ];
        return scene.WithHalfHeight(Salon.HalfHeight);
    }

    /// <summary>The emoji of the cheer, around <paramref name="at"/>, all hidden.</summary>
    public static Node Emoji(Vec2 at) => new("Emoji", at, scale: EmojiSpread, layer: Layer.High)
    {
        Enumerable.Range(0, EmojiCount).Select(i =>
            new Node($"{i}", size: (0.95f, 0.95f)) { new Image(Assets.Sprite("stock/" + EmojiPictures[i])) { KeepAspect = true } }.Hidden()),
    };

    /// <summary>The holder of the running step, whose source plays the scene's loop.</summary>
    public static Node Holder(string music) =>
        new("Steps", layer: Layer.Middle) { new AudioSource { Clip = Assets.Clip(music), Loop = true, Volume = 0.5f }, Anchor.Stretch() };

    /// <summary>The way back, which shows the home while it leaves the scene.</summary>
    public static Node Back(TreatmentControl game) => new Node("BackButton", CornerOffset, layer: Layer.Controls)
    {
        RoundButton("Back", Glyph.Home, default, game.backButton, size: 300, color: Glyph.Back.UsualColor()),
    }.Pinned(Align.TopLeft);

    /// <summary>Twinkles around the customer while she is cheered.</summary>
    public static Node Sparkles() => new("Sparkles", (0, 100), layer: Layer.High)
    {
        new Particles
        {
            Rate = 14,
            Loop = true,
            PlayWhenShown = true,
            Sprites = [Assets.Sprite("Kit/sparkle")],
            Colors = [Palette.Yellow, Color.White, Palette.Pink],
            Area = (1500, 1500),
            Speed = (20, 80),
            Lifetime = (0.6f, 1.1f),
            Size = (60, 130),
            FadeIn = 0.2f,
            FadeOut = 0.4f,
            Spin = (-90, 90),
        },
    };
}
