/*
 * Measures how the service copes with many clients saving at once, and whether their data outlives
 * a restart. The records are prepared first, then each family logs in and writes its history while
 * the others do the same. A second service on the same options is then read back and compared with
 * each family's last record. Devices, clients and records are matched by position, so their order
 * must stay the same throughout.
 */
using System.Diagnostics;
using Brightnook.Driver;
using Brightnook.Games.Main;
using Brightnook.Platform;
using Brightnook.Server;

namespace Brightnook.Workbench.Scenes;

/// <summary>Has many families save at once, restarts the service, and counts those whose last save isn't there.</summary>
internal static class ServiceBench
{
    private const int Families = 200;
    private const int SavesEach = 10;
    private const string Key = "PlayerJson";

    /// <returns>The number of saves that failed or were lost.</returns>
    public static int Run()
    {
        var records = Records();
        return Task.Run(() => Measure(records)).Result;
    }

    /// <summary>For each family, the texts of a record with two children as it changes from save to save.</summary>
    private static List<string[]> Records()
    {
        using var world = new World();
        world.Provide(new Device(new DeviceOptions { DataFolder = Scratch.NewFolder() }));
        return [.. Enumerable.Range(0, Families).Select(_ => History())];

        static string[] History()
        {
            // One user serves the whole history, with toysEarned going from 0 to 9, so the last
            // text is the one to expect after the restart.
            var user = new GameUser { players = [new PlayerProfile(), new PlayerProfile()] };
            return [.. Enumerable.Range(0, SavesEach).Select(Save)];

            string Save(int toys)
            {
                user.players[0].toysEarned = toys;
                return user.ToJson();
            }
        }
    }

    private static async Task<int> Measure(List<string[]> records)
    {
        // All the families log in from this one address.
        var options = new ServiceOptions { DataFolder = Scratch.NewFolder(), Urls = "http://127.0.0.1:0", LoginsPerMinute = Families };
        // The ids are kept for the second login, which must reach the same accounts.
        var devices = records.Select(_ => Guid.NewGuid().ToString()).ToList();

        List<(bool Succeeded, double Ms)> saves;
        double seconds;
        // Leaving this block disposes of the first service before the second one starts on its
        // data folder.
        await using (var service = await Service.Start(options))
        {
            var clients = await LogIn(service, devices);
            // Started after the logins, so the seconds cover only the saves.
            var clock = Stopwatch.StartNew();
            saves = [.. (await Task.WhenAll(clients.Zip(records, SaveAll))).SelectMany(family => family)];
            seconds = clock.Elapsed.TotalSeconds;
        }

        await using var restarted = await Service.Start(options);
        var copies = await Task.WhenAll((await LogIn(restarted, devices)).Select(client => client.ReadData(Key)));
        // A failed read or a missing key gives null and counts as lost; a family whose last save
        // failed can therefore add to both counts.
        var lost = copies.Zip(records).Count(family => family.First.Value?.Values.GetValueOrDefault(Key) != family.Second[^1]);
        var failed = saves.Count(save => !save.Succeeded);
        // Sorted so that positions give percentiles: of 2000 saves, the median is at index 1000
        // and the 99th percentile at 1980.
        var times = saves.Select(save => save.Ms).Order().ToList();
        Console.WriteLine(
            $"service: {Families} families at once, {saves.Count} saves in {seconds:0.0} s, median {times[times.Count / 2]:0} ms, "
            + $"99th percentile {times[times.Count * 99 / 100]:0} ms; {failed} failed, {lost} lost after a restart");
        return failed + lost;
    }

    private static Task<BackendClient[]> LogIn(Service service, List<string> devices) => Task.WhenAll(devices.Select(async device =>
    {
        var client = new BackendClient(ServiceEndpoint.Remote(service.Address), device);
        await client.LoginWithDevice(createAccount: true);
        return client;
    }));

    /// <summary>
    /// Each save waits for the reply to the one before, so a family's records arrive in order and
    /// only different families overlap.
    /// </summary>
    private static async Task<List<(bool, double)>> SaveAll(BackendClient client, string[] history)
    {
        var saves = new List<(bool, double)>();
        foreach (var record in history)
        {
            var began = Stopwatch.GetTimestamp();
            var reply = await client.WriteData(Key, record);
            saves.Add((reply.Succeeded, Stopwatch.GetElapsedTime(began).TotalMilliseconds));
        }

        return saves;
    }
}
