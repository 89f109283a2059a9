/*
 * Opens the levels of a maze family one after another and collects which kinds of effect are met
 * in which level. In each level it also runs the world tick by tick and compares how the
 * self-moving effects look with how they looked at first. Once the levels are through, it checks
 * that each kind was met in two of them at least.
 */
using System.Numerics;
using Brightnook.Games.Maze;

namespace Brightnook.Tests.Maze;

public class SceneryTests
{
    /// <summary>Each family, how many kinds of effect it has, and the kinds that move by themselves as a level opens.</summary>
    public static TheoryData<string, int, int[]> Families => new()
    {
        { MazeKind.Toddler.Label, 30, [1, 2, 8, 10, 12, 18, 21, 23, 24, 25, 27] },
        { MazeKind.Preschool.Label, 11, [1, 2, 3, 5, 6, 7] },
        { MazeKind.Fairy.Label, 19, [2, 3, 4, 6, 7, 8, 11, 15, 16, 17] },
    };

    [Theory]
    [MemberData(nameof(Families))]
    public void Every_kind_of_scenery_is_met_in_two_levels_or_more_and_those_that_move_by_themselves_move(string label, int kinds, int[] moving)
    {
        var kind = MazeKind.All.Single(kind => kind.Label == label);
        var levels = new Dictionary<int, HashSet<int>>();
        // Everything is unlocked beforehand, as the levels are opened directly and none is won on
        // the way.
        var tablet = Play.With(profile: player => kind.Unlocked.Set(player, kind.Levels));
        for (var level = 0; level < kind.Levels; level++)
        {
            // A for loop has one variable that its closures share, so the lambda gets a copy that
            // stays with this level.
            var number = level;
            tablet = tablet.Scene(kind.Level(level), child =>
            {
                var effects = child.World.Roots.SelectMany(root => root.GetAll<MazeEffect>()).Where(effect => effect.movableParts.Count > 0).ToList();
                foreach (var effect in effects)
                {
                    // A set of level numbers counts a kind once for a level, even if several
                    // effects there are of that kind.
                    levels.TryAdd(effect.currentAnim, []);
                    levels[effect.currentAnim].Add(number);
                }
                var self = effects.Where(effect => moving.Contains(effect.currentAnim)).ToList();
                var before = self.Select(Looks).ToList();
                var moved = new bool[self.Count];
                for (var tick = 0; tick < 12 * 60; tick++)
                {
                    child.Tick();
                    // The flag is kept from tick to tick: a part that swings out and is back at
                    // its start by tick 720 has still moved, which a single look at the end would
                    // miss.
                    for (var i = 0; i < self.Count; i++)
                        moved[i] |= !Looks(self[i]).SequenceEqual(before[i]);
                }
                foreach (var (effect, i) in self.Select((effect, i) => (effect, i)))
                    Assert.True(moved[i], $"Level {number + 1}: the {effect.Node.Name} of kind {effect.currentAnim} never moved.");
            });
        }
        // A kind that was never met gives null here, and null >= 2 is false, so it fails too and
        // is reported with 0 levels.
        Assert.All(Enumerable.Range(0, kinds), effect => Assert.True(levels.GetValueOrDefault(effect)?.Count >= 2,
            $"Kind {effect} is met in {levels.GetValueOrDefault(effect)?.Count ?? 0} levels."));
    }

    /// <summary>How each node of an effect's parts stands, whether it shows, and the tint of what it draws.</summary>
    private static List<(Matrix3x2, bool, Color)> Looks(MazeEffect effect) => [.. effect.movableParts.SelectMany(part => part.Subtree())
        .Select(node => (node.WorldMatrix, node.ActiveInTree, node.GetOrNull<Renderer>()?.Color ?? Color.Clear))];
}
