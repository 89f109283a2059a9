namespace Brightnook.Games.Main;

/// <summary>Lifts the button on its node a little, and lets it rest in its place for half a second after a click.</summary>
public sealed class BackButtonAnimation : Component
{
    private const float Lift = 5;
    private const float PressedSeconds = 0.5f;

    private Vec2 pressPosition;

    public void ButtonPressed()
    {
        Node.Position = pressPosition;
        Reinvoke(ButtonUp, PressedSeconds);
    }

    public void ButtonUp() => Node.Position = pressPosition + Vec2.Up * Lift;

    protected override void Start()
    {
        pressPosition = Node.Position;
        ButtonUp();
        Node.Get<Button>().Clicked += ButtonPressed;
    }
}
