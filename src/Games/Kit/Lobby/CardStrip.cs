namespace Brightnook.Games.Kit;

/// <summary>A row of cards that follows the finger and, between its ends, glides on. Its controller feeds it the finger.</summary>
public sealed class CardStrip : Component
{
    /// <summary>The strip's units for one world unit of the finger's way.</summary>
    private const float Gearing = 200;
    private const float Friction = 1.05f;

    /// <summary>
    /// A glide with less than this left to go, in the strip's units, is over: the rest would creep by far under a pixel a frame and
    /// only make the whole strip be drawn again for seconds after it has come to a stop to the eye.
    /// </summary>
    private const float Stopped = 0.25f;

    /// <summary>How far it can be pulled past an end: never so far that a child loses the cards.</summary>
    private const float Slack = 1200;

    private float fingerX;
    private float scrollingDrag;

    /// <summary>How far left it glides; with 0 it only follows the finger.</summary>
    public float maxScroll { get; set; }

    /// <summary>A holder at <paramref name="at"/> with the strip "Cards", whose card i lies at x = first + i × spacing.</summary>
    public static Node Build(Vec2 at, float spacing, IEnumerable<Node> cards, float first = 0, float scale = 1)
    {
        var strip = new Node("Cards") { cards };
        foreach (var (i, card) in strip.Children.Index())
            card.Position = (first + i * spacing, 0);
        return new Node("Strip", at, scale) { strip.With(new CardStrip(), new OneTextSize()) };
    }

    /// <summary>Lets it glide until the last card stands about as far right as the first stood left.</summary>
    public void FitScrollToCards() => maxScroll = Math.Max(0,
        Node.Children[^1].X - Node[0].X - 2 * MathF.Abs(Node.Parent!.X) * (2 - CommonUsed.ResolutionScale));

    /// <summary>A finger has come down, which stops a glide.</summary>
    public void Grab(Vec2 worldPoint) => (fingerX, scrollingDrag) = (worldPoint.X, 0);

    public void Drag(Vec2 worldPoint) => (fingerX, scrollingDrag) = (worldPoint.X, worldPoint.X - fingerX);

    protected override void Update()
    {
        var x = Node.X + scrollingDrag * Gearing;
        scrollingDrag = x > 0 || x < -maxScroll ? 0 : scrollingDrag / Friction;
        if (MathF.Abs(scrollingDrag * Gearing) * Friction / (Friction - 1) < Stopped)
            scrollingDrag = 0;
        Node.X = Math.Clamp(x, -maxScroll - Slack, Slack);
    }
}
