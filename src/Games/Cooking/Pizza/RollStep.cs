/*
 * Turns strokes of the pin into growth of the dough, in two rounds: the ball up to full scale,
 * then the flat base from 0.75 up to full scale, which finishes the step. The pin beckons whenever
 * no finger is down. Once it has rolled away, ClipEnded fills the panel from which SauceStep takes
 * its choice.
 */
namespace Brightnook.Games.Cooking;

/// <summary>The child rolls the pin up and down: the ball of dough swells into a small base, and that into a whole one.</summary>
internal sealed class RollStep() : StrokeStep(Pantry.Clip(Pizza.RollSounds))
{
    public const string Ready = "isRollReady";

    private const float Growth = 1.1f;
    private const float FirstFlatScale = 0.75f;
    private const float Travel = 500;

    private Node roller = null!;
    private Node dough = null!;
    private bool isFlat;

    public override void Enter()
    {
        (roller, dough) = (Recipe[PizzaScene.Roller], Recipe[PizzaScene.Base]["Pizza"]);
        Beckon(true);
    }

    /// <summary>
    /// The ping-pong runs from 0 to 1 and is mapped to -1 to 1, so the hand sweeps between -400 and
    /// 400, inside the limits of Follow.
    /// </summary>
    public override Gesture Hint() => new(t => roller.ToWorld((0, Travel * (2 * Maths.PingPong(8 * t) - 1) * 0.8f)), Seconds: 8);

    public override void Press(Vec2 point)
    {
        base.Press(point);
        Beckon(false);
    }

    public override void Release(Vec2 point, bool isDrag) => Beckon(true);

    public override void ClipEnded(string clip)
    {
        if (clip == PizzaTimeline.RollerOut)
            Recipe.controlScroll.prepareScroll(LanguageSetting.getTranslate("cookinggame_panelsauce"), Pantry.Pictures(Pizza.SauceBowls));
    }

    protected override float Along(Vec2 point) => point.Y;

    protected override void Follow(Vec2 point) => roller["Roller"].Y = Math.Clamp(roller.ToLocal(point).Y, -Travel, Travel);

    protected override void Stroke()
    {
        Recipe.Voice.Stop();
        // From 0.6 the ball is full on the sixth stroke, and from 0.75 the base on the fourth. The
        // cap makes the test below exact.
        dough.UniformScale = Math.Min(dough.UniformScale * Growth, 1);
        if (dough.UniformScale < 1)
            return;

        if (isFlat)
        {
            Finish(4);
            return;
        }

        isFlat = true;
        // The flat base is the last picture of the brushes' list; SauceStep picks from the same
        // list by index, so its order matters.
        dough.Show(Pantry.Pictures(Pizza.Brushes)[^1]).UniformScale = FirstFlatScale;
    }

    private void Beckon(bool isReady) => roller.Get<Animator>().SetBool(Ready, isReady);
}
