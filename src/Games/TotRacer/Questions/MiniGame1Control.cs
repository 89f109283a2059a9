/*
 * Draws a number for the level, shows that many copies of one picture, and asks for the number
 * among others from 1 to 10.
 */
namespace Brightnook.Games.TotRacer;

/// <summary>How many things are there?</summary>
public sealed class MiniGame1Control : NumberQuestion
{
    public Node questionImage = null!;

    protected override string Prompt => "count";

    protected override void Spawn()
    {
        // Ten at most, which is also how many slots the template lays out.
        var count = ByLevel((1, 5), (6, 7), (8, 10));
        Show(questionImage, objectSelected);
        foreach (var slot in bottomObj.Children.Take(count))
            Show(slot, objectSelected);
        FillChoices(count, _ => UpToTen(), ShowNumber);
    }

    protected override void OnRight(Node button)
    {
        base.OnRight(button);
        Invoke(particleEffect, SuccessDelay);
    }
}
