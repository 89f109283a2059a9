namespace Brightnook.Games.Occupation;

/// <summary>
/// The chef's job. First the pan and the box go from the panel to their places; then oil, spaghetti, tomato and butter go from the
/// box into the pan, each poured in its own way; then the child stirs with the spoon for three seconds of moving, however long the
/// pauses, until the dish is done. Unlike most jobs, a thing is put in place the moment it touches its place.
/// </summary>
public sealed class ChefControl : JobControl
{
    private const int Ingredients = 4;
    private const int Stages = 3;
    private const float HintDelay = 5;
    private const float CarriedSize = 300;

    /// <summary>
    /// 0 the pan, whose zone takes the ingredients; 1 the flame; 2 the box; 3 the pan's handle; 4 to 7 the oil, spaghetti, tomato and
    /// butter, each a hit zone; 8 the steam of the stirring; 9 the flame again, which goes out at the very end.
    /// </summary>
    public Image[] storeSprite = [];

    /// <summary>0 the pan's contents; 1 the box; 2 the knob; 3 the spoon; 4 the bubbles; 5 the pouring pictures; 6 the finished dish's sparkle.</summary>
    public Node[] storeTrans = [];

    /// <summary>The ingredient hint's ends.</summary>
    public Node[] hintTrans = [];

    /// <summary>0 to 10 the dish's parts before stirring; 11, 12 and 13 the dish after each stage.</summary>
    public Image[] spagettiSprite = [];

    /// <summary>Where the pan and the box may be put; each takes one.</summary>
    public Node[] choicePlaces = [];

    public AudioSource fryingAudio = null!;

    private int currentState;
    private int syncCount;
    private bool isDrag;
    private bool isCooking;

    /// <summary>The finger moved since the last step of the stirring.</summary>
    private bool hasStirred;

    /// <summary>0 choosing, 1 the ingredients, 2 stirring.</summary>
    public int Phase => currentState;

    /// <summary>Of the current phase: things placed, ingredients in, or stages stirred.</summary>
    public int Count => syncCount;

    private HintHand Hint => HintHand;

    public override void updateHitCollider(Collider collision, bool isEnter)
    {
        if (!isEnter || animationLock)
            return;
        var thing = collision.Node;
        if (thing.Parent?.Name == "ChoosePanel" && hitCollid is null)
        {
            hitCollid = collision;
            Carry(thing.Get<Image>().Sprite, thing.Size.X);
            thing.Active = false;
        }
        else if (thing.Parent?.Name == "Box")
        {
            if (hitCollid is { } held)
            {
                if (isDrag || thing.SiblingIndex >= held.Node.SiblingIndex)
                    return;
                held.Node.Active = true;
            }
            hitCollid = collision;
            thing.Active = false;
            Carry(thing.Get<Image>().Sprite, CarriedSize);
            Hint.cancelHint();
            PlaySfx(thing.Name, taken: true, put: false);
            CancelInvoke(hintAnimation);
        }
    }

    public override void updateActiveCollider(Collider collision, bool isEnter)
    {
        if (!isEnter || animationLock || hitCollid is not { } held)
            return;

        var thing = held.Node;
        var isChoice = thing.Parent?.Name == "ChoosePanel";
        if (isChoice && choicePlaces.Contains(collision.Node))
            Place(thing, collision);
        else if (!isChoice && collision.Node == storeSprite[0].Node)
            Pour(thing);
        else
            return;
        LetGo();
    }

    public override void updateStartMove(Vec2 click)
    {
        if (animationLock)
            return;
        isDrag = false;
        if (currentState == 2)
        {
            Hint.cancelHint();
            CancelInvoke(hintAnimation);
        }
    }

    public override void updateStayMove(Vec2 click)
    {
        if (animationLock)
            return;
        isDrag = true;
        if (currentState == 2)
        {
            if (!Effects.IsPlaying)
                PlaySfx("Stirring", taken: false, put: false);
            CancelInvoke(hintAnimation);
            (isCooking, hasStirred) = (true, true);
            var probe = playerCollid.Node.WorldPosition;
            storeTrans[0].Scale = (probe.X > 0 ? 1 : -1, 1);
            storeTrans[3].Position = (Math.Clamp(probe.X - 3, -5, 0.3f) * 100, Math.Clamp(probe.Y + 1, -1, 1) * 100);
        }
        if (hitCollid is null)
            playerCollid.Enabled = false;
    }

    public override void updateEndMove(Vec2 click, bool isDrag)
    {
        if (animationLock)
            return;
        if (hitCollid is { } held)
        {
            if (currentState == 1)
            {
                PlaySfx(held.Node.Name, taken: false, put: true);
                ArmHint();
            }
            held.Node.Active = true;
        }
        if (currentState == 2)
            ArmHint();
        isCooking = false;
        LetGo();
    }

    public void PlaySfx(string name, bool taken, bool put)
    {
        var index = Array.IndexOf(["Oil", "Spagetti", "Tomato", "Butter"], name);
        var clip = name switch
        {
            _ when index >= 0 => (taken && !put ? "Take" : "Put") + name,
            "Stirring" => "Stirring",
            "ItemBox" or "ItemPan" when put && !taken => name,
            _ => null,
        };
        if (name == "Frying")
            fryingAudio.Play(fryingAudio.Clip);
        else if (clip is not null)
            Effects.PlayOneShot(Assets.Clip($"Occupation/Chef/Audio/{clip}"));
    }

    /// <summary>The hint: from the box to the pan while there are ingredients, a stir over the pan while stirring.</summary>
    public void hintAnimation()
    {
        if (currentState == 1)
        {
            Hint.Show(Gesture.Drag(hintTrans[0], hintTrans[1], seconds: 1) with { Done = () => Invoke(hintAnimation, 1) });
        }
        else if (currentState == 2)
        {
            var play = Node.Parent!;
            Hint.Show(new Gesture(t => play.ToWorld((300 - 600 * Maths.Sin(180 * t), 300) + storeSprite[0].Node.Position), 2)
                with { Done = () => Invoke(hintAnimation, 1) });
        }
    }

    protected override void Start() => Effects.Loop = false;

    private void Place(Node item, Collider place)
    {
        PlaySfx(item.Name, taken: false, put: true);
        if (item.SiblingIndex == 1)
        {
            Node["Play/ChoosePanel/ItemPan"].Active = true;
            storeSprite[0].Node.Get<Collider>().Enabled = true;
            foreach (var picture in storeSprite[2..8])
                picture.Color = Color.White;
        }
        else
        {
            storeSprite[0].Color = storeSprite[1].Color = Color.White;
        }
        place.Enabled = false;
        place.Node.Active = false;
        if (++syncCount < 2)
            return;

        syncCount = 0;
        animationLock = true;
        StartRoutine(PanelLeaves());
    }

    private IEnumerable<Wait> PanelLeaves()
    {
        var panel = Node["Play/ChoosePanel"];
        yield return this.Run(1 / 30f, t => panel.Position = Vec2.Lerp((1250, -600), (1250, -1500), t));
        foreach (var index in new[] { 0, 4, 5, 6, 7 })
            storeSprite[index].Node.Get<Collider>().Enabled = true;
        currentState = 1;
        animationLock = false;
        ArmHint();
    }

    private void Pour(Node ingredient)
    {
        PlaySfx(ingredient.Name, taken: false, put: true);
        var inPan = storeTrans[0][ingredient.Name];
        var poured = storeTrans[5][ingredient.Name];
        poured.Active = true;
        animationLock = true;
        StartRoutine(ingredient.SiblingIndex switch
        {
            1 => PourOil(inPan, poured),
            5 => Counted(),
            _ => Drop(ingredient.SiblingIndex, inPan, poured),
        });
    }

    private IEnumerable<Wait> PourOil(Node inPan, Node bottle)
    {
        var stream = bottle[0];
        (inPan.Active, inPan.Scale, stream.Scale) = (true, Vec2.Zero, Vec2.Zero);
        yield return this.Run(1 / 120f, t =>
        {
            var p = 2 * t;
            bottle.Rotation = -60 * Maths.Clamp01(p);
            stream.UniformScale = Maths.Clamp01(p - 0.5f);
            inPan.UniformScale = Maths.Clamp01(p - 1);
        });
        bottle.Active = false;
        yield return Wait.For(Counted());
    }

    private IEnumerable<Wait> Drop(int index, Node inPan, Node falling)
    {
        var (from, to) = index switch
        {
            2 => (new Vec2(0, 200), new Vec2(0, 0)),
            3 => (new Vec2(0, 200), new Vec2(0, 110)),
            _ => (new Vec2(-80, 200), new Vec2(-80, 160)),
        };
        yield return this.Run(1 / 60f, t =>
        {
            var p = 2 * t;
            falling.Y = Maths.Lerp(800, 500, Maths.Clamp01(p));
            if (p <= 1)
                return;
            (inPan.Active, falling.Active) = (true, false);
            inPan.Position = Vec2.Lerp(from, to, Maths.Clamp01(p - 1));
        });
        yield return Wait.For(Counted());
    }

    private IEnumerable<Wait> Counted()
    {
        if (++syncCount < Ingredients)
        {
            ArmHint();
            animationLock = false;
            yield break;
        }

        (currentState, syncCount) = (2, 0);
        PlaySfx("Frying", taken: false, put: false);
        var spoon = storeTrans[3];
        spoon.Active = true;
        ArmHint();
        var (box, knob, steam) = (storeTrans[1], storeTrans[2], storeSprite[8]);
        yield return this.Run(1 / 60f, t =>
        {
            box.Position = Vec2.Lerp((-1300, 200), (-3000, 200), t);
            spoon.Position = Vec2.Lerp((1200, 500), Vec2.Zero, t);
        });
        yield return this.Run(1 / 60f, t =>
        {
            knob.Rotation = -90 * t;
            steam.Color = Color.White.WithAlpha(t);
        });
        spoon.Get<Collider>().Enabled = true;
        isCooking = false;
        animationLock = false;
        yield return Wait.For(Stir());
    }

    /// <summary>Three stages of a second each, which go on only in the ticks in which the finger moves.</summary>
    private IEnumerable<Wait> Stir()
    {
        for (var stage = 0; stage < Stages; stage++)
        {
            var (fading, coming) = (stage == 0 ? spagettiSprite[..11] : [spagettiSprite[10 + stage]], spagettiSprite[11 + stage]);
            for (var progress = 0f; progress <= 1;)
            {
                if (isCooking && hasStirred)
                {
                    progress += 1 / 60f;
                    hasStirred = false;
                }
                foreach (var part in fading)
                    part.Color = Color.White.WithAlpha(Maths.Lerp(1, 0.5f, Maths.Clamp01(progress)));
                coming.Color = Color.White.WithAlpha(Maths.Clamp01(progress));
                yield return Wait.NextTick;
            }
            foreach (var part in stage == 0 ? spagettiSprite[1..11] : fading)
                part.Node.Active = false;
            coming.Color = Color.White;
            if (stage == 0)
                storeTrans[4].Active = true;
            syncCount++;
        }

        animationLock = true;
        Hint.cancelHint();
        CancelInvoke(hintAnimation);
        var (knob, steam) = (storeTrans[2], storeSprite[8]);
        yield return this.Run(1 / 60f, t =>
        {
            knob.Rotation = -90 * (1 - t);
            steam.Color = Color.White.WithAlpha(1 - t);
        });
        storeTrans[6].Active = true;
        fryingAudio.Stop();
        Effects.PlayOneShot(Assets.Clip("Occupation/Chef/Audio/Done"));
        var flame = storeSprite[9];
        yield return this.Run(1 / 120f, t => flame.Color = Color.White.WithAlpha(1 - t));
        Done();
    }

    private void ArmHint()
    {
        Hint.cancelHint();
        CancelInvoke(hintAnimation);
        Invoke(hintAnimation, HintDelay);
    }
}
