/*
 * Displays the message of a clicked row and can copy it; a single popup is refilled by each Show.
 */
namespace Korimbel.TestingGameplay;

/// <summary>One message in full, with its stack trace.</summary>
public sealed class GameplayTestSuiteLogInfoViewPopup : Component
{
    private LogMessage log = null!;

    public required Label messageText { get; init; }

    public required Label stackText { get; init; }

    public required Image typeImage { get; init; }

    public required ScrollRectReset scrollReset { get; init; }

    public void Show(LogMessage message, Color color)
    {
        // Kept for CopyToClipboard, which therefore needs an earlier Show.
        log = message;
        (messageText.Text, stackText.Text, typeImage.Color) = (log.message, log.stackTrace, color);
        Node.Active = true;
        // The popup is reused, so the previous message's scroll position has to be dropped.
        scrollReset.ResetPosition();
    }

    public void CopyToClipboard() => App.Clipboard = log.ClipboardText;

    public void Close() => Node.Active = false;
}
