/*
 * Checks that there is one award per prestige step, small enough for its place, and that the room
 * draws the one that belongs to the current step.
 */
using GoingLive.Content;

namespace GoingLive.Tests;

/// <summary>The prestige awards in the room.</summary>
public class AwardTests
{
    [Fact]
    public void Every_step_has_an_award_that_fits_its_spot()
    {
        var half = Measures.PrestigeFootprint / 2f + new Vector2(0.02f);

        Assert.Equal(Career.Steps.prestige.Length, Awards.All.Count);
        Assert.All(Awards.All, award =>
        {
            // The farthest reach from the origin on either side counts: bounds from -0.3 to 0.2
            // give 0.3. The footprint's Y is depth, so it is compared with Z.
            var reach = Vector3.Max(-award.Bounds.Min, award.Bounds.Max);
            Assert.True(reach.X <= half.X && reach.Z <= half.Y, $"It reaches {reach}.");
        });
    }

    [Fact]
    public void The_room_shows_the_award_of_the_current_step_and_none_in_the_first_season() => Play.Fresh(player =>
    {
        player.ReachRoom();
        Assert.Empty(Shown());

        var before = player.WaitFor<MainController>();
        Progress.SetPrestige(2, isReset: true);
        // Until the old scene is gone, ReachRoom could be satisfied by the room from before the
        // reset.
        player.WaitUntil(() => before.IsDestroyed);
        player.ReachRoom();
        Assert.Equal([Awards.All[1]], Shown());

        static IEnumerable<Model> Shown() => DrawList.Of(Scenes.Find<PrestigeOnScene>()!.Node).Models.Select(placed => placed.Model);
    });
}
