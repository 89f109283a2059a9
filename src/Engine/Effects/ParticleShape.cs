/*
 * Draws the built-in particle pictures as white shapes, each wrapped once in a shared sprite that
 * Of looks up. Draw first sets up a space with its origin in the middle of the picture and 1 as
 * the shapes' radius, then paints the one chosen. Fading discs and stars go through helpers that
 * alter the paint before drawing with it.
 */
using SkiaSharp;

namespace Brightnook.Engine;

/// <summary>What particles look like when they are given no sprites.</summary>
public enum ParticleShape
{
    Circle,

    /// <summary>A spot that fades towards its edge, for light, smoke and dust.</summary>
    Glow,
    Bubble,
    Confetti,
    Star,

    /// <summary>A thin star of four points.</summary>
    Sparkle,
}

/// <summary>A <see cref="ParticleShape"/> in white, for tinting.</summary>
internal sealed class ParticlePicture(ParticleShape shape) : IPictureSource
{
    /// <summary>The shapes are drawn within a radius of 1; the rest is clear room for their soft edges.</summary>
    private const float Reach = 1.08f;

    /// <summary>
    /// Of indexes this by the enum's number, which works while the values run from 0 without gaps.
    /// A new value also needs a case in Draw, or its picture stays blank.
    /// </summary>
    private static readonly Sprite[] Sprites =
        [.. Enum.GetValues<ParticleShape>().Select(shape => new Sprite(shape.ToString(), new ParticlePicture(shape)))];

    public Vec2 Size => (100, 100);

    public static Sprite Of(ParticleShape shape) => Sprites[(int)shape];

    public void Draw(SKCanvas canvas)
    {
        canvas.Scale(Size.X / 2 / Reach);
        // A unit is now 50 / 1.08, about 46.3 pixels, so this shift puts the origin at (50, 50).
        canvas.Translate(Reach, Reach);
        using var paint = new SKPaint { Color = SKColors.White, IsAntialias = true };
        switch (shape)
        {
            case ParticleShape.Circle:
                canvas.DrawCircle(0, 0, 1, paint);
                break;
            case ParticleShape.Glow:
                DrawFadingDisc(canvas, paint, [1, 0.75f, 0.25f, 0], [0, 0.3f, 0.7f, 1]);
                break;
            case ParticleShape.Bubble:
                // Comes before the disc, whose shader stays on the paint and would colour this
                // spot too.
                canvas.DrawCircle(-0.38f, -0.38f, 0.18f, paint);
                DrawFadingDisc(canvas, paint, [0.1f, 0.3f, 0.9f], [0.5f, 0.84f, 0.9f]);
                break;
            case ParticleShape.Confetti:
                canvas.DrawRoundRect(-1, -0.55f, 2, 1.1f, 0.2f, 0.2f, paint);
                break;
            case ParticleShape.Star:
                DrawStar(canvas, paint, points: 5, waist: 0.52f, rounding: 0.14f);
                break;
            case ParticleShape.Sparkle:
                DrawStar(canvas, paint, points: 4, waist: 0.26f, rounding: 0.05f);
                break;
        }
    }

    private static void DrawFadingDisc(SKCanvas canvas, SKPaint paint, float[] opacities, float[] radii)
    {
        var colors = Array.ConvertAll(opacities, opacity => Color.White.WithAlpha(opacity).ToSkia());
        // Clamp extends the end stops: a bubble's opacity is 0.1 within half the radius and 0.9
        // from 0.9 outwards.
        using var fade = SKShader.CreateRadialGradient(SKPoint.Empty, 1, colors, radii, SKShaderTileMode.Clamp);
        paint.Shader = fade;
        canvas.DrawCircle(0, 0, 1, paint);
    }

    private static void DrawStar(SKCanvas canvas, SKPaint paint, int points, float waist, float rounding)
    {
        // Tips and waists alternate, so five points give ten corners, 36 degrees apart. Their tips
        // lie at 0.86, and half of the 0.28 stroke brings them out to 1.
        var corners = Enumerable.Range(0, 2 * points)
            .Select(i => Vec2.FromAngle(180f * i / points - 90, (i % 2 == 0 ? 1 : waist) * (1 - rounding)).ToSkia());
        using var builder = new SKPathBuilder();
        builder.AddPoly(corners.ToArray(), close: true);
        using var path = builder.Detach();
        (paint.Style, paint.StrokeWidth, paint.StrokeJoin) = (SKPaintStyle.StrokeAndFill, 2 * rounding, SKStrokeJoin.Round);
        canvas.DrawPath(path, paint);
    }
}
