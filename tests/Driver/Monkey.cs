using Brightnook.Games.Main;
using SkiaSharp;

namespace Brightnook.Driver;

/// <summary>Plays the scene that a child is in with no sense at all. Whenever that leads out of it, it comes back before long.</summary>
public sealed class Monkey(Child child, int seed)
{
    private const int EventsAway = 4;
    private const int EventsBetweenChecks = 250;
    private const int TriesToLeave = 200;

    private static readonly SKSizeI Glance = new(320, 180);

    private readonly string home = child.Scene;
    private readonly Fidget fidget = new(seed) { Leaving = 0.05 };

    public int Visits { get; private set; } = 1;

    public void Play(int events)
    {
        var away = 0;
        for (var done = 1; done <= events; done++)
        {
            Fidget();
            away = child.Scene == home ? 0 : away + 1;
            if (away > EventsAway)
                ComeBack();
            if (done % EventsBetweenChecks == 0 || done == events)
                Check();
        }
    }

    /// <summary>Fails unless the back button still leads out, once whatever covers it has been tapped away.</summary>
    public void Leave()
    {
        if (home == ShellScenes.MainMenu)
            return;
        if (child.Scene != home)
            ComeBack();

        for (var tries = 0; child.Scene == home; tries++)
        {
            if (tries == TriesToLeave)
                throw new PlayFailure($"The scene can't be left by a '{Child.BackButton}' button, nor by {TriesToLeave} other gestures.");

            // A back button may ask for a confirmation, which some random tap then gives.
            var back = child.BackSpot;
            if (child.CanTouch(back))
                child.Tap(back);
            if (!child.TryWaitUntil(() => child.Scene != home, seconds: 2))
                Fidget();
        }
        child.Wait(1);
    }

    private void Fidget()
    {
        var gesture = fidget.Next();
        child.Transcript.Add("monkey", fidget.Last);
        foreach (var _ in gesture)
            child.Tick();
    }

    private void ComeBack()
    {
        // A load that the last gesture set off may overtake this one.
        child.Repeat("the monkey is back in its scene", () => child.Scene == home,
            () => CentralControl.Instance.SceneLoader.StartLoadScene(home));
        Visits++;
    }

    /// <summary>The scene can be drawn, and the save, if there is one, can be read.</summary>
    private void Check()
    {
        Screenshot.Take(Glance).Dispose();
        if (child.Device.Data.Exists(RecordFile.Name))
            _ = child.SavedUser;
    }
}
