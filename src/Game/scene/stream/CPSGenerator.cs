namespace Controllers;

/// <summary>Shows every gain of soft currency as a number that rises in the room.</summary>
public sealed class CPSGenerator : FloatingNumberPool<CPSObject>
{
    public void Play(double amount) => Take()?.Play(amount);

    protected override void Subscribe() => PlayerData.ResourcesWrapper.OnCurrencyAddedEvent += OnCurrencyAddedHandler;

    protected override void UnSubscribe() => PlayerData.ResourcesWrapper.OnCurrencyAddedEvent -= OnCurrencyAddedHandler;

    private void OnCurrencyAddedHandler(CurrencyType type, double amount)
    {
        if (type == CurrencyType.Soft)
            Play(amount);
    }
}
