namespace Brightnook.Games.Cooking;

/// <summary>What the side panel offers in one step.</summary>
/// <param name="Title">A translation key.</param>
/// <param name="Items">The pictures on its shelves.</param>
/// <param name="Instruction">The line that is said as it opens.</param>
/// <param name="Zone">The active zone that takes its items, which is switched on for the step.</param>
public sealed record PanelMenu(string Title, IReadOnlyList<Sprite> Items, string? Instruction = null, Node? Zone = null)
{
    /// <summary>A picture behind each item.</summary>
    public IReadOnlyList<Sprite>? Backs { get; init; }

    /// <summary>What the finger carries, where that isn't the item itself.</summary>
    public IReadOnlyList<Sprite>? Carried { get; init; }

    public float CarriedScale { get; init; } = 1;

    /// <summary>Said as an item is touched.</summary>
    public IReadOnlyList<AudioClip>? Names { get; init; }
}
