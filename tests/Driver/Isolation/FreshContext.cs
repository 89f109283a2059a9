using System.Collections.Concurrent;
using System.Reflection;
using System.Runtime.Loader;
using System.Text.Json;

namespace Brightnook.Driver;

/// <summary>
/// A second copy of the app's assemblies, and so a fresh set of the static fields in which the games keep their state.
/// The engine holds none and is shared, along with its caches.
/// </summary>
internal sealed class FreshContext() : AssemblyLoadContext("Playthrough", isCollectible: true), IDisposable
{
    private static readonly string[] Stateful = ["Brightnook.Platform", "Brightnook.Games", "Brightnook.Driver"];
    private static readonly ConcurrentDictionary<Assembly, bool> Reloaded = new();

    // The serialiser's process-wide caches hold on to every type that it has seen; this is how hot reload empties them.
    private static readonly MethodInfo? ForgetSerialisedTypes = typeof(JsonSerializer).Assembly
        .GetType("System.Text.Json.JsonSerializerOptionsUpdateHandler")?.GetMethod("ClearCache");

    /// <summary>Whether each context has its own copy of an assembly: the app's, and any that uses them.</summary>
    public static bool Reloads(Assembly assembly) => assembly.IsCollectible || Reloaded.GetOrAdd(assembly, UsesTheApp);

    public void Dispose()
    {
        ForgetSerialisedTypes?.Invoke(null, [null]);
        Unload();
    }

    protected override Assembly? Load(AssemblyName name)
    {
        if (name.Name?.StartsWith("Brightnook.", StringComparison.Ordinal) != true)
            return null;
        var original = Default.LoadFromAssemblyName(name);
        return Reloads(original) ? LoadFromAssemblyPath(original.Location) : original;
    }

    private static bool UsesTheApp(Assembly assembly) =>
        assembly.GetReferencedAssemblies().Append(assembly.GetName()).Any(name => Stateful.Contains(name.Name));
}
