namespace Brightnook.Games.VAD;

/// <summary>
/// A picture of spot the difference: two copies of one place side by side, each with the same things in the same order, named by
/// their number. The game takes some away from the left copy.
/// </summary>
internal static class SpotDiffTemplate
{
    /// <summary>How far each copy's middle lies from the picture's.</summary>
    public const float CopyX = 880;

    public static Node Build(SpotDiffPicture picture) => new(picture.Number)
    {
        Copy("Left", -CopyX, picture),
        Copy("Right", CopyX, picture),
    };

    private static Node Copy(string name, float x, SpotDiffPicture picture) =>
        new Node(name, (x, 0), size: (1600, 1150))
        {
            new Image(Assets.Sprite(picture.Place)),
            picture.Things.Select((thing, i) =>
                Picture($"{i}", "stock/" + thing, picture.At(i), (SpotDiffPicture.ThingSize, SpotDiffPicture.ThingSize))
                    .Set(item => item.Tag = Tags.HitZone)
                    .With(new CircleCollider(SpotDiffPicture.HitRadius) { Enabled = false })),
        };
}
