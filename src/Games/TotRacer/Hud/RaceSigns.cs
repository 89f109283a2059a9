/*
 * Shows short signs over the race in answer to race events. Build makes all the signs at once, the
 * praise and speed ones hidden, and the listeners then only switch nodes on and off. Praise, fast
 * and slow share one slot, held in shown, and one timer; the start sign has a timer of its own.
 */
namespace Brightnook.Games.TotRacer;

/// <summary>The signs that flash up for a second, one at a time: start, praise, faster and slower.</summary>
public sealed class RaceSigns : RaceListener
{
    private const float Seconds = 1;

    private Node startPhrase = null!, praisePharses = null!, slowSign = null!, fastSign = null!;
    private Node? shown;

    public static Node Build(bool withStart = true)
    {
        // Made before the tree, because the out arguments below fill its fields while the tree is
        // being built.
        var signs = new RaceSigns();
        return new Node("Signs", (0, 400), layer: Layer.Top, order: Hud.SignOrder)
        {
            signs,
            Art.Widget("Start", "Signs/start").With(Art.Spring(), Art.WhenShown(Art.Sound("go")))
                .Set(start => start.Active = withStart).As(out signs.startPhrase),
            new Node("Praise") { ((string[])["thumbs-up", "clap", "wow", "trophy"]).Select(Sign) }.As(out signs.praisePharses),
            Sign("slow").With(Art.WhenShown(Art.Sound("mud"))).As(out signs.slowSign),
            Sign("fast").With(Art.WhenShown(Art.Sound("boost"))).As(out signs.fastSign),
        };
    }

    protected override void Subscribe()
    {
        Listen(CarGameEvents.OnPromptPraisePhrase, PromptPhrases);
        Listen(CarGameEvents.OnSpeedUp, PromptSpeedUp);
        Listen(CarGameEvents.OnSlowDown, PromptSlowDown);
    }

    /// <summary>
    /// Harmless when Build was told to leave out the start sign, as that node exists but is already
    /// inactive.
    /// </summary>
    protected override void Start() => Invoke(DisableStartPanel, Seconds);

    private static Node Sign(string name) => Art.Widget(name, "Signs/" + name, size: (560, 560)).With(Art.Spring()).Hidden();

    private void DisableStartPanel() => startPhrase.Active = false;
    private void PromptPhrases() => Show(Dice.Pick(praisePharses.Children));
    private void PromptSpeedUp() => Show(fastSign);
    private void PromptSlowDown() => Show(slowSign);

    private void Show(Node sign)
    {
        // Hiding first also matters when the same sign comes twice running: it goes off and on
        // again, so its spring and sound start over.
        DisablePhrases();
        (shown = sign).Active = true;
        // Restarts the second for the new sign. If one appears at 0 s and another at 0.6 s, the
        // latter stays until 1.6 s instead of vanishing at 1.0 s.
        Reinvoke(DisablePhrases, Seconds);
    }

    private void DisablePhrases() => shown?.Active = false;
}
