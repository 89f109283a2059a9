using static Brightnook.Games.Cooking.Kitchen;

namespace Brightnook.Games.Cooking;

/// <summary>The station at which every recipe begins: a bowl in the middle of the counter, and the ingredients on either side.</summary>
public static class Mixer
{
    public const string Path = "Mixer";
    public const string Tools = "Mixer/Tools";
    public const string Base = "Mixer/Base";
    public const string Bowl = "Mixer/Base/Bowl";
    public const string Batter = "Mixer/Base/Flavor";
    public const string Whisk = "Mixer/Base/Stirrer";

    private const float DropHeight = 520;

    /// <summary>Places for up to eight ingredients, alternately left and right.</summary>
    private static readonly Vec2[] Places =
        [(-1000, 270), (1000, 270), (-1470, 10), (1470, 10), (-1000, -370), (1000, -370), (-1490, -500), (1490, -500)];

    /// <summary>A bowl for dough, with a spatula, for <see cref="KneadStep"/>.</summary>
    /// <param name="ingredients">In the order of their voices and sounds.</param>
    /// <param name="colour">"blue", "pink", "yellow" or "green".</param>
    /// <param name="blade">From the spatula's node to its blade.</param>
    public static Node ForDough(IReadOnlyList<Ingredient> ingredients, string colour, Vec2 blade = default) => Station(ingredients, colour,
        below: [Prop("Stir2", at: (0, 25)), Prop("Stir1", at: (0, 25))],
        above: [new Node("Spatula", active: false) { Prop("Sprite", Art + "spatula", blade) }]);

    /// <summary>A bowl for batter, with a whisk, for <see cref="WhiskStep"/>. The batter is clear until it is whisked.</summary>
    public static Node ForBatter(IReadOnlyList<Ingredient> ingredients, string colour, Vec2 wires = default) => Station(ingredients, colour,
        below: [],
        above:
        [
            Prop("Flavor", Art + "batter", (0, 30)).Set(batter => batter.Get<Renderer>().Alpha = 0).With(Prop("Stir")),
            new Node("Stirrer", -wires, active: false) { Prop("Sprite", Art + "whisk", wires) },
        ]);

    /// <summary>The ingredients on the table, for a recipe that builds its own vessel.</summary>
    public static Node Table(IEnumerable<Ingredient> ingredients) => new("Tools")
    {
        ingredients.Zip(Places, (ingredient, place) =>
            Prop(ingredient.Name, ingredient.OnTable, place).HitZone(margin: 0).With(new SpriteUtils(Assets.Sprite(ingredient.Carried)))),
    };

    /// <summary>"Pools" or "Heaps": the hidden pictures of what will lie in the vessel.</summary>
    public static Node Contents(IEnumerable<Ingredient> ingredients, bool pools) => new(pools ? "Pools" : "Heaps")
    {
        ingredients.Where(each => each.IsPool == pools).Select(each => Prop(each.Name, each.InBowl, each.Spot).Hidden()),
    };

    /// <summary>The containers as they tip over the vessel, and what falls from each.</summary>
    public static Node PourItems(IEnumerable<Ingredient> ingredients) => new("PourItems", layer: Layer.High)
    {
        ingredients.Select(each => new Node(each.Name, each.Spot + (0, DropHeight), active: false)
        {
            each.Flow == Flow.Liquid ? Prop("Fall", Art + "stream").Set(stream => Dye(stream, each.Color)) : Grains(each),
            new Node("Splash", (0, -DropHeight)) { Splash(each.Color) },
            Prop("Container", each.Carried),
        }),
    };

    /// <summary>The pictures of everything that was poured in.</summary>
    public static IEnumerable<Node> Poured(RecipeControl recipe) => [.. recipe[Base]["Pools"].Children, .. recipe[Base]["Heaps"].Children];

    public static Gesture StirHint(RecipeControl recipe) => Gesture.Stir(recipe[Base], radius: 280);

    /// <summary>The ingredients spring onto the table while the chef says what is cooking.</summary>
    public static AnimationClip Opening(IReadOnlyList<Ingredient> ingredients, string line)
    {
        var clip = new AnimationClip("Opening").Call<RecipeControl>(recipe => recipe.chef.Wave());
        foreach (var ingredient in ingredients)
            clip.Scale($"{Tools}/{ingredient.Name}", 0, 0);
        foreach (var (i, ingredient) in ingredients.Index())
            clip.At(0.06f * i).Scale($"{Tools}/{ingredient.Name}", [0, 1], 0.35f, Ease.OutBack);
        return clip.At(0.3f).Say(line);
    }

    /// <summary>The container leaves the finger, tips over the vessel and empties itself into it.</summary>
    public static AnimationClip Pour(Ingredient ingredient)
    {
        var (pouring, poured) = ($"{Base}/PourItems/{ingredient.Name}", $"{Base}/{(ingredient.IsPool ? "Pools" : "Heaps")}/{ingredient.Name}");
        var (container, fall) = (pouring + "/Container", pouring + "/Fall");
        var clip = new AnimationClip(ingredient.Name)
            .Show(pouring)
            .Do(container, node => node.WorldPosition = node.Root["Canvas/Player"].WorldPosition)
            .Move(container, Vec2.Zero, 0.35f, Ease.OutQuad)
            .At(0.15f).Turn(container, ingredient.Tilt, 0.3f)
            .At(0.4f).Sound("Audio").Show(poured)
            .Turn(container, [ingredient.Tilt, ingredient.Tilt + 10, ingredient.Tilt - 4, ingredient.Tilt + 12], 0.9f);

        if (ingredient.Flow == Flow.Lump)
        {
            clip.Move(poured, [ingredient.Spot + (0, DropHeight), ingredient.Spot], 0.4f, Ease.InQuad).Scale(poured, [0.5f, 1], 0.4f)
                .At(0.8f).Plop(poured).Emit(pouring + "/Splash");
        }
        else
        {
            clip.Scale(poured, [0, 1], 1.1f, Ease.InOutQuad).At(0.6f).Emit(pouring + "/Splash");
            if (ingredient.Flow == Flow.Powder)
                clip.At(0.4f).Emit(fall);
            else
                clip.At(0.4f).Stretch(fall, (1, DropHeight / 580), 0.2f, Ease.InQuad).At(1.2f).Stretch(fall, (0, DropHeight / 580), 0.15f);
        }
        return clip.At(1.35f).Turn(container, 0, 0.3f).Scale(container, 0, 0.3f, Ease.InBack).Then().Hide(pouring);
    }

    private static Node Station(IReadOnlyList<Ingredient> ingredients, string colour, Node[] below, Node[] above) => new(Path, WorkSpot)
    {
        Table(ingredients),
        new Node("Base")
        {
            Prop("BowlBack", Art + "bowl-back"),
            Contents(ingredients, pools: true),
            below,
            Contents(ingredients, pools: false),
            above,
            Prop("Bowl", Art + "bowl-" + colour).Set(bowl => bowl.Tag = Tags.ActiveZone).With(new BoxCollider((1000, 900))),
            PourItems(ingredients),
        },
    };

    private static void Dye(Node stream, Color color) => (stream.Get<Renderer>().Color, stream.Scale) = (color, (1, 0));

    private static Node Grains(Ingredient ingredient) => new("Fall")
    {
        new Particles
        {
            Rate = 130,
            Duration = 0.8f,
            Colors = [ingredient.Color, ingredient.Color.Darker(0.1f)],
            Area = (50, 10),
            Direction = -90,
            Spread = 22,
            Speed = (350, 600),
            Gravity = 3200,
            Lifetime = (0.38f, 0.46f),
            Size = (18, 44),
            FadeOut = 0.15f,
        },
    };

    private static Particles Splash(Color color) => new()
    {
        Rate = 24,
        Duration = 0.5f,
        Colors = [color],
        Spread = 130,
        Speed = (350, 650),
        Gravity = 1800,
        Lifetime = (0.35f, 0.5f),
        Size = (22, 44),
    };
}
