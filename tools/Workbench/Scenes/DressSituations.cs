using Brightnook.Driver;
using Brightnook.Platform;
using Brightnook.Games.PlumeSpa;
using SkiaSharp;

namespace Brightnook.Workbench.Scenes;

/// <summary>The dressing room's photo show, and a gallery full of photos.</summary>
internal static class DressSituations
{
    public const int GalleryPhotos = 30;

    public static IReadOnlyList<Situation> All { get; } = [PhotoShow(), FullGallery()];

    /// <summary>Her photo turning in and then shown under its twinkles, while a finger rubs beside it.</summary>
    private static Situation PhotoShow() => new("PlumeSpa", "PlumeSpa/SalonDress, the photo shown", Salon.Dress)
    {
        Then = child =>
        {
            child.Dress();
            child.Adorn();
            child.Shoe();
            child.TakePhoto("castle");
        },
        Finger = child => Situations.Scrub(Sight.ToWorld((-1500, 600)), [Sight.ToWorld((-1500, -300)), Sight.ToWorld((-900, 700))]),
    };

    /// <summary>The gallery opened on thirty photos, each a picture of a room and a figure as the dressing room stores them.</summary>
    private static Situation FullGallery() => new("PlumeSpa", $"PlumeSpa/SalonGallery, {GalleryPhotos} photos", Salon.Gallery)
    {
        Files = data =>
        {
            for (var i = 0; i < GalleryPhotos; i++)
                data.WriteBytes($"{FinalDress.Folder}/ScreenShoot_202601011200{i:00}.png", Photo(i));
        },
    };

    /// <summary>A flat picture of the size and the kind of the stored photos: a wall, a floor, and someone in a dress.</summary>
    private static byte[] Photo(int seed)
    {
        var photo = new Texture(FinalDress.widthPhoto, FinalDress.heightPhoto);
        var hue = seed * 37 % 360;
        photo.Paint(canvas =>
        {
            using var paint = new SKPaint { IsAntialias = true };
            paint.Color = SKColor.FromHsl(hue, 70, 85);
            canvas.DrawRect(0, 0, 500, 330, paint);
            paint.Color = SKColor.FromHsl((hue + 40) % 360, 50, 60);
            canvas.DrawRect(0, 330, 500, 170, paint);
            for (var star = 0; star < 20; star++)
            {
                paint.Color = SKColors.White.WithAlpha(180);
                canvas.DrawCircle(25 * star % 500, 40 + 53 * star % 250, 6, paint);
            }
            paint.Color = SKColor.FromHsl((hue + 180) % 360, 80, 65);
            canvas.DrawOval(250, 330, 70, 140, paint);
            paint.Color = new SKColor(0xFF, 0xD2, 0xB6);
            canvas.DrawCircle(250, 150, 50, paint);
        });
        return photo.EncodePng();
    }
}
