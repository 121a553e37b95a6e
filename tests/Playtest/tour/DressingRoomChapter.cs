/*
 * Follows one prize from the roulette to the wardrobe, then tries and buys hair colours, and ends
 * with one item chosen on each clothing tab. Money is granted just before it is needed, and the
 * prize's id links the spin to the item put on later.
 */
namespace GoingLive.Playtest;

/// <summary>A fifth clothing level, the roulette, wearing the prize, buying a hair colour, and a full wardrobe.</summary>
internal sealed class DressingRoomChapter : Chapter
{
    public override void Run(Player player)
    {
        player.ReachQuietRoom();
        var prices = BalanceTables.Of(Keys.SkillsKey);
        // Sums the prices of levels 1 up to the step that brings a prize: with a step of 5, five
        // prices are added.
        var cost = Enumerable.Range(1, Constants.newVisualStep).Sum(level => prices.GetPricePVV(Keys.SkillsKey, level));
        player.Give(CurrencyType.Soft, cost);
        player.BuyClothesUpToPrize(VisualType.Body);
        player.WaitFor<RoulettePopup>();
        player.Wait(0.5f);
        player.Picture("roulette");

        var prize = player.Spin().Id;
        player.Wait(0.5f);
        player.Picture("won");
        player.Tap("collect");
        player.Tap("to_wardrobe");
        player.Wait(0.6f);
        player.Picture("flying");
        player.Wait(1.2f);

        var screen = player.EnterDressingRoom();
        player.Wait(0.4f);
        player.Picture("wardrobe");
        player.Tap(screen.Item(prize));
        player.Wait(0.8f);
        player.Picture("wearing");

        player.Tap("Hair tab");
        // The swatch is tapped before any gems are given, to picture a colour being tried on; the
        // Buy button follows the gift.
        player.Tap("Colour 2/Swatch");
        player.Wait(0.6f);
        player.Picture("trying-on");
        player.Give(CurrencyType.Hard, Constants.HairColorPrice);
        player.Tap("Colour 4/Buy");
        player.Wait(0.3f);
        player.Picture("dyed");

        player.LeaveDressingRoom();
        player.Picture("back");

        PlayerData.InfoWrapper.Sex = SexType.Female;
        player.WinAllClothes();
        player.EnterDressingRoom();
        foreach (var slot in Enum.GetValues<VisualType>())
        {
            player.Tap($"{slot} tab");
            // Takes the middle of the shelf by whole division, so a slot with 9 items gives index
            // 4.
            player.Tap(screen.Item(UIController.setup.GetVisualItemCount(slot) / 2));
        }
        player.Wait(0.9f);
        player.Picture("full-shelves");
    }
}
