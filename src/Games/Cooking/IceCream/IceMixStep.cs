namespace Brightnook.Games.Cooking;

/// <summary>The milk goes in first; the cream, the vanilla and the sugar come out once it is in, and go in in any order.</summary>
internal sealed class IceMixStep(IReadOnlyList<AudioClip> names, IReadOnlyList<AudioClip> pours) : MixStep(names, pours)
{
    public override void ClipEnded(string clip)
    {
        var wasFirst = stateCount == IceCream.Ingredients.Length;
        base.ClipEnded(clip);
        if (!wasFirst || stateCount == IceCream.Ingredients.Length)
            return;

        foreach (var later in Recipe[Mixer.Tools].Children.Where(tool => tool.Name != Ingredient.Milk.Name))
        {
            later.Active = true;
            later.PopIn();
        }
    }
}
