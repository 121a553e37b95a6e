/*
 * Plays one game per style and seed through Lanes, then judges the results style by style.
 * PlayCareer runs a single game and hands back its CareerRecord. The records are kept in the order
 * of the runs, because the grouping by style relies on it. The mean time of the tapper is worked
 * out first, since the pace of the other styles is measured against it.
 */
namespace GoingLive.Playtest;

/// <summary>Lets a bot play from a new save to the top of the prestige ladder, and holds its pace against the design's targets.</summary>
internal sealed class CareerCommand : ICommand
{
    private const int UsualSeeds = 3;

    public string Name => "career";

    public string Usage =>
        "[--short] [--ads] [--idle] [--seeds N]: plays the whole career, or its first hour; also as one who watches ads, or never taps";

    public bool Run(string[] arguments)
    {
        var rest = new Arguments(arguments);
        var isShort = rest.TakeFlag("--short");
        var seeds = rest.TakeValue("--seeds") is { } text ? int.Parse(text) : UsualSeeds;
        List<PlayStyle> styles = [PlayStyle.Tapper];
        if (rest.TakeFlag("--ads"))
            styles.Add(PlayStyle.AdWatcher);
        if (rest.TakeFlag("--idle"))
            styles.Add(PlayStyle.Idler);
        // Checked after the options are taken, so a stray word is left over here. Zero seeds would
        // leave no games to average, and Chunk would throw.
        if (rest.Words.Count > 0 || seeds < 1)
            throw new FormatException("The career takes only options, and at least one seed.");

        var lastStep = isShort ? 2 : Target.LastStep;
        // Style by style, seeds within: with --idle and 3 seeds, Tapper 1, 2, 3, then Idler 1, 2,
        // 3.
        var runs = styles.SelectMany(_ => Enumerable.Range(1, seeds), (style, seed) => (Style: style, Seed: seed)).ToList();
        // Each run fills the slot of its own index, so it does not matter which game finishes
        // first.
        var careers = new CareerRecord[runs.Count];
        var failed = Lanes.Run(
            runs.Index(),
            run => careers[run.Index] = PlayCareer(run.Item.Style, run.Item.Seed, lastStep),
            nameOf: run => $"{run.Item.Style}, seed {run.Item.Seed}");
        // A failed game leaves its slot null, so the averages below must not be reached.
        if (failed > 0)
        {
            Console.WriteLine($"career: {failed} of {runs.Count} games met a fault");
            return false;
        }

        // Cuts the row back into one group per style: 6 careers with 3 seeds give 2 groups.
        var byStyle = careers.Chunk(seeds).ToList();
        // The tapper is first in the list of styles whatever the options, so group 0 is the
        // tapper's.
        var tapperSeconds = byStyle[0].Average(career => career.TimeOf(CareerRecord.Prestige(lastStep)));
        var verdicts = new List<bool>();
        foreach (var (style, played) in styles.Zip(byStyle))
        {
            Console.WriteLine($"\n{style}, seeds 1 to {seeds}");
            var report = new CareerReport(played);
            report.PrintMilestones();
            report.PrintSeasons();
            // The tapper has fixed targets, and a short run leaves out the long ones. Another
            // style gets one target, derived from the tapper's time.
            Target[] pace = style == PlayStyle.Tapper
                ? [.. Target.Opening, .. isShort ? [] : Target.LongRun]
                : [Target.Pace(style, lastStep, tapperSeconds)];
            verdicts.AddRange(pace.Concat(Target.Amounts).Select(report.Judge));
        }

        var missed = verdicts.Count(isMet => !isMet);
        Console.WriteLine($"\ncareer: {runs.Count} games, {verdicts.Count - missed} targets met, {missed} missed");
        return missed == 0;
    }

    private static CareerRecord PlayCareer(PlayStyle style, int seed, int lastStep)
    {
        CareerRecord? career = null;
        var options = new PlayOptions { Seed = seed, Patience = TimeSpan.FromMinutes(30) };
        // The record comes back through the captured variable, which must be set by the time
        // Play.Fresh returns.
        Play.Fresh(options, player => career = new CareerBot(player, style).PlayUpTo(lastStep));
        return career!;
    }
}
