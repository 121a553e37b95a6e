/*
 * Checks when routines and delayed calls run, and what ends them, on a live node's component.
 * CountEvery counts once before its first wait and once after each, so count tells how many waits
 * have ended, plus one.
 */
namespace GoingLive.Tests;

public class RoutineTests : EngineTest
{
    private readonly Probe owner;
    private int count;

    public RoutineTests() => owner = LiveNode().Attach(new Probe("owner", []));

    [Theory]
    [InlineData(1f / 60f)]
    [InlineData(0.037f)]
    [InlineData(0.2f)]
    public void A_routine_runs_at_once_and_its_repeating_wait_does_not_drift(float frameSeconds)
    {
        owner.StartRoutine(CountEvery(Wait.Seconds(0.5f)));
        Assert.Equal(1, count);

        // 100.1 s hold 200 waits of 0.5 s, plus the count at the start. If each wait began only at
        // the frame that ended the last, frames of 0.2 s would stretch it to 0.6 s and give just
        // 168.
        Run((int)MathF.Ceiling(100.1f / frameSeconds), frameSeconds);
        Assert.Equal(201, count);
    }

    [Fact]
    public void Deactivation_ends_a_routine_for_good_but_only_destruction_ends_a_delayed_call()
    {
        List<string> calls = [];
        owner.StartRoutine(CountEvery(Wait.Frame));
        owner.After(0.1f, () => calls.Add("soon"));
        owner.After(1f, () => calls.Add("late"));

        owner.Node.Active = false;
        Run(10);
        owner.Node.Active = true;
        Run(10);
        owner.Node.Destroy();
        Run(60);

        // Only the step made at the start counts: switching the node on again does not resume the
        // routine.
        Assert.Equal(1, count);
        Assert.Equal(["soon"], calls);
    }

    [Fact]
    public void Stopped_game_time_holds_back_only_the_waits_in_game_time()
    {
        GameTime.Scale = 0f;
        owner.After(0.1f, () => count += 100);
        owner.StartRoutine(CountEvery(Wait.RealSeconds(0.5f)));
        Run(61);
        // Counted at once, after 0.5 s and after 1 s; a delayed call in game time would have added
        // 100.
        Assert.Equal(3, count);
    }

    private IEnumerator<Wait> CountEvery(Wait wait)
    {
        while (true)
        {
            count++;
            yield return wait;
        }
    }
}
