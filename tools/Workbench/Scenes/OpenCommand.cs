/*
 * Builds the command that opens one scene in a real desktop window, starting from empty data. Find
 * first turns the typed text into a single scene key, and without one the command ends with 1
 * before any window appears. The window's callback then wires up an embedded service, a device and
 * the language before it starts the app.
 */
using System.CommandLine;
using Brightnook.Desktop;
using Brightnook.Driver;
using Brightnook.Games;
using Brightnook.Games.Main;
using Brightnook.Platform;

namespace Brightnook.Workbench.Scenes;

internal static class OpenCommand
{
    public static Command Create()
    {
        var key = new Argument<string>("KEY") { Description = "A scene's key, or enough of it to tell it from the others." };
        var (size, language) = (new SizeOption("The window's size."), new LanguageOption());
        var command = new Command("open", "Opens the real window on a scene, with a fresh child.") { key, size, language };
        command.SetAction(line =>
        {
            if (Find(line.GetRequiredValue(key)) is not { } scene)
                return 1;
            var faults = 0;
            var code = AppWindow.Show(size.From(line), fullScreen: false, world =>
            {
                world.Faulted += fault => Console.Error.WriteLine($"Fault {++faults}: {fault}");
                world.SceneShown += shown => Console.WriteLine(shown.Key);
                var options = new DeviceOptions { DataFolder = Scratch.NewFolder() };
                // The service comes before the device, whose endpoint is built from its Start and
                // Outbox; both keep their data under the same new scratch folder.
                var service = world.Provide(new Server.EmbeddedService(options.ServiceFolder));
                var device = new Device(options with { Embedded = ServiceEndpoint.Embedded(service.Start, service.Outbox) });
                // The preference stores the language's position in Language.All, not its code, and
                // Single throws unless exactly one language matches.
                var chosen = Language.All.Index().Single(known => known.Item.Code == line.GetValue(language));
                device.SecurePreferences.SetInt(Language.PreferenceKey, chosen.Index);
                App.Start(world, device, scene);
            });
            Console.WriteLine($"open: {faults} faults");
            return faults > 0 ? 1 : code;
        });
        return command;
    }

    /// <summary>
    /// Several matches are narrowed to keys ending in exactly "/text.scene": with A/Nail.scene and
    /// A/NailClean.scene, "Nail" gives the first.
    /// </summary>
    private static string? Find(string text)
    {
        var keys = Contents.Scenes.Select(scene => scene.Key).Where(key => key.Contains(text, StringComparison.OrdinalIgnoreCase)).ToList();
        if ((keys.Count > 1 ? keys.FindAll(key => key.EndsWith($"/{text}.scene")) : keys) is [var only])
            return only;
        Console.Error.WriteLine(keys.Count == 0 ? $"There is no scene {text}." : $"Which one?\n{string.Join('\n', keys)}");
        return null;
    }
}
