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
    private static readonly Dictionary<Assembly, bool> Ahead = [];
    private static readonly Lock Gate = new();
    private static Task? engine;

    /// <summary>
    /// Once a process; the work goes on in the background. An engine compiled ahead of time needs only the rehearsal of its contacts:
    /// preparing it all anyway would only load every method's description.
    /// </summary>
    public static Task PrepareEngine() => engine ??= Task.Run(() =>
    {
        if (!IsCompiledAhead(typeof(Node).Assembly))
            Prepare(typeof(Node).Assembly.GetTypes());
        Collide();
    });

    /// <summary>
    /// A few ticks of a world of its own in which bodies meet, solid and overlapping. Code compiled ahead of time leaves out the
    /// collections of the engine's own structs, such as the book of contacts: they are compiled at their first use, which in a game
    /// was its first contact, and took a tick of up to 7 ms.
    /// </summary>
    private static void Collide()
    {
        using var world = new World(seed: 1);
        var listener = new Listener();
        world.Add(new Node("Rehearsal")
        {
            new Node("Floor", size: (10, 1)) { new Body(BodyKind.Static), new BoxCollider { IsTrigger = false } },
            new Node("Ball", at: (0, 1.2f)) { new Body(BodyKind.Dynamic), new CircleCollider(0.5f) { IsTrigger = false }, listener },
            new Node("Probe", at: (4, 0)) { new Body(BodyKind.Kinematic), new CircleCollider(1), new Listener() },
            new Node("Jar", at: (4.5f, 0), size: (1, 1)) { new BoxCollider() },
        });
        for (var tick = 0; tick < 30; tick++)
            world.Tick();
    }

    private sealed class Listener : Component, ICollisionHandler, ITriggerHandler
    {
        public void OnCollisionEnter(Collider other) { }

        public void OnTriggerEnter(Collider other) { }
    }

    /// <summary>
    /// Set by a program that shows its scenes to someone, for whom the first touches are worth a spare core. Under a stepped clock
    /// nothing waits for the compiler, which would only take cores from the others.
    /// </summary>
    public static bool PreparesFamilies { get; set; }

    /// <summary>
    /// Compiles in the background the code of the family that a scene's builder belongs to, all the types of its namespace, while
    /// the scene is built: the first touches of a game then find its scripts compiled, as they find the engine's.
    /// </summary>
    public static void PrepareFamilyOf(Delegate build)
    {
        if (!PreparesFamilies || build.Method.DeclaringType is not { Namespace: { } family } builder || IsCompiledAhead(builder.Assembly))
            return;
        // A family's code takes a good part of a second to compile: on a thread of its own, it keeps none of the pool's waiting.
        Task.Factory.StartNew(() => Prepare(builder.Assembly.GetTypes().Where(type => type.Namespace == family)),
            TaskCreationOptions.LongRunning);
    }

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
        lock (Gate)
        {
            if (Ahead.TryGetValue(assembly, out var known))
                return known;
        }
        var ahead = false;
        if (assembly.Location is { Length: > 0 } path)
        {
            using var reader = new PEReader(File.OpenRead(path));
            ahead = reader.PEHeaders.CorHeader?.ManagedNativeHeaderDirectory.Size > 0;
        }
        lock (Gate)
            Ahead[assembly] = ahead;
        return ahead;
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
