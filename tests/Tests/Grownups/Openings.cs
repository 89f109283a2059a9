using Brightnook.Platform;

namespace Brightnook.Tests.Grownups;

internal static class Openings
{
    /// <summary>A device that notes in the list what it is asked to open.</summary>
    public static DeviceOptions Recording(this List<string> opened, DeviceOptions options, Store store = Store.None)
    {
        return options with { Store = store, Outside = new Outside(new Links(Open), new Gallery(PicturesOf(options), Open)) };

        bool Open(string target)
        {
            opened.Add(target);
            return true;
        }
    }

    public static string PicturesOf(DeviceOptions options) => Path.Combine(options.DataFolder, "Pictures");
}
