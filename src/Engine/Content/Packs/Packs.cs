namespace Brightnook.Engine;

/// <summary>A world's downloads. Until <see cref="UseThin"/> is called everything is installed and there is nothing to download.</summary>
public sealed class Packs
{
    private readonly GameFiles files = World.Current.Service<Catalogue>().Files;
    private readonly Dictionary<string, List<Handle<bool>>> running = [];

    /// <summary>Takes the packs from a source from now on, trusting only those on the list shipped with the app.</summary>
    public void UseThin(IPackSource source, string cacheFolder) =>
        files.UseThin(source, cacheFolder, PackFile.ReadList(PackFile.ShippedList));

    internal Handle<bool> Download(string label)
    {
        var (pack, error) = Assets.Try(label, () => files.Wanting(label));
        if (pack is null)
            return Handle<bool>.NextTick(() => (error is null, error));

        var handle = new Handle<bool>();
        if (running.TryGetValue(label, out var watchers))
            watchers.Add(handle);
        else
            Start(pack, running[label] = [handle]);
        return handle;
    }

    private void Start(PackFile pack, List<Handle<bool>> watchers)
    {
        var world = World.Current;
        void Show(float progress) => world.Post(() => watchers.ForEach(watcher => watcher.Progress = progress));
        world.Await(Task.Run(() => files.DownloadAsync(pack, Show)), download =>
        {
            running.Remove(pack.Label);
            var error = download.IsCanceled ? new TimeoutException("The service stopped answering.") : download.Exception?.InnerException;
            if (error is not null)
                Log.Write($"The download of {pack.Label} failed: {error.Message}");
            watchers.ForEach(watcher => watcher.Finish(error is null, error));
        });
    }
}
