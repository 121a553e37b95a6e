namespace Korimbel.Localization;

/// <summary>Texts by key, one column for each language; the header row names the languages.</summary>
public sealed class LocalizationTable : SimpleTSVRemoteData
{
    public readonly record struct LocalizationRow(string Key, string[] Values);

    private LocalizationRow[] table = [];
    private Dictionary<string, string>? dictionary;
    private bool initialized;

    public string TableName => Name;

    public IReadOnlyList<SystemLanguage> AvailableLanguages { get; private set; } = [];

    /// <summary>The text in the current language, or the key itself when there is none.</summary>
    public string this[string key] => dictionary is not null && dictionary.TryGetValue(key, out var text) ? text : key;

    public override void Init()
    {
        if (!initialized)
        {
            initialized = true;
            OnDataReady.Add(_ => FillDictionary());
            Localizator.OnLanguageChanged += FillDictionary;
            FillDictionary();
        }
        base.Init();
    }

    protected override void OnData(string[][] cells)
    {
        var rows = cells
            .Where(row => !string.IsNullOrWhiteSpace(row[0]) && !row.Skip(1).All(string.IsNullOrWhiteSpace))
            .Select(row => new LocalizationRow(row[0], row[1..]))
            .ToArray();

        // Rows without a header could never be read, and taking them would freeze the game in its current language.
        if (rows.Length > 0 && LanguageColumns(rows[0]).Exists(language => language is not null))
            table = rows;
    }

    private static List<SystemLanguage?> LanguageColumns(LocalizationRow header) =>
        [.. header.Values.TakeWhile(cell => !string.IsNullOrWhiteSpace(cell)).Select(LanguageNames.Parse)];

    private void FillDictionary()
    {
        if (table.Length == 0)
            return;

        var languages = LanguageColumns(table[0]);
        var column = Math.Max(languages.LastIndexOf(Localizator.Language), 0);
        dictionary = new Dictionary<string, string>(table.Length);
        foreach (var (key, values) in table.AsSpan(1))
        {
            if (column < values.Length && !string.IsNullOrWhiteSpace(values[column]))
                dictionary.TryAdd(key, values[column]);
        }
        AvailableLanguages = [.. languages.OfType<SystemLanguage>()];
    }
}
