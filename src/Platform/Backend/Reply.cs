using System.Diagnostics.CodeAnalysis;

namespace Brightnook.Platform;

/// <summary>The outcome of a call: a value, or an error text (the service's are in <see cref="ServiceErrors"/>).</summary>
public sealed record Reply<T>(T? Value, string? Error) where T : class
{
    [MemberNotNullWhen(true, nameof(Value))]
    [MemberNotNullWhen(false, nameof(Error))]
    public bool Succeeded => Error is null;

    public static Reply<T> Success(T value) => new(value, null);

    public static Reply<T> Failed(string error) => new(null, error);
}
