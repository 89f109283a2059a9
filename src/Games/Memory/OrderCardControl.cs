namespace Brightnook.Games.Memory;

/// <summary>
/// Order memory: a row of three to six pictures is named one by one and each turns face down after its name. The same pictures
/// come shuffled in a second row, and the child drags each back to the place where it stood, under its card, which then turns face
/// up with a tick. When all are back a new round is dealt behind the curtain.
/// </summary>
public sealed class OrderCardControl : GameControl
{
    public const int RowLength = 6;

    /// <summary>From the first picture's name to its turn; each later name has a second.</summary>
    private const float FirstNameWait = 1.5f, NameWait = 1;

    /// <summary>Canvas units in one step of the rows' places.</summary>
    public const float Unit = 120;

    public const string BackgroundMusic = "Memory/Music/order";

    /// <summary>The row-slide, pick-up, turn, right-drop and wrong-drop clips.</summary>
    public readonly string[] audioClips = ["Kit/Sounds/whoosh", "Kit/Sounds/pick", "Memory/Sounds/turn", "Kit/Sounds/right", "Memory/Sounds/wrong"];

    /// <summary>The display row, the pick row and the slot row.</summary>
    public Node[] parentTrans = [];
    public Node carried = null!;
    public Node transition = null!;

    /// <summary>How many pictures of the pack a round draws from.</summary>
    public int totalSprite = 24;

    public readonly List<Handle> pictures = [];
    public readonly List<Handle> sounds = [];

    public int gameDiff;
    public int[] gameSprite = [];
    public Sprite[] roundPictures = [];
    public int gameCount;
    public bool animationLock = true;
    public bool soundLock;
    public bool rewarded;
    public Collider? hitCollid;
    public readonly List<Collider> placeCollid = [];

    private IReadOnlyList<AudioClip> names = [];
    private IReadOnlyList<AudioClip> effects = [];

    /// <summary>The length of the last name said while the row was shown, which a right drop's effect waits before it sounds.</summary>
    private float lastNameSeconds;

    public Curtain Curtain => transition.Get<Curtain>();

    private bool IsLocked => animationLock || soundLock;

    /// <summary>The order position whose picture a pick card shows.</summary>
    public int OrderOf(Node pickCard) => Array.IndexOf(gameSprite, pickCard.SiblingIndex);

    /// <summary>Where order position <paramref name="i"/> of <paramref name="k"/> lies in every row.</summary>
    public static float X(int i, int k)
    {
        var d = RowLength - k;
        return Unit * (d / 2f * (2.5f + (d - 1) / 4f) - 11.25f + i * (3.75f + d / 4f));
    }

    public override void updateHitCollider(Collider collision, bool isEnter)
    {
        if (!isEnter || IsLocked || hitCollid is not null || collision.Node.Parent != parentTrans[1])
            return;
        var order = OrderOf(collision.Node);
        if (order < 0)
            return;
        hitCollid = collision;
        carried["Back/Sprite"].Get<Image>().Sprite = roundPictures[order];
        carried.Active = true;
        collision.Node.Active = false;
        Voice.Stop();
        Voice.Play(NameOf(roundPictures[order]));
        Sound(audioClips[1]);
    }

    public override void updateActiveCollider(Collider collision, bool isEnter)
    {
        if (IsLocked)
            return;
        if (isEnter)
            placeCollid.Add(collision);
        else
            placeCollid.Remove(collision);
    }

    public override void updateStayMove(Vec2 click)
    {
        if (!IsLocked && hitCollid is null)
            playerCollid.Enabled = false;
    }

    public override void updateEndMove(Vec2 click, bool isDrag)
    {
        if (!IsLocked && hitCollid is { } held)
        {
            var order = OrderOf(held.Node);
            if (placeCollid.Count > 0 && placeCollid[0].Node.SiblingIndex == order)
                StartRoutine(RightDrop(order));
            else
            {
                held.Node.Active = true;
                Sound(audioClips[4]);
            }
        }
        carried.Active = false;
        hitCollid = null;
        placeCollid.Clear();
    }

    public void backMain()
    {
        Release();
        Music.changeSceneClip();
        LeaveFor(MemoryFamily.Lobby);
    }

    protected override void Start()
    {
        if (!MemoryVisit.Current.fromMainScene)
            this.Invoke(() => Curtain.TransitionStart(false), 0.5f);
        Music.insertClip(Assets.Clip(BackgroundMusic));
        Music.volumeDown(0.3f);
        Load(0);
    }

    /// <summary>The pictures, then the name voices, then the effects; a pack that fails leaves the back button alone.</summary>
    private void Load(int index)
    {
        if (index == 3)
        {
            SetUp();
            return;
        }
        Handle load = index == 0 ? Assets.LoadAll<Sprite>(MemoryFamily.OrderCards)
            : Assets.LoadAll<AudioClip>(index == 1 ? MemoryFamily.OrderVoices(Language.Current) : MemoryFamily.OrderEffects);
        load.Then(this, done =>
        {
            if (!done.Succeeded)
            {
                Log.Write("Init Async Operation Failed: " + done.Error?.Message);
                Central.InitLoading(false);
                return;
            }
            (index == 0 ? pictures : sounds).Add(done);
            Load(index + 1);
        });
    }

    private void SetUp()
    {
        var pack = ((Handle<IReadOnlyList<Sprite>>)pictures[0]).Result;
        names = ((Handle<IReadOnlyList<AudioClip>>)sounds[0]).Result;
        effects = ((Handle<IReadOnlyList<AudioClip>>)sounds[1]).Result;
        gameDiff = MemoryVisit.Current.memoryDiff switch
        {
            1 => Dice.Range(3, 5),
            2 => Dice.Range(4, 7),
            _ => 3,
        };
        var k = gameDiff;
        var drawn = Enumerable.Range(0, Math.Clamp(totalSprite, k, pack.Count)).ToArray();
        gameSprite = [.. Enumerable.Range(0, k)];
        for (var i = 0; i < k; i++)
        {
            var j = Dice.Range(i, k);
            (gameSprite[i], gameSprite[j]) = (gameSprite[j], gameSprite[i]);
            var m = Dice.Range(i, drawn.Length);
            (drawn[i], drawn[m]) = (drawn[m], drawn[i]);
        }
        roundPictures = [.. drawn.Take(k).Select(index => pack[index])];
        foreach (var row in parentTrans)
        {
            foreach (var card in row.Children)
                card.Active = card.SiblingIndex < k;
        }
        for (var i = 0; i < k; i++)
        {
            foreach (var row in parentTrans)
                row[i].X = X(i, k);
            parentTrans[0][i]["Back/Sprite"].Get<Image>().Sprite = roundPictures[i];
            parentTrans[2][i]["Back/Sprite"].Get<Image>().Sprite = roundPictures[i];
            parentTrans[1][gameSprite[i]]["Back/Sprite"].Get<Image>().Sprite = roundPictures[i];
        }
        Central.InitLoading(false);
        StartRoutine(Show());
    }

    private IEnumerable<Wait> Show()
    {
        var (display, pick) = (parentTrans[0], parentTrans[1]);
        Sound(audioClips[0]);
        yield return Slide(display);
        for (var i = 0; i < gameDiff; i++)
        {
            // A picture without a voice goes by as a name of no length.
            var seconds = lastNameSeconds = Voice.Play(NameOf(roundPictures[i]));
            if (i > 0)
                Sound(audioClips[2]);
            yield return Wait.Seconds(seconds + (i == 0 ? FirstNameWait : NameWait));
            var card = display[i];
            yield return Wait.For(this.Run(1 / 12f, t => card.Scale = (1 - t, 1)));
            card["Back"].Active = false;
            yield return Wait.For(this.Run(1 / 12f, t => card.Scale = (t, 1)));
        }
        Sound(audioClips[0]);
        yield return Slide(pick);
        animationLock = false;
        var instruction = names.FirstOrDefault(clip => clip.Name == "DragTheCard");
        Voice.Play(instruction);
    }

    private Wait Slide(Node row)
    {
        var home = row.X;
        row.Active = true;
        return Wait.For(this.Run(1 / 60f, t => row.X = Maths.Lerp(home - 4000, home, t)));
    }

    private IEnumerable<Wait> RightDrop(int order)
    {
        (animationLock, soundLock) = (true, true);
        parentTrans[2][order]["Back"].Active = true;
        var card = parentTrans[0][order];
        card["Back"].Active = true;
        Voice.Stop();
        Sound(audioClips[3]);
        Sound(audioClips[2]);

        // The card turns up from edge-on and comes down over its slot. Its effect sounds once a name's length has gone by, about as
        // it lands; a missing one takes no time.
        card.Scale = (0, 1);
        var effect = effects.FirstOrDefault(clip => clip.Name == roundPictures[order].Name);
        var effectSeconds = effect?.Length ?? 0;
        this.Invoke(() => Voice.Play(effect), lastNameSeconds);
        this.Invoke(() => soundLock = false, lastNameSeconds + effectSeconds);
        yield return Wait.For(this.Run(1 / 12f, t => card.Scale = (t, 1)));
        var top = card.Y;
        var bottom = parentTrans[2].Y - parentTrans[0].Y;
        yield return Wait.For(this.Run(1 / 60f, t => card.Y = Maths.Lerp(top, bottom, t)));
        card["Tick"].Active = true;
        card["Tick"].PopIn();
        gameCount++;
        animationLock = false;
        if (gameCount == gameDiff)
            StartRoutine(Win());
    }

    private IEnumerable<Wait> Win()
    {
        animationLock = true;
        foreach (var card in parentTrans[0].Children.Where(card => card.Active))
            Confetti.Burst(card);
        yield return Wait.Until(() => !soundLock);
        yield return Say(Praise);
        if (!rewarded && MemoryVisit.Current.IsStarDue())
        {
            rewarded = true;
            yield return RewardWait.Star();
        }
        Sound(MemoryGame.TransitionSfx);
        yield return Curtain.Close();
        yield return Wait.Seconds(0.7f);
        Release();
        MemoryVisit.Current.fromMainScene = false;
        LeaveFor(MemoryFamily.Order);
    }

    private AudioClip? NameOf(Sprite picture) => names.FirstOrDefault(clip => clip.Name == picture.Name);

    private void Release()
    {
        foreach (var handle in sounds.Concat(pictures).Where(handle => handle.IsValid))
            handle.Release();
    }
}
