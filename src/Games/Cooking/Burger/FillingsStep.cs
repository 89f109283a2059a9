namespace Brightnook.Games.Cooking;

/// <summary>
/// The child picks a kind of filling with one of three buttons, and stacks as many as they like on the heel. Vegetables lie across
/// the stack where they are dropped, meats and sauces in the middle; each is a little higher than the last, so none floats.
/// </summary>
/// <param name="stack">The active zone over the heel, and the parent of the fillings.</param>
/// <param name="buttons">Vegetables, meat and sauce, each with its "Marker" as child 0.</param>
internal sealed class FillingsStep(Node stack, Node buttons) : DecorateStep(Menus(stack)[0])
{
    /// <summary>Each half of a button's growth: a progress that rises by 1/60 + 1/30 in every tick of 1/60 s.</summary>
    private const float GrowSeconds = 1 / (1 / 60f + 1 / 30f) / 60;

    /// <summary>A marker grows or shrinks by 1/60 + 0.05 a tick.</summary>
    private const float MarkerSeconds = 1 / (1 / 60f + 0.05f) / 60;

    /// <summary>A button grows past its size, and then settles.</summary>
    private const float ButtonPop = 1.2f;

    private const int PiecesForConfirm = 5;
    private const int Sauces = 2;

    /// <summary>How far to either side a tapped vegetable may land.</summary>
    private const float Scatter = 80;

    private readonly PanelMenu[] menus = Menus(stack);
    private readonly IReadOnlyList<AudioClip>[] names =
        [Pantry.Voices(Burger.VeggieNames), Pantry.Voices(Burger.MeatNames), Pantry.Voices(Burger.SauceNames)];

    private readonly IReadOnlyList<Sprite> spreads = Pantry.Pictures(Burger.SauceSpreads);

    private int selectedButton;
    private int toppingIndex;

    public override void Enter()
    {
        buttons.Active = true;
        var (grow, count) = (2 * GrowSeconds, buttons.ChildCount);
        foreach (var (i, button) in buttons.Children.Index())
        {
            button.Scale = Vec2.Zero;
            button.Tween(grow, t => button.UniformScale = Growth(t)).After(grow * i);
            button.Get<Collider>().Enabled = true;
        }

        LockFor(grow * count + MarkerSeconds);
        Invoke(() => Select(0, previous: null), grow * count);
    }

    public override void Exit()
    {
        base.Exit();
        foreach (var button in buttons.Children)
            button.Get<Collider>().Enabled = false;
    }

    public override void Take(Collider thing)
    {
        if (thing.Node.Parent != buttons)
        {
            base.Take(thing);
            return;
        }

        var chosen = thing.Node.SiblingIndex;
        if (chosen == selectedButton)
            return;
        Recipe.Sound(Pantry.Effect("Pick"));
        Panel.scrollAnimation(false);
        LockFor(MarkerSeconds);
        Select(chosen, previous: selectedButton);
    }

    protected override void Place(int item, bool isDrag)
    {
        var picture = selectedButton == Sauces ? spreads[item] : Menu.Carried![item];
        var height = BurgerScene.Height(toppingIndex++);
        if (!isDrag)
            Panel.selectedAudio();

        Vec2 spot;
        if (selectedButton == Sauces)
        {
            spot = (0, height);
            LockFor(0.5f);
            Animate("is" + picture.Name);
        }
        else
        {
            spot = (selectedButton == 0 ? isDrag ? Math.Clamp(stack.ToLocal(Finger.Position).X, -Scatter, Scatter) : Dice.Range(-Scatter, Scatter) : 0, height);
            Recipe.Effects.Play(Assets.Clip(Pantry.Effect("Place")));
        }

        Pieces.Add(stack, picture, spot);
        if (Pieces.Count >= PiecesForConfirm)
            Recipe.confirm.Show();
        Recipe.Voice.Play(names[selectedButton].FirstOrDefault(name => name.Name == picture.Name));
    }

    protected override void Confirmed()
    {
        buttons.Active = false;
        Finish(2, panelOut: 0);
    }

    private static float Growth(float t) => t < 0.5f ? ButtonPop * Ease.OutQuad.At(2 * t) : Maths.Lerp(ButtonPop, 1, 2 * t - 1);

    private static PanelMenu[] Menus(Node stack) =>
    [
        Kind(stack, "veggies", Burger.VeggiesShelf, Burger.Veggies),
        Kind(stack, "meat", Burger.MeatsShelf, Burger.Meats),
        Kind(stack, "sauce", Burger.Sauces, carried: null),
    ];

    /// <summary>The finger carries a vegetable or a meat as it will lie in the burger, and a sauce in its bottle.</summary>
    private static PanelMenu Kind(Node stack, string title, string shelf, string? carried) =>
        new("cookinggame_panel" + title, Pantry.Pictures(shelf), Zone: stack)
        {
            Carried = carried is null ? null : Pantry.Pictures(carried),
            CarriedScale = 0.7f,
        };

    /// <summary>The chosen button's marker grows while the other's shrinks; then the panel comes back with its fillings.</summary>
    private void Select(int chosen, int? previous)
    {
        selectedButton = chosen;
        buttons[chosen][0].ScaleTo(1, MarkerSeconds, Ease.OutBack);
        if (previous is { } before)
            buttons[before][0].ScaleTo(0, MarkerSeconds);
        Invoke(() => Open(menus[chosen]), MarkerSeconds);
    }
}
