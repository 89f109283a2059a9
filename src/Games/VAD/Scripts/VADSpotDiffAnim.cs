namespace Brightnook.Games.VAD;

/// <summary>
/// The animations of spot the difference, chosen by <see cref="movingCode"/>: 1 a band of sky that scrolls by without end, 2 the bear
/// and 3 the monkey swaying and blinking as they wait, 4 props that fade in; and the picture that grows from nothing
/// (<see cref="ImagePopUp"/>).
/// </summary>
public sealed class VADSpotDiffAnim : Component
{
    public int movingCode;
    public Node[] movableParts = [];
    public float previousCount;

    /// <summary>[0] scroll, [1] fade and pop-up, [2] sway, each in progress a second.</summary>
    public readonly float[] speed = [0.1f, 3, 1];
    public readonly float[] animationCount = new float[6];
    public bool animDirect = true;
    public readonly Vec2[] initPosition = [Vec2.One, Vec2.One, Vec2.One, Vec2.One, Vec2.One];
    public readonly Vec2[] nextPosition = [Vec2.One, Vec2.One, Vec2.One, Vec2.One, Vec2.One];

    /// <summary>How far the band scrolls in one run: its width.</summary>
    public const float ScrollWidth = 4500;

    protected override void Start()
    {
        switch (movingCode)
        {
            case 1:
                initPosition[0] = movableParts[0].Position;
                nextPosition[0] = initPosition[0] - new Vec2(ScrollWidth, 0);
                BackgroundMovement();
                break;
            case 2 or 3:
                movableParts[4].Active = false;
                movableParts[5].Active = true;
                speed[2] = Dice.Range(0.5f, 1f);
                if (movingCode == 2)
                    BearAnimation();
                else
                    MonkeyAnimation();
                break;
            case 4:
                FadeIn();
                break;
        }
    }

    /// <summary>Grows part 0 from nothing to its size; once only in a visit, since the progress stays at its end.</summary>
    public void ImagePopUp()
    {
        CancelInvoke(ImagePopUp);
        var t = Math.Clamp(animationCount[0], 0, 1);
        movableParts[0].Scale = (t, t);
        animationCount[0] += speed[1] * Clock.Delta;
        if (animationCount[0] > 1)
        {
            animationCount[0] = 1;
            movableParts[0].Scale = Vec2.One;
            return;
        }
        Invoke(ImagePopUp, Clock.Delta);
    }

    public void BackgroundMovement()
    {
        CancelInvoke(BackgroundMovement);
        movableParts[0].Position = Vec2.Lerp(initPosition[0], nextPosition[0], animationCount[0]);
        animationCount[0] += speed[0] * Clock.Delta;
        if (animationCount[0] > 1)
        {
            animationCount[0] = 0;
            movableParts[0].Position = nextPosition[0];
        }
        Invoke(BackgroundMovement, Clock.Delta);
    }

    public void BearAnimation()
    {
        CancelInvoke(BearAnimation);
        Sway(20, 20);
        Invoke(BearAnimation, Clock.Delta);
    }

    public void MonkeyAnimation()
    {
        CancelInvoke(MonkeyAnimation);
        Sway(5, 30);
        Invoke(MonkeyAnimation, Clock.Delta);
    }

    /// <summary>The body bobs, the small part nods, the limbs tilt; at the top of each swing the animal blinks.</summary>
    private void Sway(float firstLimb, float secondLimb)
    {
        var t = Math.Clamp(animationCount[0], 0, 1);
        var p = previousCount;
        Bob(movableParts[0], 15, t, p);
        Bob(movableParts[2], 0.1f * VADAnim.Unit, t, p);
        movableParts[1].Rotation = firstLimb * t;
        movableParts[3].Rotation = secondLimb * t;
        previousCount = animationCount[0];
        animationCount[0] += (animDirect ? 1 : -1) * speed[2] * Clock.Delta;
        if (animDirect && animationCount[0] > 1)
        {
            (animationCount[0], previousCount, animDirect) = (1, 1, false);
            EyeClose();
        }
        else if (!animDirect && animationCount[0] < 0)
            (animationCount[0], previousCount, animDirect) = (0, 0, true);
    }

    private static void Bob(Node part, float amount, float t, float p) =>
        part.Y = Maths.Lerp(part.Y - amount * p, part.Y + amount * (1 - p), t);

    public void EyeClose()
    {
        movableParts[4].Active = true;
        movableParts[5].Active = false;
        Invoke(EyeOpen, 0.1f);
    }

    public void EyeOpen()
    {
        movableParts[4].Active = false;
        movableParts[5].Active = true;
    }

    /// <summary>Parts 0 and 1 and their children come from clear to white in a third of a second.</summary>
    public void FadeIn()
    {
        CancelInvoke(FadeIn);
        var colour = new Color(1, 1, 1, Math.Clamp(animationCount[0], 0, 1));
        foreach (var part in movableParts.Take(2))
        {
            foreach (var node in part.Children.Prepend(part))
            {
                if (node.TryGet<Renderer>(out var image))
                    image.Color = colour;
            }
        }
        animationCount[0] += speed[1] * Clock.Delta;
        if (animationCount[0] > 1)
        {
            animationCount[0] = 1;
            if (movableParts[0].TryGet<Renderer>(out var first))
                first.Color = Color.White;
            return;
        }
        Invoke(FadeIn, Clock.Delta);
    }
}
