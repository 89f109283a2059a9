namespace Brightnook.Games.Campervan;

/// <summary>
/// A button of the first trip's tray, or its Play button. A press on a tray button hands the child a new command button of its
/// kind; a press on Play runs the program. Two flags, shared by all of them, tell the hand what the child is doing.
/// </summary>
public sealed class CamperVanButton : Component, IPressHandler
{
    private static readonly PerWorld<bool> placing = new();
    private static readonly PerWorld<bool> playing = new();

    /// <summary>For a tray button, the template of its command; the Play button leaves it empty.</summary>
    public Template? button;

    public CamperVanMovement camperVanMovement = null!;

    /// <summary>A command button is being placed, or Play was pressed.</summary>
    public static bool IsOnclick() => placing.Current;

    public static void SetIsOnclick(bool value) => placing.Current = value;

    /// <summary>Play was pressed, and the hand has not yet taken note.</summary>
    public static bool IsPlayClicked() => playing.Current;

    public static void SetIsPlayClicked(bool value) => playing.Current = value;

    public void OnPress(Pointer pointer)
    {
        if (!camperVanMovement.clickable)
            return;
        if (Node.Name == "Play")
        {
            SetIsOnclick(true);
            SetIsPlayClicked(true);
            if (camperVanMovement.wrongSignClone is null && camperVanMovement.EmptySignClone.Count == 0)
                camperVanMovement.OnPlayButtonClick(Node);
            return;
        }

        SetIsOnclick(true);
        camperVanMovement.ClearMarks();
        var command = button!.Instantiate(Node.Root["Canvas"]);
        command.Position = Vec2.Zero;
        Node.Active = false;
    }

    protected override void Start()
    {
        camperVanMovement = Node.GetInParents<CamperVanMovement>() ?? Node.Root.Get<CamperVanMovement>();
        SetIsOnclick(false);
        SetIsPlayClicked(false);
    }
}
