/*
 * Drives the animator in fixed steps, without an engine, to check fades, layers, events and clip
 * wrapping. The pose is a single float, which the animator hands to a callback that stores it in
 * shown. Run collects shown after every step, so a test can look at the whole curve and not only
 * at its end. xUnit makes a new instance for each case, so no state carries over.
 */
namespace GoingLive.Tests;

public class AnimatorTests
{
    private readonly PoseAnimator<float> animator;
    private readonly List<string> heard = [];
    private float shown;

    public AnimatorTests() => animator = new PoseAnimator<float>(0f, (in float pose) => shown = pose);

    [Fact]
    public void A_fade_that_is_cut_short_goes_on_without_a_jump()
    {
        var layer = animator.AddLayer();
        var (low, high, far) = (layer.AddState("low", Still(0f)), layer.AddState("high", Still(1f)), layer.AddState("far", Still(-1f)));
        low.GoesTo(high, () => animator.GetBool("up"), 0.5f);
        high.GoesTo(far, () => !animator.GetBool("up"), 0.5f);

        animator.SetBool("up", true);
        // Half of a 0.5 s fade from 0 to 1, hence 0.5.
        var rising = Run(0.25f);
        Assert.Equal(0.5f, shown, 0.01f);
        animator.SetBool("up", false);

        // The second fade must set out from 0.5; starting it from high's full pose would be a jump
        // of 0.5. The 0.6 s outlast the fade, so the end is exactly -1.
        AssertSmooth([.. rising, .. Run(0.6f)]);
        Assert.Equal(-1f, shown);
    }

    [Fact]
    public void A_layer_switched_on_at_once_eases_in_over_the_pose_beneath_it()
    {
        animator.AddLayer()
            .AddState("base", new Blend<float>(() => animator.GetFloat("mix"), (0f, Still(0f)), (1f, Still(2f)), (2f, Still(6f))));
        animator.AddLayer(3, weight: 0f, easeSeconds: 0.3f)
            .AddState("lift", new PoseClip<float>(1f, (float _, ref float pose) => pose += 1f));
        // 1.5 lies halfway between the blend's points 1 and 2, so the pose is (2 + 6) / 2 = 4, and
        // the lift adds nothing at weight 0.
        animator.SetFloat("mix", 1.5f);
        var before = Run(0.1f);
        Assert.Equal(4f, shown);

        // The lift adds 1 to the pose beneath it, so the end is 5. Without easing that 1 would
        // come in a single frame and break the smoothness check.
        animator.SetLayerWeight(3, 1f);

        AssertSmooth([.. before, .. Run(0.4f)]);
        Assert.Equal(5f, shown);
    }

    [Theory]
    [InlineData(0.01f)]
    [InlineData(0.3f)]
    public void Events_and_behaviours_fire_once_and_in_order_even_on_a_hidden_layer(float frame)
    {
        animator.AddLayer().AddState("base", Still(0f));
        var layer = animator.AddLayer(1, weight: 0f);
        var once = layer.AddState("once", Still(1f).At(0f, () => heard.Add("start")).At(0.9f, () => heard.Add("late")),
            new Reporter(heard));
        var loop = layer.AddState("loop",
            new PoseClip<float>(1f, (float _, ref float _) => { }) { Loops = true }.At(0.5f, () => heard.Add("tick")));
        once.EndsIn(loop);

        // "once" ends after 1 s and "loop" ticks in the middle of each round, near 1.5 and 2.5 s;
        // a third tick near 3.5 s is out of reach. Frames of 0.3 s step over event times, which
        // must still fire, once each.
        Run(3.3f, frame);

        Assert.Equal(["enter", "start", "late", "exit", "tick", "tick"], heard);
        Assert.Equal(0f, shown);
        Assert.Single(animator.GetBehaviours<Reporter>());
    }

    [Theory]
    [InlineData(ClipWrap.Once, 1f, false)]
    [InlineData(ClipWrap.Loop, 0.5f, true)]
    public void A_clip_player_stops_on_the_last_frame_or_wraps(ClipWrap wrap, float time, bool isPlaying)
    {
        var player = new ClipPlayer(new NodeClip("spin", 1f, t => shown = t)) { Wrap = wrap };
        player.Play("spin");
        // Two steps make 1.5 s on a 1 s clip: Once holds at 1, Loop wraps to 0.5.
        player.Animate(0.75f);
        player.Animate(0.75f);

        Assert.Equal((time, isPlaying), (shown, player.IsPlaying("spin")));
    }

    private static PoseClip<float> Still(float value) => new(1f, (float _, ref float pose) => pose = value);

    /// <summary>
    /// Neighbouring poses may differ by 0.06. The steepest fade here covers 1.5 in 0.5 s, about
    /// 0.03 per 0.01 s frame.
    /// </summary>
    private static void AssertSmooth(List<float> poses) =>
        Assert.All(poses.Zip(poses.Skip(1)), pair => Assert.Equal(pair.First, pair.Second, 0.06f));

    private List<float> Run(float seconds, float frame = 0.01f)
    {
        List<float> poses = [];
        // Rounded, because a float quotient just off a whole number could otherwise add a frame.
        for (var i = 0; i < MathF.Round(seconds / frame); i++)
        {
            animator.Animate(frame);
            poses.Add(shown);
        }

        return poses;
    }

    private sealed class Reporter(List<string> heard) : StateBehaviour
    {
        public override void OnEnter() => heard.Add("enter");

        public override void OnExit() => heard.Add("exit");
    }
}
