using System.Globalization;

namespace Korimbel.Analytics;

/// <summary>What one analytics service remembers of this install: its first start, its day-two event and its rewarded views.</summary>
public sealed class InstallHistory(string keyPrefix)
{
    public const int SecondsPerDay = 86400;

    private static readonly DateTimeOffset Epoch = new(2010, 1, 1, 0, 0, 0, TimeSpan.Zero);

    /// <summary>The counts of rewarded views that are worth an event.</summary>
    public static IReadOnlyList<int> Tiers { get; } = [1, 3, 10, 20, 100, 300];

    /// <summary>Whole seconds since the start of 2010, the unit in which first starts are stored.</summary>
    public static int Now => (int)(App.Clock.GetUtcNow() - Epoch).TotalSeconds;

    public static string TierEvent(int tier) => "rew_" + tier.ToString(CultureInfo.InvariantCulture);

    /// <summary>The stored first start, or 0 when there is none to go by.</summary>
    public static int ReadFirstOpen(string key) =>
        int.TryParse(Preferences.GetString(key), CultureInfo.InvariantCulture, out var first) ? Math.Max(first, 0) : 0;

    public static void WriteFirstOpen(string key) => Preferences.SetString(key, Now.ToString(CultureInfo.InvariantCulture));

    public static int Increment(string key)
    {
        var count = Preferences.GetInt(key) + 1;
        Preferences.SetInt(key, count);
        return count;
    }

    public static bool IsDayTwo(int first, int now) => first > 0 && (long)now - first is >= SecondsPerDay and < 2 * SecondsPerDay;

    /// <summary>Notes the first start. True once per install, for a start that falls on the day after it.</summary>
    public bool ClaimRetention()
    {
        var firstOpenKey = keyPrefix + "first_open_sent";
        var sentKey = keyPrefix + "retention1_sent";
        if (Preferences.GetString(firstOpenKey).Length == 0)
            WriteFirstOpen(firstOpenKey);
        if (Preferences.GetInt(sentKey) != 0 || !IsDayTwo(ReadFirstOpen(firstOpenKey), Now))
            return false;

        Preferences.SetInt(sentKey, 1);
        return true;
    }

    /// <summary>Counts a rewarded view and returns how many there have been.</summary>
    public int CountRewardedView() => Increment(keyPrefix + "rewarded_counter");

    /// <summary>Counts a rewarded view and returns the event of the tier it reaches, if any.</summary>
    public string? CountTowardsTier()
    {
        var views = CountRewardedView();
        return Tiers.Contains(views) ? TierEvent(views) : null;
    }
}
