namespace Brightnook.Games.HappyFarm;

/// <summary>
/// The second stage of the greenhouse: four seconds of plant food, in which the sprout grows through four pictures, then four seconds
/// of water, after which the young plant swells to its full size.
/// </summary>
public sealed class IndoorGrow : IndoorToolStage
{
    private const int CyclesOfWork = 4;

    /// <summary>Element n plays while tool n works.</summary>
    public Particles[] particleEffects = [];

    /// <summary>0 to 3 the plant's growth during the first tool, 4 the plant after the second.</summary>
    public Sprite[] storeSprite = [];

    public int syncCount;

    private SpriteRenderer Plant => storeTrans[1].Get<SpriteRenderer>();

    private Node Grown => storeTrans[2];

    protected override int WorkPhase => 2;

    protected override bool Work()
    {
        switch (currentAnimation)
        {
            case 2:
                if (!Tilt())
                    return true;
                Effect.Node.Active = true;
                Effect.Play();
                playAudio(clips[currentState == 0 ? 1 : 3], loop: true);
                Go(3);
                return false;
            case 3:
                animationCount += 1 / 60f;
                if (animationCount < 1)
                    return true;
                animationCount = 0;
                if (currentState == 0)
                    Plant.Sprite = storeSprite[syncCount];
                if (++syncCount < CyclesOfWork)
                    return true;
                playAudio(null);
                Effect.Stop();
                Effect.Node.Active = false;
                Dock();
                if (currentState++ == 0)
                {
                    syncCount = 0;
                    OfferSecondTool();
                    return false;
                }
                Tool.Active = false;
                storeTrans[1].Active = false;
                Grown.Active = true;
                Grown.Get<SpriteRenderer>().Sprite = storeSprite[4];
                playAudio(clips[4]);
                Go(4);
                return false;
            default:
                animationCount += 1 / 60f;
                var t = Clamp01(animationCount);
                Grown.Scale = (0.4f + 0.35f * t, 0.5f + 0.25f * t);
                if (animationCount < 1)
                    return true;
                Grown.Scale = (0.75f, 0.75f);
                currentDrop.Enabled = false;
                gameControl.completeTasks();
                return false;
        }
    }

    private Particles Effect => particleEffects[currentState];
}
