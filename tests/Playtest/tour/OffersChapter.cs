/*
 * Opens the popups directly through UIController, so their pictures do not depend on chance or
 * waiting. Scheduled offers are switched off first to keep them from covering a picture. Each
 * popup is closed by the button named in its Look call before the next one is opened.
 */
namespace GoingLive.Playtest;

/// <summary>Every offer and side button, a level, a rank and the results of the rating game.</summary>
internal sealed class OffersChapter : Chapter
{
    public override void Run(Player player)
    {
        player.ReachRoom();
        player.WaitForAdOffer();
        player.SwitchOffersOff();
        var ui = UIController.instance;

        ui.OpenQuestionPopup();
        player.Look("question");
        player.Tap("Charisma");
        player.WaitFor<AddMoneyPopup>();
        player.Look("answer-reward", thenTap: "take");
        ui.OpenDonatePopup();
        player.Look("donation", thenTap: "take_third");

        // The three buttons are shown together for one picture, and each is then tapped in turn.
        ui.ShowSubscriberButton();
        ui.ShowSponsorButton();
        ui.ShowAdOfferButton();
        player.Look("side-buttons", thenTap: "Subscriber button");
        player.Look("agent", thenTap: "take");
        player.Tap("NewSponsor button");
        player.Look("sponsor", thenTap: "no_thanks");
        player.Tap("AdOffer button");
        player.Look("advert", thenTap: "no_thanks");

        player.FillLevel();
        player.Look("level-ready", thenTap: "New level");
        player.Look("new-level", thenTap: "take");
        // Brings the level to exactly 4 from wherever it stands: at level 2 it adds 2. Filling
        // that level then leads to the new-rank popup, where the earlier one led to new-level.
        PlayerData.ProgressWrapper.AddLevel(4 - PlayerData.ProgressWrapper.Level);
        player.FillLevel();
        player.Tap("New level");
        player.Look("new-rank", thenTap: "take");
        player.Tap("Rank");
        player.Look("rank", thenTap: "Close");

        ui.OpenRateGameWinPopup(10, 10);
        player.Look("rating-win", thenTap: "take_third");
        ui.OpenRateGameRewardPopup(7, 10);
        player.Look("rating-reward", thenTap: "take_third");
        ui.OpenRateGameLosePopup(8, 10);
        player.Look("rating-lose", thenTap: "lose_button");
    }
}
