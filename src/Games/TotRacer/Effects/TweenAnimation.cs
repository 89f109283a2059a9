namespace Brightnook.Games.TotRacer;

/// <summary>What a <see cref="TweenAnimation"/> does with its amount.</summary>
public enum TweenKind
{
    /// <summary>To that scale and back.</summary>
    ScaleLoop,

    /// <summary>Up by that much and back.</summary>
    UpDownLoop,

    /// <summary>Right by that much, then a jump back.</summary>
    HorizontalLoop,

    /// <summary>To that opacity and back.</summary>
    TransparentFadeInOut,

    /// <summary>Swells by that share of its size, always from rest.</summary>
    DoPunch,
}

/// <summary>Gives its node one repeating tween.</summary>
/// <param name="duration">Seconds of one pass.</param>
public sealed class TweenAnimation(TweenKind animationState, float duration, float amount) : Component
{
    public int loopPeriod = Tween.Forever;
    public bool playOnStart = true;

    public void InitAnim() => _ = animationState switch
    {
        TweenKind.ScaleLoop => Node.ScaleTo(amount, duration).PingPong(loopPeriod),
        TweenKind.UpDownLoop => Node.TweenTo(Property.Y, Node.Y + amount, duration, Ease.OutQuad).PingPong(loopPeriod),
        TweenKind.HorizontalLoop => Node.TweenTo(Property.X, Node.X + amount, duration).Loop(loopPeriod),
        TweenKind.TransparentFadeInOut => Node.FadeTo(amount, duration, Ease.OutQuad).PingPong(loopPeriod),
        TweenKind.DoPunch => DoPunch(),
        _ => null,
    };

    protected override void Start()
    {
        if (playOnStart)
            InitAnim();
    }

    private Tween DoPunch()
    {
        Node.StopTweens();
        Node.Scale = Vec2.One;
        return Node.Punch(amount, duration, swings: 1).Loop(loopPeriod);
    }
}
