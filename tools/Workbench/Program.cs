using System.CommandLine;
using Brightnook.Workbench.Sound;

var workbench = new RootCommand("The developer's commands for Brightnook.")
{
    SoundCommands.Voices(),
    SoundCommands.Sounds(),
};
return workbench.Parse(args).Invoke();
