namespace Brightnook.Engine;

/// <summary>A switch that a click turns on and off.</summary>
public sealed class Toggle : Control, IClickHandler
{
    private bool isOn;

    public Toggle(Action<bool>? changed = null) => Changed = changed;

    /// <summary>It was switched, by a click or by a script. In a group, the toggle that goes off reports first.</summary>
    public event Action<bool>? Changed;

    public bool IsOn
    {
        get => isOn;
        set => Switch(value, report: Node is not null);
    }

    /// <summary>Shown while it is on.</summary>
    public Node? Mark
    {
        get;
        set
        {
            field = value;
            field?.Active = isOn;
        }
    }

    /// <summary>
    /// The group in which only one toggle is on. Unless one is set, it joins the nearest above it when it enters a world.
    /// </summary>
    public ToggleGroup? Group
    {
        get;
        set
        {
            field?.Remove(this);
            field = value;
            field?.Add(this);
        }
    }

    /// <summary>Switches it without a report from it or from the others of its group.</summary>
    public void SetSilently(bool on) => Switch(on, report: false);

    void IClickHandler.OnClick(Pointer pointer)
    {
        if (Accepts && !(isOn && Group is { AllowSwitchOff: false }))
            IsOn = !isOn;
    }

    protected internal override void OnAttached() => Group ??= Node.GetInParents<ToggleGroup>();

    // The copy of a member may still point at the original's group, which has never heard of it.
    protected override void OnCloned()
    {
        base.OnCloned();
        if (Group?.Toggles.Contains(this) == false)
        {
            isOn = false;
            Mark?.Active = false;
            Group.Add(this);
        }
    }

    internal void Switch(bool on, bool report)
    {
        if (on == isOn)
            return;
        isOn = on;
        Mark?.Active = on;
        if (on)
            Group?.SwitchOffAllBut(this, report);
        OnStateChanged();
        if (report)
            Changed?.Invoke(on);
    }
}
