namespace Brightnook.Driver;

/// <summary>
/// Runs code on a thread of its own. The app keeps all its state in its world, which is the thread's, so runs neither see each other
/// nor need to take turns, and a test holds that no game keeps state in a static field.
/// </summary>
public static class Isolated
{
    /// <summary>Runs <paramref name="body"/> on a thread of its own and waits for it.</summary>
    /// <exception cref="PlayFailure">Whatever the body threw, as text.</exception>
    public static void Run(Action body)
    {
        PlayFailure? failure = null;

        // Thread-static fields, the current world among them, end with the thread.
        var thread = new Thread(() => failure = Try(body)) { IsBackground = true, Name = "Playthrough" };
        thread.Start();
        thread.Join();
        if (failure is not null)
            throw failure;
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
