/*
 * Runs the two screens and the ring of vehicles, and leaves ownership and the departure to a
 * subclass. SelectLevel opens the garage and places the ring, and the arrows shift it. Both end in
 * RepositionPlayer, which finds the vehicle in the middle and sets the lights and buttons to
 * match. The purchase and pick methods act on that centerButtonIndex. Both take animationLock,
 * which a timer releases after a purchase but which the subclass must release after a pick.
 */
namespace Brightnook.Games.TotRacer;

/// <summary>A lobby of two screens: the level grid, and a garage with an endless ring of vehicles to buy and to pick.</summary>
public abstract class GameLobbyUtils : GameControl
{
    /// <summary>Canvas units between vehicles.</summary>
    public const float Spacing = 1100;
    protected const string LevelName = "TotRacer";

    /// <summary>A vehicle further than this from the middle, in world units, goes round to the other end.</summary>
    private const float MaxBound = 12;
    private const float PurchaseSeconds = 1;
    /// <summary>
    /// Longer than the one second that the door's closing clip takes, so the door is down before
    /// the vehicle drives off.
    /// </summary>
    private const float DoorSeconds = 1.2f;

    public Node levelSelectionPanel = null!, selectionPanel = null!, playerChoicesRect = null!, playerChoicesOutside = null!;
    public Node leftRightButton = null!, purchasedStarBurst = null!, pickButton = null!, buyButton = null!, tooDear = null!;
    public Text levelText = null!, starPanelText = null!;
    public Animator garageDoorAnim = null!;

    /// <summary>
    /// The toys left to spend, as shown on the panel. Only ShowToys writes it, which keeps the
    /// number and the text in step.
    /// </summary>
    private int currentStarEarned;

    protected abstract IReadOnlyList<int> playerPrice { get; }
    protected int selectCarIndex { get; set; }
    protected int centerButtonIndex { get; private set; }
    protected bool animationLock { get; private set; }
    protected Node CenteredVehicle => playerChoicesRect[centerButtonIndex];
    /// <summary>
    /// Found by the index of the vehicle in the ring, so both nodes must hold their vehicles in the
    /// same order.
    /// </summary>
    protected Node LeavingVehicle => playerChoicesOutside[centerButtonIndex];

    public virtual void SelectLevel(Node button)
    {
        (levelSelectionPanel.Active, selectionPanel.Active) = (false, true);
        garageDoorAnim.SetTrigger("DoorOpen");
        foreach (var arrow in leftRightButton.GetAll<AnimationUtils>())
            arrow.InitAnim();
        // Vehicle i is built at i * Spacing, so this brings it to the middle: for index 2 the ring
        // moves to -2200 and the vehicle at 2200 lands on 0.
        playerChoicesRect.X = selectCarIndex * -Spacing;
        RepositionPlayer();
    }

    public void ButtonLeft() => Turn(Spacing);
    public void ButtonRight() => Turn(-Spacing);

    /// <summary>
    /// Checks neither the price nor the ownership. It relies on UpdateSelectButton, which shows the
    /// buy button only for a vehicle that isn't owned and that the toys can pay for.
    /// </summary>
    public virtual void PurchasePlayerButton()
    {
        animationLock = true;
        CenteredVehicle.Get<AnimationUtils>().InitAnim();
        purchasedStarBurst.Active = true;
        ShowToys(currentStarEarned - playerPrice[centerButtonIndex]);
        // ShowToys has just set currentStarEarned to the remainder, so this must come after it.
        // With 750 toys and a price of 600, both end at 150.
        Player.toysEarned = currentStarEarned;
        Invoke(EndPurchase, PurchaseSeconds);
    }

    public virtual void SelectPlayerButton()
    {
        animationLock = true;
        (CenteredVehicle.Active, LeavingVehicle.Active) = (false, true);
        leftRightButton.Active = pickButton.Active = false;
        garageDoorAnim.SetTrigger("DoorClose");
        Invoke(PlayerMoveOut, DoorSeconds);
    }

    public void BackButton()
    {
        if (animationLock)
            return;
        if (selectionPanel.Active)
        {
            (levelSelectionPanel.Active, selectionPanel.Active) = (true, false);
            return;
        }

        Central.InitLoading(true);
        LeaveForMenu(LevelName);
    }

    protected abstract bool Owns(int vehicle);
    /// <summary>
    /// Called DoorSeconds after a pick, with animationLock still on. The implementation has to end
    /// in DisableAnimationLock, or the lobby's buttons stay dead.
    /// </summary>
    protected abstract void PlayerMoveOut();

    protected override void Start()
    {
        (levelSelectionPanel.Active, selectionPanel.Active) = (true, false);
        ShowToys(Player.toysEarned);
        Central.InitLoading(false);
    }

    protected void DisableAnimationLock() => animationLock = false;

    private void Turn(float distance)
    {
        if (animationLock)
            return;
        playerChoicesRect.X += distance;
        RepositionPlayer();
    }

    /// <summary>
    /// Closes the ring around the middle first, so that the vehicle that the buttons act on is the one that is seen there.
    /// </summary>
    private void RepositionPlayer()
    {
        // A jump of a whole ring, 5500 units for five vehicles, keeps the gaps even. The loop
        // below ends only if such a jump can land within MaxBound, so change Spacing, MaxBound and
        // the number of vehicles together.
        var ring = playerChoicesRect.ChildCount * Spacing;
        foreach (var vehicle in playerChoicesRect.Children)
        {
            while (MathF.Abs(vehicle.WorldPosition.X) > MaxBound)
                vehicle.X -= MathF.Sign(vehicle.WorldPosition.X) * ring;
        }

        // MinBy keeps the first of equals, so with the order reversed the later sibling wins a
        // tie. An empty ring has no nearest vehicle and would throw.
        centerButtonIndex = playerChoicesRect.Children.Reverse().MinBy(vehicle => MathF.Abs(vehicle.WorldPosition.X))!.SiblingIndex;
        SelectionLightUpdate();
        UpdateSelectButton();
    }

    private void SelectionLightUpdate()
    {
        foreach (var vehicle in playerChoicesRect.Children)
        {
            vehicle["Light"].Active = vehicle == CenteredVehicle;
            vehicle["Model"].ScaleTo(vehicle == CenteredVehicle ? 1.1f : 0.8f, 0.3f, Ease.OutBack);
        }
    }

    private void UpdateSelectButton()
    {
        // Just one of the three is shown. At a price of 300, a child without the car gets the buy
        // button with 300 toys and the too-dear panel with 299.
        var price = playerPrice[centerButtonIndex];
        pickButton.Active = Owns(centerButtonIndex);
        buyButton.Active = !pickButton.Active && currentStarEarned >= price;
        tooDear.Active = !pickButton.Active && currentStarEarned < price;
        buyButton.GetAll<Text>().Single().Value = tooDear.GetAll<Text>().Single().Value = $"{price}";
    }

    private void ShowToys(int toys) => starPanelText.Value = $"{currentStarEarned = toys}";

    private void EndPurchase()
    {
        // The subclass has recorded the vehicle as owned by now, so the refresh below swaps the
        // buy button for the pick button.
        DisableAnimationLock();
        purchasedStarBurst.Active = false;
        UpdateSelectButton();
    }
}
