namespace Brightnook.Games.Maze;

/// <summary>A toddler maze's goal: it takes only the character of its own letter, which may fly into a surprise there.</summary>
public sealed class MazeFinal : Component, ITriggerHandler
{
    /// <summary>The surprise the character flies into and opens, if any.</summary>
    public Node? question;

    public AudioSource audioSource = new();
    public AudioClip? audioClip;

    private MazeControl mazeControl = null!;
    private Node? flying;
    private Vec2 collisionInitPosition;
    private float animationCount;

    public void OnTriggerEnter(Collider other)
    {
        var character = other.Node;
        if (character.Name != "Player" + Node.Name[^1] || !character.TryGet<Body>(out _))
            return;
        if (Node.Root.Subtree().FirstOrDefault(node => node.Tag == "Anim1")?.GetOrNull<MazeCollideAnim>() is { } prop)
        {
            prop.PlaySoundSFX();
            prop.PlayAnimation();
        }
        if (question is not null)
        {
            Node.Get<CircleCollider>().Enabled = false;
            other.Enabled = false;
            (flying, collisionInitPosition) = (character, character.Position);
            Invoke(FoodMoving, 1f / 60);
        }
        mazeControl.Arrived(this, character);
    }

    public void OnTriggerExit(Collider other)
    {
    }

    public void PlayArrival()
    {
        if (audioClip is null || audioSource.IsPlaying)
            return;
        audioSource.Clip = audioClip;
        audioSource.Play();
    }

    protected override void OnAdded() => Node.With(audioSource);

    protected override void Awake() => mazeControl = Node.Root.Get<MazeControl>();

    /// <summary>The character flies into the surprise, growing to twice its size, and the surprise opens.</summary>
    private void FoodMoving()
    {
        var t = Math.Clamp(animationCount, 0, 1);
        flying!.Position = collisionInitPosition + (question!.Position - collisionInitPosition) * t;
        flying.Scale = Vec2.One * (1.5f + 1.5f * t) * MathF.Sign(flying.Scale.X);
        animationCount += 1f / 60;
        if (animationCount > 1)
        {
            animationCount = 0;
            question.Active = false;
            return;
        }
        Invoke(FoodMoving, 1f / 60);
    }
}
