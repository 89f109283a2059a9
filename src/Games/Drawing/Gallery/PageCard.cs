namespace Brightnook.Games.Drawing;

/// <summary>A page on the gallery's line: the child's painting of it if there is one, and otherwise its outline.</summary>
public sealed class PageCard : Component
{
    public string Page { get; private set; } = "";
    public Painting? Painting { get; private set; }

    /// <summary>With neither picture the card is hidden.</summary>
    public void Show(Sprite? outline, Painting? painting)
    {
        (Page, Painting) = (outline?.Name ?? "", painting);
        Node["Sprite"].Get<Image>().Sprite = painting is null ? outline : null;
        Node["Sprite/Paper"].Get<Image>().Sprite = painting?.Sprite;
        Node.Active = outline is not null;
    }
}
