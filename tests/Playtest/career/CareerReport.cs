/*
 * Prints tables to the console in which each row is one figure and each column one career, in the
 * order of the list. PrintSeasons reads only the first career, so the list must not be empty
 * there.
 */
namespace GoingLive.Playtest;

/// <summary>Prints the careers of one kind of player side by side, a column for each seed.</summary>
internal sealed class CareerReport(IReadOnlyList<CareerRecord> careers)
{
    public void PrintMilestones()
    {
        // Sorted by time across all careers before the duplicates go, so each milestone stands
        // where the fastest seed reached it. A seed without it shows "never".
        var names = careers.SelectMany(career => career.Milestones).OrderBy(pair => pair.Value).Select(pair => pair.Key);
        foreach (var name in names.Distinct())
            PrintRow(name, career => Target.Time(career.TimeOf(name)));
        PrintRow("exchanges of gems", career => $"{career.Exchanges}");
    }

    /// <summary>The finished seasons of the first seed.</summary>
    public void PrintSeasons()
    {
        Console.WriteLine("\n  season   length  level  income  upgrades  clothes  purchases  longest wait: purchase  new thing    level");
        // The last season is still being played, so it is left out.
        foreach (var (index, season) in careers[0].Seasons.SkipLast(1).Index())
        {
            // These widths match the captions of the heading above, so change both together.
            Console.WriteLine(
                $"{index + 1,8}{Target.Time(season.Seconds),9}{season.Level,7}{season.Income,8}"
                + $"{season.LowestUpgrade,10}{season.LowestClothes,9}{season.Purchases,11}"
                + $"{Target.Time(season.LongestWaitForPurchase),24}{Target.Time(season.LongestWaitForNews),11}"
                + $"{Target.Time(season.LongestLevel),9}");
        }
        Console.WriteLine();
    }

    /// <returns>Whether every career meets it.</returns>
    public bool Judge(Target target)
    {
        // One career outside the range is enough to miss the target.
        var isMet = careers.All(target.IsMetBy);
        PrintRow(target.Name, career => target.Show(target.Figure(career)), $"  {(isMet ? "ok    " : "MISSED")} {target.Range}");
        return isMet;
    }

    private void PrintRow(string name, Func<CareerRecord, string> cell, string remark = "") =>
        Console.WriteLine($"  {name,-39}{string.Concat(careers.Select(career => $"{cell(career),15}"))}{remark}");
}
