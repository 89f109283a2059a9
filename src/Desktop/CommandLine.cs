/*
 * Turns the command line into a running game. Run parses the arguments and refuses the first error
 * with a message; otherwise the parser calls Launch, which gathers the values into a
 * DeviceOptions, makes sure of the data folder and opens the window. Each option field serves
 * twice: it declares the option to the root command, and it is the key by which Launch reads the
 * value. An error that a custom parser adds is caught in Run as well, so what that parser returned
 * with it never reaches Launch.
 */
using System.CommandLine;
using System.CommandLine.Parsing;
using Brightnook.Games;
using Brightnook.Platform;
using Brightnook.Server;

namespace Brightnook.Desktop;

/// <summary>The program's options, and the launch that they describe.</summary>
internal static class CommandLine
{
    /// <summary>
    /// Bad arguments and an unusable data folder both exit with this, while AppWindow.Show returns
    /// 1 when it finds no display or a driver that is too old.
    /// </summary>
    private const int BadUsage = 2;

    private static readonly Option<string> DataFolder = new("--data-dir")
    {
        Description = $"Where the family's data is kept [default: {DeviceOptions.DefaultDataFolder}]",
        HelpName = "DIR",
    };

    private static readonly SizeOption Size = new("The window's size");
    private static readonly Option<bool> FullScreen = new("--fullscreen") { Description = "Fill the screen; F11 switches too" };

    private static readonly Option<Uri?> Server = new("--server")
    {
        Description = "The account and content service; without one, nothing leaves this machine",
        HelpName = "URL",
        CustomParser = ReadAddress,
    };

    private static readonly Option<Store> Store = new("--store")
    {
        Description = "Behave as if installed from this store",
        HelpName = "google|amazon",
        CustomParser = ReadStore,
    };

    private static readonly Option<bool> Offline = new("--offline") { Description = "Behave as if there were no connection" };
    private static readonly Option<bool> Thin = new("--thin") { Description = "Download the games' content when it is first wanted" };

    public static int Run(string[] arguments)
    {
        var program = new RootCommand("Brightnook: early-learning games for children of three to six.")
        {
            DataFolder, Size, FullScreen, Server, Store, Offline, Thin,
        };
        program.SetAction(Launch);
        var line = program.Parse(arguments);
        // Without errors, Invoke runs Launch, or the parser's own help or version action, and
        // passes on its exit code.
        return line.Errors is [var first, ..] ? Refuse(first.Message) : line.Invoke();
    }

    private static int Launch(ParseResult line)
    {
        var options = new DeviceOptions
        {
            DataFolder = line.GetValue(DataFolder) ?? DeviceOptions.DefaultDataFolder,
            Server = line.GetValue(Server),
            Store = line.GetValue(Store),
            Offline = line.GetValue(Offline),
            Thin = line.GetValue(Thin),
        };
        try
        {
            // An existing folder is left as it is. This comes before the service and the window,
            // so a refusal has nothing to take down.
            Directory.CreateDirectory(options.DataFolder);
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException or ArgumentException)
        {
            return Refuse($"The data folder '{options.DataFolder}' can't be used: {error.Message}");
        }

        // Show returns only after the window has closed, so the service is disposed after the
        // world that uses it.
        using var service = new EmbeddedService(options.ServiceFolder);
        options = options with { Embedded = ServiceEndpoint.Embedded(service.Start, service.Outbox), Outside = Outside.Desktop() };
        // The device is made inside the callback, once the window has its world; without a display
        // it is never made.
        return AppWindow.Show(Size.From(line), line.GetValue(FullScreen), world => App.Start(world, new Device(options)));
    }

    private static Uri? ReadAddress(ArgumentResult argument)
    {
        // A bare name such as localhost has no scheme and fails as an absolute address before
        // IsAcceptable is asked.
        if (Uri.TryCreate(argument.Tokens[0].Value, UriKind.Absolute, out var address) && ServiceEndpoint.IsAcceptable(address))
            return address;
        argument.AddError($"--server takes an https address, or an http one on this machine, not '{argument.Tokens[0].Value}'.");
        return null;
    }

    private static Store ReadStore(ArgumentResult argument)
    {
        var name = argument.Tokens[0].Value;
        // Enum.Parse alone would also take a number such as 1. The names are matched in lower
        // case, so Google is refused.
        if (name is "google" or "amazon")
            return Enum.Parse<Store>(name, ignoreCase: true);
        argument.AddError($"--store takes google or amazon, not '{name}'.");
        return default;
    }

    private static int Refuse(string reason)
    {
        Console.Error.WriteLine(reason);
        return BadUsage;
    }
}
