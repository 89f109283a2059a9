namespace Brightnook.Games.Drawing;

/// <summary>Leaves a page's outline and map of regions to the next page once this one is gone.</summary>
internal sealed class LeftOver(LineArt art) : Component
{
    protected override void OnDestroy() => art.Recycle();
}
