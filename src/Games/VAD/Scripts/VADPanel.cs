namespace Brightnook.Games.VAD;

/// <summary>
/// The answer panel at the right edge: three buttons, each with a picture. It slides in with a new question, slides out once a
/// picture has been dragged off it, and slides in again when that picture comes back.
/// </summary>
public sealed class VADPanel : Component
{
    /// <summary>How far the panel reaches in from the edge, and how much further it settles.</summary>
    public const float Width = 700, Settle = 100;

    public Node[] parentButtons = [];
    public Node buttonsParent = null!;

    /// <summary>Each button's "Sprite", in button order.</summary>
    public Image[] buttons = [];
    public Image? panelSelect;

    /// <summary>0 slide in, 1 settle, 2 slide out.</summary>
    public int currentAnim;
    public float animationCount;
    public bool isClick;

    /// <summary>The moving part: at 0 it lies just beyond the edge, at 1 just inside it.</summary>
    public Node slide = null!;

    private float pivot, anchored;

    private GameControl gameControl => field ??= SceneController.Above<GameControl>(Node)!;

    private SpriteRenderer playerSprite => gameControl.playerSprite;

    /// <summary>Shows the pictures on the buttons in order and hides a button without one; then the panel slides in.</summary>
    public void preparePanel(Sprite[] itemSprite)
    {
        for (var i = 0; i < parentButtons.Length; i++)
        {
            parentButtons[i].Active = i < itemSprite.Length;
            if (i < itemSprite.Length)
                buttons[i].Sprite = itemSprite[i];
        }
        currentAnim = 0;
        startAnim();
    }

    /// <summary>A button picked (it greys while held), or the finger gone off it with the picture (which then leaves the panel).</summary>
    public void panelSelected(Node? select)
    {
        if (select is not null)
        {
            panelSelect = select["Sprite"].Get<Image>();
            panelSelect.Color = new Color(0.5f, 0.5f, 0.5f, 1);
            return;
        }
        if (panelSelect is null)
            return;
        panelSelect.Color = Color.White;
        playerSprite.Enabled = true;
        if (isClick)
        {
            panelSelect.Node.Parent!.Active = false;
            currentAnim = 2;
            startAnim();
        }
    }

    /// <summary>A wrong picture comes back to its button, and the panel slides in again.</summary>
    public void placeFail()
    {
        if (panelSelect is not null)
            panelSelect.Node.Parent!.Active = true;
        currentAnim = 0;
        startAnim();
    }

    /// <summary>A finger comes down: what it picks stays unseen while it is still over its button.</summary>
    public void TouchDown()
    {
        if (isClick)
            return;
        isClick = true;
        playerSprite.Enabled = false;
    }

    /// <summary>The finger is lifted. Whether it was the one that came down; the picked button is white again.</summary>
    public bool TouchUp()
    {
        if (!isClick)
            return false;
        isClick = false;
        if (panelSelect is not null)
            panelSelect.Color = Color.White;
        return true;
    }

    public void startAnim()
    {
        CancelInvoke(startAnim);
        var p = animationCount;
        switch (currentAnim)
        {
            case 0:
                Place(Math.Clamp(p, 0, 1), 0);
                animationCount += 0.05f;
                if (animationCount <= 1)
                {
                    Invoke(startAnim, 1 / 60f);
                    return;
                }
                Place(1, 0);
                (currentAnim, animationCount) = (1, 0);
                startAnim();
                return;
            case 1:
                Place(1, Settle * Math.Clamp(p, 0, 1));
                animationCount += 0.25f;
                if (animationCount > 1)
                {
                    animationCount = 1;
                    Place(1, Settle);
                    return;
                }
                Invoke(startAnim, 1 / 60f);
                return;
            default:
                Place(Math.Clamp(p, 0, 1), Settle * Math.Clamp(p, 0, 1));
                animationCount -= 1 / 60f;
                if (animationCount < 0)
                {
                    animationCount = 0;
                    Place(0, 0);
                    return;
                }
                Invoke(startAnim, 1 / 60f);
                return;
        }
    }

    /// <summary>Whether the panel rests fully in view.</summary>
    public bool IsIn => currentAnim == 1 && animationCount >= 1 && !IsInvoking(startAnim);

    private void Place(float newPivot, float newAnchored)
    {
        (pivot, anchored) = (newPivot, newAnchored);
        slide.X = -Width * pivot + anchored;
    }

    protected override void Start() => Place(0, 0);
}
