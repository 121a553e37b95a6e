/*
 * Pays income for the seconds away, held between moneyBoxTimeMin and moneyBoxTimeMax; Init fixes
 * the sum, so the label and Collect agree.
 */
namespace UI;

/// <summary>Pays for the time away.</summary>
public sealed class MoneyBoxPopup : RewardPopup
{
    private int money;

    public required Label moneyLabel { get; init; }

    public override void Init()
    {
        var away = MyTimer.GetCustomeTimeInSeconds(Keys.MoneyBoxKey);
        // The cast drops the fraction: income 1.5 over 61 seconds gives 91.
        money = (int)(PlayerData.Income * Math.Min(Math.Max(away, Constants.moneyBoxTimeMin), Constants.moneyBoxTimeMax));
        moneyLabel.Text = money.Formatted();
    }

    protected override void Collect()
    {
        Hide();
        AddSoftMoneyAndLevelProgress(money, PopupBonusType.OnlySoftCurrency);
        MyTimer.StopIfRunning(Keys.MoneyBoxKey);
        CustomeSoundController.PlayButton();
    }
}
