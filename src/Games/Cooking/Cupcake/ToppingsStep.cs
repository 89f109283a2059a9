namespace Brightnook.Games.Cooking;

/// <summary>
/// The child tops each cupcake in turn with as much as they like, and moves on with the tick. Candles and picks stand in the cake,
/// leaning out from its middle; fruit and sweets lie on it.
/// </summary>
internal sealed class ToppingsStep(PanelMenu menu, IReadOnlyList<Node> places) : DecorateStep(menu)
{
    /// <summary>How far from the cake's middle a tapped pick stands in it, and how high that middle is.</summary>
    private const float PickRadius = 300;

    private const float PickHeight = 170;

    /// <summary>From the cupcake's node to the middle about which a held pick leans, in the world.</summary>
    private const float LeanCentre = 1.2f;

    private const float MaxLean = 45;

    /// <summary>Where a tapped topping lands on the frosting, and how far it may stray.</summary>
    private static readonly Vec2 OnTop = (0, 470);

    private static readonly Vec2 Stray = (110, 40);

    /// <summary>The cupcake in front.</summary>
    private int stateCount;

    private Node Current => places[stateCount];

    public override void Enter()
    {
        base.Enter();
        Switch(stateCount, true);
        Recipe.confirm.Show();
        Recipe.confirm.WarnSoon();
    }

    public override void Exit()
    {
        base.Exit();
        foreach (var place in places.Index())
            Switch(place.Index, false);
    }

    public override void Move(Vec2 point)
    {
        base.Move(point);
        if (HeldButton is not null && synxCount <= CupCake.LastStick)
            Recipe.playerSprite.Node.Rotation = Lean(Finger.Position);
    }

    protected override void Place(int item, bool isDrag)
    {
        // Picks go only into the cake or its frosting.
        var isStick = item <= CupCake.LastStick;
        if (isDrag && isStick && !Finger.placeCollid.Exists(zone => zone.Node.Name is "Cake" or "Cream"))
            return;

        var toppings = Current["Toppings"];
        Node topping;
        if (isStick)
        {
            var angle = Dice.Range(-MaxLean, MaxLean);
            var tapped = Vec2.FromAngle(90 - angle, PickRadius) + (0, PickHeight);
            topping = Lay(toppings, Menu.Items[item], isDrag, tapped);
            topping.Rotation = isDrag ? Lean(Finger.Position) : -angle;
            topping.Layer = Layer.Low;
        }
        else
        {
            var tapped = OnTop + new Vec2(Dice.Range(-Stray.X, Stray.X), Dice.Range(-Stray.Y, Stray.Y));
            topping = Lay(toppings, Menu.Items[item], isDrag, tapped);
            topping.Layer = Layer.High;
        }

        Recipe.Effects.Play(CupCake.ToppingSound(item));
        Recipe.confirm.Show();
    }

    protected override void Lifted() => Recipe.Sound(Pantry.Effect("Pick"));

    /// <summary>The tick fixes this cupcake's toppings and brings the next one to the front.</summary>
    protected override void Confirmed()
    {
        Animate();
        Switch(stateCount++, false);
        if (stateCount == places.Count)
        {
            Finish(1, animate: false, panelOut: 0);
            return;
        }

        Switch(stateCount, true);
        Recipe.confirm.Show();
        Recipe.confirm.WarnSoon();
        LockFor(1);
    }

    /// <summary>A pick held here leans away from the middle of the cupcake in front.</summary>
    private float Lean(Vec2 point)
    {
        var away = point - (Current.WorldPosition + (0, LeanCentre));
        return Math.Clamp(-MathF.Atan2(away.X, away.Y) * 180 / MathF.PI, -MaxLean, MaxLean);
    }

    /// <summary>The cupcake's plate takes only sweets; its cake and frosting take everything.</summary>
    private void Switch(int place, bool isOn)
    {
        foreach (var zone in (Node[])[places[place], places[place]["Cake"], places[place]["Cake/Cream"]])
            zone.Get<Collider>().Enabled = isOn;
    }
}
