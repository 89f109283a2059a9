namespace Brightnook.Games.Time;

/// <summary>An endless row of pictures that follows the finger, and then eases the nearest one into the middle.</summary>
public sealed class PuzzleStrip : Component
{
    public const float Spacing = 1150;

    /// <summary>The strip's units for one world unit of the finger's way.</summary>
    private const float Gearing = 200;
    private const float EaseStep = 0.05f;
    private const float EnlargedScale = 1.3f;

    /// <summary>How much of the way to its size a picture goes in a tick.</summary>
    private const float Growth = 0.25f;

    private static readonly Color Dimmed = Color.Gray(0.7f);
    private static readonly Color Pressed = Color.Gray(0.5f);

    private Motion? ease;

    /// <summary>The picture nearest to the middle.</summary>
    public Node Middle { get; private set; } = null!;

    /// <summary>A finger rests on the middle picture.</summary>
    public bool IsHeld { get; set; }

    public bool animationLock => ease is { IsRunning: true };

    public void Drag(float worldDistance)
    {
        Node.X += worldDistance * Gearing;
        Wrap();
    }

    public void LerpToButton()
    {
        var target = -Middle.X;
        ease = this.Run(EaseStep, t => Node.X = Maths.Lerp(Node.X, target, t));
    }

    protected override void Awake()
    {
        foreach (var button in Node.Children)
            button.X = button.SiblingIndex * Spacing;
        Wrap();
        LerpToButton();
    }

    protected override void Update()
    {
        foreach (var button in Node.Children)
        {
            var isMiddle = button == Middle;
            button.UniformScale = Maths.Lerp(button.UniformScale, isMiddle ? EnlargedScale : 1, Growth);
            button["Sprite"].Get<Image>().Color = !isMiddle ? Dimmed : IsHeld ? Pressed : Color.White;
        }
    }

    /// <summary>Carries what has gone too far to the other end. Of two that are equally near the middle, the later one counts.</summary>
    private void Wrap()
    {
        var length = Node.ChildCount * Spacing;
        var nearest = float.MaxValue;
        foreach (var button in Node.Children)
        {
            var offset = Maths.Wrap(Node.X + button.X + length / 2, length) - length / 2;
            button.X = offset - Node.X;
            if (MathF.Abs(offset) <= nearest)
                (nearest, Middle) = (MathF.Abs(offset), button);
        }
    }
}
