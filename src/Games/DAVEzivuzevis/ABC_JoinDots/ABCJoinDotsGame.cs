namespace Brightnook.Games.DAVEzivuzevis;

/// <summary>Join the dots in the order of the alphabet: each dot says its letter as it is joined.</summary>
public sealed class ABCJoinDotsGame : DotsControl
{
    /// <summary>The spoken names of the letters, A to Z.</summary>
    public const string Labels = "ABC_JoinDots_Letters";

    private const string Level = "ABC_JoinTheDots";
    private const float TitleDelay = 1;

    /// <summary>The pictures finished since the last star; it outlives the scene, and going back starts it again.</summary>
    private static readonly PerWorld<int> wins = new();

    private static ref int completeCount => ref wins.Current;

    public Curtain transition = null!;

    private IReadOnlyList<AudioClip> numberList = [];

    /// <summary>The number of the picture on the easel, 1 to the count of pictures.</summary>
    public int randomScene { get; private set; }

    protected override ref int CompleteCount => ref completeCount;

    /// <summary>The template of a picture, by its number from 1.</summary>
    public static string PictureKey(int number) => $"DAVEzivuzevis/ABC_JoinDots/Prefabs/Game/scene_{number:00}";

    /// <summary>The back button: the curtain closes, and the lobby opens.</summary>
    public void LoadPrevScene()
    {
        if (IsLeaving || transition.IsMoving)
            return;
        completeCount = 0;
        if (Puzzle is { } puzzle)
            puzzle.IsLocked = true;
        transition.Close().Then(() => LeaveFor(DAVEzivuzevisFamily.Lobby, Level));
    }

    protected override void Start()
    {
        Analytics.GameStarted(Level, "ABCJoinTheDotsScreen");
        numberList = Assets.All<AudioClip>(Labels);
        StartGame();
        Voice.Clip = Spoken("JoinTheDots");
        Voice.PlayDelayed(TitleDelay);
        Central.InitLoading(false);
    }

    protected override Template NextPuzzle()
    {
        randomScene = Dice.Range(1, DotPicture.ForLetters.Count + 1);
        return Assets.Template(PictureKey(randomScene));
    }

    protected override AudioClip? DotVoice(int index) => numberList.ElementAtOrDefault(index);
}
