namespace Brightnook.Games.Cooking;

/// <summary>
/// The child chooses an item of the side panel for each cupcake in turn: the one in front, wherever it is dropped. Then the row moves
/// on to the next.
/// </summary>
/// <param name="places">The cupcakes, in the order in which they come to the front.</param>
/// <param name="zone">The active zone of a cupcake that takes the item.</param>
/// <param name="apply">Puts item of that index on the cupcake.</param>
/// <param name="sound">As it lands.</param>
internal sealed class RowStep(PanelMenu menu, IReadOnlyList<Node> places, Func<Node, Node> zone, Action<Node, int> apply, AudioClip sound)
    : PanelStep(menu)
{
    private Node? used;

    /// <summary>The cupcake in front.</summary>
    private int stateCount;

    public override void Enter()
    {
        base.Enter();
        Switch(0, true);
    }

    public override void Exit()
    {
        base.Exit();
        foreach (var place in places)
            zone(place).Get<Collider>().Enabled = false;
    }

    protected override void Place(int item, bool isDrag)
    {
        if (!isDrag)
            Panel.selectedAudio();
        apply(places[stateCount], item);
        Recipe.Effects.Play(sound);
        used = HeldButton;
        used?.Active = false;
        Animate();

        Switch(stateCount++, false);
        if (stateCount == places.Count)
        {
            Finish(1.5f, animate: false, panelOut: 0.5f);
            return;
        }

        Switch(stateCount, true);
        LockFor(1);
    }

    /// <summary>The item that was used comes back to its shelf once the row has moved.</summary>
    public override void ClipEnded(string clip) => used?.Active = true;

    private void Switch(int place, bool isOn) => zone(places[place]).Get<Collider>().Enabled = isOn;
}
