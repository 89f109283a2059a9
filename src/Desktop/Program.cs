/*
 * Returns the command line's result as the process's exit code.
 */
using Brightnook.Desktop;

return CommandLine.Run(args);
