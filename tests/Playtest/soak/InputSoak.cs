/*
 * Plays random sessions in which a PlayException is the sign of a fault. Run gives the seeds to
 * the lanes and adds up their counts, PlaySeed prepares one save and plays session after session
 * on it, and PlaySession follows each input with the watchdog's check. One Random made from the
 * seed draws the length and seed of each session and the clock jump after it, so a change in the
 * order of draws changes what a seed plays.
 */
namespace GoingLive.Playtest;

/// <summary>Lets a <see cref="Monkey"/> loose on one save for each seed, with restarts. A seed always plays the same way.</summary>
internal static class InputSoak
{
    private const int ShortestSession = 300;
    private const int LongestSession = 3_500;
    private const int InputsBetweenCheckups = 250;

    public static int Run(int[] seeds, int inputsPerSeed)
    {
        var total = new Dictionary<string, int>();
        var failures = Lanes.Run(seeds, seed =>
        {
            var counts = PlaySeed(seed, inputsPerSeed);
            // Seeds can finish on several lanes at once, and the dictionary is shared.
            lock (total)
            {
                foreach (var (name, count) in counts)
                    total[name] = total.GetValueOrDefault(name) + count;
            }
        });

        // Names have the form group/name, as in "restarts/after a kill"; one without a slash would
        // fail at [1].
        foreach (var group in total.OrderBy(count => count.Key, StringComparer.Ordinal).GroupBy(count => count.Key.Split('/')[0]))
        {
            var counts = group.Select(count => $"{count.Key.Split('/')[1]} {count.Value}");
            Console.WriteLine($"{group.Key}, {group.Sum(count => count.Value)} in all: {string.Join(", ", counts)}");
        }

        return failures;
    }

    private static Dictionary<string, int> PlaySeed(int seed, int inputs)
    {
        // Seed 1 plays stage 0, seed 6 stage 5 and seed 7 stage 0 again; Abs lets seed 0 play
        // stage 1.
        var stage = CareerStage.All[Math.Abs(seed - 1) % CareerStage.All.Length];
        var random = new Random(seed);
        var counts = new Dictionary<string, int>();
        using var save = new SaveFolder();
        stage.Prepare(save);
        for (var step = 0; step < inputs;)
        {
            // Next leaves out its upper bound, so a session has 300 to 3,499 inputs, or fewer at
            // the end.
            var (first, last) = (step, Math.Min(step + random.Next(ShortestSession, LongestSession), inputs));
            var options = stage.Options with { Seed = random.Next() };
            try
            {
                Play.On(save, options, player => PlaySession(player, first, last, counts));
            }
            catch (PlayException failure)
            {
                throw new PlayException($"soak input --seed {seed} ({stage.Name}), in the run from step {first}\n{failure.Message}");
            }

            save.Now += Monkey.ClockJump(random);
            step = last;
        }

        Console.WriteLine($"ok     seed {seed} ({stage.Name}): {inputs} inputs");
        return counts;
    }

    private static void PlaySession(Player player, int first, int last, Dictionary<string, int> counts)
    {
        void Count(string name) => counts[name] = counts.GetValueOrDefault(name) + 1;

        var random = new Random(player.Options.Seed);
        var watchdog = new Watchdog(Count);
        var monkey = new Monkey(player, random, Count, watchdog.Note);
        var checkup = new Checkup(player, watchdog);
        var step = first;
        try
        {
            while (step < last)
            {
                step++;
                monkey.Act();
                watchdog.Check();
                // The step runs on over restarts, so checkups fall on 250, 500 and so on, not on a
                // count within the session.
                if (step % InputsBetweenCheckups != 0)
                    continue;

                checkup.Run();
                Count("checks/ways back to a living room");
            }
        }
        catch (PlayException failure)
        {
            throw new PlayException($"Step {step}: {failure.Message}\nBefore that:\n  {string.Join("\n  ", watchdog.Diary)}");
        }

        // The game ends wherever the last input left it.
        var isKilled = random.Next(2) == 0;
        if (isKilled)
            player.Kill();
        Count(isKilled ? "restarts/after a kill" : "restarts/after quitting");
    }
}
