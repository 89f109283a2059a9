/*
 * Builds each pack that the catalogue declares into the output folder, then writes the list of
 * them to PackFile.ShippedList and prints their sizes.
 */
using System.CommandLine;
using Brightnook.Games;

namespace Brightnook.Workbench.Content;

/// <summary>Builds the downloads of a thin app, and the list by which it knows them.</summary>
static class PacksCommand
{
    public static Command Create()
    {
        var output = new Option<DirectoryInfo>("--out")
        {
            Description = "The folder that the service hands out.",
            DefaultValueFactory = _ => new DirectoryInfo(PackFile.BuiltFolder),
        };
        var command = new Command("packs", "Builds the download packs and the list of their checksums.") { output };
        command.SetAction(line => Run(line.GetRequiredValue(output)));
        return command;
    }

    static void Run(DirectoryInfo output)
    {
        var catalogue = new Catalogue();
        App.Declare(catalogue);
        output.Create();
        // Packs are built in parallel, but AsOrdered keeps them in catalogue order. ToList waits
        // for all of them, so a build that throws stops the command before the list is written.
        var built = catalogue.Files.Packs.AsParallel().AsOrdered()
            .Select(pack => PackFile.Build(pack, ContentFiles.Games, output.FullName))
            .ToList();
        PackFile.WriteList(PackFile.ShippedList, built);
        foreach (var pack in built)
            Console.WriteLine($"{pack.Size / 1024,8} KiB  {pack.FileName}");
        Console.WriteLine($"packs: {built.Count} written to {output.FullName}, listed in {PackFile.ShippedList}");
    }
}
