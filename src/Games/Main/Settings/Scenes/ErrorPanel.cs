namespace Brightnook.Games.Main;

/// <summary>One message and an OK button, in front of any other panel.</summary>
public sealed class ErrorPanel : Component
{
    private Text message = null!;

    public static Node Build(Action onOk)
    {
        var panel = new ErrorPanel();
        return Forms.Dialog(
            "Error",
            "stock/light-bulb",
            title: null,
            height: 940,
            [Forms.Answer("button_ok", Palette.Green, onOk)],
            Forms.Plain("Message", (0, 70), (1840, 440), 92).As(out panel.message)).With(panel);
    }

    /// <summary>Shows the text, or its translation when it is one of the service's.</summary>
    public void Show(string text)
    {
        message.Value = ErrorTexts.Translate(text);
        Node.Active = true;
    }

    public void Hide() => Node.Active = false;
}
