using System.Runtime.Loader;

namespace Brightnook.Driver;

/// <summary>Runs code against a fresh set of the app's static fields, so that runs neither see each other nor need to take turns.</summary>
public static class Isolated
{
    /// <summary>
    /// Runs <paramref name="body"/> on a thread of its own and waits for it. It may read and assign the variables that it captures;
    /// objects of the app's own types reach it as copies.
    /// </summary>
    /// <exception cref="PlayFailure">Whatever the body threw, as text.</exception>
    public static void Run(Action body)
    {
        using var context = new FreshContext();
        var transplant = new Transplant(context);
        var copy = (Action)transplant.Copy(body)!;
        PlayFailure? failure = null;

        // Thread-static fields end with the thread, and so can't keep the context in memory.
        var thread = new Thread(() => failure = Try(copy)) { IsBackground = true, Name = "Playthrough" };
        thread.Start();
        thread.Join();
        if (failure is not null)
            throw failure;
        transplant.CopyVariablesBack(AssemblyLoadContext.GetLoadContext(typeof(Isolated).Assembly)!);
    }

    private static PlayFailure? Try(Action body)
    {
        try
        {
            body();
            return null;
        }
        catch (Exception thrown)
        {
            return PlayFailure.From(thrown);
        }
    }
}
