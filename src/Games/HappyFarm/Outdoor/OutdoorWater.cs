/*
 * Takes the three plants through one cycle of phases: the tools slide in (0), the can is tilted
 * (2), pours (3) and is set back (4), the plant grows (5), the tools leave (1) and the field moves
 * on (6), which leads back to 0. Letting go early also leads to phase 4, but then the stage only
 * unlocks, and waterCount keeps the water given so far. syncCount is the plant being watered, and
 * after the third the stage completes.
 */
namespace Brightnook.Games.HappyFarm;

/// <summary>
/// The fifth stage of the field: the watering can is held tilted over each young plant in turn until the gauge is full, and the
/// plant grows up; then the field moves on to the next plant.
/// </summary>
public sealed class OutdoorWater : PhasedStage
{
    /// <summary>
    /// Must equal the distance between the screens built in OutdoorScene.Water.
    /// </summary>
    private const float Strip = 45;

    /// <summary>By crop kind k: k its young plant, 4 + k its grown plant, 8 + k its label.</summary>
    public Sprite[] storeSprite = [];

    /// <summary>0 the can, 1 the pump, 2 the gauge, 3 the field strip, 4 the ground strip.</summary>
    public Node[] storeTrans = [];

    /// <summary>0 to 2 the plants of holes 0 to 2, 3 to 5 their labels.</summary>
    public SpriteRenderer[] storeRenderer = [];

    /// <summary>0 the water stream.</summary>
    public Particles[] particleEffects = [];

    /// <summary>0 pouring, 1 enough water, 2 the plant grows.</summary>
    public AudioClip[] clips = [];

    public Vec2 initVec;
    public int syncCount;
    /// <summary>
    /// The pump's height as it bobs between 0 and 1 during pouring.
    /// </summary>
    public float shakeCount;
    /// <summary>
    /// The gauge's level. It goes past 1 only when the plant has had enough, and phase 4 tells a
    /// full gauge from an early release by that.
    /// </summary>
    public float waterCount;
    public bool animationDirec;

    private OutdoorControl Farm => (OutdoorControl)gameControl;

    private Node Can => storeTrans[0];

    private Node Pump => storeTrans[1];

    private Particles Stream => particleEffects[0];

    public override void updateStayMove(Vec2 click)
    {
        // The can itself follows the probe; no carried copy is made.
        if (!animationLock && hitCollid is not null)
            Can.WorldPosition = Probe.WorldPosition;
        if (hitCollid is null)
            playerCollid.Enabled = false;
    }

    public override void updateEndMove(Vec2 click, bool isDrag)
    {
        if (animationLock || hitCollid is null)
            return;
        animationLock = true;
        StopStream();
        Pump.Position = (-10, 0);
        initVec = Can.Position;
        playAudio(null);
        // Replaces the tilting or pouring phase, so the gauge stops filling at once.
        currentAnimation = 4;
        hitCollid = null;
        startAnimation();
    }

    public override void updateHitCollider(Collider collision, bool isEnter)
    {
        if (!isEnter || animationLock || hitCollid is not null)
            return;
        // The lock is deliberately not set: the can must follow the finger and be releasable
        // during phases 2 and 3.
        hitCollid = collision;
        Go(2);
    }

    protected override void Begin()
    {
        for (var i = 0; i < 3; i++)
        {
            // The crop sown in hole i during planting picks both the young plant and its label.
            var kind = Farm.selectedPlant[i];
            storeRenderer[i].Sprite = storeSprite[kind];
            storeRenderer[3 + i].Sprite = storeSprite[8 + kind];
        }
        animationLock = true;
        Go(0);
    }

    protected override bool Step()
    {
        var c = Clamp01(animationCount);
        switch (currentAnimation)
        {
            case 0:
                Can.Position = (30 - 20 * c, 0);
                Pump.Position = (-30 + 20 * c, 0);
                if ((animationCount += 1 / 30f) <= 1)
                    return true;
                Can.Position = (10, 0);
                Pump.Position = (-10, 0);
                return Unlock();
            case 1:
                Can.Position = (10 + 20 * c, 0);
                Pump.Position = (-10 - 20 * c, 0);
                if ((animationCount += 1 / 30f) <= 1)
                    return true;
                Can.Position = (30, 0);
                Pump.Position = (-30, 0);
                return Next(6);
            case 2:
                Can.UniformScale = 1.5f + 0.1f * c;
                Can.Rotation = 60 * c;
                if ((animationCount += 1 / 30f) <= 1)
                    return true;
                (Can.UniformScale, Can.Rotation) = (1.6f, 60);
                Stream.Node.Active = true;
                Stream.Play();
                playAudio(clips[0], loop: true);
                return Next(3);
            case 3:
                storeTrans[2].Scale = (1, Clamp01(waterCount));
                Pump.Position = (-10, Clamp01(shakeCount));
                shakeCount += animationDirec ? 1 / 12f : -1 / 12f;
                // Turns round at either end. From 0 with the flag false, the first step gives
                // -1/12, which is clamped to 0 and sets the flag to rise; reaching 1 sets it to
                // fall.
                if (shakeCount >= 1 || shakeCount <= 0)
                    (shakeCount, animationDirec) = (Clamp01(shakeCount), shakeCount <= 0);
                // An empty gauge takes about 240 calls to fill, over as many pourings as the
                // player needs.
                if ((waterCount += 1 / 240f) <= 1)
                    return true;
                animationLock = true;
                StopStream();
                Pump.Position = (-10, 0);
                initVec = Can.Position;
                playAudio(clips[1]);
                // The can is let go here, so lifting the finger later does not start the putting
                // back a second time.
                hitCollid = null;
                return Next(4);
            case 4:
                // Only after a full gauge does the can glide back; after an early release it
                // rights itself where it is and is then set at (10, 0).
                if (waterCount > 1)
                    Can.Position = Lerp(initVec, (10, 0), c);
                Can.UniformScale = 1.6f - 0.1f * c;
                Can.Rotation = 60 - 60 * c;
                if ((animationCount += 1 / 30f) <= 1)
                    return true;
                (Can.Position, Can.UniformScale, Can.Rotation) = ((10, 0), 1.5f, 0);
                if (waterCount <= 1)
                    return Unlock();
                waterCount = 0;
                // The grown picture starts low and narrow, and phase 5 brings it to (0, 1) at half
                // size, the pose the scene gave the young plant.
                var plant = storeRenderer[syncCount];
                (plant.Node.Position, plant.Node.Scale) = ((0, -0.2f), (0.15f, 0.4f));
                plant.Sprite = storeSprite[4 + Farm.selectedPlant[syncCount]];
                playAudio(clips[2]);
                return Next(5);
            case 5:
                var growing = storeRenderer[syncCount].Node;
                growing.Position = (0, -0.2f + 1.2f * c);
                growing.Scale = (0.15f + 0.35f * c, 0.4f + 0.1f * c);
                if ((animationCount += 1 / 80f) <= 1)
                    return true;
                (growing.Position, growing.Scale) = ((0, 1), (0.5f, 0.5f));
                if (++syncCount < 3)
                    return Next(1);
                gameControl.completeTasks();
                return false;
            default:
                // syncCount has already moved on: for plant 1 the strip goes from 45 to 0, and for
                // plant 2 from 0 to -45.
                var n = syncCount;
                storeTrans[3].Position = (Strip * (2 - n) - Strip * c, 0);
                storeTrans[4].Position = (Strip * (2 - n) - Strip * c, -5);
                if ((animationCount += 1 / 30f) <= 1)
                    return true;
                // Emptied while the pump is out at the side, ready for the next plant.
                storeTrans[2].Scale = (1, 0);
                return Next(0);
        }
    }

    private void StopStream()
    {
        Stream.Stop();
        Stream.Node.Active = false;
    }
}
