namespace Brightnook.Games.Controls;

/// <summary>The click of the controls. Its source is kept across scenes, since a click often ends one.</summary>
public sealed class Clicks
{
    private readonly AudioSource source = World.Current.Keep(new Node("Clicks") { new AudioSource() }).Get<AudioSource>();

    // Looked up once: finding a clip by its name builds its key and path anew, about a kilobyte for every tap.
    private readonly AudioClip click = Assets.Clip("Kit/Sounds/click");

    public static void Play()
    {
        var clicks = World.Current.Service<Clicks>();
        clicks.source.PlayOneShot(clicks.click);
    }
}
