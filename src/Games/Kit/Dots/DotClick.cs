namespace Brightnook.Games.Kit;

/// <summary>A dot of a puzzle, which passes a press on to its <see cref="Line"/>.</summary>
public sealed class DotClick : Component, IPressHandler
{
    public void OnPress(Pointer pointer) => Node.GetInParents<Line>()!.Press(Node);
}
