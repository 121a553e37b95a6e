/*
 * Turns clock tacts and clicks into income. Both go through PayIncome, which adds one amount to
 * the soft currency and to the level progress, and each then announces that amount through its own
 * event; a tact also adds viewers and subscribers. A change of location has the income
 * recalculated for the payments that follow.
 */
namespace Controllers;

/// <summary>Pays the player: the current income for every tick and every accepted tap.</summary>
public sealed class ParameterController : BaseController
{
    public static event Action<double>? OnAddedPassiveIncomeEvent;

    public static event Action<double, Vector3>? OnAddedActiveIncomeEvent;

    public static double GetCurrencySoftPerSecond() => PlayerData.Income;

    public static float GetViewersPerSecond() => Constants.ViewersPerSecond;

    public static float GetSubscribersPerSecond() => Constants.SubscribersPerSecond;

    public override void Init()
    {
        base.Init();
        Enabled = true;
    }

    /// <summary>
    /// The handlers are static, so subscribing twice without UnSubscribe in between would pay twice
    /// for each tact and tap.
    /// </summary>
    protected override void Subscribe()
    {
        UIController.OnClickEvent += OnClickHandler;
        Metronome.TactPassedEvent += OnTimer;
        UILocationElement.OnChangeLocationEvent += OnChangeLocationHandler;
    }

    protected override void UnSubscribe()
    {
        UIController.OnClickEvent -= OnClickHandler;
        Metronome.TactPassedEvent -= OnTimer;
        UILocationElement.OnChangeLocationEvent -= OnChangeLocationHandler;
    }

    private static double PayIncome()
    {
        // Read once, so that currency, progress and event carry the same figure.
        var amount = GetCurrencySoftPerSecond();
        PlayerData.ResourcesWrapper.AddCurrency(CurrencyType.Soft, amount);
        Progress.AddLevelProgress(amount);
        return amount;
    }

    private static void OnTimer()
    {
        if (Progress.IsSelectCharacterActive)
            return;

        var amount = PayIncome();
        Progress.AddAudienceCount(AudienceType.Viewers, GetViewersPerSecond(), true);
        Progress.AddAudienceCount(AudienceType.Subscribers, GetSubscribersPerSecond(), true);
        OnAddedPassiveIncomeEvent?.Invoke(amount);
    }

    private static void OnClickHandler(Vector3 position)
    {
        if (Progress.IsSelectCharacterActive)
            return;

        // A tap pays as much as a tact: at an income of 50, one tact and two taps add 150.
        var amount = PayIncome();
        OnAddedActiveIncomeEvent?.Invoke(amount, position);
    }

    private static void OnChangeLocationHandler(int oldLocIndex, int newLocIndex)
    {
        // Set first, so that the recalculation finds the new location.
        Progress.Location = newLocIndex;
        PlayerData.ResourcesWrapper.Economics.RecalculateIncome();
    }
}
