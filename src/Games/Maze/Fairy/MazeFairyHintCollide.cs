/*
 * Turns the character's contacts with story points into progress, and opens the exit when that
 * progress is complete. OnTriggerEnter picks the branch from the node's name, and hintCount
 * carries the steps done from one trigger to the next. Arrows and collectibles taken in turn
 * compare the count with their own place, while Collected and Exit compare it with the control's
 * numberOfCollections. Flags and sparkles started here are ended later through Invoke.
 */
namespace Brightnook.Games.Maze;

/// <summary>
/// A story trigger of a fairy-tale maze, named by its role: arrows, collectibles in and out of turn, the prince and the dwarfs,
/// potions, the areas of an event, and the exit, which counts only once every step of the story is done. Only the character's own
/// collider, "PlayerCollider", sets one off.
/// </summary>
public sealed class MazeFairyHintCollide : Component, ITriggerHandler
{
    public Animator? playerAnimator, npcAnimator, npcAnimator2, npcAnimator3, collectionAnimator, eventAnimator;
    public Particles? particleFx, playerParticleFx;
    public AudioSource audioSources = new();

    /// <summary>Its main clip, and its second.</summary>
    public List<AudioClip> audioClip = [];

    /// <summary>The last step plays the second clip: the character's change.</summary>
    public bool transformSfx;

    /// <summary>The figure whose effect a potion starts.</summary>
    public Node? npcTransform;

    /// <summary>
    /// When set, the last pick-up hands walkingClip to the control, which plays it from then on as
    /// its ordinary walking sound.
    /// </summary>
    public bool changeWalkingClip;
    public AudioClip? walkingClip;

    /// <summary>The character is inside the event's area.</summary>
    public bool isEnter, isExit;

    public bool deactivateHint = true;

    /// <summary>The figures answer only the last step, all together.</summary>
    public bool playAllAnimation;

    /// <summary>It counts only in its turn.</summary>
    public bool followSequence;

    private MazeFairyControl mazeControl = null!;

    /// <summary>
    /// Kept in MazeMemory rather than in the component, so the triggers work on one count; the
    /// preschool triggers use the same field, so a level needs it back at 0 before its story
    /// starts.
    /// </summary>
    private static int hintCount { get => MazeMemory.Of.hintCount; set => MazeMemory.Of.hintCount = value; }

    private Animator?[] Npcs => [npcAnimator, npcAnimator2, npcAnimator3];

    public static int GetHintCount() => hintCount;

    public static void resetHintCount() => hintCount = 0;

    public void OnTriggerEnter(Collider other)
    {
        // The one case in which this component sits on the character and the other collider is the
        // area; everything below is the reverse.
        if (Node.Name == "PlayerCollider" && eventAnimator is not null && other.Node.Name is "EnterEvent" or "ExitEvent")
            Event(other.Node.Name);
        if (other.Node.Name != "PlayerCollider")
            return;
        var name = Node.Name;
        // An arrow answers only at its own place in the story: ArrowHint2 does nothing at count 0,
        // and nothing again once it has raised the count from 1 to 2.
        if ((name == "ArrowHint1" && hintCount == 0) || (name == "ArrowHint2" && hintCount == 1))
            ArrowHint();
        if (name.StartsWith("Collection") && !followSequence)
            Collected();
        // With followSequence, Collection2 touched at count 0 does nothing and stays where it is;
        // at count 1 it plays its clip and makes the count 2.
        if ((name == "Collection1" && hintCount == 0) || (name == "Collection2" && hintCount == 1) || (name == "Collection3" && hintCount == 2))
        {
            PlayClip(0);
            if (followSequence)
                hintCount++;
        }
        if (name is "PrinceAnimation" || name.StartsWith("Dwraf"))
            Figure();
        if (name.StartsWith("PotionCollider"))
        {
            // Switched off so that the potion works once; its node stays, and hintCount is not
            // raised.
            Node.Get<CircleCollider>().Enabled = false;
            npcTransform?.GetOrNull<MazeFairyAnim>()?.Init();
        }
        if (name == "End")
            Exit(other);
    }

    public void OnTriggerExit(Collider other)
    {
    }

    /// <summary>The event areas reach the trigger on the character itself.</summary>
    public void Event(string area)
    {
        (isEnter, isExit) = (area == "EnterEvent", area == "ExitEvent");
        // The control reads isEnter while the finger drags, to choose between the event's walking
        // sound and the usual one.
        eventAnimator?.SetBool("isEnter", isEnter);
    }

    public void PlayParticle()
    {
        particleFx?.Play();
        Invoke(StopParticle, 2);
    }

    public void PlayPlayerParticle()
    {
        playerParticleFx?.Play();
        Invoke(StopPlayerParticle, 2);
    }

    public void StoppedPlayer(Collider collider) => collider.Enabled = false;

    protected override void OnAdded() => Node.With(audioSources);

    protected override void Awake() => mazeControl = Node.Root.Get<MazeFairyControl>();

    private void ArrowHint()
    {
        // Raised first, so the tests below see the new count: 1 means the first arrow and starts
        // Anim2, 2 means the second and starts Anim3. Anim1 answers both.
        hintCount++;
        if (deactivateHint)
            Node.Active = false;
        if (Tagged("Anim1") is { } first)
        {
            if (first.TryGet<Particles>(out var sparkles))
            {
                // Taken over as this trigger's own particles, so that PlayParticle and the delayed
                // StopParticle act on the same sparkles.
                particleFx = sparkles;
                PlayParticle();
            }
            else
                first.GetOrNull<MazeFairyAnim>()?.Init();
        }
        if (hintCount == 1)
            Tagged("Anim2")?.GetOrNull<MazeFairyAnim>()?.Init();
        if (hintCount == 2)
            Tagged("Anim3")?.GetOrNull<MazeFairyAnim>()?.Init();
        if (npcAnimator is not null)
        {
            npcAnimator.SetBool("isHintCollide", true);
            Invoke(ChangeAnimatorState, 1.2f);
        }
        Invoke(PlayAudio, 0.3f);
        mazeControl.LockForHint();
    }

    private void Collected()
    {
        hintCount++;
        // Tested after the raise: with numberOfCollections 3, the pick-up that takes the count
        // from 2 to 3 is the last, and it alone changes the character.
        var isLast = hintCount == mazeControl.numberOfCollections;
        PlayClip(isLast && playerAnimator is not null && transformSfx ? 1 : 0);
        if (deactivateHint)
            Node.Active = false;
        if (particleFx is not null)
        {
            particleFx.Play();
            Invoke(StopParticle, 1);
        }
        collectionAnimator?.SetBool("isRescued", true);
        if (!playAllAnimation || isLast)
            TouchNpcs();
        if (isLast && playerAnimator is not null)
        {
            PlayPlayerParticle();
            playerAnimator.SetBool("isWished", true);
            if (changeWalkingClip)
                mazeControl.walkingClip = walkingClip;
        }
    }

    private void Figure()
    {
        Node.GetOrNull<MazeFairyAnim>()?.Init();
        // The figure's own effect starts at each touch, but its animator answers only when the
        // story's steps are all done.
        if (npcAnimator is not null && hintCount == mazeControl.numberOfCollections)
            Touch(npcAnimator);
    }

    private void Exit(Collider other)
    {
        // Too early, the second clip plays and nothing else changes, so the child can go on and
        // come back.
        if (hintCount != mazeControl.numberOfCollections)
        {
            PlayClip(1);
            return;
        }
        var figures = Node.Root.Subtree().Where(node => node.Tag == Tags.HitZone).Select(node => node.GetOrNull<MazeFairyAnim>())
            .OfType<MazeFairyAnim>().ToList();
        PlayParticle();
        figures.ForEach(figure => figure.Init());
        var seconds = PlayClip(0);
        // Without its collider the character cannot set off the exit, or another trigger, while
        // the win plays. A clip of 2 s makes the argument below 5; without a clip it is 3.
        other.Enabled = false;
        mazeControl.Finished(seconds + 3);
    }

    private void TouchNpcs()
    {
        foreach (var npc in Npcs)
        {
            if (npc is not null)
                Touch(npc);
        }
    }

    private void Touch(Animator npc)
    {
        npc.SetBool("isTouched", true);
        if (npc.Node.GetAll<MazeFairyCollideAnim>().FirstOrDefault() is { } effect)
        {
            effect.PlaySoundSFX();
            effect.PlayParticleFx();
        }
        // One timer serves the three figures: it clears the flag on each of them, not just on the
        // one touched here.
        Invoke(isTouchedFalse, 0.7f);
    }

    private void isTouchedFalse()
    {
        foreach (var npc in Npcs)
            npc?.SetBool("isTouched", false);
    }

    private void ChangeAnimatorState() => npcAnimator?.SetBool("isHintCollide", false);

    private void PlayAudio() => PlayClip(0);

    private void StopParticle() => particleFx?.Stop();

    private void StopPlayerParticle() => playerParticleFx?.Stop();

    /// <summary>
    /// A missing clip is silent and counts as 0 seconds, so a list may leave out the second clip.
    /// </summary>
    private float PlayClip(int index) => index < audioClip.Count ? audioSources.Play(audioClip[index]) : 0;

    private Node? Tagged(string tag) => Node.Root.Subtree().FirstOrDefault(node => node.Tag == tag);
}
