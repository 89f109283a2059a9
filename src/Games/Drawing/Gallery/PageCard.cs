namespace Brightnook.Games.Drawing;

/// <summary>
/// A page on the gallery's line: the child's painting of it if there is one, and otherwise its outline. The outline shows until the
/// saved painting has been looked for.
/// </summary>
public sealed class PageCard : Component
{
    private Sprite? outline;

    public string Page => outline?.Name ?? "";

    /// <summary>The saved painting, made small; null while it is being looked for and when there is none.</summary>
    public Sprite? Painting { get; private set; }

    /// <summary>Whether the saved painting has been looked for since the card was given its page.</summary>
    public bool IsLookedFor { get; private set; }

    /// <summary>With no outline the card is hidden.</summary>
    public void Show(Sprite? page)
    {
        (outline, Painting, IsLookedFor) = (page, null, false);
        Node.Active = page is not null;
        Redraw();
    }

    public void ShowPainting(Sprite? painting)
    {
        (Painting, IsLookedFor) = (painting, true);
        Redraw();
    }

    private void Redraw()
    {
        Node["Sprite"].Get<Image>().Sprite = Painting is null ? outline : null;
        Node["Sprite/Paper"].Get<Image>().Sprite = Painting;
    }
}
