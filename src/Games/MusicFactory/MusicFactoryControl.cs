namespace Brightnook.Games.MusicFactory;

/// <summary>
/// The music factory: a strip of pages of eight columns by twelve cells, filled with the palette's players, with piano notes typed on
/// the keyboard or with a song from the table, and played by a line that runs across the pages over a backing track.
/// This part holds the scene's start, the songs, clearing, rewinding and leaving.
/// </summary>
public sealed partial class MusicFactoryControl : GameControl
{
    private const string Level = "MusicFactory";

    /// <summary>Canvas units of a page, and of the whole canvas.</summary>
    public const float PageWidth = StageSize.Width;

    public const float LineHome = 500;
    public const float FirstColumnX = 550;
    public const float CellHeight = 90;

    /// <summary>The scale of a note in its cell; the palette shows the players at full size.</summary>
    public const float NoteScale = 0.5f;

    public const float CarriedScale = 0.7f;

    public PaletteScroll scrollView = null!;
    public Node notesTrans = null!;
    public Node movingLine = null!;
    public Node selectedObject = null!;
    public Node topBar = null!;
    public Node pageScroll = null!;
    public Node[] playPause = new Node[2];
    public Node[] speedButton = new Node[2];
    public Node[] pianoNotes = new Node[Band.Rows];
    public Text speedText = null!;
    public Node keyboard = null!;

    /// <summary>The controller's own source, which plays the backing track.</summary>
    public AudioSource bgmSource = null!;

    private readonly List<Collider> placeCollid = [];
    private readonly List<Image> imageLine = [];
    private readonly List<float> linePos = [];
    private readonly float[] animationCount = new float[2];
    private readonly Vec2[] notesVec = new Vec2[2];
    private readonly Vec2[] movingVec = new Vec2[2];

    /// <summary>The palette's icons by their index, wherever the finger has taken them.</summary>
    private Node[] icons = [];

    private Collider? hitCollid;
    private Node? currentSelected;
    private Vec2 firstVec;
    private Dictionary<int, int> displayNotes = [];
    private Dictionary<string, Dictionary<int, int>>? songListPair;
    private bool scrollLock;
    private bool dragLock = true;
    private bool pageRight;
    private bool animationLock;
    private float screenWidth;
    private float columnWidth;
    private float speed = 1;
    private int maxNode;
    private int maxScroll;
    private int currentScroll;
    private bool backLock;

    /// <summary>How many pages there are: always two more than up to the last that holds a note.</summary>
    public int PageCount => notesTrans.ChildCount;

    public int ShownPage => currentScroll;

    public int LastPageWithNotes => maxScroll;

    /// <summary>The editing lock: set while a page slides, while the grid is cleared and while the song plays.</summary>
    public bool IsLocked => animationLock;

    public bool IsPlaying => playback is { IsRunning: true };

    public IReadOnlyDictionary<int, int> Notes => displayNotes;

    private MusicFactoryScroll LineEar => movingLine.Get<MusicFactoryScroll>();

    private int ItemCount => scrollView.Content.ChildCount;

    /// <summary>A preset song: the grid takes its notes, and the backing source its clip. Ignored while the grid is locked.</summary>
    public void chooseSong(string song)
    {
        if (animationLock)
            return;
        bgmSource.Stop();
        bgmSource.Clip = Assets.Clip(Band.Backing(song));
        readSongList();
    }

    /// <summary>Puts the song of the backing source's name on the grid.</summary>
    public void readSongList()
    {
        deleteButton();
        Player.musicFactorySong = bgmSource.Clip?.Name;
        displayNotes = [];
        if (songListPair is not null && bgmSource.Clip?.Name is { } name && songListPair.TryGetValue(name, out var notes))
            displayNotes = notes;
        updateMaxScroll();
        prepareSongList();
    }

    /// <summary>Clears the grid down to three empty pages.</summary>
    public void deleteButton()
    {
        if (animationLock)
            return;
        LetGoOfCarried();
        StopColumnChecks();
        animationLock = true;
        displayNotes = [];
        var pages = notesTrans.Children;
        pages[^1].X = 0;
        foreach (var page in pages[..^1])
            page.Destroy();
        movingLine.X = LineHome;
        notesTrans.Position = Vec2.Zero;
        currentScroll = 0;
        updateMaxScroll();
        animationLock = false;
    }

    /// <summary>Back to the first page, with the line at its start.</summary>
    public void resetButton()
    {
        if (animationLock)
            return;
        currentScroll = 0;
        movingLine.X = LineHome;
        notesTrans.Position = Vec2.Zero;
    }

    /// <summary>Plays the backing track by itself, or stops it.</summary>
    public void playSong()
    {
        if (bgmSource.IsPlaying)
            bgmSource.Stop();
        else
            bgmSource.Play();
    }

    /// <summary>Gives every page this background.</summary>
    public void updateScroll(Sprite picture)
    {
        foreach (var page in notesTrans.Children)
            page["Background"].Get<Image>().Sprite = picture;
    }

    public void backMain()
    {
        if (backLock)
            return;
        backLock = true;
        StoreGrid();
        GameUserManager.SaveUserData(_ => { });
        LeaveForMenu(Level);
    }

    protected override void Start()
    {
        // The scene stays silent until the child plays the song.
        Music.insertClip(null);
        if (AnnounceFamily())
            Invoke(ClearCache, 1 + (Voice.Clip?.Length ?? 0));
        Analytics.GameStarted(Level);

        placeCollid.Clear();
        imageLine.Clear();
        linePos.Clear();
        var firstPage = notesTrans[0];
        maxNode = Columns(firstPage).Length * Columns(firstPage)[0].ChildCount;
        displayNotes = [];
        screenWidth = CommonUsed.ResolutionScale * StageSize.Width;
        columnWidth = (screenWidth - 2100) / 8 + 150;

        icons = [.. scrollView.Content.Children.Select(item => item[0])];
        foreach (var icon in icons)
            icon.Get<MusicFacAnimationOverride>().Apply();
        LayOutStrip();
        LayOutKeyboard();
        var columns = Columns(firstPage);
        for (var i = 0; i < columns.Length; i++)
        {
            var column = columns[i];
            column.X = FirstColumnX + i * columnWidth;
            column.Get<MusicFacVisibleChecking>().movingLine = movingLine;
            SizeColumn(column);
            movingLine.WorldPosition = (column.WorldPosition.X, movingLine.WorldPosition.Y);
            linePos.Add(movingLine.X);
        }
        movingLine.X = LineHome;
        speed = 1;
        speedText.Value = LanguageSetting.getTranslate(SpeedKeys[1]);

        Assets.Load<TextAsset>(SongTable.Key).Then(this, OnInitializeComplete);
        deleteButton();
        displayNotes = [];
        if (Player.musicFactorySong is { } song)
        {
            // A backing that this version lacks leaves the scene's own; the grid comes back all the same.
            if (Assets.Exists(Band.Backing(song)))
                bgmSource.Clip = Assets.Clip(Band.Backing(song));
            displayNotes = Player.musicFactoryNotes ?? [];
            updateMaxScroll();
            prepareSongList();
        }
        else
        {
            updateMaxScroll();
        }
        dragLock = true;
        Central.InitLoading(false);
    }

    /// <summary>The window is closing: the grid is kept as if the child had left by the back button.</summary>
    protected override void OnClosing()
    {
        if (backLock)
            return;
        StoreGrid();
        GameUserManager.SaveUserData(_ => { });
    }

    private void ClearCache() => Voice.Clip = null;

    private void OnInitializeComplete(Handle<TextAsset> table)
    {
        if (table.Succeeded)
            songListPair = SongTable.Parse(table.Result.Text);
    }

    /// <summary>The profile's copy of the grid and of the backing's name, which the record saves.</summary>
    private void StoreGrid()
    {
        Player.musicFactorySong = bgmSource.Clip?.Name;
        Player.musicFactoryNotes = displayNotes;
    }

    /// <summary>Puts the working map's notes on the grid, silently.</summary>
    private void prepareSongList()
    {
        foreach (var (key, index) in displayNotes)
        {
            if (index < 0 || index >= ItemCount)
                continue;
            MakeNote(CellOf(key), icons[index].Name);
        }
        currentSelected = null;
        resetButton();
    }

    /// <summary>Makes a note of this player in the cell: a copy of its icon, or of the row's piano note.</summary>
    private Node MakeNote(Node cell, string player)
    {
        var template = player == Band.Piano ? pianoNotes[cell.SiblingIndex] : IconOf(player);
        var note = template.Clone(cell);
        note.Name = player;
        note.Active = true;
        Settle(note, cell);
        return note;
    }

    /// <summary>A note comes to rest in its cell: at its origin, its marker shown, with the clip of its row.</summary>
    private static void Settle(Node note, Node cell)
    {
        if (note.Parent != cell)
            note.SetParent(cell);
        (note.Position, note.Rotation, note.UniformScale) = (Vec2.Zero, 0, NoteScale);
        SetMarker(cell, true);
        note.Get<AudioSource>().Clip = Assets.Clip(Band.NoteClip(note.Name, cell.SiblingIndex));
    }

    /// <summary>A cell shows its row's colour while it holds a note, and an empty place otherwise.</summary>
    private static void SetMarker(Node cell, bool holdsNote)
    {
        var marker = cell.Get<Image>();
        marker.Sprite = Assets.Sprite(holdsNote ? FactoryScene.Art + $"marker-{cell.SiblingIndex:00}" : FactoryScene.Art + "slot");
        marker.KeepAspect = !holdsNote;
    }

    private Node IconOf(string player) => icons.First(icon => icon.Name == player);
}
