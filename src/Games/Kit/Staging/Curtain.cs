namespace Brightnook.Games.Kit;

/// <summary>Two halves that slide together to hide the stage, and apart to show it. The back button stays in front.</summary>
public sealed class Curtain : Component, ITransitionControl
{
    public const string Theatre = "Kit/curtain";
    public const string Clouds = "Kit/cloud-curtain";

    /// <summary>Far enough that the cloud curtain's scallops, which reach 1300 from a half's middle, clear the widest stage.</summary>
    public const float WideOpenX = 3600;

    private Motion? slide;

    /// <summary>How far from the middle each half rests when closed.</summary>
    public float ClosedX { get; set; } = 1125;

    /// <summary>How far from the middle each half rests when open.</summary>
    public float OpenX { get; set; } = WideOpenX;

    /// <summary>How long a move takes.</summary>
    public float Seconds { get; set; } = 1;

    public bool IsMoving => slide is { IsRunning: true };

    /// <summary>Open, and at rest.</summary>
    public bool IsOpen => !IsMoving && Node[1].X == OpenX;

    /// <summary>The node "Transition".</summary>
    /// <param name="closed">How the scene begins.</param>
    /// <param name="picture">The left half; the right one is its mirror image.</param>
    /// <param name="openX">How far from the middle each half rests when open, as the family's game has it.</param>
    public static Node Build(bool closed, string picture = Theatre, float openX = WideOpenX)
    {
        var curtain = new Curtain { OpenX = openX };
        var root = new Node("Transition", layer: Layer.Top)
        {
            curtain,
            Picture("Left", picture),
            Picture("Right", picture).Set(half => half.Scale = (-1, 1)),
        };
        curtain.Place(closed ? curtain.ClosedX : curtain.OpenX);
        return root;
    }

    /// <summary>Starts from wide open, in place of any move under way.</summary>
    public Motion Close() => Slide(OpenX, ClosedX);

    /// <summary>Starts from shut, in place of any move under way.</summary>
    public Motion Open() => Slide(ClosedX, OpenX);

    public void TransitionStart(bool isClose) => _ = isClose ? Close() : Open();

    void ITransitionControl.TransitionClose() => Close();

    void ITransitionControl.TransitionOpen() => Open();

    private Motion Slide(float from, float to)
    {
        slide?.Stop();
        return slide = this.Run(Clock.Delta / Seconds, t => Place(Maths.Lerp(from, to, t)));
    }

    private void Place(float x) => (Node[0].X, Node[1].X) = (-x, x);
}
