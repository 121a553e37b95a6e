namespace Data;

/// <summary>The store's three exchanges of hard money for soft.</summary>
public enum CurrencyExchangeType
{
    HardToSoft_1,
    HardToSoft_2,
    HardToSoft_3,
}
