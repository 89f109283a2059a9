namespace Brightnook.Games.PlumeSpa;

/// <summary>
/// A shower: while it is held over the customer the water runs and wets her, and each frame of it rinses what the scene's own
/// <see cref="Rinse"/> takes away. Its step ends once she is wet through.
/// </summary>
public abstract class SpaShower : SpaTool
{
    /// <summary>[0] the wet look, the lead; the layers after it are the scene's own.</summary>
    public SpaLayer[] canvasGroups = [];

    public Node water = null!;
    public bool isComplete;

    protected override void OnHold()
    {
        Show(true);
        sfx?.Play();
    }

    protected override void Rub()
    {
        if (canvasGroups[0].Opacity >= 0.95f)
        {
            canvasGroups[0].Opacity = 1;
            isComplete = true;
            Show(false);
            sfx?.Stop();
            Release();
            Spa.UpdateState();
            return;
        }
        Show(true);
        PlaySfx();
        canvasGroups[0].Opacity += Step;
        Rinse();
    }

    /// <summary>One frame of rinsing, beside the wet look growing.</summary>
    protected abstract void Rinse();

    protected override void OnLetGo() => Show(false);

    private void Show(bool on)
    {
        water.Active = on;
        if (on)
            water.WorldPosition = Spa.playerCollid.Node.WorldPosition;
    }
}
