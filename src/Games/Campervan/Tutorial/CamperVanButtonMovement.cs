namespace Brightnook.Games.Campervan;

/// <summary>
/// A command button of the first trip, from the moment the tray hands it over: it follows the finger, snaps into the slot that it
/// touched last when let go over the row, and otherwise falls away, and the tray gets its button back either way.
/// </summary>
public sealed class CamperVanButtonMovement : Component, IPressHandler, ITriggerHandler
{
    /// <summary>Where a button counts as over the row of slots, in world units.</summary>
    public static readonly Rect Band = Rect.FromCorners((-4.28f, -5), (2.81f, -3.2f));

    /// <summary>How long a button takes to fall away, and to vanish when another takes its slot.</summary>
    public const float FallSeconds = 0.7f;
    public const float DestroySeconds = 0.35f;

    public AudioSource audioSource = null!;

    /// <summary>0 created, 1 snaps into a slot, 2 falls away.</summary>
    public AudioClip?[] audioClips = [];

    public CamperVanMovement camperVanMovement = null!;
    public CamperVanButtonMovement? dragging;
    public Node? controller;
    public readonly List<CamperVanButtonMovement> clickedButtonList = [];

    /// <summary>The command's name, without the copy's suffix.</summary>
    public string Command => CamperVanMovement.Plain(Node.Name);

    private Node Canvas => Node.Root["Canvas"];

    /// <summary>Whether the first finger is down.</summary>
    public static bool IsHeld => Pointers.Touches is [var first, ..] && !first.JustReleased;

    public void OnPress(Pointer pointer)
    {
        if (!camperVanMovement.clickable || Node.Parent?.Parent != camperVanMovement.controller)
            return;
        dragging = this;
        Node.Get<Animator>().Enabled = true;
        Node.SetParent(Canvas);
        CamperVanButton.SetIsOnclick(true);
    }

    public void OnTriggerEnter(Collider other)
    {
        if (other.Node.Parent != camperVanMovement.controller)
            return;
        controller = other.Node;
        clickedButtonList.Clear();
        clickedButtonList.Add(this);
    }

    public void OnTriggerExit(Collider other) { }

    protected override void Start()
    {
        camperVanMovement = Node.Root.Get<CamperVanMovement>();
        audioSource = Node.Get<AudioSource>();
        if (audioClips is [var created, ..])
            audioSource.PlayOneShot(created);
        Node.Get<Collider>().Enabled = true;
        dragging = this;
    }

    protected override void Update()
    {
        if (dragging is not null && camperVanMovement.clickable)
        {
            if (IsHeld)
                Node.WorldPosition = Pointers.Touches[0].WorldPosition;
            else
                Release();
        }
        if (!Band.Contains(Node.WorldPosition))
            clickedButtonList.Clear();
    }

    private void Release()
    {
        dragging = null;
        CamperVanButton.SetIsOnclick(false);
        if (clickedButtonList.Count == 0 || controller is null)
        {
            audioSource.PlayOneShot(audioClips[2]);
            var animator = Node.Get<Animator>();
            animator.Enabled = true;
            animator.SetTrigger(Command + "FallDown");
            Node.Get<Collider>().Enabled = false;
            camperVanMovement.StartRoutine(DestroyButton(Node, FallSeconds, giveBack: true));
            return;
        }

        audioSource.PlayOneShot(audioClips[1]);
        Node.WorldPosition = controller.WorldPosition;
        Node.SetParent(controller);
        Node.Get<Animator>().Enabled = false;
        Node.Scale = (0.9f, 0.9f);
        GiveBack();
        if (controller.ChildCount > 1 && controller[0] != Node)
        {
            var older = controller[0];
            var animator = older.Get<Animator>();
            animator.Enabled = true;
            animator.SetTrigger("Destroy");
            camperVanMovement.StartRoutine(DestroyButton(older, DestroySeconds, giveBack: false));
        }
    }

    /// <summary>The tray shows its button of this kind again.</summary>
    private void GiveBack() => Canvas["Buttons/" + Command].Active = true;

    /// <summary>Removes a button once its animation has played.</summary>
    public IEnumerable<Wait> DestroyButton(Node button, float seconds, bool giveBack)
    {
        yield return Wait.Seconds(seconds);
        if (giveBack)
            GiveBack();
        button.Destroy();
    }
}
