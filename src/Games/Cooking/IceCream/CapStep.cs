namespace Brightnook.Games.Cooking;

/// <summary>A tap on the blender's lid empties the jug into the machine.</summary>
internal sealed class CapStep(Node cap) : RecipeStep
{
    private bool Holds => Finger.hitCollid?.Node == cap;

    public override void Enter()
    {
        cap.Get<Collider>().Enabled = true;
        Recipe.Announce("PourMix");
    }

    public override void Exit() => cap.Get<Collider>().Enabled = false;

    public override Gesture Hint() => Gesture.Tap(cap["Point"], seconds: 2.5f);

    public override void Take(Collider thing) => Touch(thing);

    public override void Meet(Collider thing) => Touch(thing);

    public override void Leave(Collider thing)
    {
        if (thing.Node != cap)
            return;
        cap.Get<Renderer>().Color = Color.White;
        Finger.hitCollid = null;
    }

    public override void Release(Vec2 point, bool isDrag)
    {
        if (!Holds)
            return;
        cap.Get<Renderer>().Color = Color.White;
        Finish(5);
    }

    private void Touch(Collider thing)
    {
        if (thing.Node != cap)
            return;
        Recipe.Voice.Stop();
        Finger.hitCollid = thing;
        cap.Get<Renderer>().Color = Pressed;
    }
}
