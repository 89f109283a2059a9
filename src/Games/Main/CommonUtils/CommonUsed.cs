namespace Brightnook.Games.Main;

/// <summary>The feedback voices, the internet probe and the screen's scale, which every family uses.</summary>
public static class CommonUsed
{
    /// <summary>How much of the canvas's width the stage shows: 1 on the widest screen, about 0.809 at 16:9.</summary>
    public static float ResolutionScale => World.Current.Stage.Width / StageSize.Width;

    /// <inheritdoc cref="ResolutionScale"/>
    public static float DrawingResolutionScale => ResolutionScale;

    private static CommonVoices Voices => CentralControl.Instance.Voices;

    /// <summary>A random try-again for "Negative" and a random praise for any other text; null while the voices are loading.</summary>
    public static AudioClip? feedbackClip(string feed) =>
        (feed == "Negative" ? Voices.TryAgains : Voices.Praises) is { Count: > 0 } clips ? Dice.Pick(clips) : null;

    /// <summary>The voice that asks the child to call a grown-up; null while the voices are loading.</summary>
    public static AudioClip? askAdultHelps() => Voices.CallAGrownUp;

    /// <summary>
    /// A routine that answers once, on a later tick and within three seconds, whether the service can be reached. It doesn't answer
    /// when the component that runs it is gone by then.
    /// </summary>
    public static IEnumerable<Wait> CheckInternetConnection(Action<bool> callback)
    {
        bool? isOnline = null;
        World.Current.Await(Device.Current.ProbeConnection(), probe => isOnline = probe is { IsCompletedSuccessfully: true, Result: true });
        yield return Wait.Until(() => isOnline is not null);
        callback(isOnline == true);
    }
}
