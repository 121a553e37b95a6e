/*
 * Starts the game as a child process and checks its exit codes, its messages and the files it
 * leaves behind. Tests with a window run on a VirtualScreen, and ChildProgram returns the exit
 * code, output and errors. The last two tests use Play.Isolated instead, to damage or fill the
 * store and the log without a window. All of them work in a SaveFolder that Dispose removes after
 * each test.
 */
using System.Diagnostics;
using System.Text.Json;
using GoingLive.Desktop;

namespace GoingLive.Tests;

/// <summary>The real program under bad conditions.</summary>
public sealed class ProgramTests : IDisposable
{
    private readonly SaveFolder save = new();

    private string[] Game => [.. ChildProgram.Game, "--data-dir", save.Path];

    private string LogPath => Path.Combine(save.Path, "game.log");

    public void Dispose() => save.Dispose();

    [LinuxFact]
    public void Options_are_answered_without_a_display_and_wrong_ones_with_the_usage()
    {
        Assert.Equal((0, Options.Usage, ""), ChildProgram.Run(null, [.. Game, "--help"]));
        Assert.Equal((0, $"Going Live {App.Version}", ""), ChildProgram.Run(null, [.. Game, "--version"]));
        // An unknown option, and a known one that lacks its value.
        foreach (var wrong in new[] { "--fast", "--data-dir" })
        {
            var (code, _, errors) = ChildProgram.Run(null, [.. Game, wrong]);
            Assert.Equal(2, code);
            Assert.EndsWith(Options.Usage, errors);
        }

        // Options are answered before anything is written, so not even a log file may appear.
        Assert.Empty(Directory.GetFileSystemEntries(save.Path));
    }

    [LinuxFact]
    public void What_is_missing_at_start_is_said_in_one_sentence()
    {
        using var screen = new VirtualScreen();
        AssertRefuses("display", null, Game);
        // The assignment stands in front of the program, so that it reaches the child as an
        // environment variable and makes Mesa report OpenGL 2.1.
        AssertRefuses("OpenGL 3.3", screen.Display, ["MESA_GL_VERSION_OVERRIDE=2.1", .. Game]);
        // Game already names a folder, and the later --data-dir wins. /dev/null is not a
        // directory, so nothing can be created below it; /proc exists but takes no new files.
        AssertRefuses("/dev/null/saves", screen.Display, [.. Game, "--data-dir", "/dev/null/saves"]);
        AssertRefuses("/proc", screen.Display, [.. Game, "--data-dir", "/proc"]);

        File.WriteAllText(save.PreferencesPath, "{\"half\": ");
        AssertRefuses(save.PreferencesPath, screen.Display, Game);
        // A store that cannot be read must be left exactly as it is, because starting with an
        // empty one would overwrite the player's save.
        Assert.Equal("{\"half\": ", File.ReadAllText(save.PreferencesPath));
    }

    [LinuxFact]
    public void A_running_game_keeps_a_second_copy_out_and_quits_in_order_on_a_signal()
    {
        foreach (var signal in new[] { "INT", "TERM" })
        {
            using var screen = new VirtualScreen();
            // Each round needs a fresh log, since the lines that end in " starts" are counted
            // below.
            File.Delete(LogPath);
            using var game = new ChildProgram(screen.Display, Game);
            VirtualScreen.FindGame(screen.Display);

            AssertRefuses("already running", screen.Display, Game);

            game.Signal(signal);
            Assert.Equal(0, game.WaitForExit().Code);
            // One start line shows that the refused second copy did not write into the log of the
            // running game.
            Assert.Single(File.ReadLines(LogPath), line => line.EndsWith(" starts"));
            Assert.DoesNotContain("Exception", File.ReadAllText(LogPath));
        }
    }

    [Fact]
    public void Killed_in_the_middle_of_flushing_the_store_holds_one_whole_state()
    {
        var folder = save.Path;
        for (var round = 0; round < 8; round++)
        {
            // From 2 to 23 ms after the first flush, so that the kills fall at different points of
            // the writing.
            var delay = 2 + 3 * round;
            var death = Assert.Throws<PlayException>(() => Play.Isolated(() => FlushUntilKilled(folder, delay)));
            Assert.Contains("died", death.Message);

            var stored = JsonSerializer.Deserialize<Dictionary<string, string>>(File.ReadAllText(save.PreferencesPath))!;
            Assert.Equal(50, stored.Count);
            // Each state gives all 50 entries the same value, so two different values would mean a
            // mixture of two states.
            Assert.Single(stored.Values.Distinct());
        }
    }

    [Fact]
    public void The_log_keeps_its_latest_lines_within_bounds()
    {
        var folder = save.Path;
        Play.Isolated(() =>
        {
            using var log = new LogFile(folder);
            for (var line = 1; line <= 5000; line++)
                Log.Info(new string('x', 1000) + line);
        });

        // More than five million characters are logged, yet the folder holds between one and two
        // full files: old lines go, but at least one file's worth is kept.
        Assert.InRange(new DirectoryInfo(folder).GetFiles().Sum(file => file.Length), LogFile.LargestFile, 2 * LogFile.LargestFile);
        Assert.EndsWith("x5000", File.ReadLines(LogPath).Last());
    }

    private static void AssertRefuses(string reason, string? display, string[] commandLine)
    {
        var (code, _, errors) = ChildProgram.Run(display, commandLine);
        // Splitting must give exactly one part, so the message may not run over several lines.
        // Exit code 1 sets a refusal apart from wrong options, which give 2.
        Assert.Contains(reason, Assert.Single(errors.Split('\n')));
        Assert.Equal(1, code);
    }

    private static void FlushUntilKilled(string folder, int milliseconds)
    {
        Runtime.Start(new HeadlessHost(folder));
        using var self = Process.GetCurrentProcess();
        // Created without a due time, the timer stays idle until Change arms it.
        using var killer = new Timer(_ => self.Kill());
        for (var state = 0; ; state++)
        {
            // 50 values of 20,000 characters make each flush long enough for the kill to land
            // inside it.
            var value = $"{state}".PadRight(20_000);
            for (var entry = 0; entry < 50; entry++)
                Preferences.SetString($"entry{entry}", value);
            Preferences.Flush();
            Preferences.WaitForFlush();
            // Armed only once the first state is completely written, so there is always a whole
            // state to find afterwards.
            if (state == 0)
                killer.Change(milliseconds, Timeout.Infinite);
        }
    }
}
