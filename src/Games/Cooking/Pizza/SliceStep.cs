namespace Brightnook.Games.Cooking;

/// <summary>The child cuts the pizza along three lines, one after another. Then each slice takes its own copy of the pizza.</summary>
internal sealed class SliceStep : RecipeStep
{
    private readonly AudioClip? sound = Pantry.Clip(Pizza.CutSounds);
    private int cutterCount;

    private Node Lines => Recipe[PizzaScene.CuttingLine];

    public override void Enter() => ShowLine();

    private void ShowLine()
    {
        var line = Lines[cutterCount].Get<PizzaCut>();
        line.Advanced += () => KeepPlaying(sound);
        line.Completed += NextLine;
        line.Node.Active = true;
    }

    private void NextLine()
    {
        if (++cutterCount < Lines.ChildCount)
        {
            ShowLine();
            return;
        }

        foreach (var slice in Recipe[PizzaScene.Food].Children)
            Recipe[PizzaScene.Base].Clone(slice["SizePost/RotationalMask"]);
        Finish(3.5f);
    }
}
