namespace Brightnook.Games.PlumeSpa;

/// <summary>The make-up scene: her face is washed, masked, trimmed and made up, and what was chosen is stored for the scenes after.</summary>
public sealed class MakeUpControl : TreatmentControl
{
    /// <summary>The brows' colour of each customer; any other has white ones.</summary>
    private static readonly Color[] BrowColors = [Rgb(117, 52, 5), Rgb(242, 182, 72), Rgb(85, 31, 4)];

    /// <summary>The pictures that the scene stores as it ends; those of both eyes are one picture.</summary>
    private static readonly string[] SaveList =
    [
        "Face/Eyes/RightEye/Open/Eye/EyeBall", "Face/Eyes/RightEye/Open/EyeLiner/Liner", "Face/Eyes/RightEye/Open/EyeLash",
        "Face/Eyes/EyeShadow", "Face/Eyes/EyeShadow/EyeDeco", "Face/Blush", "Face/Mouth/Close/CloseMouth", "Face/Mouth/Open/OpenMouth",
    ];

    protected override string LevelName => "PlumeSpaMakeUp";

    protected override string NextScene => Salon.Hair;

    public static Color BrowColor(int customer) => customer >= 0 && customer < BrowColors.Length ? BrowColors[customer] : Color.White;

    protected override void ShowCustomer() => ShowOwnPictures(Node["Canvas/Customer"], Salon.Customer);

    /// <summary>Gives the make-up portrait the customer's own pictures, and her brows their colour.</summary>
    public static void ShowOwnPictures(Node customer, int number)
    {
        foreach (var image in CustomerRig.Pictures(customer))
        {
            if (image.Sprite is null || CustomerArt.Find(number, image.Sprite.Name) is not { } own)
                continue;
            image.Sprite = own;
            if (image.Node.Name != "Hair")
                image.SetNativeSize();
        }
        foreach (var side in (string[])["Left", "Right"])
        {
            for (var layer = 1; layer <= 3; layer++)
                customer[$"Face/Eyebrown/{side}/UnTrim_{layer}"].Get<Image>().Color = BrowColor(number);
            customer[$"Face/Eyebrown/{side}/Trim"].Get<Image>().Color = BrowColor(number);
        }
    }

    protected override void SaveLook()
    {
        var customer = Node["Canvas/Customer"];
        foreach (var path in SaveList)
        {
            var image = customer[path].Get<Image>();

            // A picture that has none now must not come back from an earlier visit.
            if (image.Sprite is not { } sprite)
                CustomerStore.Delete(Salon.Customer, image.Node.Name);
            else
                CustomerStore.Write(Salon.Customer, image.Node.Name, WorkTexture.ReadableCopy(sprite, (int)sprite.Size.X, (int)sprite.Size.Y));
        }
    }

    private static Color Rgb(int r, int g, int b) => new(r / 255f, g / 255f, b / 255f);
}
