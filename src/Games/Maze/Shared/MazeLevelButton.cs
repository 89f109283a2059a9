namespace Brightnook.Games.Maze;

/// <summary>A numbered level on a strip: its place in the row is its level. Above the child's unlocked level it is grey and locked.</summary>
public sealed class MazeLevelButton : Component
{
    private static readonly Color Locked = new(0.56f, 0.56f, 0.56f, 1);

    public bool IsOpen { get; private set; }

    /// <summary>Sinks while a finger is on it.</summary>
    public void Press(bool isPressed) => Node["Face"].Y = isPressed ? -14 : 0;

    /// <summary>Shows whether the child has come this far.</summary>
    public void SuccessUnlock()
    {
        var unlocked = Node.GetInParents<MazeStrip>()!.Kind.UnlockedLevel;
        IsOpen = Node.SiblingIndex <= unlocked;
        Node["Lock"].Active = !IsOpen;
        foreach (var (picture, colour) in colours)
            picture.Color = IsOpen ? colour : colour * Locked;
    }

    private readonly List<(Renderer, Color)> colours = [];

    protected override void Start()
    {
        colours.AddRange(Node["Face"].GetAll<Renderer>().Select(picture => (picture, picture.Color)));
        SuccessUnlock();
    }
}
