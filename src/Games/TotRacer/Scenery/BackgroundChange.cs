namespace Brightnook.Games.TotRacer;

/// <summary>Of the landscapes below its node, shows the one of the level being raced.</summary>
public sealed class BackgroundChange : Component
{
    protected override void Start()
    {
        var theme = Theme.Of(VehicleKind.Car.Level);
        foreach (var landscape in Node.Children)
            landscape.Active = landscape.Name == theme.Name;
    }
}
