namespace Brightnook.Games.Cooking;

/// <summary>The child chooses one item of the side panel, and that ends the step.</summary>
/// <param name="menu">The items.</param>
/// <param name="apply">Puts the item of that index on the dish; it is also told whether the item was dragged there.</param>
public sealed class ChoiceStep(PanelMenu menu, Action<int, bool> apply) : PanelStep(menu)
{
    /// <summary>From the choice to the next step.</summary>
    public float Seconds { get; init; } = 1;

    /// <summary>From the choice to the panel's leaving.</summary>
    public float PanelOut { get; init; }

    /// <summary>Whether the choice moves the scene's timeline on.</summary>
    public bool Animates { get; init; }

    /// <summary>Whether the chosen item stays on its shelf.</summary>
    public bool KeepsButton { get; init; }

    /// <summary>Whether a tap plays the panel's click.</summary>
    public bool ClicksOnTap { get; init; }

    public AudioClip? Sound { get; init; }

    protected override void Place(int item, bool isDrag)
    {
        HeldButton!.Active = KeepsButton;
        if (ClicksOnTap && !isDrag)
            Panel.selectedAudio();
        Recipe.Effects.Play(Sound);
        apply(item, isDrag);
        Finish(Seconds, Animates, PanelOut);
    }
}
