namespace Brightnook.Games.TotRacer;

/// <summary>Where collected things fly: stars to the score box, toys to the progress bar.</summary>
public sealed class ProgressControl(Node scoreTransform, Node progressTransform) : Component
{
    public Node GetScoreTransform() => scoreTransform;
    public Node GetProgressTransform() => progressTransform;
}
