namespace Brightnook.Games.VAD;

/// <summary>
/// The quiz of homes and of food. Each question shows one home: in mode "Animal" its animal is missing and the child drags the right
/// one of three from the answer panel into the sparkling place; in mode "Food" the animal hops in its home and the child drags its
/// food to it. A right answer flies into place, a voice praises, every third earns a star, and the curtain brings the next question.
/// </summary>
public sealed class VADControl : GameControl
{
    /// <summary>What each of <see cref="audioSource"/> plays.</summary>
    public const int HeldName = 0, AnimalSound = 1, Positive = 2, Question = 3, FedName = 4, Curtain = 7, Pick = 8, Answer = 9;

    public VADPanel controlPanel = null!;
    public Node particle = null!;
    public Image fillBG = null!;
    public Node gameParent = null!;
    public AudioSource[] audioSource = [];
    public AudioClip? transitionSFX, pickFoodSfx, pickAnimalSfx;
    public Curtain transition = null!;

    public string currentSpriteList = VADMain.Animal;
    public int currentType;
    public readonly string[] locations = [VADFamily.Animals, VADFamily.Foods, VADFamily.Feeds];
    public readonly List<Handle<IReadOnlyList<Sprite>>> currentRef = [];

    public List<Sprite> spriteList = [];

    /// <summary>[0] the next question's place in <see cref="spriteList"/>, [1] the right answer's button.</summary>
    public readonly int[] currentQA = new int[2];
    public List<Sprite> currentList = [];
    public int spriteIndex;

    public Node? answerTrans, animalTrans, animalAnimationTrans;
    public Sprite? animalInitSprite;
    public Vec2[] initAnimal = [Vec2.Zero, Vec2.Zero];

    /// <summary>[0] the flight, [1] the hop, [2] the shrink.</summary>
    public readonly float[] animationCount = new float[3];
    public int animationNum;
    public bool animalDirec = true;

    public Collider? hitCollid;
    public int synxCount;
    public readonly List<Collider> placeCollid = [];
    public bool animationLock;
    public bool scrollAnim;
    public int rewardCount;
    public bool rewarded;
    public float animationCoun;
    public Vec2 initPosAnim;

    public List<string> Audiolocation = [];
    public QuestionSounds? questionSounds;
    public AudioClip? animalSfx;
    public string spriteName = "";

    /// <summary>The probe's picture shows what the finger holds at this size, in its own units.</summary>
    private static readonly Vec2 HeldSize = (4.2f, 4.2f);

    private IReadOnlyList<Sprite> Label(int index) => currentRef[index].Result;

    /// <summary>The question's sounds that have loaded; their names are what they are looked up by.</summary>
    private List<AudioClip> currentRefAudio => (questionSounds ??= new QuestionSounds(this)).Loaded;

    private bool leaving;

    public override void updateStartMove(Vec2 click)
    {
        playerCollid.Enabled = true;
        controlPanel.TouchDown();
    }

    public override void updateStayMove(Vec2 click)
    {
        if (hitCollid is null)
            playerCollid.Enabled = false;
    }

    /// <summary>A panel button entered or left by the finger: the first picks its picture and says its name.</summary>
    public override void updateHitCollider(Collider collision, bool isEnter)
    {
        if (collision.Node.Parent != controlPanel.buttonsParent)
            return;
        if (isEnter)
        {
            if (hitCollid is not null || animationLock || collision.Node.SiblingIndex >= currentList.Count)
                return;
            (scrollAnim, animationLock) = (true, true);
            controlPanel.panelSelected(collision.Node);
            synxCount = collision.Node.SiblingIndex;
            playerSprite.Sprite = currentList[synxCount];
            playerSprite.Size = HeldSize;
            hitCollid = collision;
            audioSource[Pick].Play(currentType == 0 ? pickAnimalSfx : pickFoodSfx);
            var name = currentList[synxCount].Name;
            foreach (var clip in currentRefAudio.Where(clip => clip.Name == name))
                audioSource[HeldName].Play(clip);
            Invoke(unlockButton, audioSource[HeldName].Clip?.Length ?? 0);
        }
        else if (scrollAnim)
        {
            scrollAnim = false;
            controlPanel.panelSelected(null);
        }
    }

    /// <summary>The held picture over the home: the animal opens its mouth until it leaves.</summary>
    public override void updateActiveCollider(Collider collision, bool isEnter)
    {
        if (animalTrans is null || collision.Node != animalTrans.Parent)
            return;
        var picture = animalTrans.Get<Image>();
        if (isEnter)
        {
            picture.Sprite = Label(2)[spriteIndex];
            placeCollid.Add(collision);
        }
        else
        {
            picture.Sprite = animalInitSprite;
            placeCollid.Remove(collision);
        }
    }

    /// <summary>The finger is lifted: a right picture over its place is taken, anything else goes back to its button.</summary>
    public override void updateEndMove(Vec2 click, bool isDrag)
    {
        if (!controlPanel.TouchUp())
            return;
        if (hitCollid is not null && placeCollid.Count > 0 && currentQA[1] == synxCount)
            RightAnswer();
        else
        {
            if (playerSprite.Sprite is not null && playerSprite.Enabled)
            {
                AnswerSound("_reject");
                controlPanel.placeFail();
            }
            playerSprite.Sprite = null;
        }
        scrollAnim = false;
        playerSprite.Enabled = true;
        hitCollid = null;
        placeCollid.Clear();
    }

    /// <summary>The back button: everything goes, and the lobby comes back.</summary>
    public void backMain()
    {
        if (leaving)
            return;
        leaving = true;
        clearCache();
        Music.changeSceneClip();
        Central.SceneLoader.StartLoadScene(VADFamily.Lobby, false);
    }

    /// <summary>The lobby again, directly, releasing nothing. No button calls it.</summary>
    public void backHome() => LeaveFor(VADFamily.Lobby);

    protected override void Start()
    {
        currentSpriteList = VADMain.GamePlay ?? VADMain.Animal;
        foreach (var habitat in Habitat.All)
            Assets.Template(habitat.Key).Instantiate(gameParent).Active = false;
        LoadLabel(0);
    }

    private void LoadLabel(int index) => Assets.LoadAll<Sprite>(locations[index]).Then(this, done => OnInitializeComplete(done, index));

    private void OnInitializeComplete(Handle done, int index)
    {
        if (!done.Succeeded)
            return;
        currentRef.Add((Handle<IReadOnlyList<Sprite>>)done);
        if (index + 1 < locations.Length)
        {
            LoadLabel(index + 1);
            return;
        }
        currentType = currentSpriteList == VADMain.Food ? 1 : 0;
        randomSprite();
        loadGame();
    }

    /// <summary>A new shuffle of the questions, in which the label's first picture always comes last.</summary>
    public void randomSprite()
    {
        spriteList = [];
        foreach (var picture in Label(currentType))
            spriteList.Insert(spriteList.Count == 0 ? 0 : Dice.Range(0, spriteList.Count), picture);
        currentQA[0] = 0;
    }

    public void loadGame()
    {
        CancelInvoke();
        (rewarded, animationLock) = (false, false);
        transition.TransitionStart(false);
        if (currentQA[0] == spriteList.Count)
            randomSprite();
        var picture = spriteList[currentQA[0]++];
        spriteIndex = IndexOf(Label(currentType), picture);

        var slot = Slot(spriteIndex, out var home);
        Music.changeSceneClip();
        LoadBGM(home.Name);

        if (answerTrans?.Parent is { } previous)
            (previous.Active, previous.Parent!.Active) = (false, false);
        answerTrans = slot[currentSpriteList];
        (home.Active, slot.Active) = (true, true);

        if (animalTrans is not null)
        {
            animalTrans.Position = initAnimal[0];
            (animalDirec, animationCount[1]) = (true, 0);
        }
        animalTrans = slot["Animal"];
        animalTrans.Active = true;
        animalAnimationTrans = slot["AnimalAnimation"];
        animalAnimationTrans.Active = false;
        initAnimal = [animalTrans.Position, animalTrans.Position + new Vec2(0, 0.5f * VADAnim.Unit)];
        animalInitSprite = animalTrans.Get<Image>().Sprite;
        animationNum = 0;

        if (currentType == 1)
            animalAnimation();
        else
        {
            particle.WorldPosition = answerTrans.WorldPosition;
            particle.Active = true;
            particle[0].Get<Particles>().Play();
        }
        answerTrans.Active = false;
        fillBG.Sprite = home.Get<Image>().Sprite;
        preparePanel();
        LoadSounds();
    }

    /// <summary>Slot <paramref name="index"/>, counted through the homes' slots in their order.</summary>
    private Node Slot(int index, out Node home)
    {
        var rest = index;
        foreach (var each in gameParent.Children)
        {
            if (rest < each.ChildCount)
            {
                home = each;
                return each[rest];
            }
            rest -= each.ChildCount;
        }
        throw new InvalidOperationException($"No home has a slot {index}.");
    }

    private static int IndexOf(IReadOnlyList<Sprite> label, Sprite picture)
    {
        for (var i = 0; i < label.Count; i++)
        {
            if (label[i].Name == picture.Name)
                return i;
        }
        return -1;
    }

    /// <summary>Two different wrong pictures and the right one, which lies on the first or the second button.</summary>
    public void preparePanel()
    {
        var right = answerTrans!.Get<Image>().Sprite!;
        var clone = Label(currentType).ToList();
        var at = IndexOf(clone, right);
        (clone[at], clone[^1]) = (clone[^1], clone[at]);
        currentList = randomPick(clone);
        currentQA[1] = Dice.Range(0, 2);
        currentList.Insert(currentQA[1], right);
        controlPanel.preparePanel([.. currentList]);
    }

    /// <summary>Draws two of the first pictures of <paramref name="clone"/> but its last, without drawing one twice.</summary>
    public List<Sprite> randomPick(List<Sprite> clone)
    {
        var picked = new List<Sprite>();
        var count = spriteList.Count;
        for (var n = 2; n <= 3; n++)
        {
            var j = Dice.Range(0, count - n + 1);
            picked.Add(clone[j]);
            (clone[j], clone[count - n]) = (clone[count - n], clone[j]);
        }
        return picked;
    }

    /// <summary>The question's sounds in their table's order; the name of each loaded clip is what it is looked up by.</summary>
    private void LoadSounds()
    {
        var voice = Language.Current.VoiceKey;
        var names = currentList.Select(picture => picture.Name).ToList();
        var fed = animalInitSprite!.Name;
        Audiolocation = currentType == 0
            ? [voice("VAD_HomeQuestion"), .. names.Select(voice), .. names.SelectMany(name => new[] { Effect(name, "_reject"), Effect(name, "_accept") })]
            : [voice("VAD_FeedThe"), voice(fed), .. names.Select(voice), Effect(fed, "_reject"), Effect(fed, "_accept")];
        animalSfx = null;
        if (currentType == 0)
        {
            var own = $"Assets/Games/VAD/Audio/{answerTrans!.Get<Image>().Sprite!.Name}_sfx.mp3";
            Assets.Load<AudioClip>(own).Then(this, done =>
            {
                if (done.Succeeded)
                    animalSfx = ((Handle<AudioClip>)done).Result;
            });
        }
        questionSounds ??= new QuestionSounds(this);
        questionSounds.Load(Audiolocation, OnInitializeAudioComplete, OnAudioChainComplete);
    }

    private static string Effect(string name, string kind) => $"Assets/Games/VAD/Sfx/{name}{kind}.mp3";

    /// <summary>
    /// One of the question's sounds has loaded, or failed to. One that fails is skipped while the rest still load, and the overlay
    /// goes in any case, so that the question is never left silent behind it.
    /// </summary>
    private void OnInitializeAudioComplete(int index, bool loaded)
    {
        if (currentType != 0 || index != 0)
            return;
        Central.InitLoading(false);
        if (loaded)
            audioSource[Question].Play(currentRefAudio[0]);
    }

    private void OnAudioChainComplete()
    {
        if (currentType != 1)
            return;
        Central.InitLoading(false);
        loadFoodQuestion1();
    }

    /// <summary>"Who is hungry?", and then the animal's name.</summary>
    private void loadFoodQuestion1()
    {
        var question = currentRefAudio.FirstOrDefault(clip => clip.Name == "VAD_FeedThe");
        audioSource[Question].Clip = question;
        audioSource[FedName].Clip = currentRefAudio.LastOrDefault(clip => clip.Name == animalInitSprite?.Name);
        if (question is null)
            return;
        audioSource[Question].Play();
        Invoke(loadFoodQuestion2, Math.Max(0, question.Length - 0.1f));
    }

    public void loadFoodQuestion2()
    {
        CancelInvoke(loadFoodQuestion2);
        if (audioSource[FedName].Clip is not null)
            audioSource[FedName].Play();
    }

    public void unlockButton()
    {
        CancelInvoke(unlockButton);
        animationLock = false;
    }

    /// <summary>The question's tune: its home's, under the key that the home's name gives.</summary>
    public void LoadBGM(string location)
    {
        var key = $"Assets/Games/VAD/BGM/music_{currentSpriteList}_{location}.mp3";
        Assets.Load<AudioClip>(key).Then(this, done =>
        {
            if (!done.Succeeded)
                return;
            Music.insertClip(((Handle<AudioClip>)done).Result);
            Music.volumeDown(0.5f);
        });
    }

    private void AnswerSound(string kind)
    {
        var name = currentType == 0 ? playerSprite.Sprite?.Name : animalInitSprite?.Name;
        spriteName = name + kind;
        foreach (var clip in currentRefAudio.Where(clip => clip.Name == spriteName))
            audioSource[Answer].Play(clip);
    }

    private void RightAnswer()
    {
        AnswerSound("_accept");
        (animationCount[0], animationCount[2]) = (0, 0);
        initPosAnim = playerCollid.Node.WorldPosition;
        // Nothing more is picked until the next question, even from a panel that is still sliding away.
        animationLock = true;
        if (currentType == 1)
        {
            animalTrans!.Active = false;
            animalAnimationTrans!.Active = true;
            CancelInvoke(animalAnimation);
            animalTrans.Position = initAnimal[0];
            scalingAnimation();
        }
        else
        {
            audioSource[AnimalSound].Play(animalSfx);
            particle[0].Get<Particles>().Stop();
            particle.Active = false;
        }
        endingAnimation();
    }

    /// <summary>Five hops of half a unit, about a second each.</summary>
    public void animalAnimation()
    {
        CancelInvoke(animalAnimation);
        if (animalDirec)
        {
            animationCount[1] += 0.1f;
            if (animationCount[1] > 1)
                animalDirec = false;
        }
        else
        {
            animationCount[1] -= 0.1f;
            if (animationCount[1] < 0)
                (animalDirec, animationNum) = (true, animationNum + 1);
        }
        animalTrans!.Position = Vec2.Lerp(initAnimal[0], initAnimal[1], animationCount[1]);
        if (animationNum > 4)
        {
            animalTrans.Position = initAnimal[0];
            return;
        }
        Invoke(animalAnimation, 0.05f);
    }

    /// <summary>The food shrinks into the eating animal's mouth in about half a second.</summary>
    public void scalingAnimation()
    {
        CancelInvoke(scalingAnimation);
        var probe = playerCollid.Node;
        var scale = Sprite.PixelsPerUnit * (1 - Math.Clamp(animationCount[2], 0, 1));
        probe.Scale = (scale, scale);
        animationCount[2] += 0.02f;
        if (scale <= 0)
        {
            probe.Scale = (Sprite.PixelsPerUnit, Sprite.PixelsPerUnit);
            playerSprite.Sprite = null;
            return;
        }
        Invoke(scalingAnimation, 0.01f);
    }

    /// <summary>The picture flies to its place in a second and rests there for two.</summary>
    public void endingAnimation()
    {
        CancelInvoke(endingAnimation);
        playerCollid.Node.WorldPosition = Vec2.Lerp(initPosAnim, answerTrans!.WorldPosition, animationCount[0]);

        // An animal grows on its way to the size at which it stands in its home.
        if (currentType == 0)
            playerSprite.Size = Vec2.Lerp(HeldSize, answerTrans.Size / Sprite.PixelsPerUnit, animationCount[0]);
        animationCount[0] += 0.01f;
        if (animationCount[0] > 3)
        {
            if (currentType == 0)
                answerTrans.Active = true;
            (playerSprite.Sprite, playerSprite.Size) = (null, HeldSize);
            Invoke(nextQuestion, 0.1f);
            return;
        }
        Invoke(endingAnimation, 0.01f);
    }

    public void nextQuestion()
    {
        CancelInvoke();
        audioSource[Positive].Play(Praise);
        if (currentType == 0)
        {
            (animalDirec, animationCount[1], animationNum) = (true, 0, 0);
            animalAnimation();
        }
        var wait = 1f;
        if (++rewardCount == 3)
        {
            (rewardCount, wait) = (0, 3);
            if (!rewarded)
            {
                rewarded = true;
                this.GiveStar();
            }
        }
        Invoke(rewardToLoadGame, wait);
    }

    /// <summary>Waits while the star bar shows, then closes the curtain and, about 1.7 s later, asks the next question.</summary>
    public void rewardToLoadGame()
    {
        CancelInvoke(rewardToLoadGame);
        if (RewardWait.IsBarBusy)
        {
            Invoke(rewardToLoadGame, 1 / 30f);
            return;
        }
        if (animationCoun == 0)
        {
            transition.TransitionStart(true);
            audioSource[Curtain].Play(transitionSFX);
        }
        animationCoun += 0.01f;
        if (animationCoun > 0.5f)
        {
            animationCoun = 0;
            ReleaseQuestion();
            Invoke(loadGame, 1);
            return;
        }
        Invoke(rewardToLoadGame, 1 / 30f);
    }

    private void ReleaseQuestion()
    {
        questionSounds?.Clear();
        animalSfx = null;
    }

    public void clearCache()
    {
        ReleaseQuestion();
        foreach (var handle in currentRef.Where(handle => handle.IsValid))
            handle.Release();
    }
}
