namespace Brightnook.Games.Cooking;

/// <summary>The child puts a paper cup on each place of the tray: where it is dropped, or with a tap on the first place still empty.</summary>
internal sealed class CupsStep(IReadOnlyList<Node> places) : PanelStep(new PanelMenu("cookinggame_panelcups", Pantry.Pictures(CupCake.CupFronts))
{
    Backs = Pantry.Pictures(CupCake.CupBacks),
    CarriedScale = 0.8f,
})
{
    private readonly IReadOnlyList<Sprite> backs = Pantry.Pictures(CupCake.CupBacks);

    /// <summary>The first place without a cup.</summary>
    private int stateCount;

    public override void Enter()
    {
        base.Enter();
        SwitchCups(true);
    }

    public override void Exit()
    {
        base.Exit();
        SwitchCups(false);
    }

    protected override void Place(int item, bool isDrag)
    {
        var place = isDrag ? Finger.placeCollid[0].Node.Parent! : places[stateCount];
        place["CupFront"].Show(Menu.Items[item]).PopIn();
        place["Back"].Show(backs[item]).PopIn();
        if (!isDrag)
            Panel.selectedAudio();
        Recipe.Effects.Play(CupCake.Sound("TrayCup"));

        stateCount = places.ToList().FindIndex(each => each["CupFront"].Get<SpriteRenderer>().Sprite is null);
        if (stateCount < 0)
            Finish(1.5f, animate: false, panelOut: 0.5f);
    }

    private void SwitchCups(bool isOn)
    {
        foreach (var place in places)
            place["CupFront"].Get<Collider>().Enabled = isOn;
    }
}
