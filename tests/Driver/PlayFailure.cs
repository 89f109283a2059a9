namespace Brightnook.Driver;

/// <summary>A playthrough went wrong. It holds text only, as the exception behind it would keep the whole app in memory.</summary>
public sealed class PlayFailure(string message, string? trace = null) : Exception(message)
{
    public override string? StackTrace => trace ?? base.StackTrace;

    /// <summary>Restates any exception, with <paramref name="circumstances"/> after its message.</summary>
    internal static PlayFailure From(Exception thrown, string circumstances = "")
    {
        var kind = thrown is PlayFailure ? "" : $"{thrown.GetType().Name}: ";
        var cause = thrown.InnerException is { } inner ? $"\n{inner}" : "";
        return new PlayFailure(kind + thrown.Message + cause + circumstances, thrown.StackTrace);
    }
}
