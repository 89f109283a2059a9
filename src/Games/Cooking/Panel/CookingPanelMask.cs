namespace Brightnook.Games.Cooking;

/// <summary>Keeps a slot of the side panel from being touched while it is scrolled out of the list's window.</summary>
public sealed class CookingPanelMask(Node window) : Component
{
    /// <summary>A slot that shows less than this much of itself counts as out of view.</summary>
    private const float Sliver = 80;

    protected override void Update()
    {
        var y = window.ToLocal(Node.WorldPosition).Y;
        Node.Get<Collider>().Enabled = MathF.Abs(y) < (window.Size.Y + Node.Size.Y) / 2 - Sliver;
    }
}
