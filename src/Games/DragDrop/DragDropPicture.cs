using SkiaSharp;

namespace Brightnook.Games.DragDrop;

/// <summary>
/// A picture scene, made from its one SVG: its group "Backdrop" is the place and each child of "Things" one thing, whose id is the
/// sprite's name. The root shows the place with soft outlines where the things belong, and keeps the complete picture for the end;
/// each thing's place lies where the thing is drawn, so the two register.
/// </summary>
public static class DragDropPicture
{
    /// <summary>How much larger than its thing a place's touch area is.</summary>
    public const float ZoneGrowth = 1.15f;

    public static Node Build(DragDropPlace place)
    {
        var art = Assets.Artwork(place.Picture);
        var root = new Node(place.Name)
        {
            new SpriteRenderer(Assets.Sprite(place.Empty)),
            new SpriteUtils(Assets.Sprite(place.Picture)),
        };
        foreach (var thing in place.Things)
        {
            var (sprite, centre) = Thing(art, thing.Name);
            var spot = new Node(thing.Name, centre / Sprite.PixelsPerUnit)
            {
                new SpriteRenderer(sprite) { Enabled = false },
                new BoxCollider(sprite.Size * ZoneGrowth / Sprite.PixelsPerUnit),
                new AudioSource { Clip = Assets.Clip(place.Sound(thing)) },
            };
            spot.Tag = Tags.ActiveZone;
            root.Add(spot);
        }
        return root;
    }

    /// <summary>The thing alone, with its pivot at its middle, and where that middle lies from the picture's, in pixels with y up.</summary>
    public static (Sprite Sprite, Vec2 Centre) Thing(Artwork art, string name)
    {
        var cut = art.Cut(name);
        return (cut with { Name = name, Pivot = Vec2.Half }, cut.Rect.Center);
    }

    /// <summary>The place without its things: where each belongs, a white rim round a pale form of its shape.</summary>
    public static Sprite Empty(DragDropPlace place)
    {
        var art = Assets.Artwork(place.Picture);
        var backdrop = art.Cut("Backdrop");
        var things = place.Things.Select(thing => art.Cut(thing.Name)).ToArray();
        return new Sprite(place.Name + "-empty", new EmptyPlace(art.Sprite.Size, backdrop, things));
    }

    private sealed class EmptyPlace(Vec2 size, Sprite backdrop, Sprite[] things) : IPictureSource
    {
        private const float Rim = 9;

        /// <summary>A soft dark edge beyond the white rim, so that the outline shows on pale walls as on a dark sky.</summary>
        private const float Shade = 17;

        private static readonly SKSamplingOptions Smooth = new(SKFilterMode.Linear);

        public Vec2 Size => size;

        public void Draw(SKCanvas canvas)
        {
            DrawAt(canvas, backdrop);
            var scale = MathF.Min(1, canvas.TotalMatrix.ScaleX);
            foreach (var thing in things)
            {
                using var outline = SoftOutline.Of(thing, scale, margin: Shade + 2, Rim, Shade);
                var corner = Corner(thing);
                var reach = Shade + 2;
                var area = SKRect.Create(corner.X - reach, corner.Y - reach, thing.Size.X + 2 * reach, thing.Size.Y + 2 * reach);
                canvas.DrawImage(outline, area, Smooth);
            }
        }

        /// <summary>Where a cut's top left corner lies in the whole picture, whose pivot is its middle.</summary>
        private SKPoint Corner(Sprite cut) =>
            new(size.X / 2 - cut.Pivot.X * cut.Size.X, size.Y / 2 - (1 - cut.Pivot.Y) * cut.Size.Y);

        private void DrawAt(SKCanvas canvas, Sprite cut)
        {
            canvas.Save();
            canvas.Translate(Corner(cut));
            cut.Source!.Draw(canvas);
            canvas.Restore();
        }
    }
}
