/*
 * Rebuilds an object graph with the destination context's versions of its types. Copy picks a way
 * for each value, and Map decides whether its type has a counterpart there or is shared. The
 * copies table ties each copied object or array to its one copy, which keeps shared references
 * shared and ends cycles. After the copied code has run, CopyVariablesBack uses the same table in
 * reverse.
 */
using System.Reflection;
using System.Runtime.CompilerServices;
using System.Runtime.Loader;

namespace Brightnook.Driver;

/// <summary>
/// Copies a delegate, with all that it captured, into another load context. Objects of types that both contexts share are
/// passed as they are.
/// </summary>
internal sealed class Transplant(AssemblyLoadContext destination)
{
    private const BindingFlags OwnFields = BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;

    private readonly Dictionary<object, object> copies = new(ReferenceEqualityComparer.Instance);

    public object? Copy(object? value)
    {
        if (value is null)
            return null;
        if (copies.TryGetValue(value, out var known))
            return known;
        // Reference arrays are copied even if their own type is shared, since an object[] may hold
        // elements of a reloaded type. An int[] is passed as it is.
        return value switch
        {
            Delegate call => Delegate.Combine([.. call.GetInvocationList().Select(CopyDelegate)]),
            Type type => Map(type),
            Array array when array is object[] || Map(array.GetType()) != array.GetType() => CopyArray(array),
            _ when Map(value.GetType()) == value.GetType() => value,
            Enum => Enum.ToObject(Map(value.GetType()), value),
            _ => CopyObject(value),
        };
    }

    /// <summary>Brings home what the copied code assigned to the variables that it captured.</summary>
    public void CopyVariablesBack(AssemblyLoadContext origin)
    {
        // Seeded with the reversed pairs, so that a copy leads back to its original and only
        // objects that the run created are built anew.
        var back = new Transplant(origin);
        foreach (var (original, copy) in copies)
            back.copies[copy] = original;
        // Only compiler-generated objects, such as closures, get their fields written back.
        foreach (var (original, copy) in copies.Where(pair => pair.Key.GetType().IsDefined(typeof(CompilerGeneratedAttribute))))
            back.CopyFields(copy, original);
    }

    private object CopyObject(object value)
    {
        // No constructor runs; the copy is entered in the table before its fields are filled, so
        // that a field leading back to it finds it.
        var copy = RuntimeHelpers.GetUninitializedObject(Map(value.GetType()));
        copies[value] = copy;
        CopyFields(value, copy);
        return copy;
    }

    private void CopyFields(object from, object to)
    {
        // OwnFields covers one level of the hierarchy, so the walk up reaches the private fields
        // of base types.
        for (var type = from.GetType(); type is not null; type = type.BaseType)
        {
            foreach (var field in type.GetFields(OwnFields))
                Map(type).GetField(field.Name, OwnFields)!.SetValue(to, Copy(field.GetValue(from)));
        }
    }

    private Array CopyArray(Array array)
    {
        var copy = Array.CreateInstance(Map(array.GetType().GetElementType()!), array.Length);
        copies[array] = copy;
        for (var i = 0; i < array.Length; i++)
            copy.SetValue(Copy(array.GetValue(i)), i);
        return copy;
    }

    private Delegate CopyDelegate(Delegate call)
    {
        var owner = Map(call.Method.DeclaringType!);
        // Both contexts load the same assembly file, so the token picks out the same method, even
        // among overloads.
        var method = owner.GetMethods(OwnFields | BindingFlags.Static).Single(other => other.MetadataToken == call.Method.MetadataToken);
        if (call.Method.IsGenericMethod)
            method = method.MakeGenericMethod([.. call.Method.GetGenericArguments().Select(Map)]);
        return method.CreateDelegate(Map(call.GetType()), Copy(call.Target));
    }

    /// <summary>
    /// Arrays and generics are taken apart first: List&lt;&gt; itself is shared, yet its type
    /// argument may be reloaded, and a metadata token names only the definition.
    /// </summary>
    private Type Map(Type type) => type switch
    {
        { IsSZArray: true } => Map(type.GetElementType()!).MakeArrayType(),
        { IsConstructedGenericType: true } =>
            Map(type.GetGenericTypeDefinition()).MakeGenericType([.. type.GenericTypeArguments.Select(Map)]),
        _ when FreshContext.Reloads(type.Assembly) =>
            destination.LoadFromAssemblyName(type.Assembly.GetName()).ManifestModule.ResolveType(type.MetadataToken),
        _ => type,
    };
}
