namespace Brightnook.Games.Main;

/// <summary>A static variable that each world has for itself, so that two apps in one process don't share it.</summary>
internal sealed class PerWorld<T> where T : class
{
    private T? value;

    public static T? Value
    {
        get => World.Current.Service<PerWorld<T>>().value;
        set => World.Current.Service<PerWorld<T>>().value = value;
    }
}
