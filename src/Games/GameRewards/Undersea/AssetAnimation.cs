/*
 * Runs its motion on self-rescheduling ticks of a sixtieth of a second rather than on a per-frame
 * update. Start reads currentAnim once, sets up that kind and starts its chain; each tick cancels
 * its own pending call, places a node and invokes itself again. The boat and the plants move their
 * own node through repeatAnim, while a current or a shoal moves effects[0]. UnderseaManagerControl
 * calls modeChange from outside to swap the shoal's pictures without disturbing the motion.
 */
namespace Brightnook.Games.GameRewards;

/// <summary>
/// A prop of the open sea that moves by itself: the boat sails the surface, a current drifts, a plant rocks, or a shoal of
/// background fish crosses the sea and fades into the distance.
/// </summary>
public sealed class AssetAnimation : Component
{
    public const int Boat = 0, Drift = 1, Rocking = 2, FishRight = 3, FishLeft = 4;
    private const float Tick = 1 / 60f;
    private const float boatMaxnX = 19.8f;
    private const float Crossing = 18;
    private const float Rock = 5;

    /// <summary>A crossing takes 1000 ticks, about 17 s.</summary>
    private const float CrossingStep = 1 / 1000f;

    public int currentAnim;

    /// <summary>The first one is what moves.</summary>
    public List<Node> effects = [];

    public List<Sprite> fishSprite = [];
    public SpriteRenderer? fishEffect;

    /// <summary>How far a current drifts before it starts again.</summary>
    public float offset = 5;

    /// <summary>
    /// One stored delegate per chain, so that CancelInvoke is given the same one that Invoke was.
    /// </summary>
    private readonly Action animTick, effectTick, fishTick, fishBackTick;
    private float fishOffSetY;
    private Vec2 initialPosition, initialScale;
    private float phaseStep;
    private SwingClock phase;
    private SwingClock drift;
    private float crossing;

    public AssetAnimation()
    {
        animTick = repeatAnim;
        effectTick = repeatEffectAnim;
        fishTick = repeatBackFishAnim;
        fishBackTick = repeatBackFishAnim2;
    }

    /// <summary>Takes the fish pictures of the day or of the night.</summary>
    public void modeChange(string folder)
    {
        for (var i = 0; i < fishSprite.Count; i++)
        {
            // Checked before the list entry is replaced, since afterwards the shown picture could
            // no longer be matched to it. An empty list, as boats and plants have, makes the loop
            // do nothing.
            var wasShown = fishEffect?.Sprite == fishSprite[i];
            fishSprite[i] = Assets.Sprite($"GameRewards/{folder}/{fishSprite[i].Name}.png");
            if (wasShown)
                fishEffect!.Sprite = fishSprite[i];
        }
    }

    /// <summary>Pictures loaded here are the scene's; nothing outlives it.</summary>
    public void ClearCache() { }

    protected override void Start()
    {
        (initialPosition, initialScale) = (Node.Position, Node.Scale);
        phaseStep = 1 / 6000f;
        switch (currentAnim)
        {
            case Drift:
                repeatEffectAnim();
                break;
            case Rocking:
                phaseStep = Dice.Range(1 / 300f, 1 / 120f);
                break;
            case FishRight or FishLeft:
                NewFish();
                // The pictures are mirrored for the shoal that swims left.
                if (currentAnim == FishLeft)
                    effects[0].Scale = (-effects[0].Scale.X, effects[0].Scale.Y);
                if (currentAnim == FishRight)
                    repeatBackFishAnim();
                else
                    repeatBackFishAnim2();
                break;
        }
        // Runs for currents and shoals too, where it only advances the phase.
        repeatAnim();
    }

    public void repeatAnim()
    {
        CancelInvoke(animTick);
        var t = phase.Value;
        if (currentAnim == Rocking)
            Node.Rotation = Maths.Lerp(-Rock, Rock, t);
        if (currentAnim == Boat)
        {
            // Compares the position left by the previous tick, so the boat turns round on the tick
            // after it reaches an end.
            if (Node.X == boatMaxnX)
                Node.Scale = (-initialScale.X, initialScale.Y);
            else if (Node.X == -boatMaxnX)
                Node.Scale = initialScale;
            // From a start at -19.8, t = 0.5 puts the boat at 0 and t = 1 at 19.8.
            Node.Position = (initialPosition.X + (boatMaxnX - initialPosition.X) * t, initialPosition.Y);
        }
        phase.Swing(phaseStep);
        Invoke(animTick, Tick);
    }

    public void repeatEffectAnim()
    {
        CancelInvoke(effectTick);
        var effect = effects[0];
        // With an offset of 8, a drift value of 0.5 places the band at -4.
        effect.Position = (-offset * drift.Value, effect.Y);
        drift.Run(1 / 2000f);
        Invoke(effectTick, Tick);
    }

    public void repeatBackFishAnim() => CrossSea(fishTick, fromLeft: true);

    public void repeatBackFishAnim2() => CrossSea(fishBackTick, fromLeft: false);

    private void CrossSea(Action step, bool fromLeft)
    {
        CancelInvoke(step);
        var t = Maths.Clamp01(crossing);
        var x = fromLeft ? 2 * Crossing * t - Crossing : Crossing - 2 * Crossing * t;
        // The path slants through height 0 midway: from the left with fishOffSetY 4, t = 0.25
        // gives (-9, 2), and t = 1 ends at (18, -4).
        effects[0].Position = (x, fishOffSetY - 2 * fishOffSetY * t);
        if (fishEffect is not null)
            fishEffect.Color = new Color(1 - t, 1 - t, 1 - t, 1 - t);
        crossing += CrossingStep;
        // The next picture and height are picked while the shoal is faded out, then it waits one
        // to three seconds before setting off.
        if (crossing > 1)
        {
            crossing = 0;
            NewFish();
            Invoke(step, Dice.Range(1f, 3f));
            return;
        }
        Invoke(step, Tick);
    }

    private void NewFish()
    {
        fishOffSetY = Dice.Range(-7f, 7f);
        if (fishEffect is not null && fishSprite.Count > 0)
            fishEffect.Sprite = Dice.Pick(fishSprite);
    }
}
