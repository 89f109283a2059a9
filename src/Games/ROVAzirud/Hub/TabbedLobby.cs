/*
 * Keeps one tab open at a time and remembers it under tabKey. UpdateSelectedTopicButton pairs tabs
 * and pages by position, so child 1 of buttons shows child 1 of scrollView, and Start reopens the
 * stored tab once the base lobby has started.
 */
namespace Brightnook.Games.ROVAzirud;

/// <summary>A lobby with tabs, which opens on the one that was open last.</summary>
public abstract class TabbedLobby(string level, string backgroundMusic, string tabKey) : ForestLobby(level, backgroundMusic)
{
    private static readonly Color OpenTint = Color.Gray(0.6f);
    private static readonly Color LitLamp = new(1, 0.92156863f, 0.015686275f);

    /// <summary>Its children are the tabs.</summary>
    public Node buttons = null!;

    public void UpdateSelectedTopicButton(int selected)
    {
        Prefs.Plain.SetInt(tabKey, selected);
        foreach (var (index, tab) in buttons.Children.Index())
        {
            var isOpen = index == selected;
            scrollView[index].Active = isOpen;
            tab["Face"].Get<Image>().Color = isOpen ? OpenTint : Color.White;
            tab["Face/Lamp"].Get<Image>().Color = isOpen ? LitLamp : Color.White;
        }
    }

    protected override void Start()
    {
        base.Start();
        // With three tabs, a stored 7 opens tab 2 and a stored -1 opens tab 0. At least one tab
        // must exist, or Clamp throws.
        UpdateSelectedTopicButton(Math.Clamp(Prefs.Plain.GetInt(tabKey), 0, buttons.ChildCount - 1));
    }
}
