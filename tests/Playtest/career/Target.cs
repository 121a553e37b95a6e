/*
 * Pairs a way to read one figure from a CareerRecord with an inclusive range and a way to print
 * it. The static tables hold the fixed targets, while Pace builds one from a tapper's measured
 * time. CareerReport calls IsMetBy for the verdict and Show and Range for the text.
 */
namespace GoingLive.Playtest;

/// <summary>A figure of a career and the range in which the design wants it.</summary>
internal sealed record Target(string Name, Func<CareerRecord, double> Figure, double Least, double Most, Func<double, string> Show)
{
    private const double Minute = TimeSpan.SecondsPerMinute;
    private const double Hour = TimeSpan.SecondsPerHour;
    /// <summary>
    /// One below the largest int, so an amount that reaches int.MaxValue already misses.
    /// </summary>
    private const double Ceiling = int.MaxValue - 1;
    /// <summary>
    /// Finite on purpose of the comparison: an infinite figure still exceeds it and misses.
    /// </summary>
    private const double Unlimited = double.MaxValue;

    /// <summary>
    /// Must stay above LongRun. Static fields are initialised in the order they are written, and
    /// LongRun would otherwise read 0 here.
    /// </summary>
    public static readonly int LastStep = Career.Steps.prestige.Length;

    /// <summary>What holds for a <see cref="PlayStyle.Tapper"/> by the end of the first season.</summary>
    public static readonly Target[] Opening =
    [
        Milestone(CareerRecord.FirstPurchase, 0, 15),
        Milestone(CareerRecord.Level(2), 0, 45),
        Milestone(CareerRecord.Location(LocationType.Room), 4 * Minute, 10 * Minute),
        Milestone(CareerRecord.Prestige(2), 30 * Minute, 60 * Minute),
        new("first hour: nothing to buy or collect", career => career.LongestLull, 0, 2 * Minute, Time),
        new("first ten minutes: purchases", career => career.EarlyPurchases, 30, Unlimited, Number),
        new("first ten minutes: new things", career => career.EarlyNews, 8, Unlimited, Number),
        new("first ten minutes: wait for a purchase", career => career.LongestEarlyWait, 0, 1.5 * Minute, Time),
        Milestone(CareerRecord.FirstDuet, 0, 5 * Minute),
        new("first season: wait for a new thing", career => career.Seasons[0].LongestWaitForNews, 0, 6 * Minute, Time),
        new("income gained by one exchange", career => career.LargestExchangeGain, 0, 0.5, share => $"{share * 100:F0} %"),
    ];

    /// <summary>What holds for a <see cref="PlayStyle.Tapper"/> by the last step.</summary>
    public static readonly Target[] LongRun =
    [
        Milestone(CareerRecord.Location(LocationType.TopStudio), 3 * Hour, 6 * Hour),
        Milestone(CareerRecord.Prestige(LastStep), 10 * Hour, 25 * Hour),
        Milestone(CareerRecord.FirstExchange, 0, 3 * Hour),
        Milestone(CareerRecord.EveryTier, 0, 25 * Hour),
        Milestone(CareerRecord.EveryGarment, 0, 25 * Hour),
        Milestone(CareerRecord.EveryHairColor, 0, 25 * Hour),
        Milestone(CareerRecord.EveryDecor, 0, 25 * Hour),
    ];

    /// <summary>What holds for everybody: the game keeps these amounts in 32 bits.</summary>
    public static readonly Target[] Amounts =
    [
        new("highest income", career => career.PeakIncome, 0, Ceiling, Number),
        new("highest offer", career => career.PeakOffer, 0, Ceiling, Number),
        new("highest money box", career => career.PeakMoneyBox, 0, Ceiling, Number),
        new("highest store amount", career => career.PeakExchange, 0, Ceiling, Number),
    ];

    /// <summary>
    /// A lower bound of 0 is not printed, so 0 to 45 seconds reads "at most 0:00:45".
    /// </summary>
    public string Range =>
        Least == 0 ? $"at most {Show(Most)}" : Most == Unlimited ? $"at least {Show(Least)}" : $"{Show(Least)} to {Show(Most)}";

    /// <summary>How long a career takes to a prestige step, in multiples of a tapper's time.</summary>
    public static Target Pace(PlayStyle style, int step, double tapperSeconds) => new(
        $"time to step {step} against a tapper's",
        career => career.TimeOf(CareerRecord.Prestige(step)) / tapperSeconds,
        style == PlayStyle.Idler ? 1.2 : 0.3,
        style == PlayStyle.Idler ? 4 : 0.9,
        factor => $"{factor:F2}");

    /// <summary>
    /// Hours are worked out apart because mm starts again at each hour: 5400 s gives 1:30:00 and
    /// 90000 s gives 25:00:00. Infinity is caught first, since TimeSpan.FromSeconds would throw on
    /// it.
    /// </summary>
    public static string Time(double seconds) =>
        double.IsFinite(seconds) ? $"{(int)(seconds / Hour)}:{TimeSpan.FromSeconds(seconds):mm\\:ss}" : "never";

    /// <summary>
    /// Both ends belong to the range. NaN fails both comparisons, so a Pace of infinity over
    /// infinity, where neither career reached the step, is a miss.
    /// </summary>
    public bool IsMetBy(CareerRecord career) => Figure(career) >= Least && Figure(career) <= Most;

    private static string Number(double amount) => FormattableString.Invariant($"{amount:N0}");

    /// <summary>
    /// A milestone that never happened has an infinite time and so misses any upper bound.
    /// </summary>
    private static Target Milestone(string name, double least, double most) => new(name, career => career.TimeOf(name), least, most, Time);
}
