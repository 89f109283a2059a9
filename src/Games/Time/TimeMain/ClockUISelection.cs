namespace Brightnook.Games.Time;

/// <summary>The clock shop: a tap on a card picks the skin that all the games show.</summary>
public sealed class ClockUISelection : GameControl
{
    private const int MinutesOfJoy = 60;

    public CardStrip parentButton = null!;

    private Node? held;

    public void backHome() => LeaveFor(TimeFamily.Lobby);

    public override void updateHitCollider(Collider collision, bool isEnter) => held = isEnter ? held ?? collision.Node : null;

    public override void updateStartMove(Vec2 click) => parentButton.Grab(click);

    public override void updateStayMove(Vec2 click)
    {
        // This lets go of the card under the finger, so that a drag picks nothing.
        playerCollid.Enabled = false;
        parentButton.Drag(click);
    }

    public override void updateEndMove(Vec2 click, bool isDrag)
    {
        if (held is { } card)
            Pick(card);
        held = null;
    }

    protected override void Start()
    {
        parentButton.FitScrollToCards();
        PaintPanels();
    }

    private void Pick(Node card)
    {
        Clicks.Play();
        Player.clockUI = card.SiblingIndex;
        GameUserManager.SaveUserDataInBackground();
        PaintPanels();
        card.Punch(0.06f);
        card["Clock"].Get<AnalogClock>().Run(MinutesOfJoy);
    }

    private void PaintPanels()
    {
        foreach (var card in parentButton.Node.Children)
        {
            var isSelected = card.SiblingIndex == ClockSettings.Skin;
            card["panel"].Get<Image>().Sprite = Assets.Sprite(isSelected ? "Time/TimeMain/panel-selected" : "Time/TimeMain/panel");
        }
    }
}
