using System.Reflection;
using System.Reflection.PortableExecutable;
using System.Runtime.CompilerServices;

namespace Brightnook.Engine;

/// <summary>
/// Compiles on a spare core the engine's code that a scene's first touch would otherwise compile on the game's thread, in one tick
/// of 5 to 10 ms: the pointer's, the gestures', the physics' and the sound's all come at once. A scene's own scripts are compiled
/// as it loads. Code that is compiled already, as in a program compiled ahead of time, costs next to nothing here.
/// </summary>
public static class FirstTouches
{
    private const BindingFlags Declared =
        BindingFlags.DeclaredOnly | BindingFlags.Instance | BindingFlags.Static | BindingFlags.Public | BindingFlags.NonPublic;

    private static readonly HashSet<Type> Prepared = [];
    private static readonly Lock Gate = new();
    private static Task? engine;

    /// <summary>
    /// Once a process; the work goes on in the background. An engine compiled ahead of time needs none, and preparing it anyway would
    /// only load every method's description.
    /// </summary>
    public static Task PrepareEngine() =>
        engine ??= IsCompiledAhead(typeof(Node).Assembly) ? Task.CompletedTask : Task.Run(() => Prepare(typeof(Node).Assembly.GetTypes()));

    /// <summary>Compiles the methods of these types, of the types nested in them and of their base types, each type once.</summary>
    public static void Prepare(IEnumerable<Type> types)
    {
        foreach (var type in types)
        {
            for (var kind = type; kind is not null && kind != typeof(object); kind = kind.BaseType)
            {
                lock (Gate)
                {
                    if (!Prepared.Add(kind))
                        break;
                }
                Compile(kind);
            }
        }
    }

    private static bool IsCompiledAhead(Assembly assembly)
    {
        if (assembly.Location is not { Length: > 0 } path)
            return false;
        using var reader = new PEReader(File.OpenRead(path));
        return reader.PEHeaders.CorHeader?.ManagedNativeHeaderDirectory.Size > 0;
    }

    private static void Compile(Type type)
    {
        // An open generic has no code until it is given its type arguments.
        if (type.ContainsGenericParameters)
            return;
        foreach (var method in type.GetMethods(Declared).Concat<MethodBase>(type.GetConstructors(Declared)))
        {
            if (method.IsAbstract || method.ContainsGenericParameters || method.GetMethodBody() is null)
                continue;
            RuntimeHelpers.PrepareMethod(method.MethodHandle);
        }
        Prepare(type.GetNestedTypes(BindingFlags.Public | BindingFlags.NonPublic));
    }
}
