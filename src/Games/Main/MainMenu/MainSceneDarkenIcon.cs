namespace Brightnook.Games.Main;

/// <summary>Darkens a card's pictures for a moment when it is tapped.</summary>
public sealed class MainSceneDarkenIcon(Node pictures) : Component
{
    private const float DarkSeconds = 0.2f;

    public void Darken()
    {
        Tint(Color.Gray(0.5f));
        Reinvoke(ChangeWhiteColor, DarkSeconds);
    }

    public void ChangeWhiteColor() => Tint(Color.White);

    private void Tint(Color color)
    {
        foreach (var picture in pictures.GetAll<PictureRenderer>())
            picture.Color = color.WithAlpha(picture.Alpha);
    }
}
