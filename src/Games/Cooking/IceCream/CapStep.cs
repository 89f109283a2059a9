namespace Brightnook.Games.Cooking;

/// <summary>A tap on the blender's lid empties the jug into the machine. Until then the lid bobs now and again.</summary>
internal sealed class CapStep(Node cap) : RecipeStep
{
    private const float RestSeconds = 1.5f;

    private bool Holds => Finger.hitCollid?.Node == cap;

    public override void Enter()
    {
        cap.Get<Collider>().Enabled = true;
        Recipe.Announce("PourMix");
        Beckon();
    }

    public override void Exit()
    {
        Rest();
        cap.Get<Collider>().Enabled = false;
    }

    public override Gesture Hint() => Gesture.Tap(cap["Point"], seconds: 2.5f);

    public override void Take(Collider thing) => Touch(thing);

    public override void Meet(Collider thing) => Touch(thing);

    public override void Leave(Collider thing)
    {
        if (thing.Node != cap)
            return;
        cap.Get<Renderer>().Color = Color.White;
        Finger.hitCollid = null;
        Invoke(Beckon, RestSeconds);
    }

    public override void Release(Vec2 point, bool isDrag)
    {
        if (!Holds)
            return;
        cap.Get<Renderer>().Color = Color.White;
        Rest();
        Finish(5);
    }

    private void Touch(Collider thing)
    {
        if (thing.Node != cap)
            return;
        Recipe.Voice.Stop();
        Rest();
        Finger.hitCollid = thing;
        cap.Get<Renderer>().Color = Pressed;
    }

    /// <summary>The lid swells and rings back, then waits a while, until it is touched.</summary>
    private void Beckon()
    {
        if (!cap.ActiveInTree || Holds)
            return;
        cap.Punch(0.15f, 0.6f);
        Invoke(Beckon, RestSeconds);
    }

    private void Rest()
    {
        CancelInvoke(Beckon);
        cap.StopTweens();
        cap.UniformScale = 1;
    }
}
