namespace Brightnook.Games.TotRacer;

/// <summary>What comes next in a pattern of two or three things?</summary>
public sealed class MiniGame5Control : MiniGameControl
{
    private static readonly string[] Items = ["red-apple", "banana", "grapes", "frog", "butterfly", "pig-face", "carrot", "soccer-ball"];

    /// <summary>The parent of the pattern's hidden slots; each has a hidden first child for the dotted outline.</summary>
    public Node objects = null!;

    private Node blank = null!;

    protected override string Prompt => "next";

    protected override void Spawn()
    {
        var length = ByLevel((4, 4), (5, 6), (7, 7));
        var kinds = Dice.Shuffled(Enumerable.Range(0, Items.Length))[..Dice.Range(2, 4)];
        for (var i = 0; i < length; i++)
            ShowItem(objects[i], kinds[i % kinds.Count]);

        blank = objects[length - 1];
        blank.Get<Image>().Alpha = 0;
        Show(blank[0], Art.Sprite("Questions/dotted"));
        FillChoices(kinds[(length - 1) % kinds.Count], _ => Dice.Range(0, Items.Length), ShowItem);
    }

    protected override void OnRight(Node button)
    {
        blank.Get<Image>().Alpha = 1;
        blank[0].Active = false;
        blank.Punch();
        Invoke(particleEffect, SuccessDelay);
    }

    private static void ShowItem(Node slot, int item) => Show(slot, Assets.Sprite("stock/" + Items[item]));
}
