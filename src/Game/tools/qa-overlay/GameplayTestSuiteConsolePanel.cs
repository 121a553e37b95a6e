/*
 * Connects a console to the row list and the detail popup; Init must come before clearing or
 * copying.
 */
namespace Korimbel.TestingGameplay;

/// <summary>The overlay's view of the captured log.</summary>
public sealed class GameplayTestSuiteConsolePanel : Component
{
    private GameplayTestSuiteConsole console = null!;

    public required GameplayTestSuiteLogItemsManager logItemsManager { get; init; }

    public required GameplayTestSuiteLogInfoViewPopup logInfoView { get; init; }

    public void Init(GameplayTestSuiteConsole source)
    {
        console = source;
        // The list passed is the console's live one, so new lines appear without another call.
        logItemsManager.Init(console.LogMessages, logInfoView.Show);
    }

    public void ClearLog()
    {
        console.ClearLogs();
        // Rows are reused by line number, so without this they could keep showing messages already
        // cleared.
        logItemsManager.ReleaseRows();
    }

    public void CopyToClipboard() => console.CopyToClipboard();
}
