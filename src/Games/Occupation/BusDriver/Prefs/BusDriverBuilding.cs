namespace Brightnook.Games.Occupation;

/// <summary>
/// The street seen from the driver's seat: each house comes one slot nearer a cycle, and at the cycle's end every house takes the
/// picture of the next, so that the street runs on without end. The bus stop moves one house nearer a cycle from the fifth on, and the
/// bus halts at it at the end of the ninth; once passed, the stop begins again far away with the next passenger.
/// </summary>
public sealed class BusDriverBuilding : Component
{
    private const int HaltCycle = 9;
    private const int ApproachAfter = 4;
    private static readonly Vec2 StopSpot = (-260, 0);

    /// <summary>The street's places, from the nearest (0) to the farthest, each with a position and a scale.</summary>
    public Node[] initPosition = [];

    /// <summary>The houses of either side; house j moves from slot j + 1 to slot j.</summary>
    public Node[] leftBuildings = [];

    public Node[] rightBuildings = [];

    /// <summary>0 the bus stop, 1 whoever waits at it.</summary>
    public Node[] busStop = [];

    /// <summary>The pictures of the passengers of the second and later stops.</summary>
    public string[] passenger = [];

    public BusDriverControl gameControl = null!;

    private int currentAnim;
    private int currentState;
    private int currentPassenger;
    private float animationSpeed = 1;
    private float progress;
    private bool isDriving;

    /// <summary>The right-hand house by which the stop stands.</summary>
    public int StopHouse => currentAnim;

    /// <summary>The fast gear doubles the speed.</summary>
    public void speedAnimation(bool isFast) => animationSpeed = isFast ? 2 : 1;

    public void restartAnimation() => startAnimation();

    /// <summary>Drives on, a step each tick, until the next halt.</summary>
    public void startAnimation()
    {
        if (isDriving)
            return;
        isDriving = true;
        StartRoutine(Drive());
    }

    protected override void Start()
    {
        currentAnim = rightBuildings.Length - 1;
        PlaceStop();
        Show(0);
    }

    private IEnumerable<Wait> Drive()
    {
        while (true)
        {
            Show(Maths.Clamp01(progress));
            progress += animationSpeed / 60;
            if (progress > 1)
            {
                progress = 0;
                Shift(leftBuildings);
                Shift(rightBuildings);
                currentState++;
                if (currentState > ApproachAfter && --currentAnim < 0)
                {
                    (currentState, currentAnim) = (0, rightBuildings.Length - 1);
                    busStop[1].Get<Image>().Sprite = Assets.Sprite(passenger[currentPassenger++ % passenger.Length]);
                    busStop[1].Active = true;
                }
                PlaceStop();
                Show(0);
                if (currentState == HaltCycle)
                {
                    isDriving = false;
                    gameControl.getPassenger(busStop[1]);
                    yield break;
                }
            }
            yield return Wait.NextTick;
        }
    }

    /// <summary>Puts every moving house between its two slots.</summary>
    private void Show(float t)
    {
        for (var j = 0; j < initPosition.Length - 1; j++)
        {
            var (near, far) = (initPosition[j], initPosition[j + 1]);
            foreach (var side in new[] { leftBuildings, rightBuildings })
            {
                side[j].Position = Vec2.Lerp(far.Position, near.Position, t);
                side[j].Scale = Vec2.Lerp(far.Scale, near.Scale, t);
            }
        }
        var last = initPosition[^1];
        foreach (var side in new[] { leftBuildings, rightBuildings })
            (side[^1].Position, side[^1].Scale) = (last.Position, last.Scale);
    }

    /// <summary>The nearest house has gone by: each house takes the next one's picture, and the farthest takes the nearest's.</summary>
    private static void Shift(Node[] houses)
    {
        var first = houses[0].Get<Image>().Sprite;
        for (var j = 0; j < houses.Length - 1; j++)
            houses[j].Get<Image>().Sprite = houses[j + 1].Get<Image>().Sprite;
        houses[^1].Get<Image>().Sprite = first;
    }

    private void PlaceStop()
    {
        var (stop, house) = (busStop[0], rightBuildings[currentAnim]);
        stop.SetParent(house, keepWorldPose: false);
        (stop.Position, stop.Scale) = (StopSpot, Vec2.One);
        stop.Order = house.Order + 1;
        busStop[1].Order = house.Order + 1;
    }
}
