namespace Brightnook.Games.Jigsaw;

/// <summary>A board cell's flash: the pale form that marks the empty cell fades away once its piece has landed.</summary>
public sealed class JigsawPuzzleAnim : Component
{
    private const float Step = 0.0125f;

    /// <summary>Shown from the start.</summary>
    public SpriteRenderer puzzleSprite = null!;

    public float animationCount;

    public void completedAnimation()
    {
        if (animationCount >= 1)
        {
            animationCount = 0;
            puzzleSprite.Enabled = false;
            return;
        }
        animationCount += Step;
        puzzleSprite.Color = new Color(1, 1, 1, 1 - Math.Clamp(animationCount, 0, 1));
        Invoke(completedAnimation, 1 / 60f);
    }
}
