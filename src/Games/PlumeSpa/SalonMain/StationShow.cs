namespace Brightnook.Games.PlumeSpa;

/// <summary>What a station of the lobby's column does when the column stops at it: its things hop, and it twinkles.</summary>
public sealed class StationShow : Component
{
    private Motion? hop;

    /// <summary>Plays the arrival once.</summary>
    public void StartOver()
    {
        if (!Enabled)
            return;
        hop?.Stop();
        var props = Node["Props"];
        hop = this.Swing(Clock.Delta * 4, t => props.Scale = (1 + 0.06f * t, 1 - 0.04f * t), cycles: 2);
        Node["Twinkle"].Get<Particles>().Play();
    }

    protected override void OnDisable() => hop?.Stop();
}
