namespace Brightnook.Workbench.Sheets;

/// <summary>A further contact sheet of a family, such as all of its levels. <c>shot</c> finds every subclass by itself.</summary>
internal abstract class Sheet(string family, string name)
{
    public string Family => family;
    public string Name => name;

    /// <summary>Listed outside any world: load content only inside a shot's functions.</summary>
    public abstract IEnumerable<Shot> Shots { get; }

    public virtual int Columns => 4;

    public static IEnumerable<Sheet> Declared => typeof(Sheet).Assembly.GetTypes()
        .Where(type => type.IsSubclassOf(typeof(Sheet)) && !type.IsAbstract)
        .Select(type => (Sheet)Activator.CreateInstance(type)!);
}
