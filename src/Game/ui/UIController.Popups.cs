/*
 * Opens popups by their PopupType through the popup controller and, where a popup needs data,
 * calls its Setup right after. Chains go through ClosePopup: the next popup opens in the callback,
 * once the first has closed. Levelling up also happens here, because the choice of popup depends
 * on the level just reached.
 */
namespace UI;

// One opener for every popup, and the chains that open one popup once another has closed.
public sealed partial class UIController
{
    /// <summary>
    /// Asks for an exact match with the level of the next rank, so it must be called after LevelUp.
    /// If that rank begins at level 10, the step from 9 to 10 gives true, while 11 with the same
    /// rank gives false.
    /// </summary>
    public static bool IsNewRank() =>
        Progress.Level == BalanceTables.Of(Keys.RankKey).GetRankLevel(Keys.RankKey, Progress.Rank + 1);

    public void OpenNewLevelPopup()
    {
        // The button stays up until the popup has gone; one filled bar is worth one level.
        if (Progress.GetLevelProgressNormalized() < 1)
            return;

        Progress.LevelUp();
        if (IsNewRank())
            OpenNewRankPopup();
        else
            Open(PopupType.newLevel);
    }

    public void OpenNewRankPopup() => Open(PopupType.newRank);

    public void OpenRankPopup() => Open(PopupType.CurrentRank);

    public void OpenMoneyBoxPopup() => Open(PopupType.MoneyBox);

    public void OpenQuestionPopup() => Open(PopupType.question);

    public void OpenAddMoneyPopup(int money) => Open<AddMoneyPopup>(PopupType.question_money).Setup(money);

    public void OpenDonatePopup() => Open(PopupType.Donate);

    public void OpenSubscriberPopup() => Open(PopupType.Subscriber);

    public void OpenNewSponsorPopup() => Open(PopupType.NewSponsor);

    public void OpenAdOfferPopup() => Open(PopupType.AdOffer);

    public void OpenRateGameWinPopup(int correct, int all) => Open<RateGameWinPopup>(PopupType.RateGameWin).Setup(correct, all);

    public void OpenRateGameRewardPopup(int correct, int all) => Open<RateGameRewardPopup>(PopupType.RateGameReward).Setup(correct, all);

    /// <summary>
    /// Takes the number of wrong answers, unlike the win and reward popups, which take the right
    /// ones.
    /// </summary>
    public void OpenRateGameLosePopup(int incorrect, int all) => Open<RateGameLosePopup>(PopupType.RateGameLose).Setup(incorrect, all);

    public void OpenEventPopup() => Open(PopupType.Event);

    public void CloseImprovementsPopup() => ClosePopup(PopupType.AllImprovements);

    public void OpenLocationsPopup() => Open(PopupType.locations);

    public void OpenIncreasePrestigePopup() => Open(PopupType.IncreasePrestigePopup);

    /// <summary>
    /// Opens nothing if the prestige popup is not open, because the callback then never runs.
    /// </summary>
    public void OpenConfirmPrestigePopup(int prestigeIndex, Picture? icon) =>
        ClosePopup(PopupType.IncreasePrestigePopup, () =>
            Open<PrestigeConfirmPopup>(PopupType.ConfirmPrestigePopup).Setup(prestigeIndex, icon));

    public void OpenIncreasePrestigePopupFromConfirm() => ClosePopup(PopupType.ConfirmPrestigePopup, OpenIncreasePrestigePopup);

    public void OpenStorePopup() => Open(PopupType.StorePopup);

    public void OpenSettingsPopup() => Open(PopupType.Settings);

    public void OpenInfoPopup() => Open(PopupType.Info);

    public void OpenConfirmExitPopup() => Open(PopupType.ConfirmExitPopup);

    public void OpenRateUsMainPopup() => Open(PopupType.RateUsMain);

    public void OpenRateUsPositivePopup() => Open(PopupType.RateUsPositive);

    public void OpenRateUsNegativePopup() => Open(PopupType.RateUsNegative);

    public void OpenCheatsPopup() => Open(PopupType.Cheats);

    /// <summary><paramref name="onClosed"/> runs only if that popup was open.</summary>
    public void ClosePopup(PopupType type, Action? onClosed = null) => popupController.ClosePopupByType(type, onClosed);

    private void Open(PopupType type) => popupController.ShowPopupByType(type);

    /// <summary>
    /// The popup behind the type must be a T: another class fails at the cast, and a null result
    /// fails at the caller's Setup.
    /// </summary>
    private T Open<T>(PopupType type) where T : BasePopup => (T)popupController.ShowPopupByType(type)!;
}
