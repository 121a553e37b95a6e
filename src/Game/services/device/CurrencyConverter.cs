/*
 * Loads a table of exchange rates and converts prices to dollars with it. Init starts the request,
 * and its callback replaces the table; until then, or after an unusable answer, conversions yield
 * 0.
 */
using System.Globalization;
using System.Text.Json;

namespace Korimbel;

/// <summary>Converts prices to dollars by yesterday's rates, fetched once per run.</summary>
public static class CurrencyConverter
{
    private const int Timeout = 20;

    /// <summary>
    /// Units of each currency per euro. With USD 1.10 and GBP 0.88, a price of 4.40 GBP is 5 euros
    /// and so 5.50 dollars.
    /// </summary>
    private static Dictionary<string, double> currencyValues = [];

    public static bool IsLoading { get; private set; }

    public static void Init()
    {
        var settings = GameSettings.Current;
        var date = App.Clock.GetLocalNow().AddDays(-1).ToString("yyyy-MM-dd", CultureInfo.InvariantCulture);
        // Without a service address nothing is loaded and IsLoading stays false.
        if (settings.ServiceUrl($"/currency/{date}/?access_key={Uri.EscapeDataString(settings.CurrencyAccessKey)}&base=EUR") is not { } url)
            return;

        Log.Info("LOADING: CurrencyConverter for date " + date);
        IsLoading = true;
        WWWLoader.Load(url, Timeout, answer =>
        {
            IsLoading = false;
            currencyValues = ParseRates(answer.Result);
        });
    }

    /// <summary>0 when either rate is unknown.</summary>
    public static double ConvertToUSD(string? currencyCode, double price) =>
        currencyCode is not null
        && currencyValues.TryGetValue(currencyCode.ToUpperInvariant(), out var rate)
        && currencyValues.TryGetValue("USD", out var dollar)
            ? dollar * (price / rate)
            : 0;

    private static Dictionary<string, double> ParseRates(string json)
    {
        var rates = new Dictionary<string, double>();
        if (LenientJson.Parse(json).Member("rates") is not { ValueKind: JsonValueKind.Object } table)
            return rates;

        foreach (var entry in table.EnumerateObject())
        {
            // Rates serve as divisors, so zero, negative and infinite ones are left out and their
            // currencies count as unknown.
            if (entry.Value.ValueKind == JsonValueKind.Number && entry.Value.TryGetDouble(out var rate)
                && rate > 0 && double.IsFinite(rate))
                rates[entry.Name] = rate;
        }

        return rates;
    }
}
