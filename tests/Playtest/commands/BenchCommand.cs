/*
 * Checks its arguments, builds one FullRoom, and hands it with a shared Scorecard to the chosen
 * sections, one after another. The card gathers their results, and its count of missed targets
 * decides the return value. Bad arguments or a build without JIT optimisation end the run with a
 * FormatException before the room is built.
 */
using System.Diagnostics;
using System.Reflection;

namespace GoingLive.Playtest;

/// <summary>
/// Times the game in its fullest room and holds the figures against their targets. It wants a machine with nothing else to do.
/// </summary>
internal sealed class BenchCommand : ICommand
{
    private static readonly (string Name, Action<FullRoom, Scorecard> Run)[] Sections =
    [
        ("openings", OpeningsBench.Run),
        ("frames", FramesBench.Run),
        ("logic", LogicBench.Run),
        ("program", ProgramBench.Run),
    ];

    public string Name => "bench";

    public string Usage => $"[{string.Join('|', Sections.Select(section => section.Name))}...] [--room NAME]: measures speed and memory";

    public bool Run(string[] arguments)
    {
        var rest = new Arguments(arguments);
        var location = rest.TakeValue("--room") is not { } name ? FullRoom.Fullest()
            : Enum.TryParse<LocationType>(name, ignoreCase: true, out var named) ? named
            : throw new FormatException($"No room is called {name}.");
        // Words throws on a leftover option, so --room must be taken before this.
        var chosen = rest.Words;
        if (chosen.Except(Sections.Select(section => section.Name)).FirstOrDefault() is { } unknown)
            throw new FormatException($"The bench has no section {unknown}.");
        if (typeof(App).Assembly.GetCustomAttribute<DebuggableAttribute>() is { IsJITOptimizerDisabled: true })
            throw new FormatException("The bench needs a Release build.");

        var card = new Scorecard();
        using var room = new FullRoom(location);
        // On Unix, .NET keeps this in its own copy of the environment: processes started from here
        // on inherit it, but native code in this one does not see it.
        Environment.SetEnvironmentVariable("LIBGL_ALWAYS_SOFTWARE", "1");
        Console.WriteLine($"{location}, furnished and dressed: {room.TriangleCount} triangles; {Environment.ProcessorCount} cores");
        // Sections run in table order, and once even if named twice; no names means all of them.
        foreach (var section in Sections.Where(section => chosen.Count == 0 || chosen.Contains(section.Name)))
        {
            try
            {
                section.Run(room, card);
            }
            catch (PlayException failure)
            {
                // A PlayException costs its own section alone, and the rest still run. Other
                // exceptions end the bench.
                card.Fail(section.Name, failure.Message);
            }
        }

        Console.WriteLine($"\nbench: {card.Met} targets met, {card.Missed} missed");
        return card.Missed == 0;
    }
}
