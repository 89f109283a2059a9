namespace Brightnook.Games.VAD;

/// <summary>
/// A home of four animals: its picture, which the quiz shows full screen, and a slot for each animal, which holds the animal, its
/// food by its mouth, the animal eating, and the drop zone around them. Only the slot of the question is shown.
/// </summary>
internal static class HabitatTemplate
{
    public static Node Build(Habitat habitat)
    {
        var (animals, foods) = (Assets.All<Sprite>(VADFamily.Animals), Assets.All<Sprite>(VADFamily.Foods));
        return new Node(habitat.Name)
        {
            new Image(Assets.Sprite(habitat.Picture)) { Enabled = false },
            habitat.Animals.Select((animal, i) => Slot(animal, animals[habitat.First + i], foods[habitat.First + i])),
        };
    }

    /// <summary>The slot shows the labels' own pictures, whose names name the voices and sounds.</summary>
    private static Node Slot(Animal animal, Sprite picture, Sprite food)
    {
        var size = animal.Size;
        var mouth = Mouth(animal);
        var foodSize = MathF.Max(170, size * 0.42f);
        return new Node(animal.Name, animal.At, size: (size * 1.3f, size * 1.3f))
        {
            GroundShadow((0, -size * 0.45f), size * 0.8f),
            Scenery.Near(animal),
            Picture("Animal", animal.Picture, size: (size, size)).Set(node => node.Get<Image>().Sprite = picture),
            Picture("Food", animal.FoodPicture, mouth, (foodSize, foodSize)).Set(node => node.Get<Image>().Sprite = food).Hidden(),
            Eating(animal, mouth, foodSize).Hidden(),
        }.ActiveZone(0).Hidden();
    }

    /// <summary>Where its mouth is, from its hungry picture, in canvas units from its middle.</summary>
    private static Vec2 Mouth(Animal animal) => Assets.Artwork(animal.Hungry).Bounds("Mouth").Center * (animal.Size / 256);

    /// <summary>The animal chews, its mouth open and shut, while its food at its mouth grows smaller and comes back.</summary>
    private static Node Eating(Animal animal, Vec2 mouth, float foodSize)
    {
        var (plain, hungry) = (Assets.Sprite(animal.Picture), Assets.Sprite(animal.Hungry));
        var chew = new AnimationClip("Eat")
            .Swap("Body", hungry).Scale("Food", [1, 0.85f], 0.3f).Turn("Body", [0, -3], 0.3f)
            .Then().Swap("Body", plain).Scale("Food", [0.85f, 0.7f], 0.3f).Turn("Body", [-3, 0], 0.3f)
            .Then().Swap("Body", hungry).Scale("Food", [0.7f, 0.85f], 0.3f).Turn("Body", [0, -3], 0.3f)
            .Then().Swap("Body", plain).Scale("Food", [0.85f, 1], 0.3f).Turn("Body", [-3, 0], 0.3f)
            .Loop();
        return new Node("AnimalAnimation")
        {
            Picture("Body", animal.Picture, size: (animal.Size, animal.Size)),
            Picture("Food", animal.FoodPicture, mouth + new Vec2(0, -foodSize * 0.15f), (foodSize * 0.8f, foodSize * 0.8f)),
            new Animator(chew),
        };
    }
}
