/*
 * Gives each cheat button a public method that passes its effect to HideDefault instead of running
 * it at once. Most shared effects live in Cheats, while the rest change PlayerData, call
 * UIController or raise one of the static events. Setup writes the two switch captions from the
 * current settings.
 */
namespace UI;

/// <summary>The developer's popup. Every cheat acts once the popup has closed, so only the first of one opening does.</summary>
public sealed class CheatPopup : DismissablePopup
{
    /// <summary>Asks the location scene to reload.</summary>
    public static event Action? ReloadEvent;

    /// <summary>
    /// Raised by VoteChallenge. Being static, it holds its subscribers beyond the life of one
    /// popup, so they must unsubscribe themselves.
    /// </summary>
    public static event Action? OnChallengeCallEvent;

    public required UIButtonSetup interstitialButton { get; init; }

    public required UIButtonSetup rewardButton { get; init; }

    private static InfoDataWrapper Info => PlayerData.InfoWrapper;

    private static UIController Ui => UIController.instance;

    public override void Init() => Setup();

    /// <summary>
    /// The switch cheats do not touch the captions, so this must run again before a changed setting
    /// shows.
    /// </summary>
    public void Setup()
    {
        interstitialButton.SetText(PlayerData.PlayerSettingsWrapper.IsInterstitialBlocked ? "Interstitial OFF" : "Interstitial ON");
        rewardButton.SetText(IsFreeReward ? "Free reward OFF" : "Free reward ON");
    }

    public void GetMoney() => HideDefault(() => Cheats.Earn(10_000_000));

    public void GetFullMoneyBox() => HideDefault(Cheats.EarnFullMoneyBox);

    /// <summary>
    /// The value is in seconds of income: at an income of 5, a value of 60 earns 300.
    /// </summary>
    public void GetMoneyByCPS(int value) => HideDefault(() => Cheats.EarnSeconds(value));

    public void Get10Levels() => HideDefault(Cheats.AddTenLevels);

    public void ChangeSex() => HideDefault(() =>
    {
        // The new value is set before the event, so that handlers that reload read it. Anything
        // other than Male becomes Male.
        Info.Sex = Info.Sex == SexType.Male ? SexType.Female : SexType.Male;
        ReloadEvent?.Invoke();
    });

    /// <summary>
    /// Steps to the next skin and wraps round: with a length of 4, skin 3 goes to 0. This relies on
    /// the enum values running from 0 without gaps.
    /// </summary>
    public void ChangeSkin() => HideDefault(() => Info.Skin = (SkinType)(((int)Info.Skin + 1) % Constants.SkinTypeLength));

    public void StartCustomization() => HideDefault(StartCustomizationController.instance.OnButtonClick);

    public void StopPrestigeTimer() => HideDefault(Cheats.StopPrestigeTimer);

    public void GetHardCurrency() => HideDefault(() => PlayerData.ResourcesWrapper.AddCurrency(CurrencyType.Hard, 50));

    public void SwitchFPS() => HideDefault(() => FPSCounter.Instance?.SwitchFPSCounter());

    /// <summary>
    /// The method group is bound to the UIController found at the press, not to the one present
    /// after the popup has closed.
    /// </summary>
    public void ShowSubscriberButton() => HideDefault(Ui.ShowSubscriberButton);

    public void ShowAdOfferButton() => HideDefault(Ui.ShowAdOfferButton);

    public void ShowSponsorButton() => HideDefault(Ui.ShowSponsorButton);

    public void ShowQuestionPopup() => HideDefault(Ui.OpenQuestionPopup);

    public void ShowDonatePopup() => HideDefault(Ui.OpenDonatePopup);

    public void ShowRoulette() => HideDefault(() =>
    {
        // An empty roulette could be neither spun nor left.
        if (UIController.setup.GetLockedItems(VisualType.Face).Count == 0)
            Log.Warning("CheatPopup: the roulette has nothing left to win.");
        else
            Ui.OpenRoulettePopup(VisualType.Face);
    });

    public void SwitchInterstitialBlocked() => HideDefault(Cheats.SwitchInterstitialBlocked);

    public void SwitchFreeReward() => HideDefault(Cheats.SwitchFreeReward);

    public void VoteChallenge() => HideDefault(() => OnChallengeCallEvent?.Invoke());
}
