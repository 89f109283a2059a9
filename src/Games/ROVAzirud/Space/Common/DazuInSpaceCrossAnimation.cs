namespace Brightnook.Games.ROVAzirud;

/// <summary>The cross on a slot where a wrong letter was dropped: its two pictures take turns four times, and then it fades out.</summary>
public sealed class DazuInSpaceCrossAnimation(Sprite[] crossSprite) : Component
{
    private const int Blinks = 4;

    private Image image = null!;
    private int count;

    public void CrossAnimation0()
    {
        CancelInvoke(CrossAnimation0);
        image.Sprite = crossSprite[0];
        if (++count > Blinks)
        {
            count = 0;
            image.Color = new Color(0, 0, 0, 0);
            return;
        }
        Invoke(CrossAnimation1, 2 * Clock.Delta);
    }

    public void CrossAnimation1()
    {
        CancelInvoke(CrossAnimation1);
        image.Sprite = crossSprite[1];
        Invoke(CrossAnimation0, 2 * Clock.Delta);
    }

    protected override void Awake() => image = Node.Get<Image>();
}
