using System.Collections.Concurrent;
using System.Diagnostics;
using System.Reflection;

namespace Brightnook.Driver;

/// <summary>Where a playthrough's pictures go: files named after the test that runs it.</summary>
/// <param name="Stem">Their path without an ending.</param>
/// <param name="IsFilmed">Otherwise only a failure leaves a picture.</param>
public sealed record Reel(string Stem, bool IsFilmed)
{
    /// <summary>The environment variable that names a folder for filmstrips; without it nothing is filmed.</summary>
    public const string FolderVariable = "BRIGHTNOOK_FILM";

    private const int LongestArgument = 16;

    private static readonly ConcurrentDictionary<string, int> Uses = new();

    internal static Reel For(Delegate script) => Environment.GetEnvironmentVariable(FolderVariable) is { Length: > 0 } folder
        ? new Reel(Path.Combine(folder, NameFor(script)), IsFilmed: true)
        : new Reel(Path.Combine(Repository.Root, "artifacts", "failures", NameFor(script)), IsFilmed: false);

    /// <summary>"Area/Test_name-arguments", numbered if that is taken.</summary>
    private static string NameFor(Delegate script)
    {
        var test = new StackTrace().GetFrames().Select(frame => frame.GetMethod()).LastOrDefault(IsTest) ?? script.Method;
        var area = test.DeclaringType?.Namespace?.Split('.').ElementAtOrDefault(2) ?? "";
        var name = Path.Combine(area, Png.FileName(string.Join('-', Arguments(test, script.Target).Prepend(test.Name))));
        var use = Uses.AddOrUpdate(name, 1, (_, count) => count + 1);
        return use == 1 ? name : $"{name}-run{use}";
    }

    private static bool IsTest(MethodBase? method) =>
        method is { DeclaringType: not null }
        && method.CustomAttributes.Any(mark => mark.AttributeType.Name is "FactAttribute" or "TheoryAttribute");

    /// <summary>Those of a theory's arguments that its script has captured.</summary>
    private static IEnumerable<string> Arguments(MethodBase test, object? closure) =>
        from parameter in test.GetParameters()
        let value = closure?.GetType().GetField(parameter.Name!)?.GetValue(closure) as IConvertible
        where value is not null
        select string.Concat($"{value}".TakeLast(LongestArgument));
}
