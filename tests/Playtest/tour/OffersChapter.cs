namespace GoingLive.Playtest;

/// <summary>Every offer and side button, a level, a rank and the results of the rating game.</summary>
internal sealed class OffersChapter : Chapter
{
    public override void Run(Player player)
    {
        player.ReachRoom();
        player.WaitForAdOffer();
        var ui = UIController.instance;
        ui.SwitchBoostersEnabling();

        ui.OpenQuestionPopup();
        Look(player, "question");
        player.Tap("Charisma");
        Look(player, "answer-reward", "take");
        ui.OpenDonatePopup();
        Look(player, "donation", "take_third");

        ui.ShowSubscriberButton();
        ui.ShowSponsorButton();
        ui.ShowAdOfferButton();
        Look(player, "side-buttons", "Subscriber button");
        Look(player, "agent", "take");
        player.Tap("NewSponsor button");
        Look(player, "sponsor", "no_thanks");
        player.Tap("AdOffer button");
        Look(player, "advert", "no_thanks");

        player.FillLevel();
        Look(player, "level-ready", "New level");
        Look(player, "new-level", "take");
        PlayerData.ProgressWrapper.AddLevel(4 - PlayerData.ProgressWrapper.Level);
        player.FillLevel();
        player.Tap("New level");
        Look(player, "new-rank", "take");
        player.Tap("Rank");
        Look(player, "rank", "Close");

        ui.OpenRateGameWinPopup(10, 10);
        Look(player, "rating-win", "take_third");
        ui.OpenRateGameRewardPopup(7, 10);
        Look(player, "rating-reward", "take_third");
        ui.OpenRateGameLosePopup(8, 10);
        Look(player, "rating-lose", "lose_button");
    }

    private static void Look(Player player, string name, string? thenTap = null)
    {
        player.Wait(Constants.blockPopupButtonsTime + 0.1f);
        player.Picture(name);
        if (thenTap is null)
            return;
        player.Tap(thenTap);
        player.Wait(0.5f);
    }
}
