/*
 * Reveals the sauce layer through small masks that the brush switches on. A tap on a bowl goes
 * through Take to Release and Dip, which changes the pictures; a touch on the brush goes through
 * Take, Meet for each dab, and PutBrushDown, which checks the count. That count lasts across
 * touches, so the child may lift the brush and go on.
 */
namespace Brightnook.Games.Cooking;

/// <summary>The child picks a sauce with a tap and brushes it on. Once nearly all of the base is covered, lifting the brush ends it.</summary>
internal sealed class SauceStep : RecipeStep
{
    /// <summary>
    /// About 90 percent of the 280 dabs that PizzaScene lays out; it must stay within that number
    /// or the step can't end.
    /// </summary>
    private const int DabsNeeded = 251;

    /// <summary>The bristles are up and to the left of the finger, where the child can see them.</summary>
    private static readonly Vec2 BrushReach = (-300, 250);

    private readonly AudioClip? swish = Pantry.Clip(Pizza.BrushSounds);
    private Node brush = null!;
    private Node sauce = null!;
    private Node masks = null!;
    private int stateCount;

    private bool HoldsBrush => Finger.hitCollid?.Node == brush;

    public override void Enter()
    {
        (brush, sauce, masks) = (Recipe[PizzaScene.Brush], Recipe[PizzaScene.Base]["Sauce"], Recipe["Toppings/Masks"]);
        masks.Active = true;
    }

    public override void Take(Collider thing)
    {
        if (thing.Node == brush)
        {
            Finger.Carry(thing, brush.Get<SpriteRenderer>().Sprite, BrushReach);
            Recipe.Sound(Pantry.Effect("Pick"));
            // The finger shows the brush's picture meanwhile; PutBrushDown brings the real one
            // back.
            brush.Active = false;
        }
        else if (Recipe.controlScroll.Owns(thing))
        {
            Finger.hitCollid = thing;
            Recipe.controlScroll.scrollSelected(thing.Node);
        }
    }

    public override void Meet(Collider thing)
    {
        if (!HoldsBrush || thing.Node.Parent != masks)
            return;
        // With its collider off a dab can't be met again, so each counts once.
        thing.Enabled = false;
        thing.Node.Get<SpriteMask>().Enabled = true;
        stateCount++;
        KeepPlaying(swish);
    }

    public override void Release(Vec2 point, bool isDrag)
    {
        // Reads what the finger holds, which RecipeControl drops only after this call. A drag that
        // began on a bowl chooses nothing.
        if (HoldsBrush)
            PutBrushDown();
        else if (Finger.hitCollid is { } button && !isDrag)
            Dip(button.Node.SiblingIndex);
    }

    private void Dip(int choice)
    {
        // One index serves brushes, layers and names, so these lists must share the order of the
        // bowls.
        brush.Show(Pantry.Pictures(Pizza.Brushes)[choice]);
        sauce.Show(Pantry.Pictures(Pizza.SauceLayers)[choice]);
        Confetti.Sparkle(brush, radius: 200);
        Recipe.Effects.Play(Pantry.Clip(Pizza.BrushSounds, 1));
        Recipe.Voice.Play(Pantry.Voices(Pizza.SauceNames).ElementAtOrDefault(choice));
    }

    private void PutBrushDown()
    {
        Recipe.Effects.Stop();
        brush.Active = true;
        if (stateCount < DabsNeeded)
            return;

        masks.Destroy();
        // The layer shows only inside masks, and those are gone now; without this it would vanish
        // instead of filling the last gaps.
        sauce.Get<Renderer>().Masking = Masking.None;
        Finish(1, panelOut: 0.5f);
    }
}
