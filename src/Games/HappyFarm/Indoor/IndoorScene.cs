/*
 * Builds the greenhouse as a tree of nodes, with one method for each of the five stages and
 * helpers for what they share, such as the pot, the soil and the tool shelf. Build passes the
 * stages on in playing order. A stage method creates the stage object, adds it to a node together
 * with its pictures and colliders, and at the end fills storeTrans, which the stage class reads by
 * index. Depth comes from the orders: the pot's back 0, soil 2, plant 3, the pot's front 5, tools
 * 7.
 */
using static Brightnook.Games.HappyFarm.FarmScene;

namespace Brightnook.Games.HappyFarm;

/// <summary>
/// The greenhouse: a pot on the long bench, the tool shelf at the right, and the tomato plant that grows in the pot from stage to
/// stage. Every position is in the farm's units, from the middle of the stage.
/// </summary>
internal static class IndoorScene
{
    private const string Art = "HappyFarm/Indoor/";

    /// <summary>The pot, and the foot of the plant in it.</summary>
    private static readonly Vec2 PotAt = (0.8f, -4.2f);
    private static readonly Vec2 PlantFoot = (0, -2.2f);

    /// <summary>
    /// Shared by the last three stages, so that the plant keeps its size from one to the next.
    /// </summary>
    private const float GrownScale = 0.75f;

    /// <summary>The jar and the basket stand this far above the spot where the stage keeps them, so that the bench shows below them.</summary>
    private static readonly Vec2 JarLift = (0, 1);

    /// <summary>
    /// Applied to x and not to y. A position that uses it is fixed when Build runs.
    /// </summary>
    private static float Scale => CommonUsed.ResolutionScale;

    public static Node Build(IndoorControl game) => FarmScene.Build(game, Art + "greenhouse",
        Ending(game, Art + "harvest"),
        SoilPlant(), FertilizerWater(), Pest(), Trim(), Pick());

    /// <summary>
    /// IndoorToolStage picks from chosenPick by currentState and plays clips 0 and 2 when the first
    /// and the second tool are taken, so both arrays must keep the order of the tools.
    /// </summary>
    private static Node SoilPlant()
    {
        var stage = new IndoorPlant
        {
            chosenPick = [Assets.Sprite(Art + "soil-bag"), Assets.Sprite(Art + "seed-packet")],
            clips = Clips("TakeBag", "PourSoil", "TakeSeeds", "SeedLands"),
        };
        // IndoorPlant raises this node and leaves the picture in it alone; the mask of the pot's
        // opening hides whatever lies outside it.
        var soil = new Node("Level", (0, 0.35f), order: 2)
        {
            Prop("Soil", Art + "soil").Set(earth => earth.Get<SpriteRenderer>().Masking = Masking.VisibleInside),
        };
        return new Node("Soil_Plant")
        {
            stage,
            Pot(stage, out var drop),
            new Node("SoilParent", PotAt + (0, 0.95f)) { soil },
            Prop("Stream", Art + "soil-stream", (3.7f, 0), order: 1).Hidden(),
            Prop("Sprout", Art + "sprout", PlantFoot, order: 3).Hidden(),
            Tools(out var bar, out stage.itemBar),
        }.Set(node =>
        {
            // Set runs after the children have been added, so they can be found by name and the
            // out variables have their values.
            stage.currentDrop = drop;
            // The order that IndoorPlant expects: 0 the bar, 1 the stream, 2 the soil, 3 the
            // sprout.
            stage.storeTrans = [bar, node["Stream"], soil, node["Sprout"]];
        });
    }

    private static Node FertilizerWater()
    {
        // The food comes first and the can second in chosenPick, in particleEffects and in clips,
        // where the sound of taking a tool is followed by that of its work.
        var stage = new IndoorGrow
        {
            chosenPick = [Assets.Sprite(Art + "plant-food"), Assets.Sprite(Art + "watering-can")],
            clips = Clips("TakeFood", "Feed", "TakeCan", "Water", "Grow"),
            storeSprite = [.. Enumerable.Range(1, 4).Select(n => Assets.Sprite($"{Art}plant-{n}")), Assets.Sprite(Art + "plant-grown")],
        };
        return new Node("Fertilizer_Water")
        {
            stage,
            Pot(stage, out var drop),
            FullSoil(),
            Prop("Plant", Art + "sprout", PlantFoot, order: 3),
            Prop("Grown", Art + "plant-grown", PlantFoot, order: 3).Hidden(),
            Pouring("Food", [Palette.Purple, Palette.Green, Palette.Yellow], ParticleShape.Circle, (0.14f, 0.24f)),
            Pouring("Water", [Palette.Blue, Palette.Blue.Paler(0.4f)], ParticleShape.Bubble, (0.16f, 0.3f)),
            Tools(out var bar, out stage.itemBar),
        }.Set(node =>
        {
            stage.currentDrop = drop;
            stage.storeTrans = [bar, node["Plant"], node["Grown"]];
            stage.particleEffects = [node["Food"].Get<Particles>(), node["Water"].Get<Particles>()];
        });
    }

    private static Node Pest()
    {
        // IndoorPest finds a picture by the digit that ends a pest's name, so storeSprite must run
        // from bug 0 to 3 and on from spider 4 to 6. deadSpider begins at spider 4.
        var stage = new IndoorPest
        {
            storeSprite = [.. Enumerable.Range(0, 4).Select(n => $"Bug{n}-b").Concat(Enumerable.Range(4, 3).Select(n => $"Spider{n}-b"))
                .Select(name => Assets.Sprite(Art + name))],
            deadSpider = [.. Enumerable.Range(4, 3).Select(n => Assets.Sprite($"{Art}Spider{n}-dead"))],
        };
        // Order 1, between the back and the front, is left free for the caught bug. JarLift moves
        // the drop zone along with the pictures.
        var jar = new Node("Jar", scale: 1.3f)
        {
            Prop("Back", Art + "jar-back", JarLift).Set(back => (back.Layer, back.Order) = (Layer.Low, 0)),
            new Node("Inside", JarLift) { new SpriteMask(Assets.Sprite(Art + "jar-inside")) },
            Prop("Front", Art + "jar-front", JarLift).Set(front => (front.Layer, front.Order) = (Layer.Low, 2)),
        }.Drop((4.2f, 4.8f), JarLift);
        // Pests and Falling share position and order, so a spider that changes parent keeps its
        // place and depth. The bugs have no spot here because IndoorPest.Begin deals them out; it
        // also picks the spiders' height and scales their x.
        return new Node("Pest")
        {
            stage,
            GrownPlant(),
            new Node("Pests", (0, 0.5f), order: 6)
            {
                Enumerable.Range(0, 4).Select(Bug).ToArray(),
                Spider(4, -5.5f), Spider(5, 5), Spider(6, -9.5f),
            },
            new Node("Falling", (0, 0.5f), order: 6),
            jar,
        }.Set(node => stage.storeTrans = [node["Pests"], node["Falling"], jar]);
    }

    private static Node Bug(int digit) => Prop($"Bug{digit}", $"{Art}Bug{digit}", size: (2.6f, 2.6f))
        .Hit((2.9f, 2.9f)).Sounding($"{Sounds}Bug{digit}");

    /// <summary>
    /// The thread has to stay the first child, because IndoorPest hides Children[0] when the spider
    /// is tapped. As a child it moves along when the spider swings.
    /// </summary>
    private static Node Spider(int digit, float x) => new Node($"Spider{digit}", (x, 0))
    {
        new SpriteRenderer(Assets.Sprite($"{Art}Spider{digit}")) { Size = (2.6f, 2.6f) },
        Prop("Thread", Art + "thread", (0, 0.6f)).Set(thread => thread.Order = -1),
    }.Hit((2.9f, 2.9f)).Sounding($"{Sounds}Spider{digit}");

    private static Node Trim()
    {
        var stage = new IndoorTrim
        {
            chosenPick = Assets.Sprite(Art + "scissors"),
            clips = Clips("Snip"),
        };
        // Entry i of both arrays describes branch i, and marker i belongs to it. The point is the
        // foot of the shoot; Branch moves the picture out from there along the turn. Three
        // branches with three leaves each give the nine that IndoorTrim counts down.
        Vec2[] branchAt = [(-1.2f, 1.5f), (1.2f, 3.2f), (-0.8f, 5.2f)];
        float[] branchTurn = [160, 20, 130];
        // The trimmed plant isn't hidden here, since IndoorTrim.Begin does that.
        return new Node("Trim")
        {
            stage,
            GrownPlant(),
            Prop("Trimmed", Art + "plant-trimmed", PlantFoot, order: 3).Set(plant => plant.UniformScale = GrownScale),
            new Node("Branches", order: 4) { branchAt.Select((at, i) => Branch(i, at, branchTurn[i])).ToArray() },
            new Node("Markers", order: 5) { branchAt.Select((_, i) => Prop($"{i}", Art + "marker").Hidden()).ToArray() },
            new Node("Leaves", order: 5),
            new Node("Scissors", order: 8)
            {
                Prop("Top", Art + "blade-top", (0, 0)),
                Prop("Bottom", Art + "blade-bottom", (0, 0)),
            }.Hidden(),
            Tools(out var bar, out stage.itemBar),
        }.Set(node =>
        {
            // IndoorTrim reaches these by number, so a new entry belongs at the end and not in
            // between.
            stage.storeTrans =
            [
                bar, node["Scissors"], node["Scissors/Top"], node["Scissors/Bottom"], node["Leaves"], node["Trimmed"],
                node["Branches"], node["Markers"],
            ];
        });
    }

    /// <summary>A shoot that has grown out of shape: its stem is its own picture, and its three leaves are its children.</summary>
    private static Node Branch(int index, Vec2 foot, float turn) => new Node($"{index}", foot + Vec2.FromAngle(turn) * 2, rotation: turn)
    {
        new SpriteRenderer(Assets.Sprite(Art + "branch")),
        Enumerable.Range(0, 3).Select(leaf => Prop("Leaf", Art + "leaf", ((leaf - 1) * 1.25f, leaf % 2 == 0 ? 0.45f : -0.45f))
            .Set(picture => picture.Rotation = leaf % 2 == 0 ? 35 : -35)).ToArray(),
    }.Drop((4.2f, 2.6f));

    private static Node Pick()
    {
        var stage = new IndoorPick { clips = Clips("Take", "IntoBasket") };
        // IndoorPick counts on five: with its five regrowths they make the ten that end the farm.
        // Four would give only nine, and lastTasks would not be called.
        Vec2[] tomatoes = [(-2.6f, 1.2f), (2.4f, 2.2f), (-1.8f, 4.2f), (1.9f, 4.8f), (0.3f, 0.6f)];
        return new Node("Pick")
        {
            stage,
            Prop("Plant", Art + "plant-trimmed", PlantFoot, order: 3).Set(plant => plant.UniformScale = GrownScale),
            Pot(null, out _),
            FullSoil(),
            new Node("Tomatoes", order: 4)
            {
                tomatoes.Select((at, i) => Stock($"{i}", "tomato", at, 2.2f).Hit((2.8f, 2.8f))).ToArray(),
            },
            new Node("Basket", order: 6)
            {
                Stock("Picture", "basket", (-4 * Scale, 1.2f), 6.4f).Drop((6.4f, 5.4f), (0, 0.6f)),
            },
        }.Set(node => stage.storeTrans = [.. node["Tomatoes"].Children]);
    }

    /// <summary>The pot and the soil in it, and its drop zone if a tool is to be put down on it.</summary>
    private static Node Pot(IndoorToolStage? stage, out Collider drop)
    {
        // Drawn after the plant, so that the front wall covers its foot.
        var front = Prop("Pot", Art + "pot", order: 5);
        var pot = new Node("PotAt", PotAt)
        {
            Prop("PotBack", Art + "pot-back", order: 0),
            new Node("Opening") { new SpriteMask(Assets.Sprite(Art + "pot-opening")) },
            front,
        };
        drop = null!;
        if (stage is not null)
        {
            // Must come before Get, which fetches the collider that this adds.
            pot.Drop((8, 7), (0, 1.6f));
            drop = pot.Get<Collider>();
            // Off until IndoorToolStage.Begin switches it on.
            drop.Enabled = false;
        }
        return pot;
    }

    /// <summary>
    /// The level of 1.05 is where the first stage leaves the soil: 0.35 plus seven rises of 0.1.
    /// Change one and the soil jumps between the stages.
    /// </summary>
    private static Node FullSoil() => new("SoilParent", PotAt + (0, 0.95f))
    {
        new Node("Level", (0, 1.05f), order: 2)
        {
            Prop("Soil", Art + "soil").Set(earth => earth.Get<SpriteRenderer>().Masking = Masking.VisibleInside),
        },
    };

    private static Node GrownPlant() => new("Grown")
    {
        Pot(null, out _),
        FullSoil(),
        Prop("Plant", Art + "plant-grown", PlantFoot, order: 3).Set(plant => plant.UniformScale = GrownScale),
    };

    /// <summary>The shelf at the right and the tool on it.</summary>
    private static Node Tools(out Node bar, out SpriteRenderer tool) => new Node("Tools", (15 * Scale, 0.5f), order: 7)
    {
        Prop("ToolBar", Art + "toolbar").Sounding(Sounds + "Take").As(out bar),
        new Node("Tool")
        {
            new SpriteRenderer().As(out tool),
            new AudioSource { Clip = Assets.Clip(Sounds + "Bar") },
        }.Hit((3.4f, 3.6f)).Set(item => item.Order = 1),
    };

    /// <summary>
    /// The particles start a little left of and below WorkSpot, (4.3, 1.5), where the tilted tool
    /// stands. The node is hidden, so nothing shows until the stage makes it active.
    /// </summary>
    private static Node Pouring(string name, Color[] colours, ParticleShape shape, Between size) => new Node(name, (3.6f, 0.4f), order: 4)
    {
        new Particles
        {
            Rate = 40,
            Loop = true,
            Shape = shape,
            Colors = colours,
            Area = (0.5f, 0.2f),
            Direction = -95,
            Spread = 20,
            Speed = (1, 3),
            Gravity = 9,
            Lifetime = (0.5f, 0.8f),
            Size = size,
        },
    }.Hidden();
}
