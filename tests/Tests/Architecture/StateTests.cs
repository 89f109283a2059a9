using System.Reflection;
using System.Runtime.CompilerServices;
using System.Text.Json.Serialization;

namespace Brightnook.Tests.Architecture;

/// <summary>State that outlives a scene has one home: the world, through <c>PerWorld</c>, the profile or the preference stores.</summary>
public class StateTests
{
    private const BindingFlags Statics = BindingFlags.Static | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;

    /// <summary>Kinds of object that change after they are made, so a readonly field that holds one is state all the same.</summary>
    private static readonly Type[] Changing =
        [typeof(List<>), typeof(Dictionary<,>), typeof(HashSet<>), typeof(Queue<>), typeof(Stack<>), typeof(Random)];

    [Fact]
    public void No_game_keeps_state_in_a_static_field()
    {
        var found = DependencyTests.Assemblies.SelectMany(name => Assembly.Load(name).GetTypes())
            .Where(type => type.Namespace?.StartsWith("Brightnook.Games") == true && !IsMadeByTheCompiler(type))
            .SelectMany(type => type.GetFields(Statics))
            .Where(IsState)
            .Select(field => $"{field.DeclaringType}.{field.Name}")
            .ToList();

        Assert.True(found.Count == 0, "Mutable static fields:\n" + string.Join('\n', found));
    }

    private static bool IsState(FieldInfo field) =>
        !field.IsLiteral && (!field.IsInitOnly || IsChanging(field.FieldType) || field.FieldType.IsSubclassOf(typeof(Delegate)));

    /// <summary>A collection that grows, or an object of the games' own with a field that can be set again.</summary>
    private static bool IsChanging(Type type) =>
        (type.IsGenericType ? Changing.Contains(type.GetGenericTypeDefinition()) : Changing.Contains(type)) || HasSettableField(type);

    private static bool HasSettableField(Type type) =>
        type.Namespace?.StartsWith("Brightnook.Games") == true && type.IsClass && !type.IsSubclassOf(typeof(Delegate)) &&
        !type.IsSubclassOf(typeof(JsonSerializerContext)) && Fields(type).Any(field => !field.IsInitOnly && !field.IsLiteral);

    private static IEnumerable<FieldInfo> Fields(Type? type) => type is null
        ? []
        : type.GetFields(BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly).Concat(Fields(type.BaseType));

    // Lambdas' caches and closures: state of the compiler's, not of the game's.
    private static bool IsMadeByTheCompiler(Type type) =>
        type.IsDefined(typeof(CompilerGeneratedAttribute)) || (type.DeclaringType is { } outer && IsMadeByTheCompiler(outer));
}
