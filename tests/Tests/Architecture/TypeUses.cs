/*
 * Collects the types that a type depends on from two sources: the signatures of its own members,
 * and the members that the IL of its methods refers to. Named turns each member into types, and
 * Parts breaks these down to their elements and type arguments. The result goes to the dependency
 * test, which compares the folders of user and used.
 */
using System.Reflection;
using System.Reflection.Emit;

namespace Brightnook.Tests.Architecture;

/// <summary>Reads from the compiled code which types a type uses, however its source spells them.</summary>
internal static class TypeUses
{
    private const BindingFlags Own =
        BindingFlags.Instance | BindingFlags.Static | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;

    private static readonly Dictionary<short, OperandType> Operands = typeof(OpCodes).GetFields()
        .Select(field => (OpCode)field.GetValue(null)!)
        .ToDictionary(code => code.Value, code => code.OperandType);

    public static IEnumerable<Type> Of(Type type)
    {
        var methods = type.GetMembers(Own).OfType<MethodBase>();
        // Members from bodies pass through Named as well, so calling a method counts its
        // declaring, return and parameter types as used. OfType drops the nulls, such as the base
        // type of an interface.
        return type.GetMembers(Own).Concat(methods.SelectMany(MembersInBody)).SelectMany(Named)
            .Concat(type.GetInterfaces())
            .Append(type.BaseType)
            .OfType<Type>()
            .SelectMany(Parts)
            .Distinct();
    }

    /// <summary>
    /// Properties and events fall to the empty case, but their accessors are methods and are
    /// counted as such.
    /// </summary>
    private static IEnumerable<Type?> Named(MemberInfo member) => member switch
    {
        Type type => [type],
        FieldInfo field => [field.DeclaringType, field.FieldType],
        MethodInfo method => [method.DeclaringType, method.ReturnType, .. method.GetGenericArguments(), .. Parameters(method)],
        ConstructorInfo constructor => [constructor.DeclaringType, .. Parameters(constructor)],
        _ => [],
    };

    private static IEnumerable<Type> Parameters(MethodBase method) => method.GetParameters().Select(parameter => parameter.ParameterType);

    /// <summary>
    /// Dictionary&lt;string, List&lt;int&gt;[]&gt; gives string, int, List&lt;int&gt; and the
    /// dictionary itself; the array is replaced by its element.
    /// </summary>
    private static IEnumerable<Type> Parts(Type type) =>
        type.HasElementType ? Parts(type.GetElementType()!) : type.GenericTypeArguments.SelectMany(Parts).Append(type);

    private static IEnumerable<MemberInfo> MembersInBody(MethodBase method)
    {
        var code = method.GetMethodBody()?.GetILAsByteArray() ?? [];
        // Tokens inside generic code may stand for type parameters, which resolve only with these
        // arguments at hand.
        var typeArguments = method.DeclaringType!.GetGenericArguments();
        var ownArguments = method.IsGenericMethod ? method.GetGenericArguments() : null;
        for (var at = 0; at < code.Length;)
        {
            var first = code[at++];
            var operand = Operands[first == OpCodes.Prefix1.Value ? (short)(first << 8 | code[at++]) : first];
            // Only these operands are tokens of members; a string's token, for one, would make
            // ResolveMember throw.
            if (operand is OperandType.InlineField or OperandType.InlineMethod or OperandType.InlineType or OperandType.InlineTok)
                yield return method.Module.ResolveMember(BitConverter.ToInt32(code, at), typeArguments, ownArguments)!;
            at += operand switch
            {
                OperandType.InlineNone => 0,
                OperandType.ShortInlineBrTarget or OperandType.ShortInlineI or OperandType.ShortInlineVar => 1,
                OperandType.InlineVar => 2,
                OperandType.InlineI8 or OperandType.InlineR => 8,
                OperandType.InlineSwitch => 4 + 4 * BitConverter.ToInt32(code, at),
                _ => 4,
            };
        }
    }
}
