/*
 * Builds the node tree of one fairy-tale maze level from its number. Build reads the level's
 * settings, makes the hero, the followers, the steps and the props in that order, then wires them
 * to each other and hands everything to Stage. Steps fetches components that Hero added, so the
 * hero must come first, and both branch on the same settings, so a component fetched under a
 * setting exists under it. The control object is shared along the way and filled field by field.
 * Node names such as PlayerCollider, Collection1 or PotionCollider1 serve as lookup keys, so a
 * rename has to be made at both ends.
 */
namespace Brightnook.Games.Maze;

/// <summary>
/// A fairy-tale maze: the hero and those who follow, the story's steps on the way, its figures, the exit, and the props of the tale.
/// </summary>
internal static class FairyScene
{
    private const string Sounds = "Maze/MazeFairy/Sounds/";
    private const string Figures = "Maze/MazeFairy/Figures/";
    /// <summary>
    /// The other orders are counted from this one: followers, glow and boat get 9, the hero 10, the
    /// bushes that hide him 11 and the arrows 12. Moving it shifts them together and keeps the
    /// layering.
    /// </summary>
    private const int HeroOrder = 10;

    public static Node Build(int number)
    {
        var level = FairyLevel.Of(number);
        var board = new MazeBoard(level.Maze);
        // mazeBGM stays null on a level with tunes, because there a MazeFairyBGMLoop with three
        // clips is added to the props further down, and the level would otherwise carry two
        // sources of music.
        var game = new MazeFairyControl
        {
            Level = number,
            numberOfCollections = level.Steps,
            mazeBGM = level.HasTunes ? null : Assets.Clip(level.Music),
            walkingClip = Assets.Clip(Sounds + "steps"),
            winClip = Assets.Clip(Sounds + "win"),
            eventWalkingClip = Assets.Clip(Sounds + "steps-woods"),
            eventWinClip = Assets.Clip(Sounds + "win-woods"),
        };
        // Half a cell less half a wall. It sizes the hero, and the followers and the hero's
        // collider are fractions of it, so they all scale with the maze.
        var width = board.Cell / 2 - MazeBoard.HalfWall;
        var hero = Hero(board, level, width, game);
        // ToList matters: the same nodes go to the controller and to the stage, while a lazy query
        // would build new ones at each reading. With no followers the list is empty and
        // game.followers holds just the hero.
        var followers = Enumerable.Range(1, level.Followers).Select(i =>
            Picture($"Follower{i}", level.Story == FairyLevel.Tale.Woods ? "stock/duck" : "stock/bird", board.At("StartA"), (width * 0.6f, width * 0.6f))
                .Set(f => f.Order = HeroOrder - 1)).ToList();
        game.followers = [hero, .. followers];
        var steps = Steps(board, level, hero);
        var props = FairyProps.For(level, board, out var girl, out var guide, out var wolf);
        // The girl comes from the props and the potions from the steps, so they can be joined only
        // now that both exist. On a level without potions the loop finds nothing.
        foreach (var potion in steps.Children.Where(step => step.Name.StartsWith("PotionCollider")))
            potion.Get<MazeFairyHintCollide>().npcTransform = girl;
        // Both ends are looked up, and nothing is joined unless the props have a cage and the
        // steps a first collectible, which arrow levels lack.
        if (props.Find("Cage") is { } cage && steps.Find("Collection1") is { } first)
            first.Get<MazeFairyHintCollide>().collectionAnimator = cage.Get<Animator>();
        foreach (var arrow in steps.Children.Where(step => step.Name.StartsWith("ArrowHint")))
            arrow.Get<MazeFairyHintCollide>().npcAnimator = guide;
        // The hero's collider carries a MazeFairyHintCollide only when the level has an event, so
        // FairyProps may hand out a wolf only on such a level.
        if (wolf is not null)
            hero["PlayerCollider"].Get<MazeFairyHintCollide>().eventAnimator = wolf;
        if (props.Find("Docks") is { } docks)
        {
            // Hero adds MazeFairyTransition in the River tale alone, so docks belong only in that
            // tale's props. The node Arrow serves the way to the right and Arrow1 the way to the
            // left.
            var boat = hero["PlayerCollider"].Get<MazeFairyTransition>();
            (boat.arrowToRight, boat.arrowToLeft) = ([docks["Arrow"].Get<Collider>()], [docks["Arrow1"].Get<Collider>()]);
        }
        // Made before the stage is put together, because the tune loop and the effects below need
        // a reference to the panel.
        var win = MazeBoard.WinStars(out _);
        if (level.HasTunes)
            props.Add(new Node("Tunes") { new MazeFairyBGMLoop { winscene = win, audioClip = [.. Enumerable.Range(1, 3).Select(i => Assets.Clip($"Maze/MazeFairy/Music/tune{i}"))] } });
        // Only effects under the props are reached. Those built in Steps have kinds 5 and 10 and
        // no clips of their own, and winscene is read only where kind 16 plays its sound.
        foreach (var effect in props.GetAll<MazeFairyAnim>())
            effect.winscene = win;
        var eyes = level.HasEyes ? FairyProps.Eyes(level) : null;
        if (eyes is not null)
            game.eyes = eyes.Get<MazeEyes>();
        // Arguments are evaluated in order before Stage runs, so the out and Set calls among them
        // have filled winScene, levelText, backBttn and arrowHints by the time it receives game.
        // Parts that a level lacks are passed as null.
        return Stage(game,
            Backdrop(level.Maze),
            board.Walls(),
            level.HasEvent ? Woods(board) : null,
            new Node("Masks") { Mask(board, "Mask1", hero), Mask(board, "Mask2", hero) },
            steps,
            Exit(board, level),
            board.Arrows("Maze/MazeFairy/Props/arrow", HeroOrder + 2, isHint: false).Set(arrows => game.arrowHints = arrows),
            props,
            eyes,
            followers.ToArray(),
            hero,
            win.As(out game.winScene),
            MazeBoard.Caption().As(out game.levelText),
            BackButton(game.BackFiaryMazeMain).As(out game.backBttn));
    }

    /// <summary>
    /// Besides returning the node, this sets game.animators to the hero's walk alone; the followers
    /// are plain pictures without an animator. The extra parts depend on the level's settings, and
    /// Steps and Build fetch them again by name.
    /// </summary>
    private static Node Hero(MazeBoard board, FairyLevel level, float width, MazeFairyControl game)
    {
        var hero = MazeBoard.Character("PlayerA", level.Hero, board.At("StartA"), width, BodyKind.Dynamic);
        hero.Order = HeroOrder;
        var scale = hero.Scale.X;
        // The sway ends at the angle it began with, -5, so the loop has no jump. Idle turns back
        // to 0 in 0.1, which keeps the hero from standing tilted after a walk. The flag allowMove
        // drives both changes.
        var walk = new Animator(new AnimationClip("Idle").Turn("", 0, 0.1f), new AnimationClip("Walk").Turn("", [-5, 5, -5], 0.5f).Loop())
            .Go("Idle", "Walk", When.Flag("allowMove")).Go("Walk", "Idle", When.Flag("allowMove", false));
        hero.Add(walk);
        game.animators = [walk];
        // The radius is divided by the hero's scale because the collider sits inside the scaled
        // node. With a width of 100 and a scale of 0.5 it is 90 here, which comes to 45 on the
        // board, a little under half the hero's width.
        var own = new Node("PlayerCollider") { new CircleCollider(width * 0.45f / scale) };
        hero.Add(own);
        if (level.Wishes)
        {
            // Starts at scale 0, so nothing shows until isWished is set; the Wished clip then
            // drives the scale between 0.01 and 0.013 and keeps pulsing. Steps hands this animator
            // to the collectibles.
            var glow = new Node("Wishing", scale: 0, order: HeroOrder - 1) { new Image(Assets.Sprite("Kit/glow")) { Color = Palette.Pink } };
            glow.Size = (280, 280);
            glow.Add(new Animator(new AnimationClip("Idle"), new AnimationClip("Wished").Scale("", [0.01f, 0.013f, 0.01f], 1.4f).Loop()).Go("Idle", "Wished", When.Flag("isWished")));
            hero.Add(glow);
            var wish = new Node("Wish", scale: 0.01f) { new Particles { Burst = 30, Shape = ParticleShape.Star, Colors = [Palette.Pink, Palette.Yellow, Color.White], Speed = (200, 500), Drag = 2, Lifetime = (0.8f, 1.2f), Size = (40, 70) } };
            hero.Add(wish);
        }
        if (level.InTurn)
        {
            // Holds the three treasures side by side at x = -50, 0 and 50, hidden at first. Their
            // order is that of the Treasures array, which also gives Collection1 to Collection3
            // their pictures in the Prince tale, so the two rows match.
            var carried = new Node("Carried", (0, 0.8f), scale: 0.01f)
            {
                Treasures.Select((picture, i) => Picture($"{i}", picture, ((i - 1) * 50, 0), (70, 70)).Hidden()),
            };
            hero.Add(carried);

            // On the character's own collider, which reaches a thing only with its trigger's.
            own.Add(new MazeCollection { followSequence = true, levelStatus = "Stuff", ownCollection = carried });
        }
        if (level.Story == FairyLevel.Tale.River)
        {
            own.Size = (1.2f, 1);
            // The anchor is kept in a variable because the transition added below needs this very
            // instance to work on the boat.
            var boat = new Node("Boat", order: HeroOrder - 1, size: (3.4f, 1.8f)) { new Anchor((1, 0.5f), (1, 0.5f)).As(out Anchor anchor) };
            boat.Add(new Node("Hull", (0, -0.45f), scale: 0.012f) { new Image(Assets.Sprite(Figures + "boat")) { KeepAspect = true } }.Set(h => h.Size = (300, 160)));
            own.Add(boat);
            own.Add(new MazeFairyTransition { boat = anchor });
        }
        // Build later puts the wolf's animator into this component, so the condition has to cover
        // each level that has a wolf.
        if (level.HasEvent)
            own.Add(new MazeFairyHintCollide { deactivateHint = false });
        return hero;
    }

    private static readonly string[] Treasures = ["stock/ballet-shoes", "stock/crown", "stock/gem-stone"];

    /// <summary>
    /// Places what the hero meets on the way: two signs on arrow levels, three collectibles on the
    /// others, and then the figures of the tale. Names begin with ArrowHint, Collection or
    /// PotionCollider because Build and the code below pick the nodes by these prefixes.
    /// </summary>
    private static Node Steps(MazeBoard board, FairyLevel level, Node hero)
    {
        var steps = new Node("Steps");
        var sounds = new[] { Assets.Clip(Sounds + "step"), Assets.Clip(Sounds + "wish") };
        if (level.HasArrows)
        {
            for (var i = 1; i <= 2; i++)
                steps.Add(Trigger($"ArrowHint{i}", board.At($"Step{i}"), "Maze/MazeFairy/Props/sign", 200,
                    new MazeFairyHintCollide { audioClip = [Assets.Clip(Sounds + "arrow")] }));
        }
        else
        {
            for (var i = 1; i <= 3; i++)
            {
                // The spread gives each trigger a list of its own, so a change to one leaves the
                // others alone; the clips themselves are loaded once and shared.
                var trigger = new MazeFairyHintCollide { audioClip = [.. sounds], followSequence = level.InTurn, playAllAnimation = level.PlaysAll };
                // Wishing and Wish exist on the hero only because Hero tested the same setting;
                // the two conditions must stay alike.
                if (level.Wishes)
                {
                    (trigger.playerAnimator, trigger.transformSfx) = (hero["Wishing"].Get<Animator>(), true);
                    (trigger.changeWalkingClip, trigger.walkingClip) = (true, Assets.Clip(Sounds + "steps-glass"));
                    trigger.playerParticleFx = hero["Wish"].Get<Particles>();
                }
                var picture = level.Story switch
                {
                    FairyLevel.Tale.Prince => Treasures[i - 1],
                    FairyLevel.Tale.Potions => "stock/cupcake",
                    _ => "stock/blossom",
                };
                steps.Add(Trigger($"Collection{i}", board.At($"Step{i}"), picture, 170, trigger));
            }
            // The collection component gets the parent node, not a copied list, so figures added
            // to steps below also become children of what it holds.
            if (level.InTurn)
                hero["PlayerCollider"].Get<MazeCollection>().collections = steps;
        }
        if (level.Story == FairyLevel.Tale.Dwarfs)
        {
            // Only figures marked on the board are built. ToList keeps one set of nodes, so the
            // animators taken below belong to the dwarfs really added. Where there are
            // collectibles, at least three dwarfs are needed, since the loop reads indexes 0 to 2.
            var dwarfs = Enumerable.Range(1, 7).Where(i => board.Has($"Figure{i}")).Select(i => Dwarf(board, i)).ToList();
            steps.Add(dwarfs);
            foreach (var collectible in steps.Children.Where(step => step.Name.StartsWith("Collection")))
            {
                var trigger = collectible.Get<MazeFairyHintCollide>();
                (trigger.npcAnimator, trigger.npcAnimator2, trigger.npcAnimator3) =
                    (dwarfs[0]["Figure"].Get<Animator>(), dwarfs[1]["Figure"].Get<Animator>(), dwarfs[2]["Figure"].Get<Animator>());
            }
        }
        if (level.Story == FairyLevel.Tale.Prince && board.Has("Figure4"))
        {
            var prince = Trigger("PrinceAnimation", board.At("Figure4"), "stock/prince", 180, new MazeFairyHintCollide { audioClip = [Assets.Clip(Sounds + "bow")] });
            // The clip turns the child named Picture, so it relies on the name given in Trigger.
            // Chain leads back to Idle, ready for another bow.
            var bow = new Animator(new AnimationClip("Idle"), new AnimationClip("Bow").Turn("Picture", [0, -20, 0], 0.7f)).Go("Idle", "Bow", When.Flag("isTouched")).Chain("Bow", "Idle");
            prince.Add(bow);
            prince.Get<MazeFairyHintCollide>().npcAnimator = bow;
            prince.Add(new MazeFairyCollideAnim { audioClip = [Assets.Clip(Sounds + "bow")] });
            // Only the picture hops to the exit; the prince's node and its collider stay where
            // they were. The landing mark is added to steps beside him rather than under him, at
            // 160 above the exit.
            prince.Add(new MazeFairyAnim { currentAnim = 10, movableParts = [prince["Picture"]], newLocation = new Node("ByTheExit", board.At("End") + (0, 160)) });
            steps.Add(prince.Get<MazeFairyAnim>().newLocation!);
            steps.Add(prince);
        }
        if (level.Story == FairyLevel.Tale.Potions)
        {
            // Index counts from 0, so Figure2, Figure4 and Figure6 give PotionCollider1, 2 and 3.
            // A missing mark leaves a gap in the numbers instead of renumbering the rest.
            foreach (var (i, figure) in new[] { 2, 4, 6 }.Index())
            {
                if (board.Has($"Figure{figure}"))
                    steps.Add(Trigger($"PotionCollider{i + 1}", board.At($"Figure{figure}"), "stock/test-tube", 140, new MazeFairyHintCollide()));
            }
        }
        return steps;
    }

    /// <summary>
    /// The size shapes only the picture; the collider's radius is 70 for each thing. The exit is
    /// drawn 240 wide, for instance, but reacts only within 70 of its centre.
    /// </summary>
    private static Node Trigger(string name, Vec2 at, string picture, float size, Component trigger) => new Node(name, at, size: (size, size))
    {
        Picture("Picture", picture, size: (size, size)),
        new CircleCollider(70),
        trigger,
    };

    private static Node Dwarf(MazeBoard board, int i)
    {
        var dwarf = Figure("Figure", Figures + $"dwarf{i}", default, 0.6f);
        var wave = new Animator(new AnimationClip("Idle"), new AnimationClip("Wave").Turn("Arm", [0, 30, 0, 30, 0], 1.2f))
            .Go("Idle", "Wave", When.Flag("isTouched")).Chain("Wave", "Idle");
        dwarf.Add(wave);
        // Moved off the mark by 60 across and 40 down, collider included.
        var at = board.At($"Figure{i}") + (60, -40);
        var trigger = new Node($"Dwraf{i}Animation", at, size: (130, 170)) { dwarf, new CircleCollider(70), new MazeFairyHintCollide { audioClip = [Assets.Clip(Sounds + "hello")] } };
        // The moving part is the inner figure, so the collider on the outer node stays in place
        // while the dwarf jumps.
        trigger.Add(new MazeFairyAnim { currentAnim = 5, movableParts = [dwarf] });
        return trigger;
    }

    /// <summary>
    /// The picture follows the tale, and a tale not listed gets the plain house. The trigger is
    /// named End like the board mark it stands on.
    /// </summary>
    private static Node Exit(MazeBoard board, FairyLevel level)
    {
        var picture = level.Story switch
        {
            FairyLevel.Tale.Dwarfs => "stock/house-with-garden",
            FairyLevel.Tale.Prince => "stock/castle",
            FairyLevel.Tale.Potions => "stock/teapot",
            FairyLevel.Tale.River => "stock/castle",
            _ => "stock/house",
        };
        return Trigger("End", board.At("End"), picture, 240,
            new MazeFairyHintCollide { audioClip = [Assets.Clip(Sounds + "exit"), Assets.Clip(Sounds + "not-yet")], deactivateHint = false });
    }

    private static Node Mask(MazeBoard board, string mark, Node hero)
    {
        // The bush is set off from the middle by half the radius and drawn above the hero. For a
        // radius of 100 it stands at (50, -50), while the collider reaches 80.
        var bush = Picture("Bush", "stock/rose", (board.Radius(mark) * 0.5f, -board.Radius(mark) * 0.5f), (150, 150)).Set(b => b.Order = HeroOrder + 1);
        return new Node(mark, board.At(mark)) { new CircleCollider(board.Radius(mark) * 0.8f), new MazeMaskCollide { playerSprite = hero, maskSprite = bush }, bush };
    }

    /// <summary>The dark part of the woods: entering it makes the steps sound of leaves, and the wolf peeps out.</summary>
    private static Node Woods(MazeBoard board)
    {
        // The events sit at one third and two thirds of the path's points: with 30 points, at
        // indexes 10 and 20. The division rounds down, so a single point is enough, but an empty
        // path would fail.
        var way = board.Way("PathA");
        return new Node("Woods")
        {
            new Node("EnterEvent", way[way.Length / 3]) { new CircleCollider(120) },
            new Node("ExitEvent", way[2 * way.Length / 3]) { new CircleCollider(120) },
        };
    }
}
