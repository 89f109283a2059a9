/*
 * Checks delayed calls and routines in a world that is stepped by hand, sixty ticks to the second.
 * Script's A and B record the tick on which they ran, so one list shows both order and time. Each
 * case gets a world of its own from WorldTest, whose Dispose fails the test if a fault is left
 * over.
 */
namespace Brightnook.Tests.Engine;

public sealed class TimeTests : WorldTest
{
    private readonly Script script = new();

    public TimeTests() => World.Add(new Node("Script") { script });

    /// <summary>
    /// 6000 ticks are 100 seconds, so a delay of 0.01 must give 10000 calls though it is no whole
    /// number of ticks, and 1/120 gives two calls a tick. Zero and negative delays give one call a
    /// tick, not an endless loop within one.
    /// </summary>
    [Theory]
    [InlineData(1f / 60, 6000)]
    [InlineData(1f / 30, 3000)]
    [InlineData(1f / 120, 12000)]
    [InlineData(0.01f, 10000)]
    [InlineData(0, 6000)]
    [InlineData(-1, 6000)]
    public void A_chain_of_timed_calls_never_drifts(float delay, int callsIn100Seconds)
    {
        var calls = 0;
        script.Invoke(Step, delay);
        Tick(6000);
        Assert.Equal(callsIn100Seconds, calls);

        void Step()
        {
            calls++;
            script.Invoke(Step, delay);
        }
    }

    [Fact]
    public void Timed_calls_are_cancelled_by_method_go_on_while_hidden_and_end_with_their_node()
    {
        script.Invoke(script.A, 0.1f);
        script.Invoke(script.A, 0.2f);
        script.Invoke(script.B, 0.1f);
        script.Invoke(script.B, 1);
        // Drops both calls of A. B's first call is due on tick 6, while the node is hidden; its
        // second, due on tick 60, is lost when the node ends after tick 30.
        script.CancelInvoke(script.A);
        script.Node.Active = false;
        Tick(30);
        script.Node.Destroy();
        Tick(60);
        Assert.Equal(["B6"], script.Calls);
    }

    [Fact]
    public void A_routine_runs_to_its_first_wait_at_once_and_resumes_on_the_tick_that_it_asked_for()
    {
        script.StartRoutine(Outer());
        Tick(50);
        script.Node.Destroy();
        Tick(50);
        Assert.Equal(["A0", "A1", "B31", "A31", "A40"], script.Calls);

        IEnumerable<Wait> Outer()
        {
            // Inner's half second counts from tick 1, when the routine reaches it, so B31 and A31
            // share a tick. The last wait would end on tick 70, but the node is destroyed after
            // tick 50.
            foreach (var wait in new[] { Wait.NextTick, Wait.For(Inner()), Wait.Until(() => Clock.Tick == 40), Wait.Seconds(0.5f) })
            {
                script.A();
                yield return wait;
            }
            script.A();
        }

        IEnumerable<Wait> Inner()
        {
            yield return Wait.Seconds(0.5f);
            script.B();
        }
    }

    [Fact]
    public void A_fault_in_one_callback_is_reported_and_the_others_still_run()
    {
        script.Invoke(() => throw new InvalidOperationException(), 0);
        script.Invoke(script.A, 0);
        Tick();
        Assert.Equal(["A1"], script.Calls);
        // RemoveAll counts the fault and also takes it out, or Dispose would fail the test.
        Assert.Equal(1, Faults.RemoveAll(fault => fault is InvalidOperationException));
    }

    private sealed class Script : Component
    {
        public List<string> Calls { get; } = [];

        public void A() => Calls.Add($"A{Clock.Tick}");

        public void B() => Calls.Add($"B{Clock.Tick}");
    }
}
