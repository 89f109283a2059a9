namespace Brightnook.Games.TotRacer;

/// <summary>Chooses and orders the sections of a level. Later levels have higher hills, more jumps and more kinds of section.</summary>
public sealed class CourseDesigner
{
    /// <summary>Toys laid for each one that the finish asks for: a little over two, so that a bare pass earns one star.</summary>
    private const float ToySurplus = 2.2f;
    private const int RunIn = 100;
    private const int RunOut = 50;
    private const int LastSlope = 90;

    private readonly int level;
    private readonly float liveliness;
    private readonly LevelDice dice;
    private readonly RoadBuilder road = new();

    private CourseDesigner(int level)
    {
        (this.level, liveliness) = (level, level / (Course.Count - 1f));
        dice = new LevelDice(level);
    }

    public static Course Design(int level) => new CourseDesigner(level).Build();

    private Course Build()
    {
        road.Flat(RunIn);
        foreach (var section in Plan(Course.FinishX - RunOut - road.X))
            section.Lay(section.Length);
        road.Flat(Course.Right - road.X);

        // A steady driver takes the road's toys and the jumps'; the rest lie under the bridges, for a child who turns back.
        var toys = (int)(ToySurplus * 0.9f * Course.Difficulty(level));
        var onRoad = (int)(toys * Maths.Lerp(0.5f, 0.38f, 2 * liveliness));
        var underBridges = (int)(toys * 0.2f);
        road.LayToys(ToyPlace.Road, onRoad);
        road.LayToys(ToyPlace.UnderBridge, underBridges);
        road.LayToys(ToyPlace.Air, toys - onRoad - underBridges);
        return road.Course;
    }

    private List<Section> Plan(int length)
    {
        var question = new Section(56, road.Question);
        var stunts = dice.Shuffled([
            .. Enumerable.Repeat(new Section(RoadBuilder.JumpLength, road.Jump), level < 6 ? 6 : 7),
            .. Enumerable.Repeat(new Section(RoadBuilder.BridgeLength, road.Bridge), 3),
        ]);
        var between = Fill(length - 2 * question.Length - stunts.Sum(stunt => stunt.Length));

        var plan = between.Select((section, i) => (section, place: (float)i / between.Count))
            .Concat(stunts.Select((section, i) => (section, place: (i + 0.5f) / stunts.Count)))
            .OrderBy(entry => entry.place).Select(entry => entry.section).ToList();
        plan.Insert(plan.Count * 2 / 3, question);
        plan.Insert(plan.Count / 3, question);
        return plan;
    }

    /// <summary>
    /// Deals sections from a shuffled deck, so that a level shows every kind it knows, and ends on a slope back to height 0.
    /// </summary>
    private List<Section> Fill(int length)
    {
        List<Section> sections = [Hills()];
        var deck = new Queue<Section>();
        while (true)
        {
            if (deck.Count == 0)
                deck = new Queue<Section>(dice.Shuffled(Deck()));
            var left = length - sections.Sum(section => section.Length);
            if (deck.Peek().Length > left - LastSlope)
                return [.. sections, new Section(left, rest => road.Slope(rest, -road.Y))];
            sections.Add(deck.Dequeue());
        }
    }

    private IEnumerable<Section> Deck()
    {
        yield return Hills();
        yield return Slope();
        yield return new Section(60, road.Pond);
        yield return new Section(60, length => road.Obstacles(length, count: 2 + level / 8));
        yield return new Section(176, length => road.Boost(length, overJump: level >= 3));
        if (level >= 1)
            yield return new Section(RoadBuilder.CaveLength, road.Cave);
        if (level >= 2)
            yield return new Section(80, length => road.Rocks(length, height: Maths.Lerp(2, 6, liveliness)));
        if (level >= 4)
            yield return new Section(50, road.Mud);
        if (level >= 8)
            yield return Hills();
    }

    private Section Hills()
    {
        var count = 2 + dice.Index(2);
        var height = Maths.Lerp(4, 8.5f, liveliness) * dice.Range(0.8f, 1.15f) * (dice.Index(3) == 0 ? -1 : 1);
        return new Section(count * (int)dice.Range(62, 76), length => road.Hills(length, count, height));
    }

    private Section Slope()
    {
        var rise = Maths.Lerp(10, 24, liveliness) * dice.Range(0.8f, 1.1f);
        return new Section((int)(50 + 2.2f * rise), length => road.Slope(length, road.Y > 0 ? -rise : rise));
    }

    private readonly record struct Section(int Length, Action<int> Lay);
}
