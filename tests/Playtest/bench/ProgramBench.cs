/*
 * Launches the program six times to time its start, then once more to play a round and measure
 * memory and idle processor time. Each instance owns a copy of the save and a running process, and
 * Dispose ends both. Start times come from the program's own log, and input goes through xdotool,
 * so nothing here reaches into the game. WaitForRoom has to return before any clicks are sent.
 */
using System.Diagnostics;
using System.Globalization;
using GoingLive.Desktop;

namespace GoingLive.Playtest;

/// <summary>
/// Starts the real program on a returning player's save and watches it from outside: its log, its memory and its processor time.
/// </summary>
internal sealed class ProgramBench : IDisposable
{
    private const int Starts = 5;

    private static readonly TimeSpan Patience = TimeSpan.FromMinutes(1);
    private static readonly TimeSpan Settling = TimeSpan.FromSeconds(3);
    private static readonly TimeSpan Minimised = TimeSpan.FromSeconds(10);

    private readonly SaveFolder save;
    private readonly DateTimeOffset launch;
    private readonly Process game;

    private ProgramBench(FullRoom room)
    {
        save = room.Copy();
        var start = RealProgram.On(save);
        start.Environment["SDL_VIDEO_DRIVER"] = "x11";
        // The clock is read before the process is started, so the cost of creating it counts
        // towards the first frame.
        launch = DateTimeOffset.Now;
        game = Process.Start(start)!;
    }

    public static void Run(FullRoom room, Scorecard card)
    {
        using var shaders = new ShaderCache();
        // The extra start comes first, on an empty shader cache, and fills it for the five after
        // it. ToList makes the launches happen here, one after another, and each program is
        // disposed of before the next begins.
        var starts = Enumerable.Range(0, 1 + Starts).Select(_ =>
        {
            using var program = new ProgramBench(room);
            return program.WaitForRoom();
        }).ToList();

        Scorecard.Heading($"The real program, slowest of {Starts} starts");
        card.Judge("first frame", starts.Skip(1).Max(start => start.FirstFrame), 1.5, "s");
        card.Judge("first frame, cold shader cache", starts[0].FirstFrame, 1.5, "s");
        card.Judge("in the room", starts.Skip(1).Max(start => start.Room), 6, "s");
        Scorecard.Note("in the room, cold shader cache", starts[0].Room, "s");

        using var played = new ProgramBench(room);
        played.WaitForRoom();
        var window = Xdotool($"search --onlyvisible --pid {played.game.Id}");
        PlayRound(window, room.Places);
        // Process keeps the memory figures that it has read, so without a refresh the peak could
        // be one from before the round.
        played.game.Refresh();
        card.Judge("resident memory, peak", played.game.PeakWorkingSet64 / (1024.0 * 1024.0), 400, "MB");

        // This is what a window manager does to minimise a window, and a virtual screen has none.
        Xdotool($"windowunmap --sync {window}");
        Thread.Sleep(Settling);
        var before = played.game.TotalProcessorTime;
        Thread.Sleep(Minimised);
        // Processor time over elapsed time gives the share: 0.3 seconds of work in the 10 seconds
        // would be 3 percent of one core.
        card.Judge("share of a core while minimised", 100 * (played.game.TotalProcessorTime - before) / Minimised, 3, "%");
    }

    public void Dispose()
    {
        // The program must have exited before its save folder is disposed of, as it may still be
        // writing there.
        game.Kill();
        game.WaitForExit();
        game.Dispose();
        save.Dispose();
    }

    /// <summary>Takes the money box, taps for a while, and looks at each screen that the HUD leads to.</summary>
    private static void PlayRound(string window, Vector2[] places)
    {
        void Click(Vector2 place, int times = 1)
        {
            var (width, height) = PlayOptions.UsualWindow;
            // Places are in the game's frame, with y counted upwards, while xdotool wants window
            // pixels counted from the top. In a frame 1000 wide shown in a window 500 wide, a y of
            // 200 becomes 100, and the click goes to height - 100.
            var pixel = place * width / Display.Frame.X;
            Xdotool($"mousemove --window {window} {(int)pixel.X} {height - (int)pixel.Y} click --repeat {times} --delay 160 1");
            Thread.Sleep(Settling);
        }

        Xdotool($"windowfocus --sync {window}");
        Thread.Sleep(Settling);
        Click(places[0]);
        // Sixty clicks 160 ms apart make about ten seconds of tapping.
        Click(Display.Frame / 2f, times: 60);
        foreach (var place in places[1..])
        {
            Click(place);
            // Escape closes the screen just opened, so that the next button is not covered when
            // its click comes.
            Xdotool("key Escape sleep 1.5");
        }
    }

    private static string Xdotool(string commands)
    {
        using var tool = Process.Start(new ProcessStartInfo("xdotool", commands) { RedirectStandardOutput = true })!;
        // The output is read to its end before the wait, because a tool that filled the pipe would
        // otherwise never exit.
        var output = tool.StandardOutput.ReadToEnd().Trim();
        tool.WaitForExit();
        return tool.ExitCode == 0 ? output : throw new PlayException($"xdotool {commands} failed.");
    }

    /// <summary>The seconds from the launch until the first scene, and then the room, had been presented.</summary>
    private (double FirstFrame, double Room) WaitForRoom()
    {
        var log = Path.Combine(save.Path, "game.log");
        while (!game.HasExited && DateTimeOffset.Now - launch < Patience)
        {
            // Looking only twice a second does not blur the result, as the times are taken from
            // the stamps in the log.
            Thread.Sleep(TimeSpan.FromSeconds(0.5));
            var shown = File.Exists(log) ? File.ReadLines(log).Where(line => line.Contains(DesktopHost.ShownNotice)).ToList() : [];
            // The room counts as reached at the first notice that ends with a location's name. The
            // first notice of all marks the first frame, whichever scene it names.
            if (shown.Find(line => Enum.GetNames<LocationType>().Any(line.EndsWith)) is { } room)
                return (SecondsTo(shown[0]), SecondsTo(room));
        }

        // Reached when the program exits early as well as when a minute has passed.
        throw new PlayException("The program did not reach the room.");
    }

    /// <summary>
    /// Relies on each notice beginning with a timestamp that has no space in it, since everything
    /// after the first space is dropped.
    /// </summary>
    private double SecondsTo(string logLine) =>
        (DateTimeOffset.Parse(logLine.Split(' ')[0], CultureInfo.InvariantCulture) - launch).TotalSeconds;
}
