namespace Brightnook.Games.Maze;

/// <summary>
/// The preschool exit and collectibles. A collectible counts when the character's own collider reaches it; the exit opens the way
/// out once all are picked up, and before that makes the arrows show the way.
/// </summary>
public sealed class MazePreHintCollide : Component, ITriggerHandler
{
    public AudioSource audioSources = new();
    public List<AudioClip> audioClip = [];

    public Sprite? newSprite;

    /// <summary>The character's animator, whose flag "isWished" a pick-up sets.</summary>
    public Animator? playerAnimator;

    /// <summary>Its children are the character's sparkles, one for each of the first three collectibles.</summary>
    public Node? playerParticles;

    /// <summary>A prop that plays when this is picked up.</summary>
    public Node? collectionAnimtion;

    public SpriteRenderer? oriEndSprite;
    public Sprite? newEndSprite;

    /// <summary>The character, drawn before the masks.</summary>
    public Node? playerMask;

    /// <summary>Masks that go behind the character for good once the way out is open.</summary>
    public List<Node> colliderMask = [];

    /// <summary>A collectible that is not the child's to take: it stays and never counts.</summary>
    public bool followSequence;

    public Animator? npcAnimator, npcAnimator2, npcAnimator3;

    private MazePreControl mazeControl = null!;

    public static int GetHintCount() => MazeMemory.Of.hintCount;

    public static void resetHintCount() => MazeMemory.Of.hintCount = 0;

    public void OnTriggerEnter(Collider other)
    {
        if (other.Node.Name != "PlayerCollider")
            return;
        var memory = MazeMemory.Of;
        if (Node.Name == "End")
        {
            if (memory.hintCount != mazeControl.numberOfCollections)
                foreach (var arrow in Node.Root.GetAll<MazeHintAnim>())
                    arrow.enabledHint();
            else
                Finish(other);
            return;
        }
        if (!Node.Name.StartsWith("Collection") || followSequence)
            return;
        memory.hintCount++;
        var character = other.Node.Parent!;
        if (newSprite is not null)
            character.Get<SpriteRenderer>().Sprite = newSprite;
        playerAnimator?.SetBool("isWished", true);
        if (playerParticles is not null)
        {
            foreach (var sparkle in playerParticles.Children)
                sparkle.Active = false;
            if (Node.Name is "Collection1" or "Collection2" or "Collection3")
                playerParticles[Node.Name[^1] - '0'].Active = true;
        }
        Play();
        if (collectionAnimtion is not null)
        {
            collectionAnimtion.Get<Collider>().Enabled = false;
            collectionAnimtion.Get<MazePreAnim>().Init();
        }
        Node.Active = false;
    }

    public void OnTriggerExit(Collider other)
    {
    }

    public void isTouchedFalse()
    {
        foreach (var npc in new[] { npcAnimator, npcAnimator2, npcAnimator3 })
            npc?.SetBool("isTouched", false);
    }

    protected override void OnAdded() => Node.With(audioSources);

    protected override void Awake() => mazeControl = Node.Root.Get<MazePreControl>();

    private void Finish(Collider other)
    {
        var props = Node.Root.Subtree().Where(node => node.Tag == Tags.HitZone).Select(node => node.GetOrNull<MazePreAnim>()).OfType<MazePreAnim>().ToList();
        foreach (var mask in colliderMask)
        {
            if (mask.Parent?.TryGet<PolygonCollider>(out var wall) == true)
                wall.Destroy();
            mask.Order = (playerMask?.Order ?? 0) - 1;
        }
        props.ForEach(prop => prop.Init());
        if (newEndSprite is not null && oriEndSprite is not null)
            oriEndSprite.Sprite = newEndSprite;
        var seconds = Play();
        other.Enabled = false;
        mazeControl.Finished(seconds + 1);
    }

    private float Play() => audioClip.Count > 0 ? audioSources.Play(audioClip[0]) : 0;
}
