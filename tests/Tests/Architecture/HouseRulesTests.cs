/*
 * Searches the calls that Call.InGames finds for two forbidden patterns, and fails with a list of
 * the offending callers. One rule goes by who calls a member, the other by the instruction that
 * follows the call.
 */
using System.Reflection.Emit;
using Brightnook.Games.Kit;
using Brightnook.Games.Main;

namespace Brightnook.Tests.Architecture;

/// <summary>Rules of the house that the compiler can't hold, read from the compiled games.</summary>
public class HouseRulesTests
{
    [Fact]
    public void Only_the_reward_wait_asks_the_bar_for_a_star_or_reads_its_lock()
    {
        // A property is read through its getter, which IL calls by the name "get_" plus the
        // property's.
        string[] doors = [nameof(RewardControl.getReward), $"get_{nameof(RewardControl.SceneLock)}"];
        var others = Call.InGames()
            .Where(call => call.Callee.DeclaringType == typeof(RewardControl) && doors.Contains(call.Callee.Name))
            .Where(call => call.Caller != typeof(RewardWait) && call.Caller != typeof(RewardControl))
            .Select(call => $"{call.Caller} calls {call.Callee.Name}")
            .Distinct()
            .ToList();

        Assert.True(others.Count == 0, "Give a star through RewardWait:\n" + string.Join('\n', others));
    }

    [Fact]
    public void No_wait_that_a_call_returns_is_dropped()
    {
        // A pop straight after the call throws its result away; a wait that is yielded, stored or
        // passed on has another opcode there.
        var dropped = Call.InGames()
            .Where(call => call.Callee is System.Reflection.MethodInfo { ReturnType: var type } && type == typeof(Wait) && call.Next == OpCodes.Pop)
            .Select(call => $"{call.Caller} drops the wait of {call.Callee.DeclaringType?.Name}.{call.Callee.Name}")
            .Distinct()
            .ToList();

        Assert.True(dropped.Count == 0, "A line that is said or played in a routine must be waited for:\n" + string.Join('\n', dropped));
    }
}
