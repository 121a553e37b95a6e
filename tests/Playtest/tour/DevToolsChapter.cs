/*
 * Fills the log in a development build, then opens the cheats, the overlay tabs and the on-screen
 * console to picture how they show it. The messages have to be logged before the consoles are
 * opened.
 */
namespace GoingLive.Playtest;

/// <summary>What a development build adds: the cheat popup, the QA overlay and the consoles.</summary>
internal sealed class DevToolsChapter : Chapter
{
    public override PlayOptions Options => new() { Dev = true };

    public override void Run(Player player)
    {
        player.ReachQuietRoom();
        player.WaitForAdOffer();
        player.Tap("hud_cheats");
        player.Look("cheats", thenTap: "FPS counter");

        // Both the exception and the error below contain this text, and it has to be tolerated
        // before they are logged.
        player.Tolerate("on purpose");
        // Ten thousand different messages and then three equal ones give Collapse both kinds to
        // handle.
        for (var i = 1; i <= 10_000; i++)
            Log.Info($"Viewer {i} has joined the stream");
        for (var i = 0; i < 3; i++)
            Log.Warning("The chat is moving faster than anybody can read, and this line is too long for its row");
        Log.Exception(new InvalidOperationException("The cat pulled the plug, on purpose", new IOException("No power")));
        Log.Error("The stream was dropped, on purpose");
        player.Look("error-badge");

        player.Press(InputKey.Space);
        player.Tap("FPS");
        player.Look("overlay-general", thenTap: "Show me");
        player.Look("overlay-show-me", thenTap: "Balance");
        player.Look("overlay-balance", thenTap: "SDK");
        player.Look("overlay-sdk", thenTap: "Console");
        // This finds the log row by its text, so it must match the error message logged above.
        player.Look("overlay-console", thenTap: "The stream was dropped, on purpose");
        player.Look("overlay-details", thenTap: "Close");

        player.Press(InputKey.BackQuote);
        player.Tap("Collapse");
        player.Look("on-screen-console");
    }
}
