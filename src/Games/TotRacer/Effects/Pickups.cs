namespace Brightnook.Games.TotRacer;

/// <summary>Takes a toy or a star off the road: counts it, sparkles where it was and flies it to the top of the screen.</summary>
public sealed class Pickups(ProgressControl targets) : Component
{
    /// <summary>Toys come in quick runs, so several flights are under way at once.</summary>
    private const int Flights = 12;
    private const int Notes = 5;

    private readonly AudioClip[] pointSfx = [.. Enumerable.Range(1, Notes).Select(note => Art.Sound($"toy-{note}"))];
    private readonly AudioClip starSfx = Art.Sound("star");
    private readonly AudioSource pointAudioSource = new();
    private readonly Node flights = new("Flights") { Enumerable.Range(0, Flights).Select(_ => Flight()) };
    private readonly Particles sparkles = Bursts.Sparkles(size: 1.1f);
    private int collected;

    /// <summary>For the canvas; the sparkles go into <paramref name="world"/>, where the toys were.</summary>
    public static Node Build(ProgressControl targets, Node world)
    {
        var pickups = new Pickups(targets);
        pickups.sparkles.WorldSpace = true;
        world.Add(new Node("Sparkles", layer: Layer.Middle) { pickups.sparkles });
        return new Node("Pickups", layer: Layer.High) { pickups, pickups.pointAudioSource, pickups.flights };
    }

    public void Collect(Node item)
    {
        var isStar = item.Tag == RaceTags.Star;
        CarGameEvents.CollectItemMethod(item.Tag);
        pointAudioSource.PlayOneShot(isStar ? starSfx : Dice.Pick(pointSfx));
        sparkles.Node.WorldPosition = item.WorldPosition;
        sparkles.Emit(isStar ? 14 : 4);

        var flight = flights[collected++ % Flights];
        var goal = isStar ? targets.GetScoreTransform() : targets.GetProgressTransform();
        flight.Get<Image>().Sprite = item.Get<SpriteRenderer>().Sprite;
        flight.Get<ParticlePath>().StartAnimation(flight.PositionOf(item), flight.PositionOf(goal), item.Tag);
        item.Destroy();
    }

    private static Node Flight() => new("Flight", size: (130, 130), active: false) { new Image(), new ParticlePath() };
}
