using Brightnook.Games.Main;

namespace Brightnook.Driver;

public sealed partial class Child
{
    internal const string BackButton = "Back";
    private const float LongestSwipe = 2400;

    /// <summary>How long a lobby's buttons may take to slide in, in seconds.</summary>
    private const float LongestEntrance = 3;

    /// <summary>Less than this in a tenth of a second is a sway rather than a journey.</summary>
    private const float StillDistance = 8;

    public bool IsAtMenu => IsIn(ShellScenes.MainMenu) && MainControl.mainControl is { IsIdle: true };

    public void WaitForMenu() => WaitUntil("the main menu is ready", () => IsAtMenu);

    /// <summary>Brings an icon of the main menu on stage, taps it and waits for its scene.</summary>
    public void OpenIcon(string icon)
    {
        WaitForMenu();
        var card = Find($"Icons/{icon}");
        ScrollTo(card);
        WaitForMenu();
        Enter(card);
    }

    /// <summary>Brings a button of a lobby on stage, taps it and waits for its scene.</summary>
    public void OpenGame(string button)
    {
        WaitUntil($"there is a '{button}'", () => NodePath.Match(button).Count > 0);
        if (!TryWaitUntil(() => CanTouch(button), LongestEntrance))
            ScrollTo(button);
        Enter(button);
    }

    /// <summary>Drags the row or the list that holds a spot until the spot is well on stage.</summary>
    public void ScrollTo(Spot spot)
    {
        var target = Reach.Follow(spot);
        var inside = Rect.Centered(Vec2.Zero, World.Stage.Size * 0.8f);
        Repeat($"'{spot}' is scrolled into view", () => inside.Contains(target()), () =>
        {
            var at = target();
            var across = Math.Abs(at.X) > inside.Right;
            var half = across ? new Vec2(Math.Clamp(at.X, -LongestSwipe, LongestSwipe) / 2, 0) : new Vec2(0, inside.Clamp(at).Y / 2);
            var middle = across ? new Vec2(0, inside.Clamp(at).Y) : new Vec2(at.X, 0);
            Drag(Spot.OnStage(middle + half), Spot.OnStage(middle - half), speed: 2 * DragSpeed);
            WaitUntilStill(spot);
        });
    }

    /// <summary>Waits until a spot has stopped moving on screen.</summary>
    public void WaitUntilStill(Spot spot)
    {
        var target = Reach.Follow(spot);
        Vec2 before;
        var end = World.TickCount + ToTicks(Patience);
        do
        {
            if (World.TickCount > end)
                throw new PlayFailure($"'{spot}' never comes to rest.");
            before = target();
            Tick(RestTicks);
        }
        while (Vec2.Distance(before, target()) > StillDistance);
    }

    /// <summary>Taps a button until another scene is on stage.</summary>
    public void Enter(Spot button)
    {
        var left = World.Scene;
        TapUntil(button, $"'{button}' opens a scene", () => !ReferenceEquals(World.Scene, left));
    }

    /// <summary>Leaves the scene by its back button.</summary>
    public void GoBack() => Enter(BackSpot);

    /// <summary>The button named "Back"; a scene may also hold pictures of that name, such as the backs of a panel's slots.</summary>
    internal Spot BackSpot => NodePath.Match(BackButton).FirstOrDefault(IsBackButton) is { } button ? button : BackButton;

    internal static bool IsBackButton(Node node) => node.Name == BackButton && node.TryGet<Button>(out _);

    /// <summary>Waits for the star bar to come and go, and unwraps the present if the star was the fifth.</summary>
    public void WaitForReward()
    {
        WaitUntil("the star bar comes", () => RewardControl.SceneLock);
        TapUntil("Present/Holder", "the star bar has gone", () => !RewardControl.SceneLock);
    }
}
