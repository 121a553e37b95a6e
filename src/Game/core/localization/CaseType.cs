namespace Korimbel.Localization;

/// <summary>The letter case in which a localized text is shown.</summary>
public enum CaseType
{
    Normal,
    UpperCase,
    Capitalize,
    LowerCase,
    TitleCase,
}
