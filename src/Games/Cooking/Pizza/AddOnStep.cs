/*
 * Lets the child season the slices until the confirm button ends the step. Take starts carrying
 * either a fresh add-on from a bowl or, through Pieces, one that already lies on a slice, and
 * Release drops it. A touch that carries nothing drags the table through pan instead. Confirm
 * fixes the pieces and finishes.
 */
namespace Brightnook.Games.Cooking;

/// <summary>The child drags herbs and spices from the bar onto any slice, and slides the table to reach the others.</summary>
internal sealed class AddOnStep(Node food, TablePan pan) : RecipeStep
{
    private readonly IReadOnlyList<Sprite> addOns = Pantry.Pictures(Pizza.AddOns);
    private readonly IReadOnlyList<AudioClip> names = Pantry.Voices(Pizza.AddOnNames);

    private Pieces Pieces => field ??= new Pieces(Finger);

    private Node Bar => Recipe[PizzaScene.AddOnBar];

    /// <summary>
    /// Null when the finger has hold of nothing, or of something that isn't a bowl in the bar.
    /// </summary>
    private Node? HeldBowl => Finger.hitCollid?.Node is { } held && held.Parent == Bar ? held : null;

    public override void Enter()
    {
        foreach (var slice in food.Children)
            slice.Get<Collider>().Enabled = true;
        Recipe.confirm.Show();
    }

    public override void Press(Vec2 point)
    {
        pan.Grab(point);
        Recipe.confirm.Calm();
    }

    public override void Take(Collider thing)
    {
        if (thing.Node.Parent == Bar)
        {
            // The picture is chosen by the bowl's place in the bar, so the bowls must stand in the
            // order of Pizza.Seasonings.
            Finger.Carry(thing, addOns[thing.Node.SiblingIndex]);
            // Stays hidden while the finger is on the bowl; Leave shows it once the finger moves
            // off.
            Recipe.playerSprite.Enabled = false;
            thing.Node.Get<Renderer>().Color = Pressed;
        }
        else if (!Pieces.Take(thing))
        {
            return;
        }

        // Bowls and pieces are both named after their add-on.
        Recipe.Voice.Play(names.FirstOrDefault(name => name.Name == thing.Node.Name));
    }

    public override void Leave(Collider thing)
    {
        if (thing.Node != HeldBowl)
            return;
        thing.Node.Get<Renderer>().Color = Color.White;
        Recipe.playerSprite.Enabled = true;
    }

    public override void Move(Vec2 point)
    {
        // The table must stay still under an item that is being carried to a slice.
        if (Finger.IsEmpty)
            pan.Drag(point);
        Pieces.Move();
    }

    public override void Release(Vec2 point, bool isDrag)
    {
        Pieces.Release();
        Recipe.confirm.WarnSoon();
        if (HeldBowl is not { } bowl)
            return;

        bowl.Get<Renderer>().Color = Color.White;
        if (Finger.placeCollid is not [var slice, ..])
            return;
        // The place is local to the slice, so the add-on keeps its position there when the table
        // slides.
        var onSlice = slice.Node["AddOn"];
        Pieces.Add(onSlice, addOns[bowl.SiblingIndex], onSlice.ToLocal(Finger.Position));
        Recipe.Sound(Pantry.Effect("Sprinkle"));
    }

    public override void Confirm()
    {
        Pieces.Release();
        Pieces.Fix();
        Recipe.confirm.Hide();
        Finish(1);
    }
}
