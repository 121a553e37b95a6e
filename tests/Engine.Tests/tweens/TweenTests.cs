/*
 * Drives tweens on live nodes through frames of known length and compares position or scale with
 * values worked out by hand. Nothing moves between calls to Run, so a test can change or kill a
 * node at an exact moment. Trace steps a quarter of a second at a time and reads after each step,
 * while the completions counter shows how often the callback ran.
 */
namespace GoingLive.Tests;

public class TweenTests : EngineTest
{
    private int completions;

    [Fact]
    public void Every_ease_starts_at_the_start_and_ends_at_the_goal() => Assert.All(Enum.GetValues<Ease>(), ease =>
    {
        Assert.Equal(0f, ease.At(0f, Easing.DefaultOvershoot), tolerance: 1e-5f);
        Assert.Equal(1f, ease.At(1f, Easing.DefaultOvershoot), tolerance: 1e-5f);
    });

    [Fact]
    public void A_delayed_yoyo_starts_from_where_its_target_is_by_then_and_completes_once()
    {
        // The delay ends at 0.5 s, after the node was moved to 2, so the tween must start from 2
        // and not from where the node stood when it was written. One second from 2 to 10 makes 2 a
        // frame, and the second loop retraces it.
        var node = LiveNode();
        node.TweenLocalX(10f, 1f).Eased(Ease.Linear).Delayed(0.5f).Looped(2, yoyo: true).OnComplete(() => completions++);
        Run(1, 0.25f);
        node.At(2f, 0f, 0f);

        Assert.Equal([2f, 4f, 6f, 8f, 10f, 8f, 6f, 4f, 2f, 2f], Trace(10, () => node.LocalPosition.X));
        Assert.Equal(1, completions);
    }

    [Fact]
    public void A_sequence_plays_its_parts_in_turn_and_loops()
    {
        var node = LiveNode();
        new Sequence(node).Append(node.TweenLocalX(4f, 0.5f).Eased(Ease.Linear)).Pause(0.25f).Append(node.TweenLocalX(0f, 0.25f)).Looped(2);

        // One round lasts a second: two frames up to 4, one held there, one back to 0.
        Assert.Equal([2f, 4f, 4f, 0f, 2f, 4f, 4f, 0f, 0f], Trace(9, () => node.LocalPosition.X));
    }

    [Fact]
    public void A_tween_completes_when_killed_so_but_not_when_cut_off_or_when_its_target_goes()
    {
        Node[] nodes = [LiveNode(), LiveNode(), LiveNode()];
        foreach (var node in nodes)
            node.TweenLocalX(4f, 1f).Eased(Ease.Linear).OnComplete(() => completions++);
        Run(1, 0.25f);

        nodes[0].KillTweens(complete: true);
        nodes[1].KillTweens();
        nodes[2].DestroyNow();
        // Two seconds outlast the one-second tween, so one that survived its kill would carry its
        // node beyond 1, a quarter of the way to 4.
        Run(8, 0.25f);

        Assert.Equal([4f, 1f, 1f], nodes.Select(node => node.LocalPosition.X));
        Assert.Equal(1, completions);
    }

    [Fact]
    public void Punch_and_shake_leave_the_scale_as_they_found_it()
    {
        Node[] nodes = [LiveNode().Scaled(2f), LiveNode().Scaled(2f)];
        nodes[0].PunchScale(Vector3.One, 0.5f);
        nodes[1].ShakeScale(Vector3.One, 0.5f);
        Run(2);
        Assert.All(nodes, node => Assert.NotEqual(new Vector3(2f), node.LocalScale));
        Run(40);
        Assert.All(nodes, node => Assert.Equal(new Vector3(2f), node.LocalScale));
    }

    private List<float> Trace(int quarterSeconds, Func<float> read) => [.. Enumerable.Range(0, quarterSeconds).Select(_ =>
    {
        Run(1, 0.25f);
        return MathF.Round(read(), 3);
    })];
}
