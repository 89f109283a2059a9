/*
 * Gathers the workbench's commands under one root; the first word of the command line picks the
 * command, and the result of its invocation becomes the exit code of the process.
 */
using System.CommandLine;
using Brightnook.Workbench.Content;
using Brightnook.Workbench.Record;
using Brightnook.Workbench.Scenes;
using Brightnook.Workbench.Sound;

var workbench = new RootCommand("The developer's commands for Brightnook.")
{
    ScenesCommand.Create(),
    OpenCommand.Create(),
    ShotCommand.Create(),
    PlayCommand.Create(),
    MonkeyCommand.Create(),
    BenchCommand.Create(),
    LaunchBench.Create(),
    CheckCommand.Create(),
    PictureCommand.Create(),
    SoundCommands.Voices(),
    SoundCommands.Sounds(),
    Hearing.Create(),
    PacksCommand.Create(),
    SavesCommand.Create(),
};
return workbench.Parse(args).Invoke();
