namespace Data;

/// <summary>Small sets of related keys.</summary>
public static class Key
{
    public static readonly TimerKeys Timer = new();
    public static readonly LocalizationKeys Localize = new();
}
