/*
 * Builds the node trees of the outdoor stages and hands them to FarmScene.Build in the order they
 * are played. Most of the stage methods create the stage component, build the nodes it works on,
 * and then fill its arrays from those nodes. The stages look things up by array index, by child
 * name and by place among siblings, so the order of the lists and the names given here must agree
 * with the stage code. HoleX sets the hole positions shared by the digging, planting, pest and
 * picking stages.
 */
using static Brightnook.Games.HappyFarm.FarmScene;

namespace Brightnook.Games.HappyFarm;

/// <summary>
/// The field under the open sky, worked in seven stages. Every position is in the farm's units, from the middle of the stage; the
/// three holes of the crops lie 7 apart, and in the watering stage the field is three screens wide, one plant to a screen.
/// </summary>
internal static class OutdoorScene
{
    private const string Art = "HappyFarm/Outdoor/";
    /// <summary>
    /// Three rows of eight; the rake stage takes its count from the nodes built, not from this
    /// number.
    /// </summary>
    private const int Clods = 24;

    /// <summary>
    /// The order here is the hole number: index 0 is the left hole.
    /// </summary>
    private static readonly float[] HoleX = [-7, 0, 7];

    public static Node Build(OutdoorControl game) => FarmScene.Build(game, Art + "field",
        Ending(game, Art + "harvest"),
        Clean(), Rake(), Dig(), Plant(), Water(), Pest(), Pick());

    private static Node Clean()
    {
        var stage = new OutdoorClean
        {
            clips = Clips("Bins", "LidShut", "LidOpen", "RightBin", "TakeLeaves", "TakeSticks", "TakeStones"),
        };
        // Two pictures for each kind of litter, in the same order as the kind names below.
        string[] pictures = ["stock/fallen-leaf", "stock/maple-leaf", Art + "stick-1", Art + "stick-2", "stock/rock", Art + "pebble"];
        // Four pieces of each kind, alternating its two pictures. Piece 5 is 5 / 4 = 1, so
        // "Sticks", with picture 1 * 2 + 1 = 3, stick-2, and is turned 5 * 47 % 60 - 30 = 25.
        var litter = Enumerable.Range(0, 12).Select(i => new Node(new[] { "Leaves", "Sticks", "Stones" }[i / 4], layer: Layer.Low)
        {
            new SpriteRenderer(Assets.Sprite(pictures[i / 4 * 2 + i % 2])) { Size = (2.3f, 2.3f) },
        }.Hit((2.5f, 2.5f)).Set(item => item.Rotation = i * 47 % 60 - 30));
        var bins = new Node("Bins", (0, -5.7f))
        {
            Bin("Sticks", 20), Bin("Leaves", 25), Bin("Stones", 30),
        };
        // storeTrans gets the litter's parent first and then each bin followed by its lid; the
        // paths depend on the names given in Bin.
        return new Node("Clean")
        {
            stage,
            new Node("Litter", (0, -1)) { litter.ToArray() },
            bins,
        }.Set(node => stage.storeTrans =
        [
            node["Litter"], bins["Sticks"], bins["Sticks/Lid"], bins["Leaves"], bins["Leaves/Lid"], bins["Stones"], bins["Stones/Lid"],
        ]);
    }

    /// <summary>A bin with the picture of what it takes on its front, and a lid hinged at its right.</summary>
    private static Node Bin(string name, float startX) => new Node(name, (startX, 0), layer: Layer.Low, order: 50)
    {
        Prop("Body", $"{Art}bin-{name.ToLowerInvariant()}"),
        new Node("Mouth", (0, 1.7f)) { new SpriteMask(Assets.Sprite(Art + "bin-mouth")) },
        new Node("Lid", (1.9f, 1.75f), order: 51) { Prop("Picture", $"{Art}lid-{name.ToLowerInvariant()}", (-1.9f, 0.15f)) },
    }.Drop((4, 4.6f), (0, 0.4f));

    private static Node Rake()
    {
        // Odd rows are shifted by 1.2 and every third clod is nudged up or down, so the grid looks
        // uneven. Clod 9, in column 1 of the middle row, lands at x = -2.5 * 2.9 + 1.2 = -6.05 and
        // y = -0.3.
        var clods = Enumerable.Range(0, Clods).Select(i => Prop("Clod", $"{Art}clod-{i % 3}",
            ((i % 8 - 3.5f) * 2.9f + (i / 8 % 2) * 1.2f, (i / 8 - 1) * 2.1f + (i % 3 - 1) * 0.3f), order: 2).Drop((1.8f, 1.6f)));
        // OutdoorRake finds its nodes by the paths "Land/Top" and "Handle", and counts the
        // children of Top, so nothing but clods may go in there.
        return new Node("Rake")
        {
            new OutdoorRake(),
            new Node("Land", (0, -3))
            {
                Prop("Bed", Art + "raked-bed"),
                new Node("Top") { clods.ToArray() },
            },
            Prop("Handle", Art + "rake", (13.5f, -1.5f), order: 4).Set(rake => (rake.Rotation, rake.UniformScale) = (-40, 1.4f))
                .Hit((3, 3)).Sounding(Sounds + "Rake"),
        };
    }

    /// <summary>
    /// Three rows from top to bottom, 3.2 apart. The position in the list becomes the row number in
    /// the node's name, and each row brings its own shovel and hidden holes.
    /// </summary>
    private static Node Dig() => new Node("Dig")
    {
        new OutdoorDig { spriteShovel = Assets.Sprite(Art + "shovel-loaded") },
        new Node("Spots") { new[] { -1, -4.2f, -7.4f }.Select(DigSpot).ToArray() },
    };

    /// <summary>A row to dig: three hole marks, the shovel and its dirt; and the cover that shows once the row is dug.</summary>
    private static Node DigSpot(float y, int row) => new Node($"Spot{row}", (0, y))
    {
        Prop("Mark", Art + "row-mark", order: 1),
        new Node("Line")
        {
            HoleX.Select(x => Prop("Hole", Art + "dug-hole", (x, 0), order: 2).Hidden()).ToArray(),
            Prop("Shovel", Art + "shovel", (HoleX[0] + 2.5f, 2.5f), order: 6).Hit((2.6f, 3.6f)),
            Prop("Dirt", Art + "dirt", order: 5).Hidden(),
        },
        new Node("Cover", order: 3)
        {
            Prop("Row", Art + "dug-row"),
            Prop("Mask", Art + "row-glow", order: 4),
        }.Hidden(),
    }.Hit((20, 2.8f)).Sounding(Sounds + "Dig");

    /// <summary>
    /// Builds the planting stage in its starting state: soil and piles at scale zero, label spots
    /// with their colliders off, and the label bar, sprouts and highlights hidden. OutdoorPlant
    /// brings each in at its phase.
    /// </summary>
    private static Node Plant()
    {
        // The sprites are joined in runs of four by crop, because the stage reads seed k, label 4
        // + k and sprout 8 + k.
        var stage = new OutdoorPlant
        {
            storeSprite = [.. Crops.Pictures("seed"), .. Crops.Pictures("label"), .. Crops.Pictures("sprout")],
            clips = Clips("PutLabel", "Sow", "SoilHit", "TakeSeeds", "TakeLabel", "Piles", "Sprouts"),
        };
        // SowingHole's child names are used as lookup keys both below and in OutdoorPlant, so
        // renaming one means changing all of them.
        var holes = new Node("Holes", (0, -5.5f)) { HoleX.Select(SowingHole).ToArray() };
        // Stands where the holes' parent stands but at half scale, which is why OutdoorPlant
        // doubles a hole's x when it places the clump.
        var clump = new Node("ClumpAt", holes.Position, scale: 0.5f, order: 8) { Prop("Clump", Art + "clump").Hidden() };
        // The bars' own pictures are their trays, so that a packet's place among its siblings is its crop and a slot's its number.
        var packets = new Node("SeedBar", (0, -12))
        {
            new SpriteRenderer(Assets.Sprite(Art + "seed-tray")),
            Enumerable.Range(0, Crops.Count).Select(kind => Prop($"{Crops.Names[kind]}", $"{Art}Crops/{Crops.Names[kind]}-packet",
                (-7.5f + 5 * kind, -5), order: 1).Hit((3, 3.8f))).ToArray(),
        };
        // The slots start without a picture, as the label for a slot is known only once a seed is
        // sown. They stand 5 below their place, from where the stage raises them.
        var labels = new Node("LabelBar", (0, -9))
        {
            new SpriteRenderer(Assets.Sprite(Art + "label-plank")),
            Enumerable.Range(0, 3).Select(slot => new Node($"Slot{slot}", (-5 + 5 * slot, -5), order: 1)
            {
                new SpriteRenderer { Size = (2.3f, 3.2f) },
            }.Hit((2.8f, 3.6f))).ToArray(),
        }.Hidden();
        // Starts 5 up, the height from which phase 2 of OutdoorPlant lowers the stage after the
        // sowing.
        return new Node("Plant", (0, 5))
        {
            stage,
            holes,
            clump,
            packets,
            labels,
        }.Set(node =>
        {
            var holeNodes = holes.Children.ToArray();
            // The order makes the indexes: 4 packets at 0 to 3, then 3 piles, 3 drops, the clump
            // at 10, 3 label slots and 3 highlights, up to 16. An entry added in the middle would
            // shift all that follow.
            stage.storeTrans =
            [
                .. packets.Children,
                .. holeNodes.Select(hole => hole["Pile"]),
                .. holeNodes.Select(hole => hole["DropAt/Drop"]),
                clump["Clump"],
                .. labels.Children,
                .. holeNodes.Select(hole => hole["Highlight"]),
            ];
            // Kept in hole order, so that the sprout at i belongs to the crop in hole i.
            stage.storeRenderer = [.. holeNodes.Select(hole => hole["Sprout"].Get<SpriteRenderer>())];
        });
    }

    /// <summary>A dug hole that takes one seed, with the pile of soil beside it and the spot where its label goes.</summary>
    private static Node SowingHole(float x, int index) => new Node($"Hole{index}", (x, 0))
    {
        Prop("Pit", Art + "dug-hole", order: 1),
        Prop("Highlight", Art + "highlight", order: 0).Hidden(),
        new Node("Seed", (0, 0.1f), order: 3) { new SpriteRenderer() },
        Prop("Soil", Art + "mound", (0, 0.15f), order: 4).Set(soil => soil.Scale = Vec2.Zero),
        Prop("Sprout", Art + "Crops/pea-sprout", (0, 0.5f), order: 5).Hidden(),
        new Node("Tag", (-1.9f, 1.2f), order: 6) { new SpriteRenderer() }.Hidden(),
        new Node("Spot", (-1.9f, 1.2f)).Drop((2.2f, 3.2f)).Set(spot => spot.Get<Collider>().Enabled = false),
        Prop("Pile", Art + "soil-pile", (2.6f, 0.3f), order: 2).Hit((2.6f, 2.2f)).Set(pile => pile.Scale = Vec2.Zero),
        new Node("DropAt", (2.6f, 0.3f), order: 7) { Prop("Drop", Art + "soil-drop", (0, 15)).Hidden() },
    }.Drop((3, 2.4f));

    private static Node Water()
    {
        // Runs of four again: young plants from 0, grown from 4, labels from 8.
        var stage = new OutdoorWater
        {
            storeSprite = [.. Crops.Pictures("young"), .. Crops.Pictures("grown"), .. Crops.Pictures("label")],
            clips = Clips("Pump", "Enough", "Grow"),
        };
        // Can and pump start 30 to either side, where the first phase of OutdoorWater picks them
        // up; the scale of 1.5 is also the size that its tilt starts from and returns to.
        var can = new Node("Can", (30, 0), scale: 1.5f, order: 8)
        {
            new SpriteRenderer(Assets.Sprite("HappyFarm/Indoor/watering-can")),
            new Node("Stream", (-1.6f, 0.6f))
            {
                new Particles
                {
                    // The drops live in world space, so those already poured do not follow the can
                    // when it is moved.
                    Rate = 50,
                    Loop = true,
                    WorldSpace = true,
                    Shape = ParticleShape.Bubble,
                    Colors = [Palette.Blue, Palette.Blue.Paler(0.5f)],
                    Direction = -100,
                    Spread = 16,
                    Speed = (1.5f, 3),
                    Gravity = 10,
                    Lifetime = (0.5f, 0.8f),
                    Size = (0.15f, 0.3f),
                },
            }.Hidden(),
        }.Hit((3, 2.6f));
        // The fill hangs 1.4 above the gauge node, so scaling that node in height raises the level
        // from near its foot instead of from the middle. It starts empty, at height 0.
        var pump = new Node("Pump", (-30, 0), order: 8)
        {
            Prop("Picture", Art + "pump"),
            Prop("GaugeBack", Art + "gauge-back", (1.9f, -0.2f), order: 1),
            new Node("Gauge", (1.9f, -1.6f), order: 2) { Prop("Fill", Art + "gauge-fill", (0, 1.4f)) }
                .Set(gauge => gauge.Scale = (1, 0)),
        };
        // The screens lie at -45, 0 and 45 within the strip, so with the strip at 45 hole 0 is in
        // the middle of the stage. The three row pictures must come before the holes, because the
        // renderers are collected by skipping three children.
        var field = new Node("FieldStrip", (45, 0))
        {
            Enumerable.Range(-1, 3).Select(screen => Prop($"Rows{screen}", Art + "field-rows", (45 * screen, 0.3f), order: -1)).ToArray(),
            HoleX.Select((_, i) => new Node($"Hole{i}", (-45 + 45 * i, 0))
            {
                Prop("Mound", Art + "mound", (0, 0.7f), order: 3),
                Prop("Plant", Art + "Crops/pea-young", (0, 1), order: 2).Set(plant => plant.UniformScale = 0.5f),
                Prop("Tag", Art + "Crops/pea-label", (-1.9f, 1.2f), order: 4).Set(tag => (tag.Rotation, tag.UniformScale) = (-20, 0.45f)),
            }).ToArray(),
        };
        // A strip of its own at another height; the stage moves it by the same amount as the
        // field.
        var ground = new Node("GroundStrip", (45, -5))
        {
            Enumerable.Range(-1, 3).Select(screen => Prop($"Ground{screen}", Art + "ground", (45 * screen, 0))).ToArray(),
        };
        return new Node("Water")
        {
            stage,
            new Node("Field", (0, -2)) { field, ground },
            new Node("Tools", (0, 1.5f)) { can, pump },
        }.Set(node =>
        {
            stage.storeTrans = [can, pump, pump["Gauge"], field, ground];
            // Plants first and labels after them, both in hole order, so that hole i has its plant
            // at i and its label at 3 + i.
            stage.storeRenderer =
            [
                .. field.Children.Skip(3).Select(hole => hole["Plant"].Get<SpriteRenderer>()),
                .. field.Children.Skip(3).Select(hole => hole["Tag"].Get<SpriteRenderer>()),
            ];
            stage.particleEffects = [can["Stream"].Get<Particles>()];
        });
    }

    private static Node Pest()
    {
        // Twelve frames numbered from 0 for the insects and four numbered from 1 for the
        // squashing, each loaded in number order.
        var stage = new OutdoorPest
        {
            storeSprite = [.. Crops.Pictures("grown"), .. Crops.Pictures("label")],
            bugSprite = [.. Enumerable.Range(0, 12).Select(frame => Assets.Sprite($"{Art}Insect{frame}"))],
            clips = Clips("Crawl", "Bug2", "Squash"),
            deadSprite = [.. Enumerable.Range(1, 4).Select(frame => Assets.Sprite($"{Art}Squash{frame}"))],
        };
        // One height for each insect: the first six crawl, the last three fly.
        float[] heights = [-6.5f, -7.6f, -5.4f, -1.5f, 1, -3.6f, 4.2f, 6, 2.8f];
        // The index decides the kind: below 6 the node gets a numbered name, picture 0 and the
        // crawling sound; from 6 on it is named "Fly", with picture 10 and the buzzing. The touch
        // area is a little larger than the picture.
        var insects = heights.Select((y, i) => new Node(i < 6 ? $"Insect{i}" : "Fly", (0, y), order: 8)
        {
            new SpriteRenderer(Assets.Sprite($"{Art}Insect{(i < 6 ? 0 : 10)}")) { Size = (2.2f, 2.2f) },
            new AudioSource { Clip = Assets.Clip(Sounds + (i < 6 ? "Crawl" : "Buzz")) },
        }.Hit((2.6f, 2.6f))).ToArray();
        return new Node("Pest")
        {
            stage,
            GrownHoles(fruits: false),
            new Node("Insects") { insects },
        }.Set(_ => stage.storeRenderer = [.. insects.Select(insect => insect.Get<SpriteRenderer>())]);
    }

    private static Node Pick()
    {
        // Grown plants fill 0 to 3 and labels 4 to 7; the fruit pictures follow, and the baskets
        // come last, so their first index depends on how many fruit pictures there are.
        var stage = new OutdoorPick { storeSprite = [.. Crops.Pictures("grown"), .. Crops.Pictures("label"), .. Crops.FruitPictures(), .. Crops.Pictures("basket")], clips = Clips("Take") };
        var baskets = new Node("Baskets", (0, -7.6f))
        {
            new[] { -10.5f, 0, 10.5f }.Select((x, i) => new Node($"Basket{i}", (x, 0))
            {
                Prop("Picture", Art + "Crops/pea-basket", order: 6),
                Prop("Badge", Art + "badge", (0, 2.7f), order: 6),
                new Node("Fruit", (0, 2.7f), order: 7) { new SpriteRenderer { Size = (1.3f, 1.3f) } },
            }.Drop((4.4f, 4.6f), (0, 0.8f))).ToArray(),
        };
        // The baskets' fruit renderers take 0 to 2 and their pictures 3 to 5, both from left to
        // right.
        return new Node("Pick")
        {
            stage,
            GrownHoles(fruits: true),
            baskets,
        }.Set(_ => stage.storeRenderer =
        [
            .. baskets.Children.Select(basket => basket["Fruit"].Get<SpriteRenderer>()),
            .. baskets.Children.Select(basket => basket["Picture"].Get<SpriteRenderer>()),
        ]);
    }

    /// <summary>The three grown plants with their labels, and in the harvest their fruits.</summary>
    private static Node GrownHoles(bool fruits) => new("Holes", (0, -3))
    {
        HoleX.Select(x => new Node("Hole", (x, 0))
        {
            Prop("Mound", Art + "mound", (0, 0.7f), order: 3),
            Prop("Plant", Art + "Crops/pea-grown", (0, 1), order: 2).Set(plant => plant.UniformScale = 0.5f),
            Prop("Tag", Art + "Crops/pea-label", (-1.9f, 1.2f), order: 4).Set(tag => (tag.Rotation, tag.UniformScale) = (-20, 0.45f)),
        }.With(fruits ? Fruits() : null)).ToArray(),
    };

    /// <summary>
    /// Called once for each hole, so every plant has three fruit nodes of its own. They start
    /// without a picture and all at the same point.
    /// </summary>
    private static Node Fruits() => new("Fruits", order: 4)
    {
        Enumerable.Range(0, 3).Select(_ => new Node("Fruit") { new SpriteRenderer { Size = (1.6f, 1.6f) } }.Hit((2.1f, 2.1f))).ToArray(),
    };
}
