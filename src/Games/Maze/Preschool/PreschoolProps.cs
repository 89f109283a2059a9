namespace Brightnook.Games.Maze;

/// <summary>The living things around a preschool maze: owls that watch, moles, a camera, penguins, and props of every kind.</summary>
internal static class PreschoolProps
{
    private const string Sounds = "Maze/MazePreschool/Sounds/";
    private const string Props = "Maze/MazePreschool/Props/";

    private static readonly Vec2[] Places = [(-1640, 420), (1640, 420), (-1640, -60), (1640, -60), (-1640, -560), (1640, -560)];

    /// <summary>Owls along the horizon, two eyes each, and a peeping bush with one for an odd count.</summary>
    public static Node Owls(int eyes) => MazeEyes.Watchers(Enumerable.Range(0, (eyes + 1) / 2).Select(i => 2 * i + 1 == eyes
        ? (new Vec2(-1120 + i * 560, 800), Props + "peeper", new[] { 0f })
        : (new Vec2(-1120 + i * 560, 800), Props + "owl", new[] { -38f, 38f })), Props + "pupil", sameDirection: false);

    /// <summary>The dog that jumps with joy at each thing picked up, in the levels that have it.</summary>
    public static Node Cheerer(PreschoolLevel level)
    {
        if (!level.PlaysCollection)
            return new Node("NoCheer");
        var dog = Picture("Dog", "stock/dog", (-1640, 420), (260, 260)).With(new CircleCollider(100));
        dog.Add(new MazePreAnim { currentAnim = 0, movableParts = [dog] });
        return dog;
    }

    public static IEnumerable<Node> For(PreschoolLevel level)
    {
        var places = new Queue<Vec2>(level.PlaysCollection ? Places.Skip(1) : Places);
        var props = new List<Node>();
        if (level.HasMoles)
            props.Add(Moles(places.Dequeue(), places.Dequeue(), places.Dequeue()));
        if (level.HasPhoto)
            props.Add(Camera(places.Dequeue()));
        if (level.HasPenguins)
        {
            props.Add(Penguin("Penguin", places.Dequeue(), own: null));
            props.Add(Penguin("Dancer", places.Dequeue(), own: new AnimationClip("Penguin_Dance").Turn("", [0, -12, 12, 0], 1.4f).At(2.4f).Loop()));
        }
        // One that moves by itself for ever and one that grows once as the maze opens, so that a maze left alone redraws only one
        // small thing; the rest wait for a touch. The bird crosses the sky, away from the places.
        var forEver = level.Number % (ForEver.Length + 1);
        props.Add(forEver < ForEver.Length ? ForEver[forEver](places.Dequeue()) : Crossing());
        if (places.Count > 1)
            props.Add(Effect(Picture("Tulip", "stock/tulip", places.Dequeue(), (260, 260)), 3));
        for (var i = 0; places.Count > 0; i++)
            props.Add(ByTouch[(level.Number * 3 + i) % ByTouch.Length](places.Dequeue()));
        return props.Select((prop, i) => prop.Set(p => p.Name = $"{p.Name}{i}"));
    }

    private static readonly Func<Vec2, Node>[] ForEver =
    [
        at => Bouncing("Bee", "stock/honeybee", at, 1),
        at => Effect(Picture("Shine", "stock/glowing-star", at, (220, 220)), 2),
        at => Effect(Picture("Windmill", Props + "pinwheel", at, (260, 260)), 6),
        at => Touch(Bouncing("Balloon", "stock/balloon", at, 7), "rise"),
    ];

    private static readonly Func<Vec2, Node>[] ByTouch =
    [
        at => Touch(Effect(Picture("Puppy", "stock/dog", at, (260, 260)), 0), "boing"),
        at => Touch(Effect(Picture("Star", "stock/star", at, (240, 240)), 8), "twinkle"),
        at => Touch(Effect(Picture("Sign", Props + "sign", at, (240, 300)), 9), "creak"),
        at => Frogs(at),
    ];

    private static Node Effect(Node prop, int kind, Action<MazePreAnim>? set = null)
    {
        var effect = new MazePreAnim { currentAnim = kind, movableParts = [prop] };
        set?.Invoke(effect);
        return prop.With(effect);
    }

    private static Node Touch(Node prop, string sound)
    {
        if (!prop.TryGet<Collider>(out _))
            prop.Add(new BoxCollider());
        return prop.With(new MazePreCollideAnim { audioClip = [Assets.Clip(Sounds + sound)] });
    }

    /// <summary>Drifts about a frame of 300 by 500 around its place, turning at the edges.</summary>
    private static Node Bouncing(string name, string picture, Vec2 at, int kind) =>
        Effect(Picture(name, picture, at, (200, 200)), kind, effect =>
            (effect.offSet, effect.boundary) = ((2.5f, 1.8f), Rect.Centered(at, (260, 460))));

    /// <summary>A bird that crosses the sky now and then, faster for a touch.</summary>
    private static Node Crossing() => Touch(Effect(Picture("Bird", "stock/bird", (2500, 930), (200, 200)), 5), "tweet");

    /// <summary>Three frogs that hop, one after another as they are touched, onto the pads of a pond.</summary>
    private static Node Frogs(Vec2 at)
    {
        var pads = new Node("Pads", at + (0, -140)) { Enumerable.Range(0, 3).Select(i => new Node($"{i}", ((i - 1) * 90, 0))) };
        var pond = new Node("Pond") { Picture("Water", Props + "pond", at + (0, -150), (340, 170)), pads };
        for (var i = 0; i < 3; i++)
        {
            var frog = Picture($"Frog{i}", "stock/frog", at + ((i - 1) * 100, 60), (120, 120)).With(new CircleCollider(50));
            pond.Add(Touch(Effect(frog, 4, effect => (effect.newLocation, effect.flipXInNewLocation) = (pads, i == 1)), "croak"));
        }
        return pond;
    }

    /// <summary>Three moles under one group: one at a time comes out of its hole; a touch makes it squeak.</summary>
    private static Node Moles(params Vec2[] places)
    {
        var moles = places.Select((at, i) =>
        {
            var mole = Picture("Mole", Props + "mole", (0, -160), (200, 200));
            var animator = new Animator(
                    new AnimationClip("Mole_Hidden"),
                    new AnimationClip("Mole_ComeOut").Move("", (0, 0), 0.5f, Ease.OutBack),
                    new AnimationClip("Mole_Up").At(1.4f),
                    new AnimationClip("Mole_ComeIn").Move("", (0, -160), 0.5f),
                    new AnimationClip("Mole_Touched").Stretch("", [(1.2f, 0.8f), (1, 1)], 0.3f).Then().Move("", (0, -160), 0.4f),
                    new AnimationClip("EndAnim"))
                .Go("Mole_Hidden", "Mole_ComeOut", When.Flag("isStart"))
                .Chain("Mole_ComeOut", "Mole_Up", "Mole_ComeIn", "EndAnim")
                .Go("Mole_ComeOut", "Mole_Touched", When.Flag("isTouched"))
                .Go("Mole_Up", "Mole_Touched", When.Flag("isTouched"))
                .Chain("Mole_Touched", "EndAnim")
                .Go("EndAnim", "Mole_Hidden", When.Flag("isStart", false));
            mole.Add(animator);
            mole.Add(new CircleCollider(80));
            mole.Add(new MazePreCollideAnim { animator = animator, audioClip = [], timeToUnlockAnimation = 1 });
            return new Node($"Hole{i}", at)
            {
                Picture("Hole", Props + "hole", (0, -90), (240, 90)),
                new Node("Ground", (0, 20), size: (240, 220)) { new ClipRect(), mole },
            };
        }).ToList();
        var stars = moles.Select(hole => new Particles
        {
            Burst = 12, Shape = ParticleShape.Star, Colors = [Palette.Yellow, Color.White], Speed = (300, 600), Drag = 3,
            Lifetime = (0.5f, 0.8f), Size = (40, 60),
        }).ToList();
        foreach (var (hole, fx) in moles.Zip(stars))
            hole.Add(new Node("Stars", (0, 60)) { fx });
        return new Node("Moles")
        {
            moles,
            new MazePreMoleAnimationControl
            {
                animators = [.. moles.Select(hole => hole["Ground/Mole"].Get<Animator>())],
                audioClips = [Assets.Clip(Sounds + "mole-out"), Assets.Clip(Sounds + "mole-in"), Assets.Clip(Sounds + "mole-hit")],
                particleFx = [.. stars],
            },
        };
    }

    /// <summary>A camera on a stand: a touch flashes it and prints a photo of the maze's hero.</summary>
    private static Node Camera(Vec2 at)
    {
        var photo = Picture("Photo", Props + "photo", (0, 230), (240, 200), tint: Color.Clear);
        var flash = Picture("Flash", Props + "flash", (40, 60), (220, 220), tint: Color.Clear);
        var camera = new Node("Camera", at, size: (260, 260))
        {
            Picture("Body", "stock/camera-with-flash", size: (240, 240)),
            photo,
            flash,
            new BoxCollider(),
        };
        camera.Add(new MazePreAnim { currentAnim = 10, movableParts = [photo, flash], audioClip = [Assets.Clip(Sounds + "shutter")] });
        return Touch(camera, "click");
    }

    /// <summary>
    /// A penguin that sways; with its own clip it dances instead, and a touch makes it spin. Each stands still between its moves, so
    /// that a maze left alone draws little.
    /// </summary>
    private static Node Penguin(string name, Vec2 at, AnimationClip? own)
    {
        var penguin = Picture(name, "stock/penguin", at, (240, 240));
        var animator = new Animator(
                new AnimationClip("Penguin_Idle").Turn("", [0, 6, -6, 0], 2.4f).At(4.4f).Loop(),
                new AnimationClip("Penguin_Touched").Turn("", [0, 360], 0.6f),
                new AnimationClip("EndAnim").Turn("", -12, 0.3f))
            .Go("Penguin_Idle", "Penguin_Touched", When.Flag("isTouched"));
        penguin.Add(animator);

        // The dancer dances on; the other spins once when touched and then stands still, bowing.
        if (own is not null)
        {
            penguin.Add(new MazePreOverideAnim(own));
            animator.Chain("Penguin_Touched", "Penguin_Idle");
        }
        else
        {
            animator.Chain("Penguin_Touched", "EndAnim");
            penguin.Add(new MazePreDisableAnimator { animator = animator });
        }
        return Touch(penguin.With(new BoxCollider()), "squeak").Set(p => p.Get<MazePreCollideAnim>().animator = animator);
    }
}
