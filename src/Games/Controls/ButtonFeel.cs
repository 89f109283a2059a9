namespace Brightnook.Games.Controls;

/// <summary>Sinks a button's "Face" onto its lip while it is held, clicks, and fades the button while it can't be used.</summary>
public sealed class ButtonFeel(float depth) : Component
{
    private const float FadedAlpha = 0.5f;

    private Control control = null!;
    private Node face = null!;
    private Group fade = null!;
    private bool isDown;

    /// <summary>For a button whose game makes a sound of its own.</summary>
    public bool IsSilent { get; set; }

    protected override void Awake()
    {
        control = Node.Get<Control>();
        face = Node["Face"];
        fade = Node.GetOrNull<Group>() ?? Node.Add(new Group());
    }

    protected override void OnEnable()
    {
        control.StateChanged += Refresh;
        Refresh();
    }

    protected override void OnDisable() => control.StateChanged -= Refresh;

    private void Refresh()
    {
        fade.Alpha = control.Interactable ? 1 : FadedAlpha;
        if (control.IsPressed == isDown)
            return;
        isDown = control.IsPressed;
        face.Y += isDown ? -depth : depth;
        if (isDown && !IsSilent)
            Clicks.Play();
    }
}
