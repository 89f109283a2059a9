namespace Brightnook.Games.Campervan;

/// <summary>
/// The first trip's van, driven by its animator: for each heading h the trigger h + "StartVan" rumbles the engine into life and
/// the flag h + "Van" keeps it driving; its smoke's animator puffs while h + "Smoke" is set.
/// </summary>
internal static class TutorialVan
{
    public static readonly string[] Headings = ["up", "down", "left", "right"];

    /// <summary>How long the engine rumbles before the van can set off.</summary>
    public const float StartSeconds = 1.2f;

    private const float FrameSeconds = 0.15f;

    public static Node Build(Vec2 at) => new Node("Van", at, scale: 100, order: 2)
    {
        new SpriteRenderer(Assets.Sprite(GlampervanScene.Vans + "side-0")),
        Smoke(),
        Drive(),
    };

    private static string Picture(string heading, int frame) =>
        GlampervanScene.Vans + (heading is "up" or "down" ? heading : "side") + $"-{frame}";

    private static Action<Node> Face(string heading) => van => van.Scale = (heading == "left" ? -100 : 100, 100);

    private static Animator Drive()
    {
        var animator = new Animator(new AnimationClip("Rest"));
        foreach (var h in Headings)
        {
            var rumble = new AnimationClip(h + "StartVan").Do("", Face(h));
            for (var t = 0f; t < StartSeconds; t += 0.1f)
                rumble.At(t).Swap("", Assets.Sprite(Picture(h, t * 10 % 2 < 1 ? 1 : 0)));
            rumble.At(StartSeconds - 0.05f).Swap("", Assets.Sprite(Picture(h, 0)));
            var driving = new AnimationClip(h + "Van").Do("", Face(h)).Swap("", Assets.Sprite(Picture(h, 1)))
                .At(FrameSeconds).Swap("", Assets.Sprite(Picture(h, 2))).At(2 * FrameSeconds).Loop();
            animator.Add(rumble.Name, rumble).Add(driving.Name, driving)
                .Add(h + "Rest", new AnimationClip(h + "Rest").Do("", Face(h)).Swap("", Assets.Sprite(Picture(h, 0))));
        }
        foreach (var h in Headings)
        {
            animator.Go(Animator.Any, h + "StartVan", When.Trigger(h + "StartVan"))
                .Go(Animator.Any, h + "Van", When.Flag(h + "Van"))
                .Go(h + "Van", h + "Rest", When.Flag(h + "Van", false))
                .Chain(h + "StartVan", h + "Rest");
        }
        return animator;
    }

    /// <summary>Three puffs behind the van, one at a time, while it drives up, left or right.</summary>
    private static Node Smoke()
    {
        var animator = new Animator(new AnimationClip("Off").Hide("Puff1").Hide("Puff2").Hide("Puff3"));
        foreach (var h in Headings)
        {
            Vec2 at = h switch { "up" => (0.75f, -0.75f), "down" => (0, 0.6f), _ => (-2.5f, 0) };
            var puffing = new AnimationClip(h + "Smoke").Do("", smoke => (smoke.Position, smoke.Active) = (at, true))
                .Show("Puff1").Hide("Puff2").Show("Puff3").At(0.2f).Hide("Puff1").Show("Puff2").Hide("Puff3").At(0.4f).Loop();
            if (h == "down")
                puffing = new AnimationClip(h + "Smoke").Hide("Puff1").Hide("Puff2").Hide("Puff3").At(0.4f).Loop();
            animator.Add(puffing.Name, puffing).Go(Animator.Any, h + "Smoke", When.Flag(h + "Smoke")).Go(h + "Smoke", "Off", When.Flag(h + "Smoke", false));
        }
        return new Node("Smoke", (-2.5f, 0))
        {
            Enumerable.Range(1, 3).Select(n => new Node($"Puff{n}", (1.3f - 0.4f * n, 0.1f * (n % 2)), scale: 0.5f + 0.2f * n, active: false)
            {
                new SpriteRenderer(Assets.Sprite(GlampervanScene.Vans + "smoke")),
            }),
            animator,
        };
    }
}
