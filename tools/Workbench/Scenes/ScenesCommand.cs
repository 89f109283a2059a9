/*
 * Prints the keys of the scenes that the shared family argument and filter let through, one to a
 * line.
 */
using System.CommandLine;

namespace Brightnook.Workbench.Scenes;

internal static class ScenesCommand
{
    public static Command Create()
    {
        var command = new Command("scenes", "Prints each scene's key on a line.");
        var selection = new Selection(command);
        command.SetAction(line => selection.Scenes(line).ForEach(scene => Console.WriteLine(scene.Key)));
        return command;
    }
}
