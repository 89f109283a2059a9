namespace Brightnook.Games.ROVAzirud;

/// <summary>Five ships wait in a row above a planet; the one in the middle is the one that will fly.</summary>
internal static class CarouselScene
{
    private const string Art = SpaceGame.Art;
    private const float Spacing = 900;

    public static Node Build(DazuInSpaceMain carousel)
    {
        var animations = new DazuInSpaceAnimations { currentAnim = 2, dazuInSpaceMain = carousel };
        var ships = Enumerable.Range(0, DazuSpaceshipAnimationControl.Skins)
            .Select(skin => new Node($"Ship{skin + 1}", at: (skin * Spacing, 0), scale: 0.8f)
            {
                SpaceProps.Ship(default, 1.3f, skin, isCarousel: true),
            }).ToArray();
        animations.movableParts = [.. ships.Select(ship => ship["Spaceship/Body"])];
        return Stage(carousel,
            Backdrop(Art + "space"),
            SpaceProps.Sky().Set(sky => animations.background = sky),
            SpaceProps.Twinkles(),
            Picture("Planet", Art + "planet-ground", at: (0, -760)).Set(planet => animations.planetBottom = planet),
            Picture("Centre", "Kit/glow", at: (0, 60), size: (1300, 1300), tint: Palette.Sky.WithAlpha(0.45f)),
            new Node("Panel", at: (0, 60)) { ships }.As(out carousel.panel),
            RoundButton("Start", Glyph.Play, (0, -560), null, size: 440).Set(start =>
                start.Get<Button>().Clicked += () => carousel.StartGame(start)),
            // Drawn as a shape, not as pixels: it swells to sixty times its size, and pixels for each size on the way would take
            // a hundred megabytes.
            new Node("Cover", size: (100, 100)) { new Box(Color.Hex(0x17103A), cornerRadius: 50) }.Set(cover =>
            {
                cover.Layer = Layer.Top;
                cover.UniformScale = 0;
                animations.transition = cover;
            }),
            BackButton(() => { }).Set(back => back.Get<Button>().Clicked += () => carousel.BackMain(back))).With(animations);
    }
}
