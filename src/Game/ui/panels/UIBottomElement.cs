/*
 * Drives a shop row from the values that a subclass supplies: Refresh reads ownership, level and
 * price anew and sets the widgets from them. A tap leads to TryBuy while the thing is not owned
 * and to TryStep below the top level. Payment comes first, then the subclass changes the saved
 * progress, and then Celebrate redraws the row. Between StartRefreshing and StopRefreshing, wallet
 * changes redraw it as well.
 */
namespace UI;

/// <summary>A shop row: one thing to buy and then to level, and one button whose state says what a tap does.</summary>
public abstract class UIBottomElement(ShopRowParts parts) : Widget
{
    protected const int PerkPercentPerLevel = 5;
    private const float PerkFlashTime = 0.5f;

    public ShopRowParts Parts => parts;

    protected static StatisticDataWrapper Statistics => PlayerData.StatisticWrapper;

    protected abstract bool IsOwned { get; }

    protected abstract int Level { get; }

    protected abstract int MaxLevel { get; }

    protected abstract double BuyPrice { get; }

    protected abstract double StepPrice { get; }

    protected abstract bool IsAdStepAvailable { get; }

    protected abstract string HeaderKey { get; }

    protected abstract Picture? Icon { get; }

    /// <summary>How far the thing has come towards its next fifth level.</summary>
    protected abstract double Progress { get; }

    protected abstract string AdPlacement { get; }

    protected virtual int PerkPercent => PerkPercentPerLevel * Level;

    protected virtual bool ShowsLevelUnowned => false;

    private static ResourcesDataWrapper Wallet => PlayerData.ResourcesWrapper;

    public void Subscribe()
    {
        // A page that is shown twice in a row calls this twice, and dropping the old handler first
        // keeps it to one refresh per change.
        Unsubscribe();
        Wallet.OnSoftCurrencyChangedEvent += Refresh;
    }

    public void Unsubscribe() => Wallet.OnSoftCurrencyChangedEvent -= Refresh;

    public void StartRefreshing()
    {
        Subscribe();
        Refresh();
    }

    public void StopRefreshing() => Unsubscribe();

    public void UpdateHeader() => parts.nameLabel.Text = Localizator.Upper(HeaderKey);

    public virtual void Refresh()
    {
        var isOwned = IsOwned;
        var isMax = isOwned && Level >= MaxLevel;
        // At level 3 of 3 the price is 0, but canPay and offersAd are both false, so both buttons
        // are hidden and the max panel shows. An unowned thing takes BuyPrice whatever its level
        // says.
        var price = isOwned ? (isMax ? 0 : StepPrice) : BuyPrice;
        var canPay = !isMax && ShopStep.IsAffordable(price);
        // The ad is a fallback for an owned thing whose next step is too dear, so it takes the
        // place of the paid button and never stands beside it.
        var offersAd = isOwned && !isMax && !canPay && IsAdStepAvailable;

        parts.icon.Picture = Icon;
        parts.button.SetShown(!isMax && !offersAd);
        parts.button.SetActive(canPay);
        parts.adsButton.SetShown(offersAd);
        if (offersAd)
            parts.adsButton.SetActive(AdsBehaviour.CanShowRewardVideo());
        parts.buttonPricePanel.Active = !isMax;
        parts.buttonMaxPanel.Active = isMax;
        parts.buttonHeader.Text = Localizator.Upper(isOwned ? "upgrade" : "buy");
        parts.buttonLabel.Text = price.Formatted();
        parts.progressGroup.Active = isOwned && !isMax;
        parts.progressBar.FillAmount = (float)Progress;
        parts.perkpanel.Active = isOwned;
        parts.notOwnedHint.Active = !isOwned && !ShowsLevelUnowned;
        RefreshLevel();
        RefreshPerk();
    }

    public void RefreshLevel()
    {
        parts.levelGroup.Active = IsOwned || ShowsLevelUnowned;
        parts.levelLabel.Text = $"{Localizator.localized("lvl")} {(IsOwned ? Level : 0)}";
    }

    /// <summary>
    /// With the default PerkPercent, level 3 gives 5 * 3 = +15%, while an unowned thing shows the
    /// +5% of a single level.
    /// </summary>
    public void RefreshPerk() => parts.perkLabel.Text = $"+{(IsOwned ? PerkPercent : PerkPercentPerLevel)}%";

    public void OnButtonClick()
    {
        // A purchase made while the shop slides away would never get its announcement, and so never reach the room.
        if (Node.FindAbove<BasePopup>() is { IsClosing: true })
            return;

        if (!IsOwned)
            TryBuy();
        else if (Level < MaxLevel)
            TryStep();
    }

    public void AnimatePerkLabel()
    {
        var label = parts.perkLabel;
        label.Node.KillTweens();
        // A punch killed halfway would leave the label at a changed scale, and repeated taps would
        // build on it.
        label.Node.LocalScale = Vector3.One;
        label.Node.PunchScale(new Vector3(0.5f), PerkFlashTime, vibrato: 2, elasticity: 1f);
        label.KillTweens();
        label.Color = Color.Yellow;
        label.TweenColor(Color.White, PerkFlashTime);
    }

    /// <summary>
    /// A subclass calls this after setting its own type, because the header and the refresh read
    /// it. Call it once per row: a second call would add a second language handler, and OnDestroy
    /// removes just one.
    /// </summary>
    protected void InitRow()
    {
        UpdateHeader();
        Refresh();
        Localizator.OnLanguageChanged += UpdateHeader;
    }

    protected abstract void Add();

    protected abstract void RaiseLevel();

    protected abstract void CountBuy();

    protected abstract void CountStep();

    protected override void OnDestroy()
    {
        Unsubscribe();
        Localizator.OnLanguageChanged -= UpdateHeader;
    }

    private static bool TryPay(double price)
    {
        if (!ShopStep.IsAffordable(price))
            return false;
        Wallet.RemoveCurrency(CurrencyType.Soft, price);
        return true;
    }

    private void TryBuy()
    {
        if (!TryPay(BuyPrice))
            return;

        Add();
        Celebrate();
        CountBuy();
        parts.button.Animate();
    }

    /// <summary>
    /// Mirrors the choice made in Refresh: currency is tried first, and the ad only when the price
    /// can't be paid. In the ad branch nothing is raised yet, as the level waits for OnAdWatched.
    /// </summary>
    private void TryStep()
    {
        if (TryPay(StepPrice))
        {
            RaiseLevel();
            Celebrate();
            CountStep();
            parts.button.Animate();
            parts.adsButton.Animate();
        }
        else if (IsAdStepAvailable && AdsBehaviour.CanShowRewardVideo())
        {
            Analitics.SetRevenueParameter(AdPlacement);
            AdsBehaviour.ShowRewardInterstitial(OnAdWatched);
            parts.adsButton.Animate();
        }
    }

    private void OnAdWatched()
    {
        RaiseLevel();
        Celebrate();
        Analitics.ShowReward(AdPlacement);
    }

    private void Celebrate()
    {
        // The refresh must follow the change in progress, or the row would still show the old
        // level and price.
        Refresh();
        CustomeSoundController.PlayUpgrade();
        AnimatePerkLabel();
    }
}
