namespace Brightnook.Games.Cooking;

/// <summary>A step in which the child taps an item of the side panel, or drags it out onto an active zone.</summary>
public abstract class PanelStep(PanelMenu menu) : RecipeStep
{
    /// <summary>The finger is still on the button that it took.</summary>
    private bool scrollAnim;

    protected PanelMenu Menu { get; private set; } = menu;

    protected CookingScrollable Panel => Recipe.controlScroll;

    /// <summary>The index of the item that was taken last.</summary>
    protected int synxCount { get; private set; }

    /// <summary>The held button of the panel, if that is what the finger holds.</summary>
    protected Node? HeldButton => Finger.hitCollid is { } held && Panel.Owns(held) ? held.Node : null;

    public override void Enter() => Open(Menu);

    public override void Exit() => SwitchZone(false);

    public override void Take(Collider thing)
    {
        if (!Panel.Owns(thing))
            return;

        (scrollAnim, synxCount) = (true, thing.Node.SiblingIndex);
        Panel.scrollSelected(thing.Node);
        Finger.Carry(thing, (Menu.Carried ?? Menu.Items)[synxCount]);
        Recipe.playerSprite.Enabled = false;
        Recipe.playerSprite.Node.UniformScale *= Menu.CarriedScale;
        if (Menu.Names is { } names)
            Recipe.Voice.Play(names.ElementAtOrDefault(synxCount));
    }

    public override void Leave(Collider thing)
    {
        if (!scrollAnim || thing != Finger.hitCollid)
            return;

        scrollAnim = false;
        Recipe.playerSprite.Enabled = Finger.dragDetect;
        Panel.scrollSelected(null);
    }

    public override void Release(Vec2 point, bool isDrag)
    {
        scrollAnim = false;
        if (HeldButton is not null && (!isDrag || Finger.IsOverZone))
            Place(synxCount, isDrag);
    }

    /// <summary>Fills the panel, also with another menu in the middle of the step.</summary>
    protected void Open(PanelMenu shown)
    {
        Menu = shown;
        Panel.prepareScroll(LanguageSetting.getTranslate(shown.Title), shown.Items, shown.Backs);
        SwitchZone(true);
        if (shown.Instruction is { } line)
            Recipe.Announce(line);
    }

    /// <summary>An item was tapped, or dropped on an active zone at <see cref="Finger.Position"/>.</summary>
    protected abstract void Place(int item, bool isDrag);

    private void SwitchZone(bool isOn) => Menu.Zone?.Get<Collider>().Enabled = isOn;
}
