/*
 * Plays the clip for each step of the reward, on sources that hang from the given parent and not
 * from the reward's own node. RewardControl calls the methods as its states change, and Stop at
 * the end.
 */
namespace Brightnook.Games.Main;

/// <summary>The reward's twelve clips on five sources, which sound on when the panel is hidden.</summary>
internal sealed class RewardSounds
{
    private readonly AudioSource main = new();
    private readonly AudioSource crowd = new();
    private readonly AudioSource waiting = new() { Loop = true };
    private readonly AudioSource paper = new();
    private readonly AudioSource button = new();

    public RewardSounds(Node parent) => parent.Add(new Node("RewardSounds") { main, crowd, waiting, paper, button });

    /// <summary>
    /// Stars count from 0 and clips from 1, so star 4 plays "star5".
    /// </summary>
    public void Filling(int star) => Play(main, $"star{star + 1}");

    public void Turned()
    {
        Play(main, "fanfare");
        Play(crowd, "applause");
    }

    public void Waiting() => Play(waiting, "waiting");

    public void Opened() => Play(paper, "unwrap");

    public void Flying() => Play(main, "fly");

    public void Arrived()
    {
        Play(main, "splash");
        // This source loops and would go on without a stop.
        waiting.Stop();
    }

    /// <returns>The seconds that the sound takes.</returns>
    public float Tapped() => Play(button, "dive");

    /// <summary>
    /// The button's source is left out on purpose: ToRewardScene calls this right after Tapped,
    /// whose clip must play on until the scene loads.
    /// </summary>
    public void Stop()
    {
        main.Stop();
        waiting.Stop();
        paper.Stop();
    }

    private static float Play(AudioSource source, string clip) => source.Play(Assets.Clip($"Main/Reward/Sounds/{clip}"));
}
