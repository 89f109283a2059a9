namespace Brightnook.Games.Main;

/// <summary>What the window shows while the app starts.</summary>
internal static class SplashScene
{
    /// <summary>Nothing but the sky's colour, so that it is there with the very first frame.</summary>
    public static Node BuildFirst() => new("GameManager")
    {
        new SplashScreenControl(),
        new Node("Main Camera") { new Camera { ClearColor = Palette.Sky } },
    };

    public static Node Build() => Scene(new SplashScreenAnim(),
        Backdrop("Main/Splash/dawn"),
        Logo.Sun(at: (0, 400), scale: 1.9f),
        Logo.Word(at: (0, -340), scale: 1.4f));
}
