using System.CommandLine;
using Brightnook.Games.Main;
using Brightnook.Platform;

namespace Brightnook.Workbench.Record;

/// <summary>
/// The app's own record on a data folder: a star at a time, saved as a game saves it, as fast as the disk allows, for a script to
/// kill at any moment; or, with --check, the record as the next launch reads it.
/// </summary>
internal static class SavesCommand
{
    public static Command Create()
    {
        var data = new Option<string>("--data") { Description = "The data folder", Required = true, HelpName = "DIR" };
        var check = new Option<bool>("--check") { Description = "Launch once, print the stars and the writes that wait, and end" };
        var command = new Command("saves", "Saves the record a star at a time until killed; each line says what a save answered.")
        {
            data, check,
        };
        command.SetAction(line => Run(line.GetValue(data)!, line.GetValue(check)));
        return command;
    }

    private static int Run(string folder, bool check)
    {
        using var world = new World();
        var device = world.Provide(new Device(new DeviceOptions { DataFolder = folder }));
        GameUserManager.LoadUserProgressData(isOnline: false, hasLoggedInBefore: false, _ => { }, isAccountCreation: false);
        if (check)
        {
            Console.WriteLine($"stars {GameUserManager.Player.toysEarned} waiting {!device.Data.WriteKept()}");
            return 0;
        }

        Console.WriteLine($"ready {GameUserManager.Player.toysEarned}");
        for (var stars = GameUserManager.Player.toysEarned + 1; ; stars++)
        {
            GameUserManager.Player.toysEarned = stars;
            GameUserManager.SaveUserData(saved => Console.WriteLine($"{(saved ? "saved" : "refused")} {stars}"));
        }
    }
}
