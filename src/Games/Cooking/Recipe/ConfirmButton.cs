namespace Brightnook.Games.Cooking;

/// <summary>The green tick that ends a step in which the child places as much as they like. Left alone, it calls for attention.</summary>
public sealed class ConfirmButton : Component
{
    private const string Warn = "isWarn";
    private const float WarnDelay = 2;

    public bool IsWarning => Node.Get<Animator>().GetBool(Warn);

    public static Node Build(Vec2 at, Action onClick)
    {
        var wiggle = new AnimationClip("Warn").Turn("Tick", [0, 14, -14, 10, -10, 0], 0.7f).Scale("Tick", [1, 1.18f, 1], 0.7f).At(1.3f);
        return new Node("Confirm", at, layer: Layer.Top, active: false)
        {
            new ConfirmButton(),
            new Animator().Add("Idle").Add("Warn", wiggle.Loop().Restoring())
                .Go("Idle", "Warn", When.Flag(Warn))
                .Go("Warn", "Idle", When.Flag(Warn, false)),
            RoundButton("Tick", Glyph.Yes, default, onClick),
        };
    }

    public void Show()
    {
        if (Node.Active)
            return;
        Node.Active = true;
        Node.UniformScale = 1;
        Node.PopIn();
    }

    public void Hide()
    {
        Calm();
        Node.Active = false;
    }

    /// <summary>Starts the wait after which it wiggles.</summary>
    public void WarnSoon() => Reinvoke(confirmWarn, WarnDelay);

    public void Calm()
    {
        CancelInvoke(confirmWarn);
        Node.Get<Animator>().SetBool(Warn, false);
    }

    private void confirmWarn() => Node.Get<Animator>().SetBool(Warn, true);
}
