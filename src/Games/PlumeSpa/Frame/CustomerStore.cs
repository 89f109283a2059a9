namespace Brightnook.Games.PlumeSpa;

/// <summary>
/// The customer's changed look, kept as PNG files in the data folder under "Player_" and her number, one a picture, named after the
/// image that shows it. Later scenes of the visit show them again.
/// </summary>
public static class CustomerStore
{
    public static string Folder(int customer) => $"Player_{customer}";

    public static string FileOf(int customer, string picture) => $"{Folder(customer)}/{picture}.png";

    private static DataFolder Data => Device.Current.Data;

    /// <summary>Whether anything was ever stored for the customer.</summary>
    public static bool HasFolder(int customer) => Directory.Exists(Data.PathOf(Folder(customer)));

    /// <summary>Writes a picture whole, replacing what was there; the folder is made when it is missing.</summary>
    public static bool Write(int customer, string picture, Texture texture) =>
        Data.WriteBytes(FileOf(customer, picture), texture.EncodePng());

    public static bool Delete(int customer, string picture) => Data.Delete(FileOf(customer, picture));

    /// <summary>A stored picture as a sprite of the whole file with its pivot in the middle; null when there is none that decodes.</summary>
    public static Sprite? Read(int customer, string picture) =>
        Data.ReadBytes(FileOf(customer, picture)) is { } bytes && Texture.Decode(bytes) is { } texture ? new Sprite(picture, texture) : null;

    /// <summary>Shows a stored picture in an image, opaque white, and shows its node.</summary>
    /// <param name="ownSize">Whether the image takes the picture's size.</param>
    public static bool Load(int customer, Image image, bool ownSize)
    {
        if (Read(customer, image.Node.Name) is not { } sprite)
            return false;
        image.Sprite = sprite;
        image.Color = Color.White;
        if (ownSize)
            image.SetNativeSize();
        image.Node.Active = true;
        return true;
    }
}
