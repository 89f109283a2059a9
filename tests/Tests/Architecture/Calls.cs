/*
 * Walks the IL of the methods and constructors in the games' assemblies and yields a record for
 * each call or callvirt, paired with the opcode after it, so that a rule can tell what becomes of
 * the result. InGames picks the types, Outermost settles which type counts as the caller, and In
 * decodes the bytes.
 */
using System.Reflection;
using System.Reflection.Emit;
using System.Runtime.CompilerServices;

namespace Brightnook.Tests.Architecture;

/// <summary>A method called from compiled code, with the instruction that follows the call.</summary>
internal readonly record struct Call(Type Caller, MethodBase Callee, OpCode Next)
{
    private const BindingFlags Own =
        BindingFlags.Instance | BindingFlags.Static | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;

    /// <summary>
    /// Keyed by the signed 16-bit value: one-byte codes are 0 to 255, while ceq, FE 01, is -511.
    /// </summary>
    private static readonly Dictionary<short, OpCode> Codes = typeof(OpCodes).GetFields()
        .Select(field => (OpCode)field.GetValue(null)!)
        .ToDictionary(code => code.Value);

    /// <summary>Every call in the games' code; a lambda's or an iterator's counts as its outermost type's.</summary>
    public static IEnumerable<Call> InGames() => DependencyTests.Assemblies.SelectMany(name => Assembly.Load(name).GetTypes())
        .Where(type => type.Namespace?.StartsWith("Brightnook.Games") == true)
        .SelectMany(type => type.GetMethods(Own).Cast<MethodBase>().Concat(type.GetConstructors(Own)).SelectMany(method => In(method, Outermost(type))));

    /// <summary>
    /// Climbs only out of generated types, so a nested type written by hand remains its own caller.
    /// </summary>
    private static Type Outermost(Type type) =>
        type.DeclaringType is { } outer && (type.IsDefined(typeof(CompilerGeneratedAttribute)) || type.Name.Contains('<')) ? Outermost(outer) : type;

    private static IEnumerable<Call> In(MethodBase method, Type caller)
    {
        // Abstract and extern methods have no body, and so yield nothing.
        var code = method.GetMethodBody()?.GetILAsByteArray() ?? [];
        var typeArguments = method.DeclaringType!.IsGenericType ? method.DeclaringType.GetGenericArguments() : null;
        var ownArguments = method.IsGenericMethod ? method.GetGenericArguments() : null;
        MethodBase? pending = null;
        for (var at = 0; at < code.Length;)
        {
            var first = code[at++];
            var opCode = Codes[first == OpCodes.Prefix1.Value ? (short)(first << 8 | code[at++]) : first];
            // A call is held back until the next opcode is read, as only then is Next known.
            if (pending is not null)
            {
                yield return new Call(caller, pending, opCode);
                pending = null;
            }
            if (opCode == OpCodes.Call || opCode == OpCodes.Callvirt)
                pending = method.Module.ResolveMethod(BitConverter.ToInt32(code, at), typeArguments, ownArguments);
            // Steps over the operand, or its bytes would be read as opcodes. A switch has a count
            // and then that many four-byte targets: three cases take 16 bytes.
            at += opCode.OperandType switch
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
