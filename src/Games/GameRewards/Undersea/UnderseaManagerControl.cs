namespace Brightnook.Games.GameRewards;

/// <summary>
/// The open sea: from the 36th present on, the sea creatures that the child owns come one at a time to swim past the submarine,
/// the one just won first, under a spinning star. The sea has a day and a night look, which is stored per child.
/// </summary>
public sealed class UnderseaManagerControl : GameControl
{
    public const float NewFishX = -6;
    public const float FloorY = -13, LedgeY = -10;
    private const float Tick = 1 / 60f;
    private const float SpawnSeconds = 3;
    private const float SpawnDistance = 15;
    private const float DropStep = 1 / 600f;
    private const float StarStep = 0.01f;
    private static readonly Color DayWater = new(166 / 255f, 246 / 255f, 1);
    private static readonly Color NightWater = new(2 / 255f, 72 / 255f, 159 / 255f);

    /// <summary>The lamp's beam, as drawn: from its pivot it reaches this far ahead, widening by this much a unit.</summary>
    private const float BeamLength = 8.8f, BeamStart = 0.2f, BeamWidening = 0.19f;

    /// <summary>How far the submarine's own glow and a lantern's or coral's light reach.</summary>
    private const float SubmarineGlow = 3.2f, LanternGlow = 2.6f;

    public Camera cameraColor = null!;
    public List<Node> modeTrans = [];
    public Image modeImage = null!;
    public List<SpriteRenderer> modeRend = [];

    /// <summary>The submarine's lamp, one of <see cref="modeRend"/>.</summary>
    public SpriteRenderer beam = null!;
    public Node newFishEffect = null!;
    public Node fishes = null!;
    public Node submarine = null!;
    public Text numberOfFish = null!;
    public AudioClip? seaBGM;

    /// <summary>Shows an idle child how to pull the submarine along, until it has once been driven.</summary>
    public HintHand hint = null!;
    public SubmarineMoveControl joystick = null!;
    public Node hintTarget = null!;

    private readonly Action spawnTick, shuffleTick, starTick, enableTick, dropTick;
    private List<string> randomSprites = [];
    private int fishLastIndex;
    private Node? pref;
    private Vec2 fishInit, nextPosition;
    private float dropProgress, starProgress;
    private bool backLock;
    private bool isNight;

    public UnderseaManagerControl()
    {
        spawnTick = spawnFish;
        shuffleTick = randomFish;
        starTick = newFishEffectAnim;
        enableTick = EnabledFishMovement;
        dropTick = DropGroundFish;
    }

    private static List<string> FishList => GameUserManager.FishList;

    /// <summary>Whether the sea shows its night look.</summary>
    public bool IsNight => isNight;

    /// <summary>How much light falls on a point of the sea: 1 by day; at night 0 in the dark, up to 1 in the lamp's beam.</summary>
    public float LightAt(Vec2 at)
    {
        if (!isNight)
            return 1;

        var sub = submarine.WorldPosition;
        var light = 1 - Vec2.Distance(at, sub) / SubmarineGlow;

        // The submarine is drawn facing left, so that it faces right when its width is turned over.
        var lamp = beam.Node.WorldPosition;
        var along = (at.X - lamp.X) * (submarine.Scale.X > 0 ? -1 : 1);
        var across = MathF.Abs(at.Y - lamp.Y) / (BeamStart + BeamWidening * along + 0.8f);
        if (along is > 0 and < BeamLength && across < 1)
            light = MathF.Max(light, (1 - 0.5f * along / BeamLength) * MathF.Min(1, 3 * (1 - across)));

        foreach (var renderer in modeRend)
        {
            if (renderer != beam && renderer.Node.ActiveInTree)
                light = MathF.Max(light, 0.7f * (1 - Vec2.Distance(at, renderer.Node.WorldPosition) / LanternGlow));
        }
        return Maths.Clamp01(light);
    }

    public Gesture? NextHint() => joystick.HasDriven ? null : Gesture.Drag(joystick.Node, hintTarget);

    /// <summary>The order in which the owned sea creatures come.</summary>
    public IReadOnlyList<string> Queue => randomSprites;

    public void modeChange()
    {
        Player.isDay[1] = !Player.isDay[1];
        GameUserManager.SaveUserDataInBackground();
        var isDay = Player.isDay[1];
        isNight = !isDay;
        cameraColor.ClearColor = isDay ? DayWater : NightWater;
        var folder = isDay ? AquariumControl.DayView : AquariumControl.NightView;

        foreach (var item in modeTrans)
        {
            var own = item.GetOrNull<SpriteRenderer>();
            if (own is null)
            {
                foreach (var child in item.Children)
                    Swap(child.Get<SpriteRenderer>(), isDay);
            }
            else if (own.Sprite is not null)
            {
                Swap(own, isDay);
                item.Get<AssetAnimation>().modeChange(folder);
            }
        }

        modeImage.Sprite = Assets.Sprite(AquariumControl.Folder(isDay, modeImage.Sprite!.Name));
        foreach (var renderer in modeRend)
        {
            if (renderer.Node.Name == "Light")
                renderer.Node.Active = !isDay;
            else
                Swap(renderer, isDay);
        }

        // The other look's pictures, the widest of the app, come back only at the next switch.
        World.Current.ReleaseUnshownPictures();
    }

    public void callingAquarium()
    {
        if (IsLeaving)
            return;
        Player.isAquarium = true;
        GameUserManager.SaveUserDataInBackground();
        ClearProps();
        LeaveFor(ShellScenes.Aquarium);
    }

    public void backHome()
    {
        if (backLock)
            return;
        backLock = true;
        ClearProps();
        LeaveForMenu();
    }

    /// <summary>Shows the creature that was just won, and then starts the others coming.</summary>
    public void spawnLatestFish()
    {
        Player.firstTimeGetReward = false;
        GameUserManager.SaveUserDataInBackground();
        var sub = submarine.WorldPosition;
        fishInit = (NewFishX, sub.Y);
        newFishEffect.WorldPosition = fishInit;
        newFishEffect.Active = true;
        newFishEffectAnim();

        pref = Create(FishList[^1], fishInit);
        if (pref.Tag is Present.GroundFish or Present.GroundFish2)
        {
            nextPosition = (NewFishX, pref.Tag == Present.GroundFish ? FloorY : LedgeY);
            Invoke(dropTick, Tick);
        }
        else
        {
            Invoke(enableTick, 0.5f);
        }
        Invoke(shuffleTick, 1);
    }

    public void newFishEffectAnim()
    {
        CancelInvoke(starTick);
        var p = starProgress;
        newFishEffect.Rotation = Maths.Lerp(0, 180, p);
        newFishEffect.UniformScale = 1 - Maths.Clamp01(p);
        starProgress += StarStep;
        if (starProgress > 1)
        {
            starProgress = 0;
            newFishEffect.Active = false;
            return;
        }
        Invoke(starTick, Tick);
    }

    public void DropGroundFish()
    {
        CancelInvoke(dropTick);
        if (pref is not { IsDestroyed: false })
            return;
        pref.WorldPosition = Vec2.Lerp(fishInit, nextPosition, Maths.Clamp01(dropProgress));
        dropProgress += DropStep;
        if (dropProgress > 1)
        {
            dropProgress = 0;
            pref.Get<FishMovement>().Enabled = true;
            return;
        }
        Invoke(dropTick, Tick);
    }

    public void EnabledFishMovement()
    {
        if (pref is { IsDestroyed: false })
            pref.Get<FishMovement>().Enabled = true;
    }

    public void randomFish()
    {
        CancelInvoke(shuffleTick);
        randomSprites = [];
        for (var i = Presents.InAquarium; i < FishList.Count; i++)
            randomSprites.Insert(Dice.Range(0, randomSprites.Count), FishList[i]);
        fishLastIndex = 0;
        Invoke(spawnTick, SpawnSeconds);
    }

    public void spawnFish()
    {
        CancelInvoke(spawnTick);
        if (fishes.ChildCount > 0 && fishLastIndex < randomSprites.Count)
        {
            var next = randomSprites[fishLastIndex];
            if (fishes.Children.Any(child => child.Name.Replace("(Clone)", "") == next))
            {
                randomFish();
                return;
            }
        }
        if (fishLastIndex >= randomSprites.Count)
        {
            randomFish();
            return;
        }

        var id = randomSprites[fishLastIndex++];
        var sub = submarine.WorldPosition;
        var creature = Create(id, (sub.X + SpawnDistance * Dice.Sign(), sub.Y + (Dice.Chance() ? -1 : 0)));
        if (creature.Tag is Present.GroundFish or Present.GroundFish2)
            creature.WorldPosition = (Dice.Range(-1.5f, 46f), creature.Tag == Present.GroundFish ? FloorY : LedgeY);
        creature.Get<FishMovement>().Enabled = true;
        Invoke(spawnTick, SpawnSeconds);
    }

    protected override void Start()
    {
        if (seaBGM is not null)
        {
            Music.insertClip(seaBGM);
            Music.volumeDown(0.2f);
        }
        numberOfFish.Value = $"<color=#8DFF65>{FishList.Count}</color> / {GameUserManager.maxFish()}";
        if (FishList.Count > Presents.InAquarium)
        {
            if (Player.firstTimeGetReward)
            {
                fishLastIndex = FishList.Count - 1;
                spawnLatestFish();
            }
            else
            {
                randomFish();
            }
        }
        Player.isDay[1] = !Player.isDay[1];
        modeChange();
        hint.restartHint();
        Central.InitLoading(false);
    }

    private Node Create(string id, Vec2 at)
    {
        var creature = Assets.Template(Presents.TemplateKey(id)).Instantiate(fishes);
        creature.WorldPosition = at;
        creature.Add(new Moonlight { sea = this });
        return creature;
    }

    private static void Swap(SpriteRenderer renderer, bool isDay)
    {
        if (renderer.Sprite is { } sprite)
            renderer.Sprite = Assets.Sprite(AquariumControl.Folder(isDay, sprite.Name));
    }

    private void ClearProps()
    {
        foreach (var item in modeTrans)
        {
            if (item.GetOrNull<SpriteRenderer>() is { Sprite: not null })
                item.Get<AssetAnimation>().ClearCache();
        }
    }
}
