using System.CommandLine;
using Brightnook.Workbench.Content;
using Brightnook.Workbench.Sound;

var workbench = new RootCommand("The developer's commands for Brightnook.")
{
    PictureCommand.Create(),
    SoundCommands.Voices(),
    SoundCommands.Sounds(),
};
return workbench.Parse(args).Invoke();
