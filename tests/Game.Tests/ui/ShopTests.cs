/*
 * Buys equipment, furniture, decor and clothes through the shop's own buttons, and checks the
 * wallet, the progress data, the announcement popups and the HUD markers afterwards. The tests set
 * up a state directly in Progress or the wallet, open the shop, tap a row and then follow the
 * popup that comes up. Payments and installations are recorded by event handlers, which have to be
 * subscribed before the tap that they are to witness.
 */
namespace GoingLive.Tests;

public class ShopTests
{
    private const UpgradeType Phone = UpgradeType.SmartPhone;

    private static UpgradeProgressWrapper Upgrades => Progress.Upgrades;

    [Fact]
    public void A_purchase_is_paid_once_and_reaches_the_room_only_after_its_announcement() => Play.Fresh(player =>
    {
        player.ReachRoom();
        var payments = WatchPayments();
        var installed = new List<(UpgradeType, int)>();
        NewUpgradePopup.NewUpgradeEvent += (type, level) => installed.Add((type, level));
        var row = player.OpenShop(UpgradeGroupType.Equipment).Row(Phone).Parts;
        SetMoney(0);
        player.Tap(row.button);
        Assert.False(row.button.IsActive() || Upgrades.IsUpgradeBought(Phone));

        player.Give(CurrencyType.Soft, 1e6);
        // Three quick taps with money for more than one purchase show that only the first one
        // counts.
        player.Tap(row.button, times: 3);
        var card = player.WaitFor<NewUpgradePopup>();
        // The price is read after the purchase, when the level is already 1, and must still equal
        // the amount that was paid.
        Assert.Equal([Upgrades.GetUpgradePrice(Phone)], payments);
        Assert.Equal((1, 1), (Upgrades.GetUpgradeLevel(Phone), Statistics.EqBuyCount));
        AssertAnnounces(card, "new_device", "upgrade_1_0_description");

        player.Tap(card, "install", times: 3);
        // The event must wait until the card has gone. At this point the level has been raised and
        // paid for, but the room has not been told.
        Assert.Empty(installed);
        player.WaitUntilGone<NewUpgradePopup>();
        Assert.Equal([(Phone, 1)], installed);
    });

    [Fact]
    public void Only_a_fifth_level_that_money_does_not_cover_is_offered_for_an_ad() => Play.Fresh(player =>
    {
        player.ReachRoom();
        // Level 13 is two short of a multiple of five, so the cases can compare a next level of
        // 14, which gets no ad, with a next level of 15, which may.
        var table = new Upgrade { type = UpgradeType.Table, level = 13 };
        Upgrades.UpgradeList.Add(table);
        player.WaitForAdOffer();
        var row = player.OpenShop(UpgradeGroupType.Interior).Row(table.type).Parts;

        (int Level, double Money, bool IsFree, bool OffersAd)[] cases =
            [(13, 0, false, false), (14, 1e12, false, false), (14, 0, true, false), (14, 0, false, true)];
        // At level 14 the ad is offered only in the last case: 1e12 covers the price in the
        // second, and the third has a free reward. Exactly one of the two buttons is active in
        // each case.
        foreach (var each in cases)
        {
            (table.level, Settings.IsFreeReward) = (each.Level, each.IsFree);
            SetMoney(each.Money);
            Assert.Equal((each.OffersAd, !each.OffersAd), (row.adsButton.Node.Active, row.button.Node.Active));
        }

        // The ad purchase starts from what the last case left behind: level 14, no money, no free
        // reward and the ad button showing. That case has to stay last.
        var payments = WatchPayments();
        player.Tap(row.adsButton, times: 2);
        player.WatchAd();
        var card = player.WaitFor<NewUpgradePopup>();
        // An upgrade won by an ad raises the level from 14 to 15 but is neither paid for nor
        // counted in InteriorUpgradeCount.
        Assert.Equal((15, 0), (table.level, Statistics.InteriorUpgradeCount));
        Assert.Empty(payments);
        AssertAnnounces(card, "new_furniture", "upgrade_6_3_description");
    });

    [Fact]
    public void Decor_is_accepted_by_the_back_key_and_then_has_nothing_more_to_sell() => Play.Fresh(player =>
    {
        player.ReachRoom();
        var shown = 0;
        NewDecorPopup.NewDecorEvent += () => shown++;
        // The gift is the exact price, so the purchase also proves that an amount equal to the
        // price is enough.
        player.Give(CurrencyType.Soft, Upgrades.GetDecorPrice(0));
        player.Tap(player.OpenShop(UpgradeGroupType.Interior).Row(UpgradeType.Decor).Parts.button);
        player.WaitFor<NewDecorPopup>();
        player.Back();
        player.WaitUntilGone<NewDecorPopup>();
        Assert.Equal(1, shown);

        // New decor has no installation to wait for, so the offers go on.
        player.WaitUntil(() => BasePopup.isOpened || Ui.isSideBoosterActive, Constants.boosterAppearTimeMax * 2);
        if (BasePopup.isOpened)
            player.Back();

        var shop = player.OpenShop(UpgradeGroupType.Interior);
        var row = shop.Row(UpgradeType.Decor).Parts;
        Assert.True(row.buttonMaxPanel.ActiveInTree && !row.button.Node.Active && !row.adsButton.Node.Active);
        // With nothing left to sell in the decor row, the list must open at its start and not
        // scrolled to some other row.
        Assert.Equal(0f, shop.Node.Find<ScrollView>()!.Distance, 0.01f);
    });

    [Fact]
    public void The_last_piece_of_a_slot_is_given_outright_and_marks_the_wardrobe_until_it_is_viewed() => Play.Fresh(player =>
    {
        player.ReachRoom();
        var visuals = Progress.Visuals;
        var shoes = visuals.VisualList.Single(slot => slot.type == VisualType.Shoes);
        var ids = UIController.setup.GetVisualItemPropertiesList(shoes.type)!.ConvertAll(item => item.id);
        // Adds all the items between the first and the last, so that only the last is left to win.
        // They are marked as viewed because an unviewed item would light the badge before the
        // purchase.
        foreach (var id in ids[1..^1])
            shoes.AddItem(id).isViewed = true;
        shoes.level = 4;
        var badge = player.WaitFor<UIMarkerDressRoom>().markerIcon!.Node;
        Assert.False(badge.Active);

        player.Give(CurrencyType.Soft, 1e9);
        var shop = player.OpenShop(UpgradeGroupType.Equipment);
        player.Tap(shop, "hud_visual");
        player.Tap(shop.Row(shoes.type).Parts.button);
        player.Tap(player.WaitFor<NewVisualPopup>(), "to_wardrobe");

        Assert.True(visuals.IsItemInAvailable(shoes.type, ids[^1]));
        player.WaitUntil(() => badge.Active, 3f);
        // There is no wait before the next check, so choosing the item has to clear the badge
        // within this call.
        shoes.SetActiveItemId(ids[^1]);
        Assert.False(badge.Active);
    });

    [Fact]
    public void Markers_follow_the_wallet_the_level_and_the_prestige_timer_within_a_tick() => Play.Fresh(player =>
    {
        player.ReachRoom();
        // Waits a little over a second before it reads the marker, because markers are refreshed
        // by a tick and not at the moment when the money or level changes.
        bool Shows<T>() where T : MarkerBadge
        {
            player.Wait(1.05f);
            return player.WaitFor<T>().markerIcon!.Node.Active;
        }

        SetMoney(1e9);
        Assert.True(Shows<UIMarkerEquipments>() && Shows<UIDecorMarker>() && Shows<UIMarkerVisual>());
        SetMoney(0);
        Assert.False(Shows<UIDecorMarker>() || Shows<UIMarkerLocations>());

        Progress.AddLevel(Progress.Prestige.GetPrestigeLevel(2));
        Assert.True(Shows<UIMarkerLocations>());
        Assert.Equal(1, Statistics.MaxLocation);
        // Reaching the level is not enough for the prestige marker. It shows only after the clock
        // has passed PrestigeBlockingTimeSec, and by then the BlockPrestige timer must be gone
        // too.
        Assert.False(Shows<UIMarkerPrestige>());

        player.MoveClock(TimeSpan.FromSeconds(Constants.PrestigeBlockingTimeSec));
        Assert.True(Shows<UIMarkerPrestige>());
        Assert.False(MyTimer.HasCustomeTimer(Keys.BlockPrestige));
    });

    private static void AssertAnnounces(NewUpgradePopup card, string headerKey, string descriptionKey)
    {
        Assert.Equal(Localizator.localized(headerKey).ToUpperInvariant(), card.headerLabel.Text);
        Assert.Equal(Localizator.localized(descriptionKey), card.descriptionLabel.Text);
    }

    /// <summary>
    /// Sets the balance by emptying the wallet and then adding the amount. The first test watches
    /// payments before it calls this and still expects a single payment, so ClearSoftCurrency must
    /// not raise OnCurrencyRemovedEvent.
    /// </summary>
    private static void SetMoney(double amount)
    {
        Wallet.ClearSoftCurrency();
        Wallet.AddCurrency(CurrencyType.Soft, amount);
    }

    private static List<double> WatchPayments()
    {
        var payments = new List<double>();
        Wallet.OnCurrencyRemovedEvent += (_, amount) => payments.Add(amount);
        return payments;
    }
}
