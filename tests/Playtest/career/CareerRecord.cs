namespace GoingLive.Playtest;

/// <summary>The figures of one played career. Times are seconds since the program started.</summary>
internal sealed record CareerRecord
{
    public const string FirstPurchase = "first purchase";
    public const string FirstDuet = "first duet";
    public const string FirstExchange = "first exchange of gems";
    public const string EveryTier = "every upgrade tier";
    public const string EveryGarment = "every clothing item";
    public const string EveryHairColor = "every hair colour";
    public const string EveryDecor = "every decor";

    /// <summary>When each thing happened for the first time.</summary>
    public Dictionary<string, double> Milestones { get; } = [];

    public List<Season> Seasons { get; } = [];

    /// <summary>The first hour's longest stretch in which nothing was bought or collected.</summary>
    public double LongestLull { get; set; }

    public int EarlyPurchases { get; set; }

    public int EarlyNews { get; set; }

    /// <summary>The longest wait for a purchase in the first ten minutes.</summary>
    public double LongestEarlyWait { get; set; }

    public double PeakIncome { get; set; }

    public double PeakOffer { get; set; }

    public double PeakMoneyBox { get; set; }

    public double PeakExchange { get; set; }

    public int Exchanges { get; set; }

    /// <summary>The largest share by which the coins of one exchange raised the income.</summary>
    public double LargestExchangeGain { get; set; }

    public static string Level(int level) => $"level {level}";

    public static string Location(LocationType location) => $"location {location}";

    public static string Prestige(int step) => $"prestige step {step}";

    /// <summary>Infinite when it never happened.</summary>
    public double TimeOf(string milestone) => Milestones.GetValueOrDefault(milestone, double.PositiveInfinity);
}
