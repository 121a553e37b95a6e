namespace Korimbel;

/// <summary>The consent screens' translations: under a header, one tab-separated row per language code, in message order.</summary>
public sealed class ConsentTexts(string table)
{
    public const string ResourcePath = "GDPR/Texts";

    private readonly Dictionary<string, string[]> rows = table
        .Split('\n', StringSplitOptions.RemoveEmptyEntries | StringSplitOptions.TrimEntries)
        .Skip(1)
        .Select(line => line.Split('\t'))
        .ToDictionary(cells => cells[0], cells => cells[1..], StringComparer.OrdinalIgnoreCase);

    public IEnumerable<string> Languages => rows.Keys;

    public string? Find(string language, KorimbelConsentSimpleLocalizer.MessageCode id) =>
        rows.GetValueOrDefault(language)?.ElementAtOrDefault((int)id);
}
