/*
 * Exercises the lazy creation, duplicate removal and scene-bound lifetime of singletons, and the
 * filtered log overlay. Stage puts up a new scene, which exposes a double and ends a destroyable
 * instance.
 */
namespace GoingLive.Tests;

public class SingletonTests
{
    [Fact]
    public void A_singleton_is_made_once_outlives_its_scene_and_removes_a_double() => Play.Fresh(player =>
    {
        var first = RoutineRunner.Instance;
        var second = new RoutineRunner();
        player.Stage(() => new Node().Add(new Node().With(second)));

        Assert.Same(first, RoutineRunner.Instance);
        Assert.True(second.IsDestroyed);
        Assert.Equal(
            ["RoutineRunner instanced from scratch.", "RoutineRunner instance duplication."],
            player.Logged.Where(line => line.StartsWith("RoutineRunner")));
    });

    [Fact]
    public void A_destroyable_singleton_comes_from_its_template_and_goes_with_its_scene() => Play.Fresh(player =>
    {
        // Number would be 0 on an instance made from scratch, so the 7 read below shows that the
        // template was used.
        Resources.RegisterTemplate(Passing.AssetPath, () => new Node().With(new Passing { Number = 7 }));
        Assert.Equal(7, Passing.Instance!.Number);

        player.Stage(() => new Node());
        // IsInstanced is asked because reading Instance would create the singleton again.
        Assert.False(Passing.IsInstanced);
    });

    [Fact]
    public void The_log_overlay_shows_the_lines_that_pass_its_filter_for_a_while() => Play.Fresh(player =>
    {
        player.Stage(() => new Node().Add(new Node().With(new NVisualLogger { Filter = "cat", OnlyInDevVersion = false })));
        NVisualLogger.Log("one cat");
        Log.Info("one dog");
        Assert.Equal(["one cat"], player.Texts.Where(text => text.Contains("one")).Select(text => text.Trim()));

        // Waits just past three seconds, by which time the overlay must have dropped the line.
        player.Wait(3.1f);
        Assert.False(player.Reads("one cat"));
    });

    private sealed class Passing : SingletonBehaviour<Passing>
    {
        public int Number { get; init; }

        protected override bool Destroyable => true;
    }
}
