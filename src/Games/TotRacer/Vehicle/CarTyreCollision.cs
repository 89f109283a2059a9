/*
 * Update stores the tag of the last entry in the wheel's contact list and leaves it alone in the
 * air, so the Check methods tell of the latest surface while IsTouching tells of now.
 */
namespace Brightnook.Games.TotRacer;

/// <summary>Remembers what its wheel last ran on.</summary>
public sealed class CarTyreCollision : Component
{
    private string surface = "";
    private Body wheel = null!;

    public bool IsTouching => wheel.Touching.Count > 0;

    public bool CheckTyreOnGround() => surface == RaceTags.Ground;
    public bool CheckTyreInCave() => surface == RaceTags.Cave;
    public bool CheckTyreOnRock() => surface == RaceTags.Rock;

    protected override void Awake() => wheel = Node.Get<Body>();

    protected override void Update()
    {
        if (IsTouching)
            surface = wheel.Touching[^1].Node.Tag;
    }
}
