using Brightnook.Driver;
using Brightnook.Games.DragDrop;

namespace Brightnook.Workbench.Sheets;

/// <summary>Each place as the child first sees it, with soft outlines where its things belong, beside it complete.</summary>
internal sealed class DragDropPlaces() : Sheet("DragDrop", "places")
{
    public override int Columns => 2;

    public override IEnumerable<Shot> Shots => DragDropPlace.All.SelectMany(place => new[]
    {
        new Shot($"{place.Name} empty", () => Whole(place.Empty)),
        new Shot($"{place.Name} complete", () => Whole(place.Picture)),
    });

    private static Node Whole(string picture) => new("Picture", size: (StageSize.Width, StageSize.Height)) { new Image(Assets.Sprite(picture)) };
}

/// <summary>The 120 things as the panel offers them, a place's eight a row.</summary>
internal sealed class DragDropThings() : Sheet("DragDrop", "things")
{
    public override int Columns => 8;

    public override IEnumerable<Shot> Shots => DragDropPlace.All.SelectMany(place => place.Things.Select(thing =>
        new Shot($"{place.Name} {thing.Name}", () =>
        {
            var (sprite, _) = DragDropPicture.Thing(Assets.Artwork(place.Picture), thing.Name);
            return new Node("Thing", size: (600, 600)) { new Node("Art", size: sprite.Size) { new Image(sprite) { KeepAspect = true } } };
        })));
}

/// <summary>The drag and drop's heaviest moment for the bench.</summary>
internal static class DragDropSituations
{
    /// <summary>The fair, the place with the most layers, opened from its card with half of its things placed.</summary>
    public static Scenes.Situation Fair() => new("DragDrop", "DragDrop, the fair half done", DragDropFamily.Lobby)
    {
        Then = child =>
        {
            var fair = DragDropPlace.All.Single(place => place.Folder == "AmusementPark");
            child.ScrollTo($"Cards/{fair.Label}");
            child.Enter($"Cards/{fair.Label}");
            for (var i = 0; i < 4; i++)
            {
                DragControl game = null!;
                child.WaitUntil("a thing is on offer", () => child.IsIn(DragDropFamily.Game) && (game = child.Find<DragControl>()).IsOffering);
                var placed = game.Placed;
                var place = child.Find("GamePlay").Children[0].Children.First(spot => spot.Name == game.Offered!.Name);
                child.Drag("Tray", place.WorldPosition);
                child.WaitUntil("it lands", () => game.Placed == placed + 1);
            }
        },
    };
}

/// <summary>The moments of a place: a thing carried to its outline, the hint on the thing's place, and the whole picture's cheer.</summary>
internal sealed class DragDropMoments() : Sheet("DragDrop", "moments")
{
    public override int Columns => 3;

    public override IEnumerable<Shot> Shots =>
    [
        new("carried", DragDropFamily.Game) { Then = child => Carry(child) },
        new("hint", DragDropFamily.Game) { Then = child => child.Wait(16) },
        new("whole", DragDropFamily.Game) { Then = child => Finish(child) },
    ];

    private static DragControl Offer(Child child)
    {
        DragControl game = null!;
        child.WaitUntil("a thing is on offer", () => (game = child.Find<DragControl>()).IsOffering && game.transition.IsOpen);
        return game;
    }

    private static Node PlaceOf(Child child, DragControl game) =>
        child.Find("GamePlay").Children[0].Children.First(spot => spot.Name == game.Offered!.Name);

    private static void Carry(Child child)
    {
        Offer(child);
        child.Press("Tray");
        child.MoveTo(Spot.OnStage(300, -150));
    }

    private static void Finish(Child child)
    {
        for (var game = Offer(child); game.Placed < game.ThingCount; game = child.Find<DragControl>())
        {
            if (!game.IsOffering)
            {
                child.Wait(0.1f);
                continue;
            }
            var placed = game.Placed;
            child.Drag("Tray", PlaceOf(child, game).WorldPosition);
            child.WaitUntil("it lands", () => game.Placed == placed + 1);
        }
        child.Wait(1.2f);
    }
}
