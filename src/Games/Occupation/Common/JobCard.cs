namespace Brightnook.Games.Occupation;

/// <summary>A place on the town square's carousel, which shows whichever job it is given, bright or greyed.</summary>
public sealed class JobCard : Component
{
    private static readonly Color Grey = Color.Gray(178 / 255f);

    private readonly List<(Renderer Part, Color Colour)> parts = [];

    public Job Job { get; private set; } = null!;

    public bool IsBright { get; private set; } = true;

    /// <summary>The picture, the frame and the caption of one card, at 0.6 of the shared card's size.</summary>
    public static Node Build(int index, Job job) => new Node($"Card{index}", size: CardSize * 0.6f)
    {
        new JobCard(),
        Card("Face", job.Card, job.Caption, job.Colour).Set(face => face.UniformScale = 0.6f),
    }.HitZone(margin: 0);

    public void Show(Job job)
    {
        if (job == Job)
            return;
        Job = job;
        var face = Node["Face"];
        face["Sprite"].Get<Image>().Sprite = Assets.Sprite(job.Card);
        face["Frame"].Get<Image>().Color = job.Colour;
        face["Lip"].Get<Box>().Color = job.Colour.Darker();
        face["PlateLip"].Get<Box>().Color = job.Colour.Darker();
        face["Plate"][0].Get<Text>().Value = Phrases.Current[job.Caption];
        parts.Clear();
        parts.AddRange(face.GetAll<Renderer>().Select(part => (part, part.Color)));
        Tint(IsBright, force: true);
    }

    public void Tint(bool bright, bool force = false)
    {
        if (bright == IsBright && !force)
            return;
        IsBright = bright;
        foreach (var (part, colour) in parts)
            part.Color = bright ? colour : colour * Grey;
    }

    protected override void Awake()
    {
        var caption = Node["Face/Plate"][0];
        caption.GetOrNull<Phrase>()?.Destroy();
    }
}
