namespace Brightnook.Games.VAD;

/// <summary>
/// Spot the difference: two copies of a picture, some things missing from the left one. A row of mushrooms, one a difference, pops
/// up; each find circles the thing on both copies and marks a mushroom. When all are found the bear or the monkey, in turn, walks the
/// row and collects the mushrooms, a star is earned, and the curtain brings the next picture, with more differences as the stages go.
/// </summary>
public sealed class VADSpotDiffControl : GameControl
{
    private const string Level = "VAD_SpotDifference";

    /// <summary>Canvas units in one unit of the mushrooms' and the walks' moves.</summary>
    public const float Unit = 200;

    public Node gameParent = null!;
    public Node mushroomParent = null!;
    public Template correctCircles = null!, hintCircles = null!, starEffect = null!;
    public Node bearTransform = null!, monkeyTransform = null!;
    public Image hintImage = null!;
    public Button hintButton = null!;
    public Node blinkEffect = null!;
    public AudioClip? backgroundMusic;
    public AudioClip[] sfxClips = [];
    public AudioSource[] sfxAudioSources = [];
    public AudioSource positiveAudioSource = null!, questionAudioSource = null!;
    public Curtain transition = null!;

    public int collectMushroomAudioSeq = 2;
    public Node? currentGameObj, leftTrans, rightTrans;
    public Node? selectedAnimals;
    public Collider? hitCollid;
    public VADSpotDiffAnim vADSpotDiffAnim = null!;
    public List<int> totalSpotObjs = [];
    public List<int> correctObjIndex = [];
    public Node? blink1, blink2;
    public bool animationLock = true;
    public int numOfGameStage, numOfDifference, numOfItemFound, currentCount, hintCount, blinkCount;
    public bool isBlink = true, isBear = true, animDirect = true;

    /// <summary>[0] the mushrooms' and marks' progress a second, [1] the current walk's, [2] between mushrooms, [3] home.</summary>
    public readonly float[] speed = [5, 1, 3, 1];
    public readonly float[] animationCount = new float[6];
    public readonly Vec2[] initPosition = [Vec2.One, Vec2.One, Vec2.One, Vec2.One, Vec2.One];
    public readonly Vec2[] nextPosition = [Vec2.One, Vec2.One, Vec2.One, Vec2.One, Vec2.One];
    public bool rewarded;
    public float animationCoun;

    private bool leaving;

    /// <summary>What a hint circle is called under its thing.</summary>
    private string HintName => hintCircles.Name + "(Clone)";

    private Node Row => mushroomParent[numOfDifference - 3];

    private Node Holder(int i) => Row[i];

    /// <summary>Differences by stage: 3 at first, 8 from stage 17.</summary>
    public static int DifferencesAt(int stage) => stage switch
    {
        <= 1 => 3,
        <= 5 => 4,
        <= 9 => 5,
        <= 13 => 6,
        <= 16 => 7,
        _ => 8,
    };

    /// <summary>The stage after <paramref name="stage"/>: after 20 come 1 to 20 again.</summary>
    public static int NextStage(int stage) => stage + 1 == 21 ? 1 : stage + 1;

    /// <summary>A touch that begins on a difference finds it, on either copy; one find a touch.</summary>
    public override void updateHitCollider(Collider collision, bool isEnter)
    {
        if (!isEnter || animationLock || hitCollid is not null || leftTrans is null || rightTrans is null)
            return;
        if (collision.Node.Parent != leftTrans && collision.Node.Parent != rightTrans)
            return;
        sfxAudioSources[0].PlayOneShot(sfxClips[0]);
        animationLock = true;
        hitCollid = collision;
        correctObjIndex.Remove(collision.Node.SiblingIndex);
        var i = int.Parse(collision.Node.Name);
        var (left, right) = (leftTrans[i], rightTrans[i]);
        Circle(correctCircles, left);
        Circle(correctCircles, right);
        blink1 = Circle(starEffect, left);
        blink2 = Circle(starEffect, right);
        left.Get<Collider>().Enabled = false;
        right.Get<Collider>().Enabled = false;
        var mark = Holder(numOfItemFound)[0];
        (initPosition[0], nextPosition[0]) = ((mark.X, -2 * Unit), (mark.X, 0.2f * Unit));
        numOfItemFound++;
        CorrectPopUpMushroom();
    }

    public override void updateStartMove(Vec2 click) => playerCollid.Enabled = true;

    public override void updateStayMove(Vec2 click)
    {
        if (!animationLock && hitCollid is null)
            playerCollid.Enabled = false;
    }

    public override void updateEndMove(Vec2 click, bool isDrag)
    {
        playerCollid.Enabled = false;
        hitCollid = null;
    }

    public void backHome() => backMain();

    public void backMain()
    {
        if (leaving)
            return;
        leaving = true;
        Music.changeSceneClip();
        Analytics.LevelEnd(Level);
        Central.SceneLoader.StartLoadScene(VADFamily.Lobby, false);
    }

    protected override void Start()
    {
        vADSpotDiffAnim = gameParent.Get<VADSpotDiffAnim>();
        Analytics.ScreenVisit(Level);
        Analytics.LevelStart(Level);
        Analytics.ScreenView(Level + "Screen");
        Central.InitLoading(false);
        Music.changeSceneClip();
        Music.insertClip(backgroundMusic);
        Music.volumeDown(0.1f);
        questionAudioSource.Clip = Spoken("VAD_SpotDifference");
        Invoke(BearInitialPos, 0.5f);
        Invoke(MonkeyInitialPos, 0.5f);
        Invoke(PrepareGame, 0.5f);
    }

    public void BearInitialPos() => WalkIn(bearTransform, 4, -1, BearInitialPos);

    public void MonkeyInitialPos() => WalkIn(monkeyTransform, 5, 1, MonkeyInitialPos);

    /// <summary>An animal walks in from beyond its side to its place beside the row, in about a second.</summary>
    private void WalkIn(Node animal, int progress, int side, Action step)
    {
        CancelInvoke(step);
        animal.Position = (side * (2580 - 1450 * animationCount[progress]), animal.Y);
        animationCount[progress] += speed[1] * Clock.Delta;
        if (animationCount[progress] > 1)
        {
            animationCount[progress] = 0;
            animal.Position = (side * 1130, animal.Y);
            return;
        }
        Invoke(step, Clock.Delta);
    }

    /// <summary>A new picture for the stage, its differences drawn at random, and its row of mushrooms coming up.</summary>
    public void PrepareGame()
    {
        CancelInvoke(PrepareGame);
        blinkEffect.Active = false;
        (numOfDifference, numOfItemFound, currentCount, collectMushroomAudioSeq, animationLock) = (0, 0, 0, 2, true);
        correctObjIndex = [];
        foreach (var row in mushroomParent.Children)
            row.Active = false;

        var number = numOfGameStage < 10 ? Dice.Range(0, 10) : Dice.Range(11, 20);
        numOfDifference = DifferencesAt(numOfGameStage);
        currentGameObj = Assets.Template(SpotDiffPicture.Key($"{number:00}")).Instantiate(gameParent);
        (leftTrans, rightTrans) = (currentGameObj[0], currentGameObj[1]);

        totalSpotObjs = [.. Enumerable.Range(0, leftTrans.ChildCount)];
        for (var n = 0; n < numOfDifference; n++)
        {
            var at = Dice.Range(0, totalSpotObjs.Count);
            correctObjIndex.Add(totalSpotObjs[at]);
            totalSpotObjs.RemoveAt(at);
        }
        for (var i = 0; i < leftTrans.ChildCount; i++)
        {
            var isDifference = correctObjIndex.Contains(i);
            leftTrans[i].Get<Image>().Enabled = !isDifference;
            leftTrans[i].Get<Collider>().Enabled = isDifference;
            rightTrans[i].Get<Collider>().Enabled = isDifference;
            if (isDifference)
            {
                Circle(hintCircles, leftTrans[i]).Active = false;
                Circle(hintCircles, rightTrans[i]).Active = false;
            }
        }
        ShowQuestions();
    }

    private static Node Circle(Template template, Node item)
    {
        var circle = template.Instantiate(item);
        (circle.Position, circle.Rotation, circle.Scale) = (Vec2.Zero, 0, Vec2.One);
        return circle;
    }

    private void ShowQuestions()
    {
        questionAudioSource.Play();
        Row.Active = true;
        var first = Holder(0);
        (initPosition[0], nextPosition[0]) = ((first.X, -1.8f * Unit), (first.X, 0.2f * Unit));
        if (numOfGameStage > 0)
            transition.TransitionStart(false);
        animDirect = true;
        PopUpMushroom();
        (sfxAudioSources[1].Clip, sfxAudioSources[1].Loop) = (sfxClips[1], true);
        sfxAudioSources[1].Play();
        vADSpotDiffAnim.ImagePopUp();
    }

    /// <summary>The row's mushrooms rise one by one, each overshooting a little and settling; then the game is open.</summary>
    public void PopUpMushroom()
    {
        CancelInvoke(PopUpMushroom);
        var holder = Holder(currentCount);
        holder.Position = Vec2.Lerp(initPosition[0], nextPosition[0], animationCount[0]);
        animationCount[0] += speed[0] * Clock.Delta;
        if (animationCount[0] > 1)
        {
            holder.Position = nextPosition[0];
            animationCount[0] = 0;
            if (animDirect)
            {
                animDirect = false;
                (initPosition[0], nextPosition[0]) = ((holder.X, 0.2f * Unit), (holder.X, 0));
            }
            else
            {
                animDirect = true;
                if (++currentCount == numOfDifference)
                {
                    currentCount = 0;
                    animationLock = false;
                    hintButton.Interactable = true;
                    sfxAudioSources[1].Stop();
                    sfxAudioSources[1].Loop = false;
                    return;
                }
                var next = Holder(currentCount);
                (initPosition[0], nextPosition[0]) = ((next.X, -2 * Unit), (next.X, 0.2f * Unit));
            }
        }
        Invoke(PopUpMushroom, Clock.Delta);
    }

    /// <summary>A find's mark rises onto its mushroom; the last one sends the animal out to collect.</summary>
    public void CorrectPopUpMushroom()
    {
        CancelInvoke(CorrectPopUpMushroom);
        var mark = Holder(currentCount)[0];
        mark.Position = Vec2.Lerp(initPosition[0], nextPosition[0], animationCount[0]);
        animationCount[0] += speed[0] * Clock.Delta;
        if (animationCount[0] <= 1)
        {
            Invoke(CorrectPopUpMushroom, Clock.Delta);
            return;
        }
        mark.Position = nextPosition[0];
        animationCount[0] = 0;
        if (animDirect)
        {
            animDirect = false;
            (initPosition[0], nextPosition[0]) = ((mark.X, 0.2f * Unit), (mark.X, 0));
            Invoke(CorrectPopUpMushroom, Clock.Delta);
            return;
        }
        animDirect = true;
        currentCount++;
        StopBurst(blink1);
        StopBurst(blink2);
        animationLock = false;
        if (numOfItemFound != numOfDifference)
            return;

        blinkEffect.Active = true;
        animationLock = true;
        selectedAnimals = isBear ? bearTransform : monkeyTransform;
        initPosition[2] = selectedAnimals.Position;
        initPosition[1] = selectedAnimals.Position;
        currentCount = isBear ? 0 : numOfDifference - 1;
        nextPosition[1] = (BesideHolder(selectedAnimals, currentCount), selectedAnimals.Y);
        hintButton.Interactable = false;
        Invoke(CollectMushroom, 1 / 60f);
    }

    /// <summary>Where an animal stands to collect mushroom <paramref name="i"/>: a unit to its own side of it.</summary>
    private float BesideHolder(Node animal, int i) =>
        animal.Parent!.ToLocal(Holder(i).WorldPosition).X + (animal == bearTransform ? -Unit : Unit);

    private static void StopBurst(Node? burst)
    {
        if (burst is not null && !burst.IsDestroyed)
            burst.Get<Particles>().Stop();
    }

    /// <summary>The animal walks to the next mushroom, or home once the row is collected.</summary>
    public void CollectMushroom()
    {
        CancelInvoke(CollectMushroom);
        var animal = selectedAnimals!;
        animal.Position = Vec2.Lerp(initPosition[1], nextPosition[1], animationCount[1]);
        animationCount[1] += speed[1] * Clock.Delta;
        if (animationCount[1] <= 1)
        {
            Invoke(CollectMushroom, Clock.Delta);
            return;
        }
        animationCount[1] = 0;
        if (animDirect)
        {
            animal.Position = nextPosition[1];
            var holder = Holder(currentCount);
            (initPosition[0], nextPosition[0]) = ((holder.X, 0), (holder.X, -2 * Unit));
            PopDownMushroom();
            return;
        }
        animal.Position = initPosition[2];
        animDirect = true;

        // The shimmer ends with the walk, so that it doesn't go on behind the star bar for as long as a present waits.
        blinkEffect.Active = false;
        positiveAudioSource.Play(Praise);
        isBear = !isBear;
        numOfGameStage = NextStage(numOfGameStage);
        if (!rewarded)
        {
            rewarded = true;
            this.GiveStar();
        }
        CompleteReward();
    }

    /// <summary>The mushroom beside the animal sinks into its basket's reach with a rising note; then on to the next, or home.</summary>
    public void PopDownMushroom()
    {
        CancelInvoke(PopDownMushroom);
        var holder = Holder(currentCount);
        holder.Position = Vec2.Lerp(initPosition[0], nextPosition[0], animationCount[0]);
        animationCount[0] += speed[0] * Clock.Delta;
        if (animationCount[0] <= 1)
        {
            Invoke(PopDownMushroom, Clock.Delta);
            return;
        }
        holder.Position = nextPosition[0];
        holder[0].Position = (holder[0].X, -2 * Unit);
        animationCount[0] = 0;
        var animal = selectedAnimals!;
        var bear = animal == bearTransform;
        currentCount += bear ? 1 : -1;
        sfxAudioSources[2].PlayOneShot(sfxClips[collectMushroomAudioSeq]);
        if (currentCount % 2 == 0 && (bear || collectMushroomAudioSeq <= 4))
            collectMushroomAudioSeq = Math.Min(collectMushroomAudioSeq + 1, sfxClips.Length - 1);
        var more = bear ? currentCount < numOfDifference : currentCount >= 0;
        initPosition[1] = animal.Position;
        if (more)
        {
            speed[1] = speed[2];
            nextPosition[1] = (BesideHolder(animal, currentCount), animal.Y);
            Invoke(CollectMushroom, 0.1f);
            return;
        }
        speed[1] = speed[3];
        animDirect = false;
        nextPosition[1] = initPosition[2];
        Invoke(CollectMushroom, Clock.Delta);
    }

    /// <summary>Waits while the star bar shows, then about 1.7 s, and closes the curtain on the picture.</summary>
    public void CompleteReward()
    {
        CancelInvoke(CompleteReward);
        if (!RewardWait.IsBarBusy)
            animationCoun += 0.01f;
        if (animationCoun <= 0.5f)
        {
            Invoke(CompleteReward, 1 / 30f);
            return;
        }
        (animationCoun, rewarded, animationLock) = (0, false, true);
        transition.Close().Then(EndGame);
    }

    /// <summary>The picture goes, and a second later the next one comes behind the opening curtain.</summary>
    public void EndGame()
    {
        if (gameParent.ChildCount > 0)
            gameParent[0].Destroy();
        (currentGameObj, leftTrans, rightTrans) = (null, null, null);
        Invoke(PrepareGame, 1);
    }

    /// <summary>The hint button: one remaining difference blinks on both copies for about 0.8 s.</summary>
    public void enabledHint()
    {
        if (animationLock || correctObjIndex.Count == 0)
            return;
        animationLock = true;
        hintButton.Interactable = false;
        blinkCount = 0;
        hintImage.Color = new Color(0.5f, 0.5f, 0.5f, 1);
        hintCount = Dice.Range(0, correctObjIndex.Count);
        BlinkEffect();
    }

    public void BlinkEffect()
    {
        CancelInvoke(BlinkEffect);
        var i = correctObjIndex[hintCount];
        if (isBlink)
        {
            isBlink = false;
            HintCircles(i, true);
            if (++blinkCount > 4)
            {
                disableHint();
                return;
            }
        }
        else
        {
            isBlink = true;
            HintCircles(i, false);
        }
        Invoke(BlinkEffect, 0.1f);
    }

    private void HintCircles(int i, bool shown)
    {
        leftTrans![i][HintName].Active = shown;
        rightTrans![i][HintName].Active = shown;
    }

    public void disableHint()
    {
        animationLock = false;
        hintButton.Interactable = true;
        hintImage.Color = Color.White;
        HintCircles(correctObjIndex[hintCount], false);
        isBlink = true;
    }
}
