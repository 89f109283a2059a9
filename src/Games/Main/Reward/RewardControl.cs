namespace Brightnook.Games.Main;

/// <summary>
/// The star bar, drawn above any game. Each win adds a star, and the fifth brings a present that the child unwraps and may follow
/// into the fish world. A game calls <see cref="getReward"/> and goes on when <see cref="SceneLock"/> has cleared.
/// </summary>
public sealed class RewardControl : Component
{
    // CurrentAnim counts the stars from 0 to 4, and then goes through these.
    public const int Turning = 5;
    public const int Arriving = 6;
    public const int WaitingForTap = 7;
    private const int Growing = 8;
    private const int Shining = 9;
    private const int Lingering = 10;
    private const int Flying = 11;
    private const int Diving = 12;

    private const float StateSeconds = 1;
    private const float StarShownSeconds = 2;
    private const float ButtonShownSeconds = 3;
    private const float UnlockSeconds = 1.5f;
    private const float BobSeconds = 1 / 3f;

    private bool isLocked;
    private bool takesTap;

    /// <summary>True from a rewarded win until the bar is gone again.</summary>
    public static bool SceneLock => CentralControl.Instance.Reward.isLocked;

    /// <summary>The number of stars, 0 to 4, or the state of the present; 0 again once it has been handed out.</summary>
    public int CurrentAnim { get; private set; }

    private RewardView View => field ??= new RewardView(this);

    private RewardSounds Sounds => field ??= new RewardSounds(Node.Parent!);

    private static bool IsForTheSea => GameUserManager.FishList.Count > Presents.InAquarium;

    /// <summary>Takes over the selected child's stars, and offers again a present that was earned but never opened.</summary>
    public void Init()
    {
        if (isLocked)
            return;

        CurrentAnim = Math.Min(GameUserManager.Player.giftProgress, Presents.StarsEach - 1);
        if (GameUserManager.Player.giftProgress >= Presents.StarsEach)
            getReward();
    }

    /// <summary>Rewards a win. Does nothing while the last reward still plays, or when the child owns every present.</summary>
    public void getReward()
    {
        if (isLocked || GameUserManager.FishList.Count >= GameUserManager.maxFish())
            return;

        isLocked = true;
        CurrentAnim = Math.Min(GameUserManager.Player.giftProgress, Presents.StarsEach - 1);
        View.ShowBar(stars: CurrentAnim);
        Node.Active = true;
        StartRoutine(AddStar());
    }

    /// <summary>The tap on the wrapped present.</summary>
    public void claimPresent()
    {
        if (!takesTap || CurrentAnim != WaitingForTap)
            return;

        takesTap = false;
        var present = GameUserManager.Fish();
        Analytics.Achievement("Fish", "Location", IsForTheSea ? "Sea" : "Aquarium");

        // The present is the child's from here on, whether or not its picture can be shown.
        GameUserManager.Player.giftProgress = 0;
        GameUserManager.Player.firstTimeGetReward = true;
        GameUserManager.SaveUserData();

        StopRoutines();
        StartRoutine(HandOut(Presents.TemplateKey(present)));
    }

    /// <summary>The tap on the fish world's button, which takes it only while it is shown after the present's dive.</summary>
    public void ToRewardScene()
    {
        if (!takesTap || CurrentAnim != Diving)
            return;

        Invoke(LoadRewardScene, Sounds.Tapped());
        resetClaimed();
    }

    private IEnumerable<Wait> AddStar()
    {
        var star = CurrentAnim;
        Sounds.Filling(star);
        yield return Motion.Over(StateSeconds, t => View.Fill(star, t));

        View.LightStar(star);
        CurrentAnim = GameUserManager.Player.giftProgress = star + 1;
        GameUserManager.SaveUserData();
        if (CurrentAnim < Presents.StarsEach)
            Invoke(unlockAnimation, StarShownSeconds);
        else
            yield return Wait.For(OfferPresent());
    }

    private IEnumerable<Wait> OfferPresent()
    {
        View.ShowWrapped();
        yield return Play(Turning);
        Sounds.Turned();
        yield return Play(Arriving, View.Arrive);

        CurrentAnim = WaitingForTap;
        takesTap = true;
        Sounds.Waiting();
        while (true)
            yield return Motion.ThereAndBack(BobSeconds, View.Bob);
    }

    private IEnumerable<Wait> HandOut(string templateKey)
    {
        var template = Assets.Exists(templateKey) ? Assets.Load<Template>(templateKey) : null;
        yield return Wait.Until(() => template is not { IsDone: false });
        if (template is not { Succeeded: true } || !View.TryUnwrap(template.Result, IsForTheSea))
        {
            toNextScene();
            yield break;
        }

        template.Release();
        Sounds.Opened();
        yield return Play(Growing, View.Grow);
        yield return Play(Shining);
        yield return Play(Lingering);
        Sounds.Flying();
        yield return Play(Flying, View.Fly);
        Sounds.Arrived();
        yield return Play(Diving, View.Dive);

        takesTap = true;
        Sounds.Stop();
        yield return Wait.Seconds(ButtonShownSeconds);
        toNextScene();
    }

    private Wait Play(int state, Action<float>? show = null)
    {
        CurrentAnim = state;
        return show is null ? Wait.Seconds(StateSeconds) : Motion.Over(StateSeconds, show);
    }

    private void toNextScene()
    {
        Node.Active = false;
        resetClaimed();
    }

    private void resetClaimed()
    {
        StopRoutines();
        takesTap = false;
        CurrentAnim = 0;
        Sounds.Stop();
        View.PutPresentAway();
        Invoke(unlockAnimation, UnlockSeconds);
    }

    private void unlockAnimation()
    {
        isLocked = false;
        Node.Active = false;
    }

    private void LoadRewardScene()
    {
        Node.Active = false;
        CentralControl.Instance.CentralBGM.changeSceneClip();
        CentralControl.Instance.SceneLoader.LoadDirectly(IsForTheSea ? ShellScenes.Undersea : ShellScenes.Aquarium);
    }
}
