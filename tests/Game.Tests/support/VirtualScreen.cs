namespace GoingLive.Tests;

/// <summary>An X server of the test's own, with a mouse and a keyboard that nobody else touches.</summary>
internal sealed class VirtualScreen : IDisposable
{
    private readonly ChildProgram server;

    public VirtualScreen(string size = "1920x1080")
    {
        server = new ChildProgram(null, "Xvfb", "-displayfd", "1", "-screen", "0", $"{size}x24", "-nolisten", "tcp", "-noreset");
        Display = ":" + (server.ReadLine() ?? throw new InvalidOperationException("Xvfb does not start; scripts/test installs it."));
    }

    public string Display { get; }

    /// <summary>Waits for the game's window and gives its id.</summary>
    public static string FindGame(string display) => Do(display, "search --sync --onlyvisible --name ^Going.Live$");

    /// <summary>Runs a line of xdotool commands.</summary>
    public static string Do(string display, string commands)
    {
        var (code, output, errors) = ChildProgram.Run(display, ["xdotool", .. commands.Split(' ')]);
        Assert.True(code == 0, errors);
        return output;
    }

    public void Dispose()
    {
        server.Signal("TERM");
        server.WaitForExit();
        server.Dispose();
    }
}
