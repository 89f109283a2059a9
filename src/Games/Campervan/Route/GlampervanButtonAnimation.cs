namespace Brightnook.Games.Campervan;

/// <summary>A card that leaves the program: thrown away it shrinks, removed by a wrong run it flies up; then it vanishes in a puff.</summary>
public sealed class GlampervanButtonAnimation : Component
{
    private const float Step = 1f / 60;

    /// <summary>The puff's pictures, shown one after another.</summary>
    public Sprite[] destroyButton = [];
    public SpriteRenderer currentRend = null!;
    public Vec2 initPos;
    public int spriteIndex;
    public int currentAnimation;
    public float animationCount;

    /// <summary>Starts the effect with the card's picture where the card was; <paramref name="index"/> 0 is thrown away, 1 removed.</summary>
    public void prepareDestroy(Sprite? image, Vec2 position, int index)
    {
        currentRend = Node.Get<SpriteRenderer>();
        currentRend.Sprite = image;
        Node.WorldPosition = position;
        initPos = Node.Position;
        currentAnimation = index;
        animationCount = 0;
        spriteIndex = 0;
        Invoke(DestroyAnimation, Step);
    }

    public void DestroyAnimation()
    {
        switch (currentAnimation)
        {
            case 0:
                var scale = 100 - 40 * Maths.Clamp01(animationCount);
                Node.Scale = (scale, scale);
                animationCount += 0.1f;
                if (animationCount > 1)
                {
                    Node.Scale = (60, 60);
                    Vanish();
                }
                break;
            case 1:
                Node.Position = (initPos.X, initPos.Y + 200 * Maths.Clamp01(animationCount));
                animationCount += Step;
                if (animationCount > 1)
                {
                    Node.Position = (initPos.X, initPos.Y + 200);
                    Vanish();
                }
                break;
            default:
                animationCount += 0.1f;
                if (animationCount > 1)
                {
                    animationCount = 0;
                    if (++spriteIndex >= destroyButton.Length)
                    {
                        Node.Destroy();
                        return;
                    }
                    currentRend.Sprite = destroyButton[spriteIndex];
                }
                break;
        }
        Invoke(DestroyAnimation, Step);
    }

    private void Vanish()
    {
        currentAnimation = 2;
        animationCount = 0;
        spriteIndex = 0;
        currentRend.Sprite = destroyButton[0];
    }
}
