/*
 * Fills in the lobby of GameLobbyUtils for the kart: prices, ownership, saving and the first-visit
 * tutorial. A level button stores the level and opens the garage, a purchase adds the car to
 * Player.carID, and a pick stores the choice. The base then waits for the door and calls
 * PlayerMoveOut, which ends in loading the race. Each button override tests animationLock itself
 * before it calls the base, because the base versions don't.
 */
namespace Brightnook.Games.TotRacer;

/// <summary>The kart's lobby. On the first visit it leads the child through buying the free car and picking it.</summary>
public sealed class CarMainControl : GameLobbyUtils
{
    public Node buyHint = null!, pickHint = null!;

    /// <summary>Switched off during the tutorial.</summary>
    public Button[] disableButtons = [];

    private bool isTutorialScene;

    /// <summary>
    /// Indexed by a car's place in the ring, so each car there needs an entry. Car 0 costs nothing,
    /// which lets the tutorial ask for a purchase from a child with no toys.
    /// </summary>
    protected override IReadOnlyList<int> playerPrice { get; } = [0, 300, 600, 850, 1200];

    public override void SelectLevel(Node button)
    {
        if (animationLock)
            return;
        Sound("Kit/Sounds/pop");
        base.SelectLevel(button);
        VehicleKind.Car.Level = button.SiblingIndex;
        levelText.Value = $"{button.SiblingIndex + 1}";
        // A child who bought a car but left before picking one is still in the tutorial, yet owns
        // something, so the buying part isn't repeated.
        if (isTutorialScene && Player.carID.Count == 0)
            BeginTutorial();
        selectCarIndex = VehicleKind.Car.Choice(playerPrice.Count);
    }

    public override void PurchasePlayerButton()
    {
        if (animationLock)
            return;
        base.PurchasePlayerButton();
        // CarLockControl looks at the owned cars only in its Start, so a padlock has to be taken
        // off by hand here.
        CenteredVehicle.Get<CarLockControl>().UnLock();
        Player.carID.Add(centerButtonIndex);
        // By now the base has lowered toysEarned and the car is in the list, so one save holds
        // both the payment and the car.
        GameUserManager.SaveUserDataInBackground();
        if (!isTutorialScene)
            return;
        buyHint.Active = pickHint.Active = false;
        Invoke(ShowPickHint, 1);
    }

    public override void SelectPlayerButton()
    {
        if (animationLock)
            return;
        base.SelectPlayerButton();
        VehicleKind.Car.Choose(centerButtonIndex);
        if (isTutorialScene)
            EndTutorial();
    }

    protected override bool Owns(int vehicle) => Player.carID.Contains(vehicle);

    protected override void Start()
    {
        base.Start();
        isTutorialScene = Player.firstTimeEnterCarMain;
        AnnounceFamily();
        Analytics.LevelStart(LevelName);
        Analytics.ScreenView("TotRacer_Screen");
        Music.PlayLoop(Assets.Clip("TotRacer/Music/garage"));
    }

    protected override void PlayerMoveOut()
    {
        Sound("TotRacer/Sounds/horn");
        foreach (var motion in LeavingVehicle.GetAll<AnimationUtils>())
            motion.InitAnim();
        Invoke(LoadCarRacing, 1);
    }

    private void LoadCarRacing()
    {
        Central.InitLoading(true);
        // The lock taken in SelectPlayerButton is held until this callback, so no button acts
        // while the race loads.
        Central.SceneLoader.LoadDirectly(TotRacerFamily.Race).Then(this, _ => DisableAnimationLock());
    }

    private void BeginTutorial()
    {
        VehicleKind.Car.Choose(0);
        Voice.Play(Art.Voice("buy"));
        (buyHint.Active, pickHint.Active) = (true, false);
        Array.ForEach(disableButtons, button => button.Interactable = false);
    }

    private void ShowPickHint()
    {
        Voice.Play(Art.Voice("pick"));
        pickHint.Active = true;
    }

    private void EndTutorial()
    {
        // A hint still waiting from the purchase would otherwise come up after the tutorial is
        // over.
        CancelInvoke(ShowPickHint);
        buyHint.Active = pickHint.Active = false;
        Player.firstTimeEnterCarMain = false;
        GameUserManager.SaveUserDataInBackground();
        Array.ForEach(disableButtons, button => button.Interactable = true);
    }
}
