namespace Brightnook.Games.ROVAzirud;

/// <summary>A lobby of the forest: game buttons, each named after its choice and ticked once the child has won it.</summary>
/// <param name="level">Its name in the analytics.</param>
/// <param name="backgroundMusic">Its tune in the hub's music folder.</param>
public abstract class ForestLobby(string level, string backgroundMusic) : GameControl
{
    private static readonly Color PressedTint = new(0, 1, 0.98f);

    /// <summary>Its children are the scroll views, one for each tab.</summary>
    public Node scrollView = null!;

    private bool isLock;

    public void UpdateSelectedGameButton(Node button)
    {
        if (isLock || IsLeaving)
            return;

        isLock = true;
        button["Face"].Get<Image>().Color = PressedTint;
        Central.SceneLoader.StartLoadScene(Choose(button.Name)).Then(this, load => isLock = load.Succeeded);
    }

    public void BackMain()
    {
        if (!isLock)
            LeaveFor(ROVAzirudFamily.Hub, endedLevel: level);
    }

    protected abstract bool IsCompleted(string button);

    /// <summary>Stores the choice that a button stands for.</summary>
    /// <returns>The scene that plays it.</returns>
    protected abstract string Choose(string button);

    protected override void Start()
    {
        SceneSetup();
        Analytics.LevelStart(level);
        Analytics.ScreenView(level + "Screen");
        Music.PlayLoop(Assets.Clip(HubScene.Art + "Music/" + backgroundMusic));
        Central.InitLoading(false);
    }

    private void SceneSetup()
    {
        foreach (var button in scrollView.Children.SelectMany(view => view["Content/Buttons"].Children))
            button["Tick"].Active = IsCompleted(button.Name);
    }
}
