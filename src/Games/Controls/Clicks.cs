namespace Brightnook.Games.Controls;

/// <summary>The click of the controls. Its source is kept across scenes, since a click often ends one.</summary>
public sealed class Clicks
{
    private readonly AudioSource source = World.Current.Keep(new Node("Clicks") { new AudioSource() }).Get<AudioSource>();

    public static void Play() => World.Current.Service<Clicks>().source.PlayOneShot(Assets.Clip("Kit/Sounds/click"));
}
