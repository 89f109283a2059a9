namespace Brightnook.Games.Drawing;

/// <summary>
/// The paintings shown on the gallery's cards, made small, by page. They are held weakly, so that a gallery opened again, as after
/// each painting, finds them without reading or making them anew for as long as the collector leaves them.
/// </summary>
internal sealed class Previews
{
    private readonly Dictionary<string, WeakReference<Sprite>> known = [];

    public static Previews Current => World.Current.Service<Previews>();

    public Sprite? Find(string page) => known.TryGetValue(page, out var kept) && kept.TryGetTarget(out var preview) ? preview : null;

    public void Keep(string page, Sprite preview) => known[page] = new WeakReference<Sprite>(preview);
}
