namespace Data;

/// <summary>What the money burst throws.</summary>
public enum MoneyBlastType
{
    Soft,
    Hard,
    SoftAndHard,
}
