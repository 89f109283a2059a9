/*
 * Clones a node tree in three passes whose order matters. CopyTree builds the new nodes with
 * shallow twins of their components and records each pair in the copies map. RedirectFields then
 * goes through the twins' fields, where Redirect swaps references into the original tree for their
 * counterparts and copies containers and closures as it meets them. Last, FinishCopy tells each
 * twin that its references are settled. The map and the list gather one run's state, so each Copy
 * needs a new Cloner.
 */
using System.Collections;
using System.Reflection;
using System.Runtime.CompilerServices;

namespace Brightnook.Engine;

/// <summary>
/// Copies a tree. The components' fields are followed through arrays, lists, sets, dictionaries, structs, handlers and their
/// closures, and objects marked <see cref="ICopiedWithOwner"/>; any other object is shared between the original and the copy.
/// </summary>
internal sealed class Cloner
{
    private const BindingFlags OwnFields = BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;

    private static readonly ConditionalWeakTable<Type, FieldInfo[]> ReferenceFields = [];
    private static readonly ConditionalWeakTable<Type, StrongBox<bool>> Closures = [];
    private static readonly Func<object, object> Shallow =
        typeof(object).GetMethod(nameof(MemberwiseClone), OwnFields)!.CreateDelegate<Func<object, object>>();

    /// <summary>
    /// Keyed by identity, so objects that merely compare equal keep separate copies.
    /// </summary>
    private readonly Dictionary<object, object> copies = new(ReferenceEqualityComparer.Instance);
    private readonly List<Component> components = [];

    public Node Copy(Node original)
    {
        var copy = CopyTree(original);
        // Waits for the whole tree, since a component may refer to a node that CopyTree reaches
        // later.
        foreach (var component in components)
            RedirectFields(component);
        foreach (var component in components)
            component.FinishCopy();
        return copy;
    }

    private Node CopyTree(Node original)
    {
        var copy = new Node(original.Name, original.Position, 1, original.Rotation, original.Size, original.Tag, original.Order,
            original.Layer, original.Active);
        (copy.Scale, copy.Pivot, copy.TurnY) = (original.Scale, original.Pivot, original.TurnY);
        copies[original] = copy;
        foreach (var component in original.Components)
        {
            var twin = component.ShallowCopy();
            // Add would throw here, because the twin's Node still names the original's node.
            copy.Adopt(twin);
            copies[component] = twin;
            components.Add(twin);
        }
        foreach (var child in original.Children)
            copy.Add(CopyTree(child));
        return copy;
    }

    /// <summary>
    /// The order of cases counts: a node or component inside the tree is found in the map first, so
    /// one that gets past that lies outside and stays shared. An activity becomes null, so the copy
    /// holds no routine of the original's. Objects are recorded before their contents are followed,
    /// which ends cycles.
    /// </summary>
    private object? Redirect(object? value) => value switch
    {
        null or string => value,
        _ when copies.TryGetValue(value, out var copy) => copy,
        Node or Component => value,
        Activity => null,
        Delegate handlers => Delegate.Combine([.. handlers.GetInvocationList().Select(RedirectHandler)]),
        Array array => RedirectArray(array),
        IEnumerable when IsPlainCollection(value.GetType()) => RedirectCollection(value),
        ICopiedWithOwner or ValueType => RedirectFields(copies[value] = Shallow(value)),
        _ when IsClosure(value.GetType()) => RedirectFields(copies[value] = Shallow(value)),
        _ => value,
    };

    private object RedirectFields(object copy)
    {
        foreach (var field in ReferenceFields.GetValue(copy.GetType(), FindReferenceFields))
        {
            // Most fields point at what the copy shares with the original, and writing that back again is the slow part.
            var value = field.GetValue(copy);
            // A struct is boxed when read and redirected into another box, so it is always written
            // back.
            if (Redirect(value) is var redirected && !ReferenceEquals(redirected, value))
                field.SetValue(copy, redirected);
        }
        return copy;
    }

    /// <summary>
    /// A static handler has no target and is kept, as is one whose target stays shared.
    /// </summary>
    private Delegate RedirectHandler(Delegate handler) =>
        Redirect(handler.Target) is { } target && target != handler.Target ? handler.Method.CreateDelegate(handler.GetType(), target) : handler;

    private Array RedirectArray(Array original)
    {
        var copy = (Array)original.Clone();
        copies[original] = copy;
        // An int[] or string[] needs no walk; with more dimensions the elements stay shared.
        if (copy.Rank == 1 && HoldsReferences(copy.GetType().GetElementType()!))
        {
            for (var i = 0; i < copy.Length; i++)
                copy.SetValue(Redirect(copy.GetValue(i)), i);
        }
        return copy;
    }

    private object RedirectCollection(object original)
    {
        var type = original.GetType();
        // Filled afresh rather than cloned, so that sets and dictionaries hash the redirected
        // keys.
        var copy = copies[original] = Activator.CreateInstance(type)!;
        if (original is IDictionary entries)
        {
            foreach (DictionaryEntry entry in entries)
                ((IDictionary)copy).Add(Redirect(entry.Key)!, Redirect(entry.Value));
            return copy;
        }

        // Queue has no public Add.
        var add = type.GetMethod("Add") ?? type.GetMethod("Enqueue")!;
        foreach (var item in (IEnumerable)original)
            add.Invoke(copy, [Redirect(item)]);
        return copy;
    }

    /// <summary>Asking a type for its attributes is slow, and a tree's components share few types.</summary>
    private static bool IsClosure(Type type) =>
        Closures.GetValue(type, static type => new StrongBox<bool>(type.IsDefined(typeof(CompilerGeneratedAttribute)))).Value!;

    private static bool IsPlainCollection(Type type) => type.IsGenericType && type.GetGenericTypeDefinition() is var kind &&
        (kind == typeof(List<>) || kind == typeof(HashSet<>) || kind == typeof(Queue<>) || kind == typeof(Dictionary<,>));

    /// <summary>
    /// Primitives must be ruled out first: an int has an int field of its own, so the recursion
    /// would never end.
    /// </summary>
    private static bool HoldsReferences(Type type) => type.IsValueType
        ? !type.IsPrimitive && !type.IsEnum && type.GetFields(OwnFields).Any(field => HoldsReferences(field.FieldType))
        : type != typeof(string) && !type.IsPointer;

    /// <summary>
    /// Reflection omits a base class's private fields, so each level is asked in turn. It stops at
    /// Component, whose own state ShallowCopy and Adopt have already set.
    /// </summary>
    private static FieldInfo[] FindReferenceFields(Type type) => type == typeof(Component) || type.BaseType is null
        ? []
        : [.. type.GetFields(OwnFields).Where(field => HoldsReferences(field.FieldType)), .. FindReferenceFields(type.BaseType)];
}
