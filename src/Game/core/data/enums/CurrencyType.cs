namespace Data;

/// <summary>Soft money is earned all the time; hard money comes from rewards.</summary>
public enum CurrencyType
{
    Soft,
    Hard,
}
