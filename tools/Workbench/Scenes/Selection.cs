/*
 * Adds an optional family argument and a name filter to a command, then reads them back from the
 * parsed line. A command creates it while being built and queries it inside its action.
 */
using System.CommandLine;

namespace Brightnook.Workbench.Scenes;

/// <summary>The part of a command line that narrows a command to one family, and to some of its scenes.</summary>
internal sealed class Selection
{
    private readonly Argument<string?> family = new("FAMILY")
    {
        Description = "A folder of src/Games; all of them if left out.",
        Arity = ArgumentArity.ZeroOrOne,
    };

    private readonly Option<string> filter = new("--filter") { Description = "Only what has this in its name.", HelpName = "TEXT" };

    public Selection(Command command, bool anyFamily = false)
    {
        command.Add(family);
        command.Add(filter);
        family.Validators.Add(given =>
        {
            // With anyFamily set, as the play command does, a name outside Contents.Families
            // passes.
            if (!anyFamily && given.Tokens is [var name] && !Contents.Families.Contains(name.Value))
                given.AddError($"There is no family {name.Value}; there are {string.Join(", ", Contents.Families)}.");
        });
    }

    public string? Family(ParseResult line) => line.GetValue(family);

    public string Filter(ParseResult line) => line.GetValue(filter) ?? "";

    /// <summary>
    /// Without a family the scene's own name stands in and always matches; an empty filter matches
    /// every name. Only the filter ignores case.
    /// </summary>
    public bool Includes(ParseResult line, string familyName, string name) =>
        (Family(line) ?? familyName) == familyName && name.Contains(Filter(line), StringComparison.OrdinalIgnoreCase);

    public List<Declaration> Scenes(ParseResult line) => [.. Contents.Scenes.Where(scene => Includes(line, scene.Family, scene.Key))];
}
