namespace GoingLive.Playtest;

/// <summary>How the bot spends coins: on the most income for the money, and without running to the shop for every single step.</summary>
internal sealed class Shopper(Player player, PlayStyle style, Diary diary)
{
    private const double NearlyAsGood = 1.25;
    private const double PettyShareOfWallet = 0.1;

    private Ware? last;
    private double leftAt = double.NegativeInfinity;

    /// <summary>The page worth opening now, if any.</summary>
    public UpgradeGroupType? Errand => GameTime.Now - leftAt >= SecondsBetweenVisits ? Choose()?.Page : null;

    // Eager while everything is new, calmer as the season wears on.
    private double SecondsBetweenVisits => Math.Clamp(diary.SecondsIntoSeason / 25, 4, 60);

    /// <summary>Makes one purchase in the open shop, or leaves it.</summary>
    public void Step(AllImprovementsPopup shop)
    {
        if (Choose() is not { } ware)
        {
            player.Tap(shop, "Close");
            leftAt = GameTime.Now;
            diary.NoteShoppingDone();
            return;
        }

        if (shop.Node.Find<BaseImprovementPanel>()!.type != ware.Page)
        {
            player.Tap(shop.Node.FindAll<ImprovementTab>().Single(tab => tab.type == ware.Page));
            return;
        }

        var (row, income) = (shop.Row(ware.Thing), Diary.UsualIncome);
        player.Tap(row.Parts.button.Node.Parent!);
        if (player.SeesAd())
            player.WatchAd();

        // An ad button gives way to the price as soon as that can be paid, even under the finger.
        if (Ware.OnSale().Contains(ware))
            return;

        if (Diary.UsualIncome <= income)
            player.Faults.Add($"Buying {ware} left the income at {income}.");
        diary.NotePurchase();
        last = ware;
    }

    private Ware? Choose()
    {
        var wares = Ware.OnSale().ToList();
        var fairPrice = wares.Min(ware => ware.PricePerPercent) * NearlyAsGood;
        var pettyPrice = PlayerData.ResourcesWrapper.SoftCurrency * PettyShareOfWallet;

        // Among steps of about the same worth, the row that is nearest to its next new thing is the one to save up for.
        var wanted = wares
            .Where(ware => ware.PricePerPercent <= fairPrice || ware.Price <= pettyPrice)
            .MinBy(ware => (!ware.Thing.Equals(last?.Thing), ware.StepsToNewThing, ware.Page != last?.Page, ware.Price))!;
        return wanted.IsAffordable ? wanted : wares.Find(TakesForAd);
    }

    private bool TakesForAd(Ware ware) =>
        style == PlayStyle.AdWatcher && ware is { IsOfferedForAd: true, IsAffordable: false } && AdsBehaviour.CanShowRewardVideo();
}
