namespace Brightnook.Games.Main;

/// <summary>The state behind <see cref="GameUserManager"/>, one to a world. It outlives the scenes, and so do its waits.</summary>
internal sealed class UserSession : Component
{
    private const float SaveDelay = 1;

    public static UserSession Current => World.Current.Service<Holder>().Session;

    public GameUser? User { get; set; }

    public int SelectedProfileIndex { get; set; } = -1;

    public ICloudAccount? Cloud { get; set; }

    /// <summary>The cloud copy couldn't be read and may be newer than the record, which therefore must not replace it.</summary>
    public bool IsCloudUnknown { get; set; }

    public void SaveSoon()
    {
        CancelSave();
        Invoke(GameUserManager.SaveAfterLoad, SaveDelay);
    }

    public void CancelSave() => CancelInvoke();

    public void Probe(Action<bool> callback) => StartRoutine(CommonUsed.CheckInternetConnection(callback));

    private sealed class Holder
    {
        public Holder() => World.Current.Keep(new Node("UserSession") { Session });

        public UserSession Session { get; } = new();
    }
}
