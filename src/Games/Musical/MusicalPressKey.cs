namespace Brightnook.Games.Musical;

/// <summary>
/// A key, bar, string or drum: while it is held it moves or changes colour as its instrument does, and each press sounds its note
/// and sends coloured notes flying, from the page's speakers or from the key itself.
/// </summary>
public sealed class MusicalPressKey(string musicalName, bool gotSpeaker, IReadOnlyList<Node> speakers, HtmlColor htmlcolor)
    : Component, IPressHandler, IReleaseHandler
{
    private const float PianoTravel = 50;
    private const float NoteScale = 100;
    private static readonly Color Held = new(200 / 255f, 200 / 255f, 200 / 255f);
    private static readonly Color Faded = Color.White.WithAlpha(0.2f);

    public string musicalName = musicalName;
    public bool gotSpeaker = gotSpeaker;
    public List<Node> speakers = [.. speakers];
    public HtmlColor htmlcolor = htmlcolor;
    public Node _trans = null!;
    public List<string> _htmlColor = [];
    public int notes;

    private Renderer Picture => _trans.Get<Renderer>();

    public void OnPress(Pointer pointer) => OnKeyPress();

    public void OnRelease(Pointer pointer) => OnKeyUp();

    public void OnKeyPress()
    {
        switch (musicalName)
        {
            case "Piano":
                _trans.Y -= PianoTravel;
                Picture.Color = Held;
                GenerateMusic(_trans.SiblingIndex);
                break;
            case "Xylophone":
                _trans.Scale = (1.05f, 1.05f);
                Picture.Color = Held;
                PlayParticles();
                break;
            case "Guitar":
                Picture.Color = Faded;
                break;
            case "Drum" when _trans.Name == "Key_8":
                _trans.Scale = (0.95f, 0.9f);
                break;
            case "Drum":
                _trans.Scale = (1.05f, 1.05f);
                PlayParticles();
                break;
        }

        var note = _trans.Get<AudioSource>();
        note.Stop();
        note.Play();
        if (gotSpeaker)
            GenerateMusic(_trans.SiblingIndex);
        else
            GenerateMusic(_trans);
    }

    public void OnKeyUp()
    {
        switch (musicalName)
        {
            case "Piano":
                _trans.Y += PianoTravel;
                Picture.Color = Color.White;
                break;
            case "Xylophone":
                _trans.Scale = Vec2.One;
                Picture.Color = Color.White;
                break;
            case "Guitar":
                Picture.Color = Color.White;
                break;
            case "Drum":
                _trans.Scale = Vec2.One;
                break;
        }
    }

    /// <summary>Sends one note of the key's colour out of each speaker, taking each speaker's notes in turn.</summary>
    public void GenerateMusic(int colorIndex)
    {
        if (Color.Parse(_htmlColor[colorIndex]) is not { } color)
            return;
        foreach (var speaker in speakers)
        {
            notes = (notes + 1) % speaker.ChildCount;
            var note = speaker[notes];
            note.Active = false;
            note.Position = Vec2.Zero;
            Launch(note, color);
        }
    }

    /// <summary>Sends the next note of the shared pool out of the key itself.</summary>
    public void GenerateMusic(Node key)
    {
        if (Color.Parse(_htmlColor[key.SiblingIndex]) is not { } color)
            return;
        notes++;
        var note = speakers[notes % speakers.Count];
        note.Active = false;
        key.Add(note);
        note.Scale = (NoteScale, NoteScale);
        Launch(note, color);
    }

    protected override void Start()
    {
        _trans = Node;
        _htmlColor = htmlcolor.GetHtmlColor();
    }

    /// <summary>Showing it again starts its flight afresh.</summary>
    private static void Launch(Node note, Color color)
    {
        var sprite = note["Sprite"];
        sprite.Position = (Dice.Range(-2f, 2f), Dice.Range(0f, 1f));
        sprite.Get<SpriteRenderer>().Color = color;
        note.Active = true;
    }

    private void PlayParticles()
    {
        foreach (var particles in Node.GetAll<Particles>())
            particles.Play();
    }
}
