namespace GoingLive.Tests;

/// <summary>Notes what is paid into the wallet from now on, apart from the ticks' and the taps' income.</summary>
internal sealed class Earnings
{
    public Earnings()
    {
        Wallet.OnCurrencyAddedEvent += (type, amount) => (type == CurrencyType.Soft ? Soft : Hard).Add(amount);
        ParameterController.OnAddedPassiveIncomeEvent += _ => Soft.RemoveAt(Soft.Count - 1);
        ParameterController.OnAddedActiveIncomeEvent += (_, _) => Soft.RemoveAt(Soft.Count - 1);
    }

    public List<double> Soft { get; } = [];

    public List<double> Hard { get; } = [];
}
