namespace Korimbel.Localization;

/// <summary>Looks texts up in the current language, and announces when that changes.</summary>
public static class Localizator
{
    private const string ForcedLanguageKey = "localizatorForceLanguage";
    private const string GeneralTableName = "general";

    private static readonly Dictionary<string, LocalizationTable> tables = [];
    private static LocalizationTable? generalTable;
    private static readonly object loadGate = new();

    // A field-like event, so that adding and removing swap its list atomically, as for every other event.
    private static event Action? languageChanged;
    private static volatile bool isLoaded;
    private static bool isLoading;

    /// <summary>The tables always subscribe first, so every other listener already reads the new language.</summary>
    public static event Action? OnLanguageChanged
    {
        add
        {
            Load();
            languageChanged += value;
        }
        remove => languageChanged -= value;
    }

    public static SystemLanguage Language => Preferences.Has(ForcedLanguageKey)
        ? (SystemLanguage)Preferences.GetInt(ForcedLanguageKey)
        : LanguageNames.Parse(App.Device.Language) ?? SystemLanguage.Unknown;

    /// <summary>The general table's text with its line breaks, or the key itself when there is none.</summary>
    public static string localized(string key) => Get(key).Replace("<br>", "\n");

    public static string Upper(string key) => localized(key).ToUpperInvariant();

    public static string Format(string key, params ReadOnlySpan<object?> arguments) => string.Format(localized(key), arguments);

    public static string Get(string key, string? tableName = null)
    {
        Load();
        var table = string.IsNullOrEmpty(tableName) ? generalTable : tables.GetValueOrDefault(tableName);
        return table?[key] ?? key;
    }

    public static void SetLanguage(SystemLanguage language)
    {
        Preferences.SetInt(ForcedLanguageKey, (int)language);
        languageChanged?.Invoke();
    }

    public static void LocalizatorSetEnglish() => SetLanguage(SystemLanguage.English);

    public static void LocalizatorSetRussian() => SetLanguage(SystemLanguage.Russian);

    public static void LocalizatorSetDefault()
    {
        Preferences.Delete(ForcedLanguageKey);
        languageChanged?.Invoke();
    }

    public static string ToCapitalized(string text) => text.Length == 0 ? text : char.ToUpperInvariant(text[0]) + text[1..];

    /// <summary>A listener that comes while another thread loads waits for the tables, so that they stay first.</summary>
    private static void Load()
    {
        if (isLoaded)
            return;

        lock (loadGate)
        {
            // The tables' own subscriptions come back here on the loading thread.
            if (isLoaded || isLoading)
                return;

            isLoading = true;
            foreach (var table in Resources.LoadAll<LocalizationTable>())
            {
                if (string.IsNullOrWhiteSpace(table.TableName) || !tables.TryAdd(table.TableName, table))
                    continue;

                if (table.TableName.Equals(GeneralTableName, StringComparison.OrdinalIgnoreCase))
                    generalTable = table;
                table.Init();
            }

            isLoaded = true;
        }
    }
}
