/*
 * Runs the start screen: touching the button keeps its renderer in hitSprite and greys it, and
 * lifting the finger there shows the loading screen and opens the game after a delay.
 */
namespace Brightnook.Games.Counting;

/// <summary>The start screen of counting 1-2-3, whose one button opens the game.</summary>
public sealed class Counting123Main : GameControl
{
    private const float LoadDelay = 1.5f;

    public NumberTrain train = null!;
    public Host bear = null!;

    private Renderer? hitSprite;
    private bool animationLock;

    public override void updateHitCollider(Collider collision, bool isEnter)
    {
        // The previous sprite is whitened first, so none stays grey when the finger leaves.
        hitSprite?.Color = Color.White;
        // Once a press has set animationLock, entering the button gives null, so a new touch
        // neither greys nor presses it.
        hitSprite = isEnter && !animationLock ? collision.Node["Sprite"].Get<Renderer>() : null;
        hitSprite?.Color = Color.Gray(0.5f);
    }

    // Sliding in from beside the button doesn't press it.
    public override void updateStayMove(Vec2 click) => playerCollid.Enabled &= hitSprite is not null;

    public override void updateEndMove(Vec2 click, bool isDrag)
    {
        if (hitSprite is null)
            return;
        animationLock = true;
        Clicks.Play();
        Central.InitLoading(true);
        Invoke(LoadNewScene, LoadDelay);
    }

    public void backHome() => LeaveFor(CountingFamily.Lobby);

    protected override void Start()
    {
        Central.InitLoading(false);
        train.Arrive("123");
        bear.Wave(seconds: 2.5f);
    }

    private void LoadNewScene() => LeaveFor(CountingFamily.Counting123);
}
