/*
 * Builds the hidden end-of-race panel and fills it in when Show is called. Build lays out the
 * card, with a pale slot under each of the three stars, and hands the callers' actions to the
 * buttons. Show sets the figures, reveals the panel, which sets off its fanfare and star burst,
 * and then pops the earned stars one by one.
 */
namespace Brightnook.Games.TotRacer;

/// <summary>Shows a race's toys and stars, and the ways on from there.</summary>
public sealed class WinPanel : Component
{
    private const float StarDelay = 0.5f;
    private const float StarInterval = 0.3f;

    private Node nextGameButton = null!;
    private Text toysEarned = null!;

    /// <summary>Three, hidden until they are earned.</summary>
    public Node[] starsOnPanel { get; } = [.. Enumerable.Range(0, 3).Select(Star)];

    public static Node Build(Action back, Action replay, Action next)
    {
        var panel = new WinPanel();
        return Veil("WinPanel", darkness: 0.45f).Set(veil => veil.Order = Hud.PanelOrder).Hidden().With(
            panel,
            Art.WhenShown(Assets.Clip("Kit/Sounds/fanfare")),
            new Node("Burst") { Bursts.Stars() },
            Panel("Card", (0, -40), (1900, 1420), radius: 140).With(
                Art.Spring(),
                Plate("Banner", (0, 370), (1800, 580), Palette.Sky, radius: 100),
                new Node("Slots") { panel.starsOnPanel.Select(Slot) },
                new Node("Stars") { panel.starsOnPanel },
                Art.Widget("Toy", "Toys/teddy-bear", (-270, -110), (270, 270)),
                Label("Toys", "", (170, -110), (560, 280), 240).As(out panel.toysEarned),
                RoundButton("Levels", Glyph.Grid, (-520, -470), back),
                RoundButton("Replay", Glyph.Replay, (0, -470), replay, color: Palette.Blue),
                RoundButton("Next", Glyph.Play, (520, -470), next, size: 400).As(out panel.nextGameButton)));
    }

    /// <summary>
    /// The level counts from 0. The button and number are set while the panel is still hidden, so
    /// it never appears with old values.
    /// </summary>
    public void Show(int level, int toys, int stars)
    {
        // The last level, Course.Count - 1, has nothing after it, so its button is hidden.
        nextGameButton.Active = level < Course.Count - 1;
        toysEarned.Value = $"{toys}";
        Node.Active = true;
        StartRoutine(PopStars(stars));
    }

    /// <summary>
    /// Index 0 stands at x -520 tilted by 12, index 1 upright and higher in the middle, index 2 at
    /// x 520 tilted by -12. Their clips are 8, 10 and 12.
    /// </summary>
    private static Node Star(int index) => Art.Widget($"{index + 1}", "Hud/star", ((index - 1) * 520, index == 1 ? 400 : 340), (460, 460))
        .Set(star => star.Rotation = (1 - index) * 12)
        .With(Art.Spring(), Art.WhenShown(Assets.Clip($"Kit/Scale/{8 + 2 * index}"))).Hidden();

    /// <summary>
    /// Copies place, size and tilt from the star, so an earned star covers its slot exactly.
    /// </summary>
    private static Node Slot(Node star) => Picture("Slot", "TotRacer/Hud/star-slot", star.Position, star.Size, Color.White.WithAlpha(0.22f))
        .Set(slot => slot.Rotation = star.Rotation);

    /// <summary>
    /// Three stars appear at about 0.5, 0.8 and 1.1 seconds. Take copes with any count: zero or
    /// less shows none, more than three shows three.
    /// </summary>
    private IEnumerable<Wait> PopStars(int stars)
    {
        yield return Wait.Seconds(StarDelay);
        foreach (var star in starsOnPanel.Take(stars))
        {
            star.Active = true;
            yield return Wait.Seconds(StarInterval);
        }
    }
}
