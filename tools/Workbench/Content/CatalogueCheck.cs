/*
 * Gathers the faults in one family's labels, keys and packs. Faults takes the names from the
 * Catalogue of the current world, so a world with that service must be running. Each name goes
 * through FaultsOf, which loads it and looks at its sprites and templates; LanguageCheck then
 * looks for gaps between languages, and each pack is checked for its label and folders.
 */
using Brightnook.Games.Main;

namespace Brightnook.Workbench.Content;

/// <summary>Loads all that a family declares, but for its scenes, in the current world.</summary>
public static class CatalogueCheck
{
    public static List<string> Faults(string family)
    {
        var catalogue = World.Current.Service<Catalogue>();
        var labels = catalogue.Labels.Where(label => label.Family == family).Select(label => label.Key).ToList();
        var keys = catalogue.Keys.Except(catalogue.Scenes).Where(key => key.Family == family).Select(key => key.Key).ToList();
        return
        [
            .. labels.Concat(keys).SelectMany(FaultsOf),
            .. LanguageCheck.Gaps(labels, Assets.HasLabel),
            .. LanguageCheck.Gaps(keys, Assets.Exists),
            .. catalogue.Files.Packs.Where(pack => pack.Family == family).SelectMany(FaultsOf),
        ];
    }

    static IEnumerable<string> FaultsOf(Pack pack)
    {
        if (SubLobbyButton.LocalGames.Contains(pack.Label) || MainControl.BuiltIn.Any(icon => $"{icon}" == pack.Label))
            yield return $"{pack.Label} is built in, so its pack would never be downloaded";
        foreach (var folder in pack.Folders.Where(folder => ContentFiles.Games.FindFolder(folder) is null))
            yield return $"the folder {folder} of the pack {pack.Label} is missing";
    }

    static List<string> FaultsOf(string name)
    {
        var faults = new List<string>();
        // Takes both what the world reports and the error of the load itself; Distinct below folds
        // a fault that arrives both ways into one.
        void Note(Exception fault) => faults.Add($"{name}: {fault.Message}");

        World.Current.Faulted += Note;
        World.Current.Guard(() =>
        {
            var load = Assets.LoadAll<object>(name);
            var assets = load.Result;
            if (load.Error is not null)
                Note(load.Error);
            else if (assets.Count == 0)
                faults.Add($"{name} is empty");

            faults.AddRange(Twins(assets.OfType<Sprite>()).Select(twins => $"{name}: {twins} are the same picture"));
            foreach (var template in assets.OfType<Template>())
                faults.AddRange(SceneCheck.Overflowing(template.Instantiate()).Select(fault => $"{name}: {fault}"));
        });
        // Unsubscribed so that faults of the next name don't land here under this one.
        World.Current.Faulted -= Note;
        return [.. faults.Distinct()];
    }

    /// <summary>
    /// Sprites with equal fingerprints form one group and give one line, so three alike read "a and
    /// b and c". Those without a Source can't be drawn for comparison and are left out.
    /// </summary>
    static IEnumerable<string> Twins(IEnumerable<Sprite> sprites) => sprites
        .Where(sprite => sprite.Source is not null)
        .GroupBy(sprite => PictureCheck.Fingerprint(sprite.Source!), sprite => sprite.Name)
        .Where(alike => alike.Count() > 1)
        .Select(alike => string.Join(" and ", alike));
}
