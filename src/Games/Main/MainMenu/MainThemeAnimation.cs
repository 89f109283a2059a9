/*
 * Start picks one of two endless routines for the first picture under its node and leaves it
 * running, as neither loop has an exit. Random delays and speeds keep several of these from moving
 * in step.
 */
namespace Brightnook.Games.Main;

/// <summary>Cycles its node's picture through some sprites or, given none, fades it out and in; each one at a pace of its own.</summary>
public sealed class MainThemeAnimation(params Sprite[] changeSprite) : Component
{
    protected override void Start()
    {
        var picture = Node.GetAll<PictureRenderer>().First();
        StartRoutine(changeSprite.Length > 0 ? ChangeSpriteAnim(picture) : ChangeColor(picture));
    }

    private static IEnumerable<Wait> ChangeColor(Renderer picture)
    {
        // The divisor lies between 0.5 and 1, so a fade takes 1 to 2 seconds.
        var seconds = 1 / Flourish.Range(0.5f, 1);
        yield return Wait.Seconds(Flourish.Value);
        for (var isFading = true; ; isFading = !isFading)
        {
            yield return Motion.Over(seconds, t => picture.Alpha = isFading ? 1 - t : t);
            yield return Wait.Seconds(Flourish.Range(0.5f, 1.5f));
        }
    }

    private IEnumerable<Wait> ChangeSpriteAnim(PictureRenderer picture)
    {
        var seconds = Flourish.Range(0.1f, 0.2f);
        yield return Wait.Seconds(Flourish.Range(0, 0.5f));
        for (var shown = 1; ; shown = (shown + 1) % changeSprite.Length)
        {
            // The remainder matters for a single sprite, where the first index of 1 becomes 0.
            picture.Sprite = changeSprite[shown % changeSprite.Length];
            yield return Wait.Seconds(seconds);
        }
    }
}
