/*
 * Writes one aligned console line for each measured figure, and keeps the running counts of met
 * and missed that Judge and Fail raise.
 */
namespace GoingLive.Playtest;

/// <summary>Prints figures beside their targets and counts the verdicts.</summary>
internal sealed class Scorecard
{
    public int Met { get; private set; }

    public int Missed { get; private set; }

    public static void Heading(string text) => Console.WriteLine($"\n{text}");

    /// <summary>A figure that has no target.</summary>
    public static void Note(string what, double figure, string unit, string remark = "") => Print("", what, figure, unit, remark);

    public void Judge(string what, double figure, double limit, string unit)
    {
        // The limit itself still passes, and NaN counts as missed because the comparison is then
        // false.
        var isMet = figure <= limit;
        (Met, Missed) = isMet ? (Met + 1, Missed) : (Met, Missed + 1);
        Print(isMet ? "ok" : "MISSED", what, figure, unit, FormattableString.Invariant($"at most {limit}"));
    }

    public void Fail(string section, string why)
    {
        // A failed section adds one miss, however many figures it would have judged.
        Missed++;
        Console.WriteLine($"FAILED {section}\n{why}");
    }

    /// <summary>
    /// TrimEnd drops the padding of the unit when the remark is empty.
    /// </summary>
    private static void Print(string verdict, string what, double figure, string unit, string remark) =>
        Console.WriteLine(FormattableString.Invariant($"{verdict,-7}{what,-44}{figure,8:0.00} {unit,-6}{remark}").TrimEnd());
}
