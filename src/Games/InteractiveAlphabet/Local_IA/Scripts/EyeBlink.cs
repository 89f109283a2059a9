namespace Brightnook.Games.InteractiveAlphabet;

/// <summary>An eye that blinks three to five times when told to, a second after.</summary>
public sealed class EyeBlink : Component
{
    /// <summary>The eye's mask, whose height closes it.</summary>
    public Node eyeMask = null!;

    private Vec2 eyeMasktInitScale = Vec2.One;
    private float speed;
    private SwingClock blink;
    private int animCount;

    public void Init()
    {
        eyeMasktInitScale = eyeMask.Scale;
        speed = Dice.Range(0.05f, 0.1f);
        animCount = 0;
        Invoke(EyeBlinking, 1);
    }

    public void EyeBlinking()
    {
        CancelInvoke(EyeBlinking);
        eyeMask.Scale = (eyeMasktInitScale.X, eyeMasktInitScale.Y * (1 - blink.Value));
        if (blink.Swing(speed) && ++animCount >= Dice.Range(3, 6))
            return;
        Invoke(EyeBlinking, LetterAnimation.Tick);
    }
}
