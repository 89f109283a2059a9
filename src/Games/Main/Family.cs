namespace Brightnook.Games.Main;

/// <summary>All that the app knows of a game family. Each has one subclass, listed in <c>Families.All</c>.</summary>
/// <param name="name">Its folder in src/Games and in Assets/Games.</param>
public abstract class Family(string name)
{
    public string Name { get; } = name;

    /// <summary>Its cards in the main menu, each with the scene that it opens.</summary>
    public virtual IEnumerable<MenuEntry> Icons => [];

    /// <summary>Names its scenes, templates, labels and packs. Runs at every launch, so it must build nothing yet.</summary>
    public abstract void Declare(Shelf shelf);

    /// <summary>The translations have loaded, at launch or in a new language: the time to reload a table that depends on it.</summary>
    public virtual void OnLanguageLoaded()
    {
    }
}
