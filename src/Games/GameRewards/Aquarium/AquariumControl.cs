/*
 * Runs the aquarium screen from the scene's start until the child leaves. Start shows the owned
 * presents, restores the decorations and the saved light, and sets the lock on the sea. During a
 * touch, updateHitCollider picks a target, updateStayMove slides it if it is a decoration, and
 * updateEndMove saves its place or starts the feeding; hitCollid carries the target between them
 * and is cleared at the end. startAnimation then reschedules itself until the food is gone.
 */
namespace Brightnook.Games.GameRewards;

/// <summary>
/// The aquarium: the first 35 presents stand and swim in it. The child slides decorations along the sand, shakes food into the
/// water, switches between day and night, and goes on to the open sea once the aquarium is full.
/// </summary>
public sealed class AquariumControl : GameControl
{
    public const string DayView = "Day-view";
    public const string NightView = "Night-view";
    private const float PourStep = 1 / 60f;
    private const float FallStep = 1 / 120f;
    private const float PourAngle = 50;

    /// <summary>The day/night button's picture.</summary>
    public Image modeImage = null!;

    /// <summary>What lies over the tank only at night.</summary>
    public Node nightShade = null!;

    /// <summary>The background by day, then at night.</summary>
    public Sprite[] modeBackground = [];

    public SpriteRenderer modeRend = null!;
    public Node decoSize = null!;
    public Node fishes = null!;
    public Node underseaLock = null!;
    public Node errorMask = null!;
    public Node instructions = null!;

    /// <summary>The pouring shaker, then the falling food.</summary>
    public Node[] feeding = [];

    public AudioClip? seaBGM;

    private readonly Action feedingTick;
    private Collider? hitCollid;
    private bool isDrag;
    private bool isFeed;
    private int currentAnim;
    private SwingClock animationCount;
    private bool backLock;

    public AquariumControl() => feedingTick = startAnimation;

    private static List<string> FishList => GameUserManager.FishList;

    private bool IsLocked => underseaLock.Active;

    public void modeChange()
    {
        Player.isDay[0] = !Player.isDay[0];
        GameUserManager.SaveUserDataInBackground();
        var isDay = Player.isDay[0];
        modeImage.Sprite = Assets.Sprite(Folder(isDay, modeImage.Sprite!.Name));
        nightShade.Active = !isDay;
        modeRend.Sprite = modeBackground[isDay ? 0 : 1];
    }

    public void CloseInstruction()
    {
        Player.firstTimeEnterAquarium = false;
        GameUserManager.SaveUserDataInBackground();
        instructions.Active = false;
        Voice.Stop();
    }

    public void CloseError()
    {
        errorMask.Active = false;
        Voice.Stop();
    }

    public void callingUndersea()
    {
        if (IsLocked)
        {
            errorMask.Active = true;
            Voice.Play(Spoken("aquarium_locked"));
            return;
        }
        if (IsLeaving)
            return;

        Player.isAquarium = false;
        GameUserManager.SaveUserDataInBackground();
        LeaveFor(ShellScenes.Undersea);
    }

    public void backHome()
    {
        if (backLock)
            return;
        backLock = true;
        LeaveForMenu();
    }

    public override void updateHitCollider(Collider collision, bool isEnter)
    {
        // A target can be chosen only until the first updateStayMove, so a decoration dragged
        // across others isn't swapped for one of them.
        if (!isEnter || isDrag)
            return;

        // The shaker beats the decorations: it replaces whatever was chosen, and isFeed turns
        // later decorations down until the touch ends.
        if (collision.Node.Parent?.Name == "Feeding")
        {
            hitCollid = collision;
            isFeed = true;
            collision.Node.GetOrNull<AudioSource>()?.Play();
            feeding[0].Active = true;
            return;
        }
        if (isFeed)
            return;

        // Of overlapping decorations the later sibling wins, which is the one drawn in front: with
        // 2 and 7 under the finger, 7 is taken whichever is reported first.
        if (hitCollid is null || hitCollid.Node.SiblingIndex < collision.Node.SiblingIndex)
            hitCollid = collision;
    }

    public override void updateStartMove(Vec2 click) => isDrag = false;

    public override void updateStayMove(Vec2 click)
    {
        isDrag = true;
        if (hitCollid is null)
        {
            playerCollid.Enabled = false;
            return;
        }
        if (hitCollid.Node.Parent?.Name != "Decorations")
            return;

        var decoration = hitCollid.Node;
        if (decoration.GetOrNull<AudioSource>() is { IsPlaying: false } drag)
            drag.Play();
        FollowFinger(decoration);
    }

    public override void updateEndMove(Vec2 click, bool isDrag)
    {
        if (hitCollid is not null)
        {
            var held = hitCollid.Node;
            if (held.Parent?.Name == "Decorations")
            {
                // The sibling index is the slot in the save, and PlaceStoredDecorations reads it
                // back by the same index, so reordering the decorations would mix up the stored
                // places.
                Player.aquariumDeco[held.SiblingIndex] = held.X;
                GameUserManager.SaveUserDataInBackground();
                FollowFinger(held);
            }
            else if (held.Parent?.Name == "Feeding")
            {
                currentAnim = 0;
                startAnimation();
            }
        }
        playerSprite.Sprite = null;
        isFeed = false;
        hitCollid = null;
    }

    /// <summary>One step of the feeding: the shaker tips over, then the food sinks and fades.</summary>
    public void startAnimation()
    {
        // Both updateEndMove and the timer call this; dropping the pending tick first keeps a
        // second feeding from running two chains of ticks at once.
        CancelInvoke(feedingTick);
        var (shaker, food) = (feeding[0], feeding[1]);
        var t = animationCount.Value;
        if (currentAnim == 0)
        {
            shaker.Rotation = PourAngle * t;
            if (animationCount.Run(PourStep))
            {
                food.WorldPosition = shaker.WorldPosition;
                // Showing the food is also what lures the fish: FishMovement seeks it only while
                // it is active, and turns to it from less than 4 world units away.
                food.Active = true;
                shaker.Rotation = 0;
                shaker.Active = false;
                currentAnim = 1;
            }
        }
        else
        {
            foreach (var picture in food.GetAll<Renderer>())
                picture.Color = Color.White.WithAlpha(1 - t);
            // The hidden shaker still marks where the fall began; at t = 0.5 the food is half a
            // unit below it and half transparent.
            food.WorldPosition = shaker.WorldPosition - (0, t);
            if (animationCount.Run(FallStep))
            {
                // The same pellets serve the next feeding, so they get their full colour back;
                // returning without Invoke ends the ticks.
                foreach (var picture in food.GetAll<Renderer>())
                    picture.Color = Color.White;
                food.Active = false;
                return;
            }
        }
        Invoke(feedingTick, PourStep);
    }

    protected override void Start()
    {
        Node.GetOrNull<LanguageTranslation>()?.updateTranslation();
        if (seaBGM is not null)
        {
            Music.insertClip(seaBGM);
            Music.volumeDown(0.2f);
        }

        instructions.Active = Player.firstTimeEnterAquarium && FishList.Count == 0;
        if (instructions.Active)
            Voice.Play(Spoken("aquarium_hello"));
        // This must come before the stored places are put back: those are used as saved, and at a
        // scale of 1.2 a stored 500 would otherwise turn into 600.
        var scale = CommonUsed.ResolutionScale;
        foreach (var part in decoSize.Subtree())
            part.X *= scale;
        PlaceStoredDecorations();

        for (var i = 0; i < Math.Min(FishList.Count, Presents.InAquarium); i++)
        {
            // Ids below 15 are decorations and index decoSize directly; the rest are fish, so id
            // 20 is child 5 of fishes. As fishes has 20 children, the ids met here must stay below
            // 35.
            var id = int.Parse(FishList[i]);
            if (id < PresentBook.FirstFish)
            {
                decoSize[id].Active = true;
                continue;
            }
            var fish = fishes[id - PresentBook.FirstFish];
            fish.Active = true;
            fish.Get<FishMovement>().Enabled = true;
        }

        Node["Canvas/CustomTool/CollectUI/Text"].Get<Text>().Value =
            $"<color=#8DFF65>{FishList.Count}</color> / {GameUserManager.maxFish()}";
        underseaLock.Active = FishList.Count < Presents.InAquarium;
        // modeChange flips the flag again, so a stored day goes to night and back to day, and the
        // screen shows the saved choice.
        Player.isDay[0] = !Player.isDay[0];
        modeChange();
        Central.InitLoading(false);
    }

    /// <summary>Puts each decoration back where the child last left it; 0 means it was never moved.</summary>
    private void PlaceStoredDecorations()
    {
        var stored = Player.aquariumDeco;
        for (var i = 0; i < Math.Min(stored.Length, decoSize.ChildCount); i++)
        {
            if (stored[i] != 0)
                Clamp(decoSize[i], stored[i]);
        }
    }

    private void FollowFinger(Node decoration)
    {
        // Only X comes from the finger, in world space; Clamp then limits the X that results in
        // the parent's space.
        decoration.WorldPosition = (playerCollid.Node.WorldPosition.X, decoration.WorldPosition.Y);
        Clamp(decoration, decoration.X);
    }

    private void Clamp(Node decoration, float x)
    {
        var area = decoSize.Rect;
        decoration.X = Math.Clamp(x, area.Left, area.Right);
    }

    /// <summary>The day or night version of a picture; the two folders hold the same names.</summary>
    public static string Folder(bool isDay, string picture) => $"GameRewards/{(isDay ? DayView : NightView)}/{picture}";
}
