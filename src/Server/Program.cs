/*
 * Runs the service as a process of its own until it is told to shut down, then exits with 0, or
 * with 1 and a line on the error stream if an exception ends it.
 */
using Microsoft.Extensions.Configuration;

namespace Brightnook.Server;

internal static class Program
{
    private static async Task<int> Main(string[] args)
    {
        try
        {
            // The command line is added last, so its values win over those from Environment.
            var configuration = ServiceOptions.Environment().AddCommandLine(args).Build();
            var options = configuration.Get<ServiceOptions>() ?? new ServiceOptions();
            await using var service = await Service.Start(options, configuration);
            Console.WriteLine($"The Brightnook service listens on {service.Address} and keeps its data in {options.DataFolder}.");
            await service.WaitForShutdown();
            return 0;
        }
        catch (Exception error)
        {
            Console.Error.WriteLine($"The service could not start: {error.Message}");
            return 1;
        }
    }
}
