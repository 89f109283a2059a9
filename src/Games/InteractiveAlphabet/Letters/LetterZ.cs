/*
 * Sets up day and night on one page for AnimZ. The moon, its halo, the zzz, the star and the
 * shining eyes share the Night node, so they can be handled as one, while the darkness is a
 * separate layer listed between the sun and the night.
 */
namespace Brightnook.Games.InteractiveAlphabet;

/// <summary>A meadow by day with a smiling sun; by night a sleeping moon says zzz, and eyes shine in the bushes.</summary>
internal static class LetterZ
{
    private const string Art = "InteractiveAlphabet/Z/";

    private static readonly Vec2[] Owls = [(-400, -520), (900, -600), (1650, -480)];

    public static Node Build()
    {
        var rays = Figure("SunRays", Art + "sun-rays", at: (1200, 620));
        var sun = Figure("SunFigure", Art + "sun", at: (1200, 620));
        // Starts a whole stage height above the origin, unlike the other layers, which are placed
        // within the scene.
        var darkness = Figure("Darkness", Art + "night", at: (0, StageSize.Height));
        // A figure apart from the moon, so that it can move without it; the two share one place
        // and have to be moved together, as do the sun and its rays.
        var halo = Figure("Halo", Art + "moon-halo", at: (900, 560));
        var moon = Figure("MoonFigure", Art + "moon", at: (900, 560));
        var star = Picture("Star", "stock/glowing-star", at: (1500, 830), size: (200, 200));
        // Each pair of eyes carries its own EyeBlink and mask, so it blinks independently of
        // AnimZ, whose eyeMasks are those of the sun and the moon.
        var owls = Owls.Select((at, i) => Figure($"Owl{i}", Art + "eyes", at, scale: 2.5f).Set(eyes =>
            eyes.Add(new EyeBlink { eyeMask = LetterPage.Mask(eyes["Eyes"], (1, 1)) }))).ToArray();
        var night = new Node("Night") { halo, moon, Figure("Zzz", Art + "zzz", at: (1250, 820), scale: 0.8f), star, owls };
        var moonFace = moon["Moon"];
        var animation = new AnimZ
        {
            stars = star,
            blackBG = darkness,
            sun = sun,
            sunBG = rays["SunBG"],
            sunMouth = sun["Sun/Mouth"],
            sunMouthSmileSprite = LetterPage.Look(sun["Sun/Smile"]).Sprite,
            moon = moon,
            moonBG = halo["MoonBG"],
            moonMouth = moonFace["Mouth"],
            moonMouthSmileSprite = LetterPage.Look(moonFace["Smile"]).Sprite,
            moonEye = moonFace["MoonEye"],
            night = night,
            eyeMasks = [LetterPage.Mask(sun["Sun/Eyes"], (1, 1)), LetterPage.Mask(moonFace["MoonEye"], (1, 1))],
        };
        return LetterPage.Build("Z", animation, Backdrop(Art + "place"), rays, sun, darkness, night,
            LetterPage.Star((-250, 860)), LetterPage.Star((300, 900), 100), LetterPage.Star((1850, 860), 140));
    }
}
