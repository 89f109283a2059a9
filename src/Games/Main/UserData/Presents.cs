namespace Brightnook.Games.Main;

/// <summary>The presents that there are: "00" to "34" live in the aquarium and are won first, "35" to "103" under the sea.</summary>
public static class Presents
{
    public const int Count = 104;
    public const int InAquarium = 35;
    public const int StarsEach = 5;

    public static string Id(int number) => number.ToString("00");

    /// <summary>The ids from "00" on, as many as are asked for: those of the aquarium first, then those of the sea.</summary>
    public static IEnumerable<string> First(int count) => Enumerable.Range(0, count).Select(Id);

    public static IEnumerable<string> All => First(Count);

    public static bool IsKnown(string id) => int.TryParse(id, out var number) && number is >= 0 and < Count && id == Id(number);

    /// <summary>The key of the template that shows a present; the fish world declares it.</summary>
    public static string TemplateKey(string id) => $"Assets/Games/GameRewards/Prefs/{id}.template";

    /// <summary>The ids from which a child's next present is drawn.</summary>
    public static List<string> Candidates(List<string> owned)
    {
        var numbers = owned.Count < InAquarium ? Enumerable.Range(0, InAquarium) : Enumerable.Range(InAquarium, Count - InAquarium);
        return [.. numbers.Select(Id).Except(owned)];
    }
}
