/*
 * Tests that the saved game survives a kill of its process. Run gives each lane its own save and
 * repeats StartAndKill on it, while ReportFromInside, running within the game, writes the state to
 * standard output under two prefixes. StartAndKill gathers those lines, and after the kill Follow
 * compares the loaded state with the ticks of the run before. So a kill is judged only by the
 * start that follows it, and the list of states carries over from one run to the next.
 */
using System.Diagnostics;

namespace GoingLive.Playtest;

/// <summary>
/// Kills the real program again and again on one save. Each start must load a state that a tick of the last 5 s had left.
/// </summary>
internal sealed class KillSoak(SaveFolder save, Random random)
{
    private const string Loaded = "loaded ";
    private const string Ticked = "ticked ";
    private const int MostSecondsLost = 5;
    private const double LatestKillAtStart = 3.0;
    private const double LatestKillInRoom = 8.0;

    private static readonly TimeSpan Patience = TimeSpan.FromMinutes(2);
    private static readonly Moment[] Moments = [Moment.InFlush, Moment.InRoom, Moment.AtStart, Moment.InRoom];

    // The last state that was loaded, and then one for each tick since.
    private readonly List<string> states = [];
    private int killsAtStart;
    private int killsInFlush;
    private int mostTicksLost;

    private enum Moment { AtStart, InFlush, InRoom, FirstTick }

    private string Draft => save.PreferencesPath + ".tmp";

    public static int Run(int kills, int seed)
    {
        var done = new List<KillSoak>();
        var failures = Lanes.Run(Enumerable.Range(0, Lanes.Count), lane =>
        {
            // The real program is given only the folder and not its clock, so the save begins at
            // the real time.
            using var save = new SaveFolder { Now = DateTimeOffset.UtcNow };
            Play.On(save, player => player.ReachRoom());
            // Gives every lane of every seed its own number: with 4 lanes, seed 2 has 8 to 11 and
            // seed 3 has 12 to 15.
            var soak = new KillSoak(save, new Random(seed * Lanes.Count + lane));
            lock (done)
                done.Add(soak);
            for (var kill = lane; kill < kills; kill += Lanes.Count)
                soak.StartAndKill(Moments[kill % Moments.Length], $"soak kills --seed {seed}, kill {kill + 1}");
            // Judges the lane's last kill, which no other start would follow.
            soak.StartAndKill(Moment.FirstTick, $"soak kills --seed {seed}, the last start");
        });

        Console.WriteLine($"kills: {kills}, {done.Sum(soak => soak.killsAtStart)} of them before the room and "
            + $"{done.Sum(soak => soak.killsInFlush)} inside a flush; at most {done.Max(soak => (int?)soak.mostTicksLost)} s lost");
        return failures;
    }

    /// <summary>Makes the program that this runs in print its state when it has loaded and at every tick.</summary>
    public static void ReportFromInside()
    {
        // R keeps the digits that tell one value from another, as states are compared as text.
        static string State() => $"{PlayerData.ResourcesWrapper.SoftCurrency:R} {PlayerData.ProgressWrapper.LevelProgress:R} "
            + $"{PlayerData.ProgressWrapper.GetAudienceCount(AudienceType.Viewers):R}";
        PlayerData.OnPlayerDataInitedEvent += () => Console.WriteLine(Loaded + State());
        ParameterController.OnAddedPassiveIncomeEvent += _ => Console.WriteLine(Ticked + State());
        Log.Received += entry =>
        {
            // Printed without a prefix, so Follow takes the line for a fault.
            if (entry.Level is LogLevel.Error or LogLevel.Exception)
                Console.WriteLine(entry.Message);
        };
    }

    private void StartAndKill(Moment moment, string name)
    {
        var start = RealProgram.On(save);
        start.RedirectStandardOutput = true;
        // Makes the .NET runtime load this assembly into the game before its Main.
        start.Environment["DOTNET_STARTUP_HOOKS"] = typeof(KillSoak).Assembly.Location;
        var (lines, delay) = (new List<string>(), random.NextDouble());
        using var ticks = new ManualResetEventSlim();
        using var game = Process.Start(start)!;
        game.OutputDataReceived += (_, line) =>
        {
            if (line.Data is not null)
                lines.Add(line.Data);
            // Data is null when the output ends; null != false holds too, so a program that has
            // died does not cost the full Patience.
            if (line.Data?.StartsWith(Ticked) != false)
                ticks.Set();
        };
        game.BeginOutputReadLine();

        var isOnTime = moment == Moment.AtStart || ticks.Wait(Patience);
        if (moment == Moment.InFlush)
            isOnTime &= WaitForDraft(game);
        else if (moment != Moment.FirstTick)
            Thread.Sleep(TimeSpan.FromSeconds(delay * (moment == Moment.AtStart ? LatestKillAtStart : LatestKillInRoom)));

        var hadEnded = game.HasExited;
        game.Kill();
        // Without a time limit this also waits for the rest of the output, so the list of lines is
        // complete before it is read.
        game.WaitForExit();
        if (hadEnded || !isOnTime)
            throw new PlayException(
                $"{name}: the program {(hadEnded ? "ended by itself" : "did not tick and save")}\n{string.Join('\n', lines)}");

        var hasTicked = lines.Exists(line => line.StartsWith(Ticked));
        killsAtStart += hasTicked ? 0 : 1;
        killsInFlush += hasTicked && moment != Moment.FirstTick && File.Exists(Draft) ? 1 : 0;
        lines.ForEach(line => Follow(line, name));
    }

    // A flush can be over in well under a millisecond, which only a busy look catches.
    private bool WaitForDraft(Process game)
    {
        Thread.Sleep(TimeSpan.FromSeconds(Constants.SavePeriodSec - 1.5));
        // A thousand looks go into each round, to leave few gaps between them; an early end of the
        // game also stops the wait.
        return SpinWait.SpinUntil(() => Enumerable.Range(0, 1_000).Any(_ => File.Exists(Draft)) || game.HasExited, Patience);
    }

    private void Follow(string line, string name)
    {
        if (line.StartsWith(Ticked))
        {
            states.Add(line[Ticked.Length..]);
            return;
        }

        if (!line.StartsWith(Loaded))
            throw new PlayException($"{name}: logged: {line}");

        var state = line[Loaded.Length..];
        if (states.Count > 0)
        {
            // With states A, B, C, D, loading C gives 4 - 1 - 2 = 1 tick lost. A state can repeat,
            // and then the newest match counts.
            var lost = states.Count - 1 - states.LastIndexOf(state);
            if (!states.Contains(state) || lost > MostSecondsLost)
                throw new PlayException($"{name}: loaded \"{state}\" after the states\n  {string.Join("\n  ", states)}");
            mostTicksLost = Math.Max(mostTicksLost, lost);
        }

        states.Clear();
        states.Add(state);
    }
}
