namespace Brightnook.Engine;

/// <summary>Shows one of several options, and when clicked a list to choose from. A click anywhere else closes the list.</summary>
public sealed class Dropdown : Control, IClickHandler
{
    /// <summary>The open list lies above everything else in its layer.</summary>
    private const int ListOrder = 30_000;

    /// <summary>Farther than any stage reaches.</summary>
    private const float Everywhere = 1e6f;

    /// <summary>The nodes that exist only while the list is open.</summary>
    private readonly List<Node> transient = [];
    private int value;

    public Dropdown(Action<int>? changed = null) => Changed = changed;

    /// <summary>Another option was chosen, by a click or by a script.</summary>
    public event Action<int>? Changed;

    /// <summary>Scripts may change these at any time, as when they translate them.</summary>
    public List<string> Options { get; set; } = [];

    /// <summary>A picture for each option, if it has one, shown in its line by the pattern's image named "Picture".</summary>
    public List<Sprite?> Pictures { get; set; } = [];

    /// <summary>Shows the chosen option.</summary>
    public Text? Caption { get; set; }

    /// <summary>The panel that opens, below this node in the tree.</summary>
    public Node? List { get; set; }

    /// <summary>
    /// The pattern for a line of the list, with a <see cref="Toggle"/> and a <see cref="Text"/> on or below it, and perhaps an image
    /// for <see cref="Pictures"/>. Its copies are named
    /// "Item 0", "Item 1"…, and its parent is given a column that fits them unless it has a layout group.
    /// </summary>
    public Node? Item { get; set; }

    public bool IsOpen => transient.Count > 0;

    /// <summary>The index of the chosen option.</summary>
    public int Value
    {
        get => Math.Clamp(value, 0, Math.Max(0, Options.Count - 1));
        set
        {
            var before = Value;
            SetSilently(value);
            if (Value != before && Node is not null)
                Changed?.Invoke(Value);
        }
    }

    public void SetSilently(int index)
    {
        value = index;
        ShowCaption();
    }

    public void Open()
    {
        if (IsOpen || List is null || Item?.Parent is not { } items)
            return;

        var layer = (Layer)Math.Max((int)Depth.Of(Node).Layer, (int)Layer.Controls);
        (List.Layer, List.Order) = (layer, ListOrder);
        transient.Add(Node.Add(new Node("Blocker", order: ListOrder - 1, layer: layer) { new Button(Close) { HitPadding = Everywhere } }));
        for (var index = 0; index < Options.Count; index++)
            transient.Add(items.Add(MakeItem(Item, index)));
        if (items.GetOrNull<LayoutGroup>() is null)
            items.Add(new ColumnLayout { FitContent = true });
        List.Active = true;
        OnStateChanged();
    }

    public void Close()
    {
        List?.Active = false;
        transient.ForEach(static node => node.Destroy());
        transient.Clear();
        OnStateChanged();
    }

    void IClickHandler.OnClick(Pointer pointer)
    {
        if (IsOpen)
            Close();
        else if (Accepts)
            Open();
    }

    protected override void OnEnable()
    {
        Item?.Active = false;
        Close();
        ShowCaption();
    }

    protected override void OnDisable()
    {
        base.OnDisable();
        if (IsOpen)
            Close();
    }

    protected internal override void LateUpdate() => ShowCaption();

    private void ShowCaption() => Caption?.Value = Options.Count > 0 ? Options[Value] : "";

    private Node MakeItem(Node pattern, int index)
    {
        var item = pattern.Clone();
        (item.Name, item.Active) = ($"Item {index}", true);
        item.GetAll<Text>().First().Value = Options[index];
        if (item.GetAll<Image>().FirstOrDefault(static image => image.Node.Name == "Picture") is { } picture)
            (picture.Sprite, picture.Node.Active) = (Pictures.ElementAtOrDefault(index), Pictures.ElementAtOrDefault(index) is not null);

        // A group of its own keeps the line out of any group around the drop-down, and lets the chosen line answer a click too.
        var toggle = item.GetAll<Toggle>().First();
        toggle.Group = item.Add(new ToggleGroup { AllowSwitchOff = true });
        toggle.SetSilently(index == Value);
        toggle.Changed += _ =>
        {
            Close();
            Value = index;
        };
        return item;
    }
}
