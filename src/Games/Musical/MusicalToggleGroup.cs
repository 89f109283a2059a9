namespace Brightnook.Games.Musical;

/// <summary>The tab bar: the page of the tab that is switched on is shown, and the others are hidden. Tabs are named by their page.</summary>
public sealed class MusicalToggleGroup(IReadOnlyList<Node> musicalPage) : Component
{
    public ToggleGroup _toggleGroup = null!;
    public List<Toggle> _toggles = [];
    public List<Node> _musicalPage = [.. musicalPage];

    public void OnToggleValueChanged(bool isOn)
    {
        if (!isOn || _toggleGroup.Selected is not { } selected)
            return;
        var page = int.Parse(selected.Node.Name);
        foreach (var shown in _musicalPage)
            shown.Active = false;
        _musicalPage[page].Active = true;
    }

    protected override void Awake()
    {
        _toggleGroup = Node.Get<ToggleGroup>();
        _toggles = [.. Node.GetAll<Toggle>()];
    }

    protected override void OnEnable()
    {
        foreach (var toggle in _toggles)
        {
            toggle.Group = _toggleGroup;
            toggle.Changed += OnToggleValueChanged;
        }
    }

    protected override void OnDisable()
    {
        foreach (var toggle in _toggles)
            toggle.Changed -= OnToggleValueChanged;
    }
}
