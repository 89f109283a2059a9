namespace Brightnook.Games.Cooking;

/// <summary>The child spoons the batter into the paper cups, one spoonful each. The bowl empties as they fill.</summary>
/// <param name="bowl">A hit zone while this step lasts.</param>
/// <param name="places">Each fills once, at its cup's front.</param>
internal sealed class SpoonStep(Node bowl, IReadOnlyList<Node> places) : RecipeStep
{
    private const float Spoonful = 0.1f;
    private const float Drop = 100;

    /// <summary>The probe shows the batter at this size.</summary>
    private const float SpoonScale = 0.5f;

    private readonly List<Node> cups = [.. places];
    private Node batter = null!;

    /// <summary>What the batter measured before the last spoonful took all of it.</summary>
    private Vec2 lastScale;

    private bool Holds => Finger.hitCollid?.Node == bowl;

    public override void Enter()
    {
        batter = Recipe[Mixer.Batter];
        (bowl.Tag, bowl.Get<Collider>().Enabled) = (Tags.HitZone, true);
        foreach (var place in places)
            place["CupFront"].Get<Collider>().Enabled = true;
        Recipe.Announce("CupCake/Batter");
    }

    public override void Exit()
    {
        (bowl.Tag, bowl.Get<Collider>().Enabled) = ("", false);
        foreach (var place in places)
            place["CupFront"].Get<Collider>().Enabled = false;
    }

    public override Gesture? Hint() => cups is [var first, ..] ? Gesture.Drag(bowl, first, seconds: 3) : null;

    public override void Take(Collider thing)
    {
        if (thing.Node != bowl)
            return;

        // The last spoonful takes all that is left.
        if (cups.Count >= 2)
            batter.Scale -= (Spoonful, Spoonful);
        else
            (lastScale, batter.Scale) = (batter.Scale, Vec2.Zero);
        batter.Y -= Drop;
        Finger.Carry(thing, batter.Get<SpriteRenderer>().Sprite);
        Recipe.playerSprite.Node.UniformScale *= SpoonScale;
        Recipe.Sound(Pantry.Effect("Pick"));
    }

    public override void Release(Vec2 point, bool isDrag)
    {
        if (!Holds)
            return;

        if (Finger.placeCollid.Select(zone => zone.Node.Parent!).FirstOrDefault(cups.Contains) is not { } place)
        {
            batter.Scale = cups.Count >= 2 ? batter.Scale + (Spoonful, Spoonful) : lastScale;
            batter.Y += Drop;
            return;
        }

        var cake = place["Cake"].Show(batter.Get<SpriteRenderer>().Sprite);
        cake.UniformScale = CupCakeScene.BatterInCup;
        cake.PopIn();
        place["CupFront"].Get<Collider>().Enabled = false;
        cups.Remove(place);
        Recipe.Effects.Play(CupCake.Sound("TrayMix"));
        if (cups.Count == 0)
            Finish(2);
    }
}
