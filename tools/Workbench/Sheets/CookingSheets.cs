using Brightnook.Driver;
using Brightnook.Games.Cooking;
using Brightnook.Workbench.Scenes;

namespace Brightnook.Workbench.Sheets;

/// <summary>
/// The ice pop in each mold as it comes out of the freezer, wrapped in frost, and again with its top half rubbed: the frost must
/// hide the whole pop at first and clear wherever the finger went.
/// </summary>
internal sealed class IceFrost() : Sheet("Cooking", "frost")
{
    private const int Molds = 8;

    public override int Columns => 4;

    public override IEnumerable<Shot> Shots => Enumerable.Range(0, Molds).SelectMany(mold => new[] { false, true }
        .Select(rubbed => new Shot($"Mold {mold}, {(rubbed ? "top rubbed" : "frozen")}", CookingFamily.Dishes[^1].Scene)
        {
            Then = child =>
            {
                child.ToTheFrost(mold);
                if (rubbed)
                    RubTheTop(child);
                child.Wait(0.3f);
            },
        }));

    /// <summary>Rows across the wrap from its top edge down to its middle, without lifting.</summary>
    private static void RubTheTop(Child child)
    {
        var frost = child.Find("Top/Frost");
        child.Press(frost.ToWorld((-420, 440)));
        for (var row = 0; row < 7; row++)
        {
            var y = 440 - row * 72f;
            child.MoveTo(frost.ToWorld((row % 2 == 0 ? 420 : -420, y)));
            child.MoveTo(frost.ToWorld((row % 2 == 0 ? 420 : -420, y - 72)));
        }
    }
}
