namespace Korimbel;

/// <summary>Whether the player lives where the privacy law applies, and the country that decided it.</summary>
public sealed record LawVerdict(bool UnderLaw, string? Country)
{
    // Greece and the United Kingdom go by two codes each: the Union's own, and the ones that devices report.
    private static readonly HashSet<string> LawArea =
    [
        "BE", "BG", "CZ", "DK", "DE", "EE", "IE", "EL", "GR", "ES", "FR", "HR", "IT", "CY", "LV",
        "LT", "LU", "HU", "MT", "NL", "AT", "PL", "PT", "RO", "SI", "SK", "FI", "SE", "UK", "GB",
    ];

    /// <summary>Null when the device's country decides nothing.</summary>
    public static LawVerdict? FromCountry(string? country) =>
        CountryCode(country) is { } code ? new LawVerdict(LawArea.Contains(code), country) : null;

    /// <summary>Reads the is-EU endpoint's "1" or "0" and optional country. Anything else, like an error page, decides nothing.</summary>
    public static LawVerdict? FromAnswer(string body)
    {
        var parts = body.Split(',', StringSplitOptions.TrimEntries);
        return parts[0] is "0" or "1" ? new LawVerdict(parts[0] == "1", CountryCode(parts.ElementAtOrDefault(1))) : null;
    }

    private static string? CountryCode(string? text) => text?.Trim() is { Length: >= 2 } code ? code.ToUpperInvariant() : null;
}
