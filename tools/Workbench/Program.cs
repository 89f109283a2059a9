using System.CommandLine;

var workbench = new RootCommand("The developer's commands for Brightnook.")
{
};
return workbench.Parse(args).Invoke();
