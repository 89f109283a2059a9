using System.Reflection;

namespace Brightnook.Tests.Architecture;

/// <summary>
/// Dependencies run one way: Desktop, the families, Kit, Main, Controls, Platform, Engine. The compiler holds it between projects,
/// and this test between the families, which share one.
/// </summary>
public class DependencyTests
{
    private const string Games = "Brightnook.Games";

    /// <summary>The folders of src/Games that others build on, lowest first. Every other folder is a family.</summary>
    private static readonly string[] Layers = ["Controls", "Main", "Kit"];

    /// <summary>Families that may use each other.</summary>
    private static readonly string[][] Groups = [["DAVEzivuzevis", "ROVAzirud", "SpellingGame"], ["Counting", "LionGame"]];

    /// <summary>The layers of the games, lowest first, each a project of its own; the families are the last.</summary>
    public static readonly string[] Assemblies = [$"{Games}.Controls", $"{Games}.Main", $"{Games}.Kit", Games];

    [Theory]
    [InlineData("Brightnook.Engine")]
    [InlineData("Brightnook.Platform", "Brightnook.Engine")]
    [InlineData($"{Games}.Controls", "Brightnook.Engine", "Brightnook.Platform")]
    [InlineData($"{Games}.Main", "Brightnook.Engine", "Brightnook.Platform", $"{Games}.Controls")]
    [InlineData($"{Games}.Kit", "Brightnook.Engine", "Brightnook.Platform", $"{Games}.Controls", $"{Games}.Main")]
    [InlineData(Games, "Brightnook.Engine", "Brightnook.Platform", $"{Games}.Controls", $"{Games}.Main", $"{Games}.Kit")]
    public void A_project_knows_only_those_below_it_and_no_window(string project, params string[] below)
    {
        var used = Assembly.Load(project).GetReferencedAssemblies().Select(reference => reference.Name!);
        Assert.Empty(used.Where(name => name.StartsWith("Brightnook") || name.StartsWith("MonoGame")).Except(below));
    }

    [Fact]
    public void A_folder_of_games_uses_only_the_layers_below_it_and_its_own_group()
    {
        var uses = Assembly.Load(Games).GetTypes()
            .SelectMany(user => TypeUses.Of(user).Select(used => (User: user, Used: used)))
            .Where(use => FolderOf(use.User) is not null && FolderOf(use.Used) is not null)
            .ToList();
        var wrong = uses.Where(use => !MayUse(FolderOf(use.User)!, FolderOf(use.Used)!)).Select(use => $"{use.User} uses {use.Used}");

        Assert.NotEmpty(uses);
        Assert.True(!wrong.Any(), string.Join('\n', wrong.Distinct()));
    }

    /// <summary>Null outside the games, and for the composition root at their top, which knows them all.</summary>
    private static string? FolderOf(Type type) => type.Namespace?.Split('.') is ["Brightnook", "Games", var folder, ..] ? folder : null;

    private static bool MayUse(string user, string used) =>
        user == used || Height(used) < Height(user) || Groups.Any(group => group.Contains(user) && group.Contains(used));

    private static int Height(string folder) => Layers.Contains(folder) ? Array.IndexOf(Layers, folder) : Layers.Length;
}
