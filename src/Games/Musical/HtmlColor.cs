namespace Brightnook.Games.Musical;

/// <summary>An instrument's colours in HTML notation, one a key by the key's place among its siblings.</summary>
public sealed class HtmlColor(params string[] htmlColor) : Component
{
    public List<string> htmlColor = [.. htmlColor];

    public List<string> GetHtmlColor() => htmlColor;
}
