namespace Brightnook.Games.ROVAzirud;

/// <summary>
/// What the intro and the four phonics games share: the puppy who asks, a voice of its own, the visit's controller, and the content
/// that a question loads and lets go of.
/// </summary>
public abstract class PhonicsQuestion : Component
{
    protected const string Voices = PhonicsScenes.Art + "Voice/";

    public Host puppy = null!;

    /// <summary>The puppy's voice: the question and its sound.</summary>
    public AudioSource questionAudioSource = null!;

    protected PhonicsGameControl phonicsGameControl = null!;

    /// <summary>The word items made for this question.</summary>
    protected readonly List<Node> items = [];

    protected PhonicsTopic currentTopic;

    public virtual void StartGame() { }

    public virtual void EndGame() { }

    /// <summary>Destroys this question's word items.</summary>
    public virtual void clearCache()
    {
        foreach (var item in items)
            item.Destroy();
        items.Clear();
    }

    protected override void Awake()
    {
        phonicsGameControl = Node.Root.Get<PhonicsGameControl>();
        currentTopic = PhonicsChoice.Stored.Topic;
    }

    protected static AudioClip Line(string name) => Assets.Clip(Voices + name);

    /// <summary>Says clips one after another, the puppy talking; a missing clip is a silence, and the question goes on.</summary>
    protected Wait Say(params AudioClip?[] clips) => Wait.For(SayEach(clips));

    /// <summary>A word item in a slot; it pops up and says its word.</summary>
    protected ItemControl Spawn(string word, Node slot, float size = ItemControl.Size, bool speak = true)
    {
        var item = ItemControl.Make(word, size);
        slot.Add(item).SiblingIndex = 0;
        items.Add(item);
        var control = item.Get<ItemControl>();
        if (speak)
            control.PlayVoiceOver();
        return control;
    }

    /// <summary>The clip of the sound that the visit teaches, as the table names it for <paramref name="word"/>.</summary>
    protected AudioClip? SoundOf(string word)
    {
        var name = currentTopic switch
        {
            PhonicsTopic.shortVowel => PhonicsItemsReader.getShortVowelSound(word),
            PhonicsTopic.beginningSound => PhonicsItemsReader.getBeginningSound(word),
            _ => PhonicsItemsReader.getEndingSound(word),
        };
        var key = PhonicsScenes.Art + "Sound/" + name;
        return !string.IsNullOrEmpty(name) && Assets.Exists(key) ? Assets.Clip(key) : null;
    }

    protected static void EnableColliders(Node parent, bool enabled)
    {
        foreach (var child in parent.Children)
            child.Get<Collider>().Enabled = enabled;
    }

    private IEnumerable<Wait> SayEach(AudioClip?[] clips)
    {
        foreach (var clip in clips)
            yield return Wait.Seconds(questionAudioSource.Play(clip));
    }
}
