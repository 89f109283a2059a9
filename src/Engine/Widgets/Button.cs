namespace Brightnook.Engine;

/// <summary>Calls its handlers when a press begins and ends on it.</summary>
public sealed class Button : Control, IClickHandler
{
    public Button(Action? onClick = null) => Clicked = onClick;

    /// <summary>The handlers run in the order in which they were added, all of them, even if one hides the button or fails.</summary>
    public event Action? Clicked;

    /// <summary>Does what a click does, which is nothing while the button is hidden or not interactable.</summary>
    public void Click()
    {
        if (!Accepts)
            return;
        foreach (var handler in Delegate.EnumerateInvocationList(Clicked))
            World.Current.Guard(handler);
    }

    void IClickHandler.OnClick(Pointer pointer) => Click();
}
