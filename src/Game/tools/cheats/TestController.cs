/*
 * Registers the game's cheats as buttons in the QA overlay, grouped under three tab names. OnStart
 * passes each one to AddCheat, which wraps it in a check made at the press rather than at
 * registration. The effects come from Cheats, the player's wallet and settings, or UIController.
 */
namespace Controllers;

/// <summary>Fills the QA overlay with the game's cheats.</summary>
public sealed class TestController : Component
{
    private const string General = "General";
    private const string ShowMe = "Show me";
    private const string Balance = "Balance";

    private static readonly int[] SecondsToGet = [60, 300, 600, 1800, 3600, 10800, 21600, 43200];
    private static readonly int[] SecondsToRemove = [600, 3600];

    private static ResourcesDataWrapper Wallet => PlayerData.ResourcesWrapper;

    private static PlayerSettingsWrapper Settings => PlayerData.PlayerSettingsWrapper;

    private static UIController Ui => UIController.instance;

    /// <summary>
    /// Without an overlay the call does nothing, so other code may register cheats unconditionally.
    /// </summary>
    public static void AddCheat(string tabName, string buttonName, Action action) =>
        KorimbelGameplayTestSuite.Instance?.AddButton(tabName, buttonName, () =>
        {
            // The overlay outlives the scenes, and opens over loading screens too.
            if (Scenes.Find<MainController>() is null || MainController.isSceneChanging)
                Log.Warning($"TestController: \"{buttonName}\" works only in a room.");
            else
                action();
        });

    protected override void OnStart()
    {
        if (KorimbelGameplayTestSuite.Instance is null)
            return;

        // Credits the wallet directly, without the level progress that Cheats.Earn would add.
        AddCheat(General, "Get money", () => Wallet.AddCurrency(CurrencyType.Soft, 1_000_000_000));
        AddCheat(General, "Get bitz", () => Wallet.AddCurrency(CurrencyType.Hard, 100));
        AddCheat(General, "Get +10 lvl", Cheats.AddTenLevels);
        AddCheat(General, "Clear Prestige timer", Cheats.StopPrestigeTimer);
        AddCheat(General, "Switch NoAds (Cat)", () => Settings.SetAdsEnable(Settings.NoAds, isRestored: false));
        AddCheat(General, "Switch Boosters On/Off", () => Ui.SwitchBoostersEnabling());

        // The lambdas look up Ui at each press. A method group would bind the controller present
        // now, which may be gone once the scene changes.
        AddCheat(ShowMe, "Agent Popup", () => Ui.ShowSubscriberButton());
        AddCheat(ShowMe, "Advertise Popup", () => Ui.ShowSponsorButton());
        AddCheat(ShowMe, "Question Popup", () => Ui.OpenQuestionPopup());
        AddCheat(ShowMe, "Present Popup", () => Ui.OpenDonatePopup());

        AddCheat(Balance, "Full moneybox", Cheats.EarnFullMoneyBox);
        // Each pass has its own copy of the loop variable, so every button keeps its own number of
        // seconds.
        foreach (var seconds in SecondsToGet)
            AddCheat(Balance, $"Get {seconds} CPS", () => Cheats.EarnSeconds(seconds));
        // The loss is capped at the balance: at an income of 5, 600 seconds cost 3000, but a
        // wallet of 1000 loses only 1000.
        foreach (var seconds in SecondsToRemove)
            AddCheat(Balance, $"Remove {seconds} CPS", () => Cheats.LoseSeconds(seconds));
        AddCheat(Balance, "Switch Interstitial only", Cheats.SwitchInterstitialBlocked);
        AddCheat(Balance, "Switch RewardAds only", Cheats.SwitchFreeReward);
    }
}
