/*
 * Builds the nodes of the reward once, under the control's node, and then only poses them.
 * RewardControl owns the timing and calls in a fixed order: ShowBar, Fill and LightStar for a
 * star; ShowWrapped, Arrive and Bob for a full bar; TryUnwrap, Grow, Fly and Dive after the tap;
 * PutPresentAway at the end. Methods that take t set a pose for a moment between 0 and 1. They
 * share the field gift, which exists only from TryUnwrap to PutPresentAway.
 */
namespace Brightnook.Games.Main;

/// <summary>What the reward looks like at each moment: the bar on the right, the present in the middle, its button on the left.</summary>
internal sealed class RewardView
{
    private const float BarHeight = 1300;
    private const float BarBottom = -850;
    private const float SmallPresent = 0.25f;
    private const float BobHeight = 50;
    private const float OpenedScale = 2;
    private const float DivingScale = 0.5f;
    private const float BubbleRise = 460;
    private const float StarPopSeconds = 0.18f;
    /// <summary>
    /// Lifts the gift's parts above the rest of the present; the halo lies one below at 99, the
    /// bubbles at 200.
    /// </summary>
    private const int PresentOrder = 100;

    /// <summary>The longest side, in canvas units, that a new present has before it grows to its opened scale.</summary>
    private const float GiftSide = 430;

    /// <summary>The bubble of sea water that sets an opened present off from the rays behind it.</summary>
    private const float HaloSide = 1150;

    /// <summary>How full the bar is with none to five stars.</summary>
    private static readonly float[] Levels = [0, 0.265f, 0.445f, 0.625f, 0.805f, 1];

    private readonly RewardControl control;
    private readonly Node dim;
    private readonly Node bar;
    private readonly Node present;
    private readonly Node holder;
    private readonly Node shine;
    private readonly Node sparkles;
    private readonly Node button;
    private readonly Node bubbles;
    /// <summary>
    /// The place of the small present on top of the bar. It has to agree with the Goal node in Bar,
    /// or the present would jump when it leaves.
    /// </summary>
    private readonly Vec2 barTop;
    /// <summary>
    /// Grow, Fly and Dive use it without a check, so they may run only after TryUnwrap has returned
    /// true.
    /// </summary>
    private Node? gift;

    /// <summary>
    /// The dimming and the present are hidden by Active, but the button by a scale of 0, which Grow
    /// raises and PutPresentAway restores.
    /// </summary>
    public RewardView(RewardControl control)
    {
        this.control = control;
        var stage = World.Current.Stage;
        barTop = (stage.Right - 270, 760);
        control.Node.With(
            new Node("Dim", size: stage.Size, active: false) { new Box(Color.Black.WithAlpha(0.6f)), new HitArea() }.As(out dim),
            Bar(barTop.X).As(out bar),
            new Node("Present", active: false)
            {
                new Node("Shine") { new Image(Art("shine")), Turn(seconds: 2) }.As(out shine),
                new Node("Sparkles") { Sparkles("sparkle", size: 130), Sparkles("star", size: 170) }.As(out sparkles),
                new Node("Holder", size: (1000, 1000))
                {
                    new Button(control.claimPresent),
                    new Node("Wrapped") { new Image(Art("present")) },
                }.As(out holder),
            }.As(out present),
            new Node("RewardSceneButton", at: (stage.Left + 480, -200), scale: 0, size: (700, 700))
            {
                new Button(control.ToRewardScene),
                new Node("Sprite", size: (700, 700)) { new Image() },
                new Node("Bubbles", order: 2 * PresentOrder, active: false) { new Image(Art("bubbles")) }.As(out bubbles),
            }.As(out button));
    }

    public void ShowBar(int stars)
    {
        dim.Active = false;
        // ShowWrapped hid it when the last present left the bar.
        bar["Goal"].Active = true;
        foreach (var star in bar["Stars"].Children)
            star.Active = star.SiblingIndex < stars;
    }

    /// <summary>
    /// Star 2 at half time gives a level halfway from 0.445 to 0.625, which is 0.535 of the height.
    /// Star 4 is the last that has a level above it.
    /// </summary>
    public void Fill(int star, float t) => bar["Progress"].Scale = (1, Maths.Lerp(Levels[star], Levels[star + 1], t));

    public void LightStar(int index)
    {
        var star = bar["Stars"][index];
        star.Active = true;
        star.Add(new Node("Burst") { Burst() }).Get<Particles>().Play();
        // Runs as a routine of its own, so AddStar goes on without waiting for the star to swell
        // to 1.6 and back.
        control.StartRoutine([Motion.ThereAndBack(StarPopSeconds, t => star.UniformScale = 1 + 0.6f * t)]);
    }

    public void ShowWrapped()
    {
        dim.Active = present.Active = holder["Wrapped"].Active = true;
        bar["Goal"].Active = false;
        // These three undo what Bob and Fly left behind from an earlier present.
        holder.Position = Vec2.Zero;
        sparkles.UniformScale = 1;
        shine.Get<Image>().Alpha = 1;
        // Puts the present where the hidden goal was, at the same scale of 0.25, so that it seems
        // to leave the bar itself.
        Arrive(0);
        foreach (var effect in sparkles.GetAll<Particles>())
            effect.Play();
    }

    public void Arrive(float t)
    {
        present.Position = Vec2.Lerp(barTop, Vec2.Zero, t);
        present.UniformScale = Maths.Lerp(SmallPresent, 1, t);
    }

    public void Bob(float t) => holder.Y = BobHeight * t;

    /// <summary>Puts what was in the wrapping in its place, unless the template can't be built.</summary>
    public bool TryUnwrap(Template template, bool isForTheSea)
    {
        // The field is null on entry, so if it is still null afterwards the template gave nothing.
        // RewardControl then ends the show, with the present already saved as the child's.
        World.Current.Guard(() => gift = template.Instantiate());
        if (gift is null)
            return false;

        // The creature is only on show here, so its own colliders mustn't take part in anything.
        foreach (var collider in gift.GetAll<Collider>())
            collider.Enabled = false;
        // Null plus 100 stays null, so the root needs a number first and ends at 100. A part at 3
        // goes to 103, which keeps the parts' order among themselves.
        gift.Order ??= 0;
        foreach (var part in gift.Subtree())
            (part.Layer, part.Order) = (null, part.Order + PresentOrder);
        (gift.Name, gift.Position, gift.Rotation, gift.Scale) = ("fishSprite", Vec2.Zero, 0, Vec2.Zero);

        // The tap can come in the middle of a bob, which leaves the holder off its place.
        holder.Position = Vec2.Zero;
        holder["Wrapped"].Active = false;
        holder.Add(new Node("Halo", order: PresentOrder - 1, size: (HaloSide, HaloSide), scale: 0)
        {
            new Box(Color.White.WithAlpha(0.85f), cornerRadius: HaloSide / 2),
            new Node("Water", size: (HaloSide - 60, HaloSide - 60)) { new Box(Palette.Blue.Paler(0.55f), cornerRadius: HaloSide / 2 - 30) },
        });
        // The wrapper carries the correction of size, which leaves the gift's own scale free for
        // Grow, Fly and Dive.
        FitGift(holder.Add(new Node("Gift", scale: 100) { gift }));
        button["Sprite"].Get<Image>().Sprite = Art(isForTheSea ? "undersea" : "aquarium");
        return true;
    }

    /// <summary>
    /// Creatures are drawn at the sizes that they swim at, some of them small; on the bar each is brought to one size, so that the
    /// child sees it big, and then grows to its opened scale like any present.
    /// </summary>
    private void FitGift(Node wrapper)
    {
        // At the scale of 0 set by TryUnwrap there would be nothing to measure. It goes back to 0
        // at the end, where Grow begins.
        gift!.UniformScale = 1;
        // Joins the bounds of all the renderers; without any the result is null and the side 0,
        // which skips the fitting.
        var bounds = gift.GetAll<Renderer>().Select(renderer => renderer.WorldBounds).Aggregate((Rect?)null, (all, one) => all?.Union(one) ?? one);
        // World bounds are divided by the holder's scale to get the units in which GiftSide is
        // given.
        var side = bounds is { } b ? Math.Max(b.Width, b.Height) / holder.WorldScale.X : 0;
        // A creature with a side of 215 doubles its wrapper from 100 to 200; one of 430 or more is
        // left as it is.
        if (side > 0 && side < GiftSide)
            wrapper.UniformScale *= GiftSide / side;
        gift.UniformScale = 0;
    }

    private void Glow(float t) => holder.Find("Halo")!.UniformScale = t;

    public void Grow(float t)
    {
        gift!.UniformScale = OpenedScale * t;
        Glow(t);
        // The button grows along with the gift but ignores taps until the state is Diving.
        button.UniformScale = 0.7f / CommonUsed.ResolutionScale * t;
    }

    public void Fly(float t)
    {
        gift!.UniformScale = Maths.Lerp(OpenedScale, DivingScale, t);
        Glow(1 - t);
        // The present has rested at zero and full scale since Arrive ended, so the button's
        // position holds for the holder without conversion.
        holder.Position = Vec2.Lerp(Vec2.Zero, button.Position, t);
        sparkles.UniformScale = shine.Get<Image>().Alpha = 1 - t;
    }

    public void Dive(float t)
    {
        // Starts from the scale at which Fly ended, so the two join without a jump.
        gift!.UniformScale = DivingScale * (1 - t);
        bubbles.Active = true;
        bubbles.Y = BubbleRise * t;

        // Out of the way of the button that it now lies on.
        holder.Get<Button>().Enabled = false;
    }

    public void PutPresentAway()
    {
        // This also runs when unwrapping failed, so either node may be missing. Destroying the
        // wrapper takes the gift with it.
        holder.Find("Gift")?.Destroy();
        holder.Find("Halo")?.Destroy();
        // The next TryUnwrap tells success from failure by this null.
        gift = null;
        // Dive switched it off; without this the next present couldn't be tapped.
        holder.Get<Button>().Enabled = true;
        present.Active = bubbles.Active = false;
        button.UniformScale = 0;
        foreach (var effect in sparkles.GetAll<Particles>())
            effect.Stop();
    }

    private static Sprite Art(string name) => Assets.Sprite($"Main/Reward/{name}");

    /// <summary>
    /// The pivot at the bottom middle of Progress makes the scale set by Fill grow it upwards from
    /// the bar's foot.
    /// </summary>
    private static Node Bar(float x) => new("StarBar", at: (x, 0))
    {
        new Node("Tube", at: (0, BarBottom + BarHeight / 2)) { new Image(Art("bar")) },
        new Node("Progress", at: (0, BarBottom), size: (120, BarHeight)) { new Box(Palette.Orange, cornerRadius: 60) }
            .Set(progress => progress.Pivot = (0.5f, 0)),
        new Node("Sockets") { Stars("star-empty") },
        new Node("Stars") { Stars("star") },
        new Node("Goal", at: (0, 760), scale: SmallPresent) { new Image(Art("present")) },
    };

    /// <summary>
    /// Level 0 has no star, and the index starts again at 0 after the skip, so star 0 stands at
    /// level 0.265, at -850 + 344.5 = -505.5. That is where Fill(0, 1) ends.
    /// </summary>
    private static IEnumerable<Node> Stars(string picture) => Levels.Skip(1).Select((level, index) =>
        new Node($"{index}", at: (0, BarBottom + BarHeight * level), size: (250, 250)) { new Image(Art(picture)) });

    private static GeneralAnimationScripts Turn(float seconds) => new(AnimationKind.RotationLoop) { speed = seconds, playOnStart = true };

    /// <summary>
    /// The size is the upper limit: 130 gives sparkles from 78 to 130. They loop from ShowWrapped
    /// until PutPresentAway stops them.
    /// </summary>
    private static Node Sparkles(string picture, float size) => new(picture)
    {
        new Particles
        {
            Sprites = [Art(picture)],
            Rate = 9,
            Loop = true,
            Spread = 360,
            Radius = (300, 400),
            Speed = (250, 450),
            Lifetime = (1, 1.5f),
            Size = (size * 0.6f, size),
            Spin = (-120, 120),
        },
    };

    /// <summary>
    /// LightStar adds a new one for each star, so it has to remove itself when done.
    /// </summary>
    private static Particles Burst() => new()
    {
        Sprites = [Art("sparkle")],
        Colors = [Palette.Yellow, Color.White],
        Burst = 14,
        Spread = 360,
        Speed = (250, 450),
        Lifetime = (0.5f, 0.8f),
        Size = (50, 100),
        DestroyWhenDone = true,
    };
}
