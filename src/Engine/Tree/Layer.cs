namespace Brightnook.Engine;

/// <summary>The coarse drawing order, back to front. Within a layer <see cref="Node.Order"/> decides, then the order of the tree.</summary>
public enum Layer
{
    Back = -2,
    Low,
    Default,
    Middle,
    High,
    Top,

    /// <summary>Buttons that stay within reach above everything that a game draws, its curtain too.</summary>
    Controls,

    /// <summary>What the app draws above any game.</summary>
    Shell,
    Overlay,
}
