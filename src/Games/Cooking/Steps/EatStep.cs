namespace Brightnook.Games.Cooking;

/// <summary>The last step, which never ends: each tap on an active zone takes a bite out of the food.</summary>
/// <param name="eatMask">Where the bites go; it moves with the food.</param>
/// <param name="edible">Every picture at or below these nodes can be bitten away.</param>
/// <param name="chews">One of them is heard with each bite.</param>
public sealed class EatStep(Node eatMask, IEnumerable<Node> edible, IReadOnlyList<AudioClip> chews) : RecipeStep
{
    /// <summary>Makes one bite.</summary>
    public Func<Node> eat { get; init; } = () => CookingEating.Bite();

    /// <summary>Where a bite goes, from where the finger is; by default right there.</summary>
    public Func<Vec2, Vec2> Aim { get; init; } = point => point;

    /// <summary>What a drag does, where the dishes stand in a row.</summary>
    public TablePan? Pan { get; init; }

    public override void Enter()
    {
        foreach (var picture in edible.SelectMany(part => part.GetAll<SpriteRenderer>()))
            picture.Masking = Masking.VisibleOutside;
        Confetti.Shower(eatMask);
        Recipe.chef.Cheer();
        Recipe.Announce("Eat");
    }

    public override void Press(Vec2 point) => Pan?.Grab(point);

    public override void Move(Vec2 point) => Pan?.Drag(point);

    public override void Release(Vec2 point, bool isDrag)
    {
        if (isDrag || !Finger.IsOverZone)
            return;
        // Aimed before the bite is added, which would otherwise be taken for one already made.
        var at = Aim(Finger.Position);
        eatMask.Add(eat()).WorldPosition = at;
        Recipe.Effects.Play(chews.Count > 0 ? Dice.Pick(chews) : null);
    }
}
