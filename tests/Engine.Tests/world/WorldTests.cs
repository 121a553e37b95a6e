/*
 * Checks cameras, shadows and particles on live nodes. Time passes in frames whose length the test
 * chooses, so delays, rates and lifetimes can be counted out exactly. Shadows are read from a
 * DrawList made of the node after each step.
 */
namespace GoingLive.Tests;

public class WorldTests : EngineTest
{
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_camera_converts_points_as_it_projects_them(bool isOrthographic)
    {
        var camera = LiveNode().At(8f, 6f, -8f).Turned(pitch: 30f, yaw: -45f).Attach(new Camera { IsOrthographic = isOrthographic });
        var rightAndAbove = new Vector3(1f, 2f, 1f);

        var viewport = camera.WorldToViewport(rightAndAbove);
        // Dividing by W gives -1 to 1, and halving and adding 0.5 gives the viewport's 0 to 1. The
        // point is off centre both ways, so a flipped axis would show.
        var clip = Vector4.Transform(rightAndAbove, camera.View * camera.Projection(Display.Size.X / Display.Size.Y));

        Assert.True(viewport is { X: > 0.55f, Y: > 0.55f }, viewport.ToString());
        Assert.True(Vector2.Distance(viewport.AsVector2(), clip.AsVector2() / clip.W / 2f + new Vector2(0.5f)) < 0.001f);
        Assert.True(Vector3.Distance(rightAndAbove, camera.ScreenToWorld(camera.WorldToScreen(rightAndAbove))) < 0.001f);
    }

    [Fact]
    public void The_main_camera_is_the_running_one_that_was_switched_on_last()
    {
        var (far, near) = (LiveNode().Attach(new Camera()), LiveNode().Attach(new Camera()));
        Assert.Same(near, Camera.Main);
        near.Node.Active = false;
        Assert.Same(far, Camera.Main);
        far.Node.DestroyNow();
        Assert.Null(Camera.Main);
    }

    [Fact]
    public void A_shadow_is_kept_again_soon_after_one_move_but_not_between_fidgets()
    {
        var node = LiveNode().With(new ModelView(new Model(m => m.Ball(1f, Color.White))));
        ShadowKind After(float seconds, float step = 0f)
        {
            Run(1, seconds);
            node.LocalPosition += Vector3.UnitX * step;
            return DrawList.Of(node).Models.Single().Shadow;
        }

        // Entries are evaluated in order, and each one lets 0.3 s pass before it moves the node.
        // That is rest enough after the first move, but not after a second one that follows so
        // soon.
        Assert.Equal([ShadowKind.Still, ShadowKind.Moving, ShadowKind.Still, ShadowKind.Moving, ShadowKind.Moving],
            [After(0.3f), After(0.3f, step: 1f), After(0.3f), After(0.3f, step: 1f), After(0.3f)]);
    }

    [Fact]
    public void An_emitter_waits_bursts_and_flows_by_its_multipliers_and_its_particles_outlive_a_stop()
    {
        // With the multipliers the delay is 0.75 s and the rate 8 a second.
        var emitter = LiveNode()
            .Attach(new Emitter { Burst = 5, Rate = 4f, StartDelay = 1f, Duration = float.PositiveInfinity, Lifetime = (3f, 3f) });
        (emitter.StartDelayMultiplier, emitter.RateMultiplier) = (0.75f, 2f);
        emitter.Play();

        Run(2, 0.25f);
        Assert.Equal(0, emitter.Count);
        Run(4, 0.25f);
        // The burst gives 5 and four frames at 8 a second give 2 each, so the frame in which the
        // delay runs out already counts in full.
        Assert.Equal(5 + 8, emitter.Count);

        emitter.Stop();
        Run(4, 0.25f);
        Assert.Equal(5 + 8, emitter.Count);
        // The youngest particles appear at 1.5 s and live for 3, so the last ones go at 4.5 s,
        // just as these frames end.
        Run(8, 0.25f);
        Assert.Equal(0, emitter.Count);
    }
}
