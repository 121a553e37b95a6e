/*
 * Sells hard currency for a rewarded ad. Each Metronome tact checks CanWatch again and updates the
 * button; OnClick repeats the check, as the answer may have changed since.
 */
namespace UI;

/// <summary>Hard currency for a watched ad.</summary>
public sealed class StoreItemAds : StoreItemBase
{
    private const string Placement = "free_bitz";

    public required UIButtonSetup adsButton { get; init; }

    private static bool CanWatch => !PlayerData.PlayerSettingsWrapper.NoAds && AdsBehaviour.CanShowRewardVideo();

    public override void Init()
    {
        base.Init();
        // Stays inactive until the first tact finds an ad ready.
        adsButton.SetActive(false);
    }

    public override void OnClick()
    {
        if (!CanWatch || Store.IsClosing)
            return;

        Analitics.SetRevenueParameter(Placement);
        AdsBehaviour.ShowRewardInterstitial(() =>
        {
            // Taken only in the reward callback, so an ad without a reward does not use up the
            // store's one sale.
            if (Store.TakeOrder())
                OnSuccess(type, amount);
            Analitics.ShowReward(Placement);
        });
    }

    protected override void OnSubscribe() => Metronome.TactPassedEvent += RefreshAdsButton;

    protected override void OnUnsubscribe() => Metronome.TactPassedEvent -= RefreshAdsButton;

    protected override int GetAmountInt() => Constants.HardMoneyAmountForInterstitial;

    private void RefreshAdsButton() => adsButton.SetActive(CanWatch);
}
