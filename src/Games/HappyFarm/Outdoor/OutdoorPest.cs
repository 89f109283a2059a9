namespace Brightnook.Games.HappyFarm;

/// <summary>
/// The sixth stage of the field: beetles crawl and flies hover to and fro among the grown plants, flapping once a second, and a tap
/// squashes each. The stage ends when the last squashed one has vanished.
/// </summary>
public sealed class OutdoorPest : FarmStage
{
    private const float Band = 9;
    private const float FastestStep = 0.02f;
    private const float Still = 0.005f;

    /// <summary>By crop kind k: k its plant, 4 + k its label.</summary>
    public Sprite[] storeSprite = [];

    /// <summary>The insects in their sibling order, the flies last; a squashed one's entry is empty.</summary>
    public SpriteRenderer?[] storeRenderer = [];

    /// <summary>Two frames for each look: 2j and 2j + 1; 10 and 11 are the fly's.</summary>
    public Sprite[] bugSprite = [];

    /// <summary>0 the sound of frames 0 to 5, 1 of the frames above, 2 a squash.</summary>
    public AudioClip[] clips = [];

    /// <summary>The squash frames; the last digit of each one's name is the frame that follows it, and "4" ends it.</summary>
    public Sprite[] deadSprite = [];

    public List<int> selectedBug = [];
    public List<float> moveX = [];
    public List<SpriteRenderer> removedBug = [];
    public int syncCount;
    public float[] animationCount = [0, 0];
    public bool audioLock;

    private OutdoorControl Farm => (OutdoorControl)gameControl;

    public override void updateStartMove(Vec2 click) => Invoke(playerDisable, Tick);

    public override void updateStayMove(Vec2 click) => playerCollid.Enabled = false;

    public override void updateHitCollider(Collider collision, bool isEnter)
    {
        if (!isEnter || !playerCollid.Enabled)
            return;
        var bug = collision.Node;
        collision.Enabled = false;
        playerCollid.Enabled = false;
        storeRenderer[bug.SiblingIndex] = null;
        var look = bug.Get<SpriteRenderer>();
        bug.Order = 20;
        playAudio(clips[2]);
        look.Sprite = deadSprite[0];
        removedBug.Add(look);
    }

    protected override void Begin()
    {
        Crops.ShowPlants(Node["Holes"], Farm.selectedPlant, storeSprite);
        foreach (var insect in storeRenderer)
        {
            var bug = insect!.Node;
            bug.X = Dice.Range(-Band, Band);
            moveX.Add(0);
            if (bug.Name == "Fly")
                continue;
            var frame = Dice.Range(0, bugSprite.Length - 2);
            selectedBug.Add(frame);
            insect.Sprite = bugSprite[frame];
            bug.Get<AudioSource>().Clip = clips[frame > 5 ? 1 : 0];
        }
        selectedBug.AddRange([10, 11, 10]);
        syncCount = storeRenderer.Length;
        startAnimation();
        deadAnimation();
    }

    private void playerDisable() => playerCollid.Enabled = false;

    private void startAnimation()
    {
        CancelInvoke(startAnimation);
        for (var i = 0; i < storeRenderer.Length; i++)
        {
            if (storeRenderer[i] is not { } insect)
                continue;
            if (!audioLock)
            {
                audioLock = true;
                insect.Node.Get<AudioSource>().Play();
            }
            var step = moveX[i];
            if (MathF.Abs(step) < Still || Dice.Range(0, 100) == 0)
                step = Dice.Range(-FastestStep, FastestStep);
            var bug = insect.Node;
            if (MathF.Abs(bug.X + step) > Band)
                step = -step;
            moveX[i] = step;
            bug.Scale = (step > 0 ? 1 : -1, 1);
            bug.X += step;
        }

        if ((animationCount[1] += Tick) > 1)
        {
            animationCount[1] = 0;
            audioLock = false;
            for (var i = 0; i < storeRenderer.Length; i++)
            {
                if (storeRenderer[i] is not { } insect)
                    continue;
                selectedBug[i] += selectedBug[i] % 2 == 0 ? 1 : -1;
                insect.Sprite = bugSprite[selectedBug[i]];
            }
        }
        Invoke(startAnimation, Tick);
    }

    private void deadAnimation()
    {
        CancelInvoke(deadAnimation);
        if ((animationCount[0] += 1 / 12f) > 1)
        {
            animationCount[0] = 0;
            foreach (var squashed in removedBug.ToArray())
            {
                var next = squashed.Sprite!.Name[^1] - '0';
                if (next != 4)
                {
                    squashed.Sprite = deadSprite[next];
                    continue;
                }
                squashed.Node.Active = false;
                removedBug.Remove(squashed);
                syncCount--;
            }
        }
        if (syncCount > 0)
        {
            Invoke(deadAnimation, Tick);
            return;
        }
        CancelInvoke(startAnimation);
        gameControl.completeTasks();
    }
}
