namespace Data;

/// <summary>What a popup's reward is credited as.</summary>
public enum PopupBonusType
{
    None,
    OnlySoftCurrency,
    OnlyLevelProgress,
    SoftCurrenceAndLevelProgress,
    OnlyHardCurrency,
}
