/*
 * Holds the player's soft and hard balances on top of the saved records, which it looks up once
 * when it is built. Adding and removing change the record first and raise the events afterwards,
 * so a listener reads the new balance. Clearing raises no event by itself; SetDefault follows each
 * clear with an AddCurrency, which does.
 */
namespace PlayerSaveData;

/// <summary>The wallet. Nothing is clamped, so callers ask <see cref="IsEnoughCurrency"/> before they remove.</summary>
public sealed class ResourcesDataWrapper(ResourcesData data)
{
    /// <summary>
    /// First throws when the save has no entry of this type, so both entries must exist before the
    /// wrapper is built.
    /// </summary>
    private readonly BasePlayerResource soft = data.GetResourceDatas<BasePlayerResource>(CurrencyType.Soft).First();
    private readonly BasePlayerResource hard = data.GetResourceDatas<BasePlayerResource>(CurrencyType.Hard).First();

    public event Action<CurrencyType, double>? OnCurrencyAddedEvent;
    public event Action<CurrencyType, double>? OnCurrencyRemovedEvent;
    public event Action? OnSoftCurrencyChangedEvent;

    public EconomicsWrapper Economics { get; } = new();

    public double SoftCurrency => soft.Count;

    public double HardCurrency => hard.Count;

    public List<BasePlayerResource> GetAllResources() => data.playerResources;

    /// <summary>
    /// A type without an entry gives null, and a comparison with null is false, so it is not
    /// affordable even at amount 0. A balance of 50 covers exactly 50.
    /// </summary>
    public bool IsEnoughCurrency(CurrencyType type, double amount) => amount <= Entry(type)?.Count;

    public void AddCurrency(CurrencyType type, double amount)
    {
        Entry(type)?.AddCount(amount);
        if (type == CurrencyType.Soft)
            OnSoftCurrencyChangedEvent?.Invoke();
        OnCurrencyAddedEvent?.Invoke(type, amount);
    }

    public void RemoveCurrency(CurrencyType type, double amount)
    {
        Entry(type)?.RemoveCount(amount);
        if (type == CurrencyType.Soft)
            OnSoftCurrencyChangedEvent?.Invoke();
        OnCurrencyRemovedEvent?.Invoke(type, amount);
    }

    public void ClearSoftCurrency() => soft.ClearCount();

    public void ClearHardCurrency() => hard.ClearCount();

    public void SetDefault(bool isClear)
    {
        ClearSoftCurrency();
        AddCurrency(CurrencyType.Soft, Constants.DefaultSotfAmount);
        // Without isClear the hard balance is left as it was.
        if (!isClear)
            return;

        ClearHardCurrency();
        AddCurrency(CurrencyType.Hard, Constants.HardMoneyStartAmount);
    }

    private BasePlayerResource? Entry(CurrencyType type) => type switch
    {
        CurrencyType.Soft => soft,
        CurrencyType.Hard => hard,
        _ => null,
    };
}
