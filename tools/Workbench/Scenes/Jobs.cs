using System.Collections.Concurrent;
using Brightnook.Driver;

namespace Brightnook.Workbench.Scenes;

internal static class Jobs
{
    /// <summary>Runs a playthrough for each item, side by side; prints the failures and returns their number.</summary>
    public static int Run<T>(IReadOnlyList<T> items, Func<T, string> name, Action<T> play)
    {
        var (waiting, failures) = (new ConcurrentQueue<T>(items), 0);

        // Threads of their own: each blocks for its playthrough, which needs the pool for its pictures.
        var workers = Enumerable.Range(0, Math.Min(items.Count, Environment.ProcessorCount));
        Task.WaitAll(workers.Select(_ => Task.Factory.StartNew(Work, TaskCreationOptions.LongRunning)));
        return failures;

        void Work()
        {
            while (waiting.TryDequeue(out var item))
            {
                try
                {
                    play(item);
                }
                catch (PlayFailure failure)
                {
                    Interlocked.Increment(ref failures);
                    var trace = (failure.StackTrace ?? "").Split('\n').Where(frame => frame.Contains("Brightnook.Games.")).Take(8);
                    Console.WriteLine($"FAILED {name(item)}: {failure.Message}\n{string.Join('\n', trace)}\n");
                }
            }
        }
    }
}
