using Brightnook.Driver;
using Brightnook.Games.Controls;
using Brightnook.Games.Kit;
using Brightnook.Games.SpellingGame;

namespace Brightnook.Workbench.Sheets;

/// <summary>Every word of the spelling games with its picture, as the child sees it: without a caption.</summary>
internal sealed class SpellingWordPictures() : Sheet("SpellingGame", "words")
{
    public override int Columns => 13;

    public override IEnumerable<Shot> Shots => SpellingWords.Three.Concat(SpellingWords.Four)
        .Select(word => new Shot(word, () => Ui.Picture(word, WordLibrary.Picture(word), size: (256, 256))));
}

/// <summary>The nine card sets: head, middles and tail, and the two whole figures that cover a finished word.</summary>
internal sealed class SpellingCardSets() : Sheet("SpellingGame", "cards")
{
    public override int Columns => 3;

    public override IEnumerable<Shot> Shots => Enumerable.Range(0, SpellingKeys.CardSets).Select(set => new Shot($"Set {set:00}", () =>
    {
        var pictures = SpellingKeys.CardSet(set);
        return new Node($"Set{set:00}")
        {
            Ui.Row("Parts", at: (0, 520), spacing: 480, pictures.Skip(2).Select((picture, part) => Ui.Picture($"{part}", picture, size: (400, 400)))),
            Ui.Picture("Four", pictures[1], at: (0, 0), size: (1600, 400)),
            Ui.Picture("Three", pictures[0], at: (0, -520), size: (1200, 400)),
        };
    }));
}

/// <summary>The lobby with the routes that its fliers follow: twenty points along each curve, and the handles of its ends.</summary>
internal sealed class SpellingRoutes() : Sheet("SpellingGame", "routes")
{
    private const float PointRadius = 0.25f;

    public override int Columns => 1;

    public override IEnumerable<Shot> Shots => [new("Routes", SpellingGameFamily.Lobby) { Then = child => Draw(child) }];

    private static void Draw(Child child)
    {
        child.Wait(0.5f);
        var colors = new[] { Palette.Orange, Palette.Purple, Palette.Red, Palette.Blue };
        var canvas = child.Find("Canvas");
        foreach (var (index, loop) in child.Find("Routes").Children.Index())
        {
            var color = colors[index % colors.Length];
            foreach (var route in loop.GetAll<FlyRoute>())
            {
                foreach (var point in route.Samples())
                    canvas.Add(new Node("Point") { new Box(color, cornerRadius: 1000) }).Set(node => (node.WorldPosition, node.Size) = (point, Size(canvas)));
                var (start, end) = route.Handles();
                foreach (var (from, to) in new[] { start, end })
                    canvas.Add(new Node("Handle", layer: Layer.Top) { new LineRenderer { WorldSpace = true, Width = 0.04f, Color = Palette.Ink, Points = [from, to] } });
            }
        }
        child.Tick();
    }

    // The spheres are a quarter of a world unit across, whatever the canvas's scale.
    private static Vec2 Size(Node canvas) => Vec2.One * 2 * PointRadius / canvas.WorldMatrix.M11;
}

/// <summary>The moments of a word: a card carried to its slot, the hint, the word spelt out with its animal, and the blank.</summary>
internal sealed class SpellingMoments() : Sheet("SpellingGame", "moments")
{
    public override int Columns => 2;

    public override IEnumerable<Shot> Shots =>
    [
        new("Carrying a card", SpellingGameFamily.Spell) { Seed = 3, Then = child => Carry(child, release: false) },
        new("The hint", SpellingGameFamily.Spell) { Seed = 4, Then = child => Tap(child, "Hint") },
        new("Spelt out", SpellingGameFamily.Spell) { Seed = 5, Then = child => Solve(child, seconds: 3.5f) },
        new("The word is said", SpellingGameFamily.Spell) { Seed = 6, Then = child => Solve(child, seconds: 6.5f) },
        new("A blank to fill", SpellingGameFamily.FillTheBlank) { Seed = 7, Then = child => child.Wait(1) },
        new("The blank filled", SpellingGameFamily.FillTheBlank) { Seed = 8, Then = child => Solve(child, seconds: 3) },
    ];

    private static void Tap(Child child, string button)
    {
        child.Wait(1);
        child.Tap(button);
    }

    private static void Carry(Child child, bool release)
    {
        child.Wait(1);
        var card = child.Sees("Cards/Card*")[0];
        var slot = child.Sees("Slots/Slot*").First(slot => slot.Get<Image>().Sprite == card.Get<Image>().Sprite);
        child.Press(card);
        child.MoveTo(slot.WorldPosition + (0.3f, -0.5f));
        if (release)
            child.Release();
    }

    public static void Solve(Child child, float seconds)
    {
        child.Wait(1);
        foreach (var card in child.Sees("Cards/Card*"))
        {
            var slot = child.Sees("Slots/Slot*").FirstOrDefault(slot => slot.Get<Image>().Sprite == card.Get<Image>().Sprite
                && !slot["Picture"].Active);
            if (slot is not null && child.CanSee("Cards/Card*"))
                child.Drag(card, to: slot);
        }
        child.Wait(seconds);
    }
}

/// <summary>Each win animal in its own cheer, at three moments of it, over a word just spelt.</summary>
internal sealed class SpellingWinAnimals() : Sheet("SpellingGame", "win-animals")
{
    private static readonly float[] Moments = [0.35f, 0.75f, 1.15f];

    public override int Columns => Moments.Length;

    public override IEnumerable<Shot> Shots =>
        from animal in Enumerable.Range(0, 3)
        from seconds in Moments
        select new Shot($"Animal {animal} at {seconds:0.00} s", SpellingGameFamily.Spell) { Seed = 5, Then = child => Cheer(child, animal, seconds) };

    private static void Cheer(Child child, int animal, float seconds)
    {
        SpellingMoments.Solve(child, seconds: 1.2f);
        var row = new[] { "Row3", "Row4" }.Select(child.Find).First(row => row.Active);
        foreach (var (index, shown) in row["Animals"].Children.ToList().Index())
            shown.Active = index == animal;
        child.Wait(seconds);
    }
}
