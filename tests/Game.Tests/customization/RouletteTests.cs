/*
 * Wins clothes from the roulette, and checks that a spin cannot be skipped, pays once and never
 * repeats an owned item. Both tests buy clothes until a prize is due, let the wheel stop, and
 * compare the popup's winning cell with the ids that Progress holds for one slot.
 */
namespace GoingLive.Tests;

public class RouletteTests
{
    private const VisualType Slot = VisualType.Shoes;

    private static IEnumerable<int> Owned => Progress.Visuals.GetVisualItemList(Slot)!.Select(item => item.id);

    [Fact]
    public void It_cannot_be_left_before_it_stops_and_then_pays_the_item_under_the_pointer_once() => Play.Fresh(player =>
    {
        ReachRichRoom(player);
        player.BuyClothesUpToPrize(Slot);
        var popup = player.WaitFor<RoulettePopup>();
        player.Wait(1.5f);
        player.Back();
        player.TapAt(180f, 30f);
        player.Tap("spin", times: 3);
        player.Back();
        player.WaitUntil(popup.button.IsActive);
        // The wheel has stopped, but the prize is not granted before it is collected.
        Assert.Equal([0], Owned);

        player.Wait(1f);
        // The winning cell is the only one enlarged, and its position must lie at the pointer,
        // near x = 0.
        var winner = popup.Node.FindAll<UIVisualItem>().Single(cell => cell.Node.LocalScale.X > 1f);
        Assert.InRange(winner.Node.LocalPosition.X, -5f, 0.01f);
        player.Tap("collect", times: 3);
        Assert.Equal([0, winner.Id], Owned);
        Assert.Same(winner.icon.Picture, player.WaitFor<NewVisualPopup>().icon.Picture);
    });

    [Theory]
    [InlineData(1f / 60f)]
    [InlineData(0.25f)]
    public void Spin_after_spin_wins_the_whole_slot_without_a_double_at_any_frame_rate(float frameSeconds) => Play.Fresh(player =>
    {
        ReachRichRoom(player);
        var count = UIController.setup.GetVisualItemCount(Slot);
        var usualFrame = player.FrameSeconds;
        for (var owned = 1; owned < count; owned++)
        {
            player.BuyClothesUpToPrize(Slot);
            // With one item left there is nothing to draw, so it is given without a spin. In a
            // slot of 4, owned counts 1 and 2 spin and 3 does not.
            if (owned < count - 1)
            {
                // Only the spin runs at the tested frame length; 0.25 makes the wheel move in
                // coarse steps that could carry it past its stop.
                player.FrameSeconds = frameSeconds;
                var winner = player.Spin();
                player.FrameSeconds = usualFrame;
                player.Back();
                Assert.Equal(winner.Id, Owned.Last());
            }

            player.Tap(player.WaitFor<NewVisualPopup>(), "to_wardrobe");
            player.WaitUntilGone<NewVisualPopup>();
        }

        // Sorted ids equal to 0 up to count - 1 rule out both a double and a gap.
        Assert.Equal(Enumerable.Range(0, count), Owned.Order());
    });

    private static void ReachRichRoom(Player player)
    {
        player.ReachQuietRoom();
        player.Give(CurrencyType.Soft, 1e12);
    }
}
