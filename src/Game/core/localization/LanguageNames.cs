/*
 * Turns text into a SystemLanguage, trying short codes first and the enum's own names and numbers
 * after them.
 */
namespace Korimbel.Localization;

/// <summary>Recognises a language by its name, its number or its code.</summary>
internal static class LanguageNames
{
    /// <summary>
    /// Case is ignored: "RU" gives Russian as a code, "Russian" through the enum; unknown text
    /// gives null.
    /// </summary>
    public static SystemLanguage? Parse(string text) => text.ToLowerInvariant() switch
    {
        "en" or "eng" => SystemLanguage.English,
        "ru" or "rus" => SystemLanguage.Russian,
        "es" or "esp" => SystemLanguage.Spanish,
        "it" or "ita" => SystemLanguage.Italian,
        "fr" or "fra" or "fre" => SystemLanguage.French,
        _ => Enum.TryParse<SystemLanguage>(text, ignoreCase: true, out var language) ? language : null,
    };
}
