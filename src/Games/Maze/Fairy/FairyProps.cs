namespace Brightnook.Games.Maze;

/// <summary>The tale's figures beside the maze and its living props, one for each kind of effect across the twenty levels.</summary>
internal static class FairyProps
{
    private const string Sounds = "Maze/MazeFairy/Sounds/";

    private static readonly Vec2[] Places = [(-1660, 420), (1660, 420), (-1660, -60), (1660, -60), (-1660, -560), (1660, -560)];

    public static Node For(FairyLevel level, MazeBoard board, out Node? girl, out Animator? guide, out Animator? wolf)
    {
        var props = new Node("Props");
        var places = new Queue<Vec2>(Places);
        (girl, guide, wolf) = (null, null, null);
        if (level.Story == FairyLevel.Tale.Potions)
        {
            girl = Picture("Alice", "stock/girl", places.Dequeue(), (1, 1)).Set(g => g.Size = (2.4f, 2.4f));
            girl.Scale = (100, 100);
            girl.Add(new MazeFairyAnim
            {
                currentAnim = 12, movableParts = [girl],
                audioClip = [Assets.Clip(Sounds + "shrink"), Assets.Clip(Sounds + "grow")],
                particleFx = new Particles { Burst = 20, Shape = ParticleShape.Star, Colors = [Palette.Purple, Palette.Pink], Speed = (200, 400), Lifetime = (0.5f, 0.8f), Size = (30, 50) },
            });
            girl.Add(new Node("Sparkles") { girl.Get<MazeFairyAnim>().particleFx! });
            props.Add(girl);
        }
        if (level.HasArrows)
        {
            var owlGuide = Picture("Guide", "stock/owl", places.Dequeue(), (260, 260));
            guide = new Animator(new AnimationClip("Idle"), new AnimationClip("Point").Turn("", [0, 15, -15, 0], 1.2f))
                .Go("Idle", "Point", When.Flag("isHintCollide")).Go("Point", "Idle", When.Flag("isHintCollide", false));
            owlGuide.Add(guide);
            props.Add(owlGuide);
            props.Add(ArrowEffects(level, places));
        }
        if (level.HasEvent)
        {
            var wolfie = Picture("Wolf", "stock/wolf", places.Dequeue() + (0, -120), (260, 260));
            wolf = new Animator(new AnimationClip("Hidden").Move("", wolfie.Position + (0, -120), 0.6f), new AnimationClip("Peep").Move("", wolfie.Position + (0, 60), 0.6f, Ease.OutBack))
                .Go("Hidden", "Peep", When.Flag("isEnter")).Go("Peep", "Hidden", When.Flag("isEnter", false));
            wolfie.Add(wolf);
            props.Add(new Node("Den", wolfie.Position + (0, 120), size: (300, 300)) { new ClipRect(), wolfie.Set(w => w.Position = (0, -240)) });
        }
        if (level.Story == FairyLevel.Tale.River)
            props.Add(Docks(board));
        if (level.InTurn || level.Story == FairyLevel.Tale.Dwarfs)
            props.Add(Rescue(places.Dequeue(), level));

        // One that moves by itself for ever and one that moves once as the tale opens, so that a maze left alone redraws only one
        // small thing; the rest wait for a touch. The dove crosses the sky, away from the places.
        var forEver = level.Number % (ForEver.Length + 1);
        props.Add(forEver < ForEver.Length ? ForEver[forEver](places.Dequeue()) : Touch(Effect(Picture("Bird", "stock/dove", (2500, 930), (200, 200)), 2), "tweet"));
        if (places.Count > 1)
            props.Add(Once[level.Number % Once.Length](places.Dequeue()));
        for (var i = 0; places.Count > 0; i++)
            props.Add(ByTouch[(level.Number * 2 + i) % ByTouch.Length](places.Dequeue()));
        return props;
    }

    /// <summary>Two eyes in a tree that watch the hero, both the same way.</summary>
    public static Node Eyes(FairyLevel level) => MazeEyes.Watchers(
        [(new Vec2(level.Story == FairyLevel.Tale.Woods ? 900 : -900, 800), "Maze/MazeFairy/Props/owl", [-38f, 38f])],
        "Maze/MazeFairy/Props/pupil", sameDirection: true);

    /// <summary>What moves by itself for as long as the tale is open (the butterfly and the star rest between their moves).</summary>
    private static readonly Func<Vec2, Node>[] ForEver =
    [
        at => Effect(Picture("Wheel", "Maze/MazePreschool/Props/pinwheel", at, (240, 240)), 6),
        at => Bubble(at),
        at => Effect(Picture("Butterfly", "stock/butterfly", at, (180, 180)), 8, e => (e.minX, e.maxX, e.minY, e.maxY) = (at.X - 120, at.X + 120, at.Y - 150, at.Y + 150)),
        at => Effect(Picture("Hedgehog", "stock/hedgehog", at + (100, 0), (220, 220)), 11),
        at => Effect(Picture("Frog", "stock/frog", at, (220, 220)), 15),
        at => Spinner(at),
    ];

    /// <summary>What moves by itself once, as the tale opens, and then stands still.</summary>
    private static readonly Func<Vec2, Node>[] Once =
    [
        at => Effect(Picture("Rose", "stock/rose", at, (240, 240)), 3),
        at => new Node("Sky", at, scale: 100) { Picture("Cloud", "Kit/Scenery/cloud", default, (2.6f, 1.3f)).Set(c => c.Add(new MazeFairyAnim { currentAnim = 4, movableParts = [c] })) },
        at => new Node("Sky", at, scale: 100) { Picture("Cloud", "Kit/Scenery/cloud", default, (2.6f, 1.3f)).Set(c => c.Add(new MazeFairyAnim { currentAnim = 17, movableParts = [c] })) },
    ];

    private static readonly Func<Vec2, Node>[] ByTouch =
    [
        at => Touch(Effect(Picture("Hat", "stock/top-hat", at, (200, 200)), 0), "wind"),
        at => Touch(Effect(Picture("Frog", "stock/frog", at, (220, 220)), 1, e => e.newSprite = Assets.Sprite("stock/prince")), "magic"),
        at => Touch(Effect(Picture("Mushroom", "stock/mushroom", at, (220, 220)), 5), "boing"),
        at => Touch(Effect(Picture("Mushroom", "stock/mushroom", at, (200, 200)), 5), "boing"),
        at => Touch(Effect(Picture("Squirrel", "stock/chipmunk", at, (200, 200)), 9), "hop"),
        at => Hopper(at),
        at => Touch(Effect(Picture("Pot", "stock/honey-pot", at, (200, 200)), 14, e => e.newSprite = Assets.Sprite("stock/gem-stone")), "magic"),
        at => FlyingFairy(at),
    ];

    private static Node Effect(Node prop, int kind, Action<MazeFairyAnim>? set = null)
    {
        var effect = new MazeFairyAnim { currentAnim = kind, movableParts = [prop] };
        set?.Invoke(effect);
        return prop.With(effect);
    }

    private static Node Touch(Node prop, string sound)
    {
        if (!prop.TryGet<Collider>(out _))
            prop.Add(new BoxCollider());
        return prop.With(new MazeFairyCollideAnim { audioClip = [Assets.Clip(Sounds + sound)] });
    }

    /// <summary>A star that spins from one place to another now and then, with a sound.</summary>
    private static Node Spinner(Vec2 at)
    {
        var to = new Node("There", at + (0, -380));
        var star = Picture("Star", "stock/glowing-star", at, (180, 180));
        star.Add(new MazeFairyAnim { currentAnim = 16, movableParts = [star], newLocation = to, audioClip = [Assets.Clip(Sounds + "twinkle")] });
        return new Node("Spinner") { to, star };
    }

    /// <summary>A bubble that floats up, again and again; a touch makes it wobble.</summary>
    private static Node Bubble(Vec2 at)
    {
        var bubble = Picture("Bubble", "stock/bubbles", at, (160, 160));
        var wobble = new Animator(new AnimationClip("Idle"), new AnimationClip("Hit").Stretch("", [(1, 1), (1.3f, 0.8f), (0.85f, 1.2f), (1, 1)], 0.8f))
            .Go("Idle", "Hit", When.Flag("isHit")).Go("Hit", "Idle", When.Flag("isHit", false));
        bubble.Add(wobble);
        return Touch(Effect(bubble, 7, e => e.animator = wobble), "rustle");
    }

    /// <summary>Two little frogs that hop onto the stones of a pond; the second puts on a crown as it lands.</summary>
    private static Node Hopper(Vec2 at)
    {
        var stones = new Node("Stones", at + (0, -200)) { new Node("0", (-60, 0)), new Node("1", (60, 0)) };
        var first = Touch(Effect(Picture("Frog1", "stock/frog", at + (-70, 80), (130, 130)), 10, e => (e.newLocation, e.flipXInNewLocation) = (stones, true)), "hop");
        var second = Picture("Frog2", "stock/frog", at + (70, 80), (130, 130)).With(new Node("Crown", (0, 40)) { new Image(Assets.Sprite("stock/crown")) }.Set(c => c.Size = (70, 70)));
        second = Touch(Effect(second, 13, e => (e.newLocation, e.newSprite) = (stones, Assets.Sprite("stock/prince"))), "magic");
        return new Node("Pond") { Picture("Water", "Maze/MazePreschool/Props/pond", at + (0, -190), (300, 150)), stones, first, second };
    }

    /// <summary>A fairy that, touched, spins up to a spot in the sky and back.</summary>
    private static Node FlyingFairy(Vec2 at)
    {
        var spot = new Node("Up", at + (0, 300));
        var fairy = Picture("Fairy", "stock/woman-fairy", at, (200, 200));
        fairy.Add(new MazeFairyAnim { currentAnim = 18, movableParts = [fairy], newLocation = spot, particleFx = new Particles { Burst = 16, Shape = ParticleShape.Star, Colors = [Palette.Yellow], Speed = (200, 400), Lifetime = (0.5f, 0.8f), Size = (30, 50) } });
        fairy.Add(new Node("Dust") { fairy.Get<MazeFairyAnim>().particleFx! });
        return new Node("Flight") { spot, Touch(fairy, "magic") };
    }

    /// <summary>A bird in a cage whose door opens with the first step of the tale.</summary>
    private static Node Rescue(Vec2 at, FairyLevel level)
    {
        var cage = new Node("Cage", at, size: (220, 260))
        {
            Picture("Bird", "stock/bird", (0, -20), (140, 140)),
            Picture("Bars", "Maze/MazeFairy/Figures/cage", default, (200, 240)),
        };
        var free = new Animator(new AnimationClip("Caged"), new AnimationClip("Rescued").Hide("Bars").Move("Bird", (0, 300), 1.2f, Ease.OutBack))
            .Go("Caged", "Rescued", When.Flag("isRescued"));
        cage.Add(free);
        return cage;
    }

    /// <summary>The arrows' effects: sparkles or a fish that jumps first, then two more fish.</summary>
    private static Node ArrowEffects(FairyLevel level, Queue<Vec2> places)
    {
        var at = places.Dequeue();
        var first = level.SparklesAtArrows
            ? new Node("Sparkles", at, tag: "Anim1") { new Particles { Rate = 30, Loop = true, Shape = ParticleShape.Star, Colors = [Palette.Yellow, Color.White], Area = (200, 200), Speed = (100, 300), Lifetime = (0.5f, 0.9f), Size = (30, 60) } }
            : Effect(Picture("Fish", "stock/fish", at, (180, 180)), 5).Set(f => f.Tag = "Anim1");
        return new Node("Arrows")
        {
            first,
            Effect(Picture("Fish2", "stock/fish", at + (-10, -200), (150, 150)), 5).Set(f => f.Tag = "Anim2"),
            Effect(Picture("Fish3", "stock/tropical-fish", at + (10, -380), (150, 150)), 5).Set(f => f.Tag = "Anim3"),
        };
    }

    /// <summary>Where the boat leaves each bank: touching the arrow there starts the crossing.</summary>
    private static Node Docks(MazeBoard board) => new Node("Docks")
    {
        new Node("Arrow", board.At("Dock")) { new CircleCollider(70), Picture("Sign", "Maze/MazeFairy/Props/arrow", size: (120, 120)) },
        new Node("Arrow1", board.At("Dock1")) { new CircleCollider(70), Picture("Sign", "Maze/MazeFairy/Props/arrow", size: (120, 120)).Set(s => s.Scale = (-1, 1)) },
    };
}
