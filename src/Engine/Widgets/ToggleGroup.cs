namespace Brightnook.Engine;

/// <summary>Lets only one of its toggles be on. The toggles below its node join by themselves.</summary>
public sealed class ToggleGroup : Component
{
    private readonly List<Toggle> toggles = [];

    /// <summary>Whether a click on the toggle that is on switches it off and leaves none on.</summary>
    public bool AllowSwitchOff { get; set; }

    public IReadOnlyList<Toggle> Toggles
    {
        get
        {
            toggles.RemoveAll(static toggle => toggle.IsDestroyed);
            return toggles;
        }
    }

    /// <summary>The toggle that is on.</summary>
    public Toggle? Selected => Toggles.FirstOrDefault(static toggle => toggle.IsOn);

    internal void Add(Toggle toggle)
    {
        toggles.Add(toggle);
        if (toggle.IsOn)
            SwitchOffAllBut(toggle, report: false);
    }

    internal void Remove(Toggle toggle) => toggles.Remove(toggle);

    internal void SwitchOffAllBut(Toggle chosen, bool report)
    {
        foreach (var toggle in Toggles.Where(toggle => toggle != chosen).ToList())
            toggle.Switch(false, report);
    }
}
