namespace Brightnook.Games.SoundGame;

/// <summary>The card player: the chosen sound's card, its name said and then its sound played. Any tap leads back to the lobby.</summary>
public sealed class SoundControl : GameControl
{
    private const float UnlockSeconds = 2;

    public bool animationLock;

    public override void updateEndMove(Vec2 click, bool isDrag)
    {
        if (animationLock)
            return;
        animationLock = true;
        Central.SceneLoader.StartLoadScene(SoundGameFamily.Lobby);
    }

    public void delayUnlock() => animationLock = false;

    protected override void Start()
    {
        animationLock = true;
        var category = SoundCategory.All.FirstOrDefault(category => category.Id == Prefs.Plain.GetString(SoundMainSceneControl.SoundCategoryKey));
        var key = $"Assets/Games/SoundGame/Pref/{category?.Id}/{SoundMainSceneControl.SoundName}.template";
        if (!Assets.Exists(key))
        {
            Shown($"There is no {key}.");
            return;
        }
        Assets.Load<Template>(key).Then(this, card =>
        {
            if (card.Succeeded)
                card.Result.Instantiate(Node["Canvas/GamePlay"]);
            Shown(card.Error?.Message);
        });
    }

    /// <summary>Without its card the player still hides the overlay and takes a tap, so that the child is never shut in.</summary>
    private void Shown(string? error)
    {
        if (error is not null)
            Log.Write("Init Async Operation Failed: " + error);
        Central.InitLoading(false);
        Invoke(delayUnlock, UnlockSeconds);
    }
}
