/*
 * Runs an outside program for a test and hands back its exit code and trimmed output. Run does it
 * in one go; a caller that keeps the object can read lines, send signals and wait for the end, and
 * must dispose of it, which kills the program if it still runs.
 */
using System.Diagnostics;

namespace GoingLive.Tests;

/// <summary>A program that a test has started, on a virtual screen or with no display at all.</summary>
internal sealed class ChildProgram : IDisposable
{
    private static readonly TimeSpan Patience = TimeSpan.FromMinutes(2);

    private readonly Process process;

    /// <param name="commandLine">NAME=VALUE settings, the program, its arguments.</param>
    public ChildProgram(string? display, params string[] commandLine)
    {
        // A shell's background job inherits an ignored SIGINT.
        var start = new ProcessStartInfo("env", ["--default-signal=INT", .. commandLine])
        {
            RedirectStandardOutput = true,
            RedirectStandardError = true,
            Environment = { ["DISPLAY"] = display, ["WAYLAND_DISPLAY"] = null, ["XDG_RUNTIME_DIR"] = null, ["CI"] = "true" },
        };
        process = Process.Start(start)!;
    }

    public static string[] Game => [ProcessImage.Dotnet, Path.Combine(AppContext.BaseDirectory, "GoingLive.dll")];

    public static (int Code, string Output, string Errors) Run(string? display, params string[] commandLine)
    {
        using var program = new ChildProgram(display, commandLine);
        return program.WaitForExit();
    }

    public string? ReadLine() => process.StandardOutput.ReadLine();

    /// <summary>
    /// Sent by the shell's own kill. The id is the program's, because env replaces itself with the
    /// program it starts instead of staying as its parent.
    /// </summary>
    public void Signal(string name) => Run(null, "sh", "-c", $"kill -{name} {process.Id}");

    public (int Code, string Output, string Errors) WaitForExit()
    {
        Assert.True(process.WaitForExit(Patience), $"Still running: {string.Join(' ', process.StartInfo.ArgumentList)}");
        return (process.ExitCode, process.StandardOutput.ReadToEnd().Trim(), process.StandardError.ReadToEnd().Trim());
    }

    public void Dispose()
    {
        // After a normal exit there is nothing left to kill, and both calls return at once.
        process.Kill();
        process.WaitForExit();
        process.Dispose();
    }
}
