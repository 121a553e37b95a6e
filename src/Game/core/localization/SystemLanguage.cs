namespace Korimbel.Localization;

/// <summary>The languages that a text table can hold. The numbers are stored in the preferences.</summary>
public enum SystemLanguage
{
    English = 10,
    French = 14,
    Italian = 21,
    Russian = 30,
    Spanish = 34,
    Unknown = 42,
}
