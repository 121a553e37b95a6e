namespace Data;

/// <summary>Whether income came from the tick or from a tap.</summary>
public enum IncomeType
{
    None,
    Passive,
    Active,
}
