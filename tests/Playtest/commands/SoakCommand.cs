/*
 * Picks soak trials by name and adds up the faults they return; the run passes when the sum is
 * zero. The table holds delegates, so a trial starts only when it is called in the final sum.
 */
namespace GoingLive.Playtest;

/// <summary>Tries to break the game: with random input, with many scene changes, and by killing it.</summary>
internal sealed class SoakCommand : ICommand
{
    public string Name => "soak";

    public string Usage => "[input] [scenes] [kills] [--short] [--seed N]: random input, scene changes and kills must break nothing";

    public bool Run(string[] arguments)
    {
        var rest = new Arguments(arguments);
        var isShort = rest.TakeFlag("--short");
        int? seed = rest.TakeValue("--seed") is { } text ? int.Parse(text) : null;
        // A given seed replaces the whole row of seeds for input and the default of 1 for kills;
        // scenes takes none.
        var trials = new Dictionary<string, Func<int>>
        {
            ["input"] = () => InputSoak.Run(
                seed is { } only ? [only] : [.. Enumerable.Range(1, isShort ? 3 : 12)], inputsPerSeed: isShort ? 2_000 : 16_700),
            ["scenes"] = () => SceneSoak.Run(changes: isShort ? 3 : 50),
            ["kills"] = () => KillSoak.Run(kills: isShort ? 3 : 100, seed ?? 1),
        };
        if (rest.Words.FirstOrDefault(word => !trials.ContainsKey(word)) is { } unknown)
            throw new FormatException($"There is no soak called {unknown}.");

        // Trials run in the order given, and a name given twice runs twice.
        var chosen = rest.Words.Count > 0 ? rest.Words : [.. trials.Keys];
        var faults = chosen.Sum(name => trials[name]());
        Console.WriteLine($"soak ({string.Join(", ", chosen)}): {faults} faults");
        return faults == 0;
    }
}
