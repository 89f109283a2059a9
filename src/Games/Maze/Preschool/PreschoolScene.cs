/*
 * Builds the node tree of one preschool maze from its level number. Build makes the controller,
 * hero and companion first, because later parts hold references to them: the masks watch the hero,
 * and the collectibles take its animator or sparkles. Places come from the marks in the level's
 * drawing, read through MazeBoard, while PreschoolLevel's flags decide which extras are added. The
 * controller's remaining fields are filled while the arguments of the Stage call are evaluated,
 * from left to right, so all are set before Stage itself runs.
 */
namespace Brightnook.Games.Maze;

/// <summary>
/// A preschool maze: the hero and its companion at the start, the things to pick up, the exit, the arrows that show the way,
/// bushes the hero walks past, owls that watch it, and the living props of the level's place.
/// </summary>
internal static class PreschoolScene
{
    private const string Sounds = "Maze/MazePreschool/Sounds/";
    /// <summary>
    /// Other draw orders count from this one: companion and glow at 9, hero at 10, bushes at 11 and
    /// arrows at 12.
    /// </summary>
    private const int HeroOrder = 10;

    /// <summary>
    /// The number must lie in 0 to 15: 16 would read Heroes[4] in PreschoolLevel and throw.
    /// </summary>
    public static Node Build(int number)
    {
        var level = PreschoolLevel.Of(number);
        var board = new MazeBoard(level.Maze);
        var game = new MazePreControl
        {
            Level = number,
            numberOfCollections = level.Collections,
            mazeBGM = Assets.Clip(level.Music),
            walkingClip = Assets.Clip(Sounds + "steps"),
            winClip = Assets.Clip(Sounds + "win"),
        };
        // Half a cell less half a wall, so a cell must be wider than 56. A cell of 200 gives 72,
        // and the solid radius in Character becomes 72 * 0.42 + 28 = 58.24, which fits the half
        // cell of 100.
        var width = board.Cell / 2 - MazeBoard.HalfWall;
        var hero = Hero(board, level, width);
        var companion = Picture("Companion", level.Companion, board.At("StartA") + (0, -20), (width * 0.7f, width * 0.7f))
            .Set(pet => pet.Order = HeroOrder - 1);
        game.followers = [hero, companion];
        var eyes = PreschoolProps.Owls(level.Eyes).As(out MazeEyes watching);
        game.eyes = watching;
        return Stage(game,
            Backdrop(level.Maze),
            board.Walls(),
            new Node("Masks") { Mask(board, "Mask1", "MaskCollider", hero), Mask(board, level.HasConsole ? "Mask2" : "Mask2", level.HasConsole ? "ConsoleMaskCollider" : "MaskCollider2", hero) },
            Collectibles(board, level, hero, out var cheer),
            Exit(board, level),
            board.Arrows("Maze/MazePreschool/Props/arrow", HeroOrder + 2, isHint: true).Set(arrows => game.arrowHints = arrows),
            new Node("Props") { PreschoolProps.For(level) },
            cheer,
            eyes,
            companion,
            hero,
            MazeBoard.WinStars(out _).As(out game.winScene),
            MazeBoard.Caption().As(out game.levelText),
            BackButton(game.BackPreMazeMain).As(out game.backBttn));
    }

    private static Node Hero(MazeBoard board, PreschoolLevel level, float width)
    {
        var hero = MazeBoard.Character("PlayerA", level.Hero, board.At("StartA"), width, BodyKind.Dynamic);
        hero.Order = HeroOrder;
        var scale = hero.Scale.X;
        // Dividing by the scale cancels the hero's own, which multiplies its children, so the
        // radius stays 0.45 of the width in canvas units.
        hero.Add(new Node("PlayerCollider") { new CircleCollider(width * 0.45f / scale) });
        if (level.ChangesAnimation)
        {
            // The tiny scale offsets the hero's large one. The glow stays hidden until the flag
            // "isWished" starts the looping clip, and no transition leads back to "Idle".
            var glow = new Node("Glow", scale: 0.01f, order: HeroOrder - 1) { new Image(Assets.Sprite("Kit/glow")) { Color = Palette.Yellow } };
            glow.Size = (260, 260);
            hero.Add(glow.Hidden());
            hero.Add(new Animator(
                    new AnimationClip("Idle"),
                    new AnimationClip("Wished").Show("Glow").Scale("Glow", [0.012f, 0.016f, 0.012f], 1.2f).Loop())
                .Go("Idle", "Wished", When.Flag("isWished")));
        }
        if (level.ChangesParticles)
        {
            // Child 0 is empty, so pink, blue and yellow stand at indexes 1 to 3, matching their
            // names. Each starts hidden and plays when shown.
            hero.Add(new Node("Sparkles", scale: 0.01f)
            {
                new Node("0"),
                new[] { Palette.Pink, Palette.Blue, Palette.Yellow }.Select((colour, i) => new Node($"{i + 1}")
                {
                    new Particles
                    {
                        Rate = 14, Loop = true, PlayWhenShown = true, Shape = ParticleShape.Star, Colors = [colour, Color.White],
                        Area = (160, 160), Speed = (40, 120), Lifetime = (0.5f, 0.9f), Size = (30, 50), EndScale = 0.2f,
                    },
                }.Hidden()),
            });
        }
        return hero;
    }

    /// <summary>
    /// The collider takes 0.8 of the mark's radius, so the hero must come well inside. For a radius
    /// of 100 that is 80, with the bush at (50, -55).
    /// </summary>
    private static Node Mask(MazeBoard board, string mark, string name, Node hero) => new Node(name, board.At(mark))
    {
        new CircleCollider(board.Radius(mark) * 0.8f),
        new MazeMaskCollide { playerSprite = hero },
        Picture("Bush", "Kit/Scenery/bush", (board.Radius(mark) * 0.5f, -board.Radius(mark) * 0.55f), (260, 140)),
    }.Set(mask =>
    {
        var bush = mask["Bush"];
        bush.Order = HeroOrder + 1;
        mask.Get<MazeMaskCollide>().maskSprite = bush;
    });

    private static Node Collectibles(MazeBoard board, PreschoolLevel level, Node hero, out Node cheer)
    {
        cheer = PreschoolProps.Cheerer(level);
        var things = new Node("Collectibles");
        // The drawing needs a mark "Collection1" and so on up to the count; level 7 has 3 + 28 /
        // 15 = 4.
        for (var i = 1; i <= level.Collections; i++)
        {
            var pick = new MazePreHintCollide { audioClip = [Assets.Clip(Sounds + "pick")] };
            // Only the last thing crowns the hero, the third in level 1 and the fifth in level 9.
            // The picture chosen below tests the same condition, so the two must change together.
            if (level.ChangesSprite && i == level.Collections)
                pick.newSprite = Assets.Sprite(level.Crowned);
            // Relies on Hero having added the animator under the same flag.
            if (level.ChangesAnimation)
                pick.playerAnimator = hero.Get<Animator>();
            if (level.ChangesParticles)
                pick.playerParticles = hero["Sparkles"];
            if (level.PlaysCollection)
                pick.collectionAnimtion = cheer;
            var picture = level.ChangesSprite && i == level.Collections ? "stock/crown" : level.Thing;
            things.Add(new Node($"Collection{i}", board.At($"Collection{i}"), size: (170, 170))
            {
                Picture("Thing", picture, size: (170, 170)),
                new CircleCollider(70),
                pick,
            });
        }
        if (level.HasDecoy)
        {
            // The decoy lies halfway along the way, since its points are evenly spaced; a way
            // without points would throw here. Its name takes the next free number, "Collection5"
            // in level 6.
            var way = board.Way("PathA");
            things.Add(new Node($"Collection{level.Collections + 1}", way[way.Length / 2], size: (150, 150))
            {
                Picture("Stone", "Kit/Scenery/rock", size: (150, 90)),
                new CircleCollider(50),
                new MazePreHintCollide { followSequence = true },
            });
        }
        return things;
    }

    private static Node Exit(MazeBoard board, PreschoolLevel level)
    {
        var exit = new MazePreHintCollide { audioClip = [Assets.Clip(Sounds + "exit")] };
        var node = new Node("End", board.At("End"), size: (240, 240))
        {
            Picture("Home", level.Exit, size: (240, 240)),
            new CircleCollider(60),
            exit,
        };
        if (level.OpensExit)
        {
            // The lock ends at a scale of 40, as Set runs after the constructor. It must be in the
            // node before the lookup by name below.
            node.Add(new Node("Lock", (70, 70), scale: 100, order: 2) { new SpriteRenderer(Assets.Sprite("stock/locked")) }.Set(l => l.UniformScale = 0.4f * 100));
            exit.oriEndSprite = node["Lock"].Get<SpriteRenderer>();
            exit.newEndSprite = Assets.Sprite("stock/unlocked");
        }
        return node;
    }
}
