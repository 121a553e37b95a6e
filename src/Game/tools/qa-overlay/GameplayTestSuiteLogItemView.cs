namespace Korimbel.TestingGameplay;

/// <summary>One row of a console: the start of a message, in the colour of its type.</summary>
public sealed class GameplayTestSuiteLogItemView : Widget, IPoolable
{
    private const int LongestPreview = 160;

    private LogMessage log = null!;

    public event Action<LogMessage, Color>? OnClickLogItem;

    public required Label messageText { get; init; }

    public required Image typeImage { get; init; }

    public IPoolable? NextInactiveObject { get; set; }

    /// <summary>The place of its message in the log.</summary>
    public int Line { get; private set; }

    public void Show(LogMessage message, int line)
    {
        (log, Line) = (message, line);
        messageText.Text = log.message[..Math.Min(log.message.Length, LongestPreview)].ReplaceLineEndings(" ");
        (typeImage.Color, messageText.Color) = (log.Color, log.Color.Lighter(0.55f));
        Node.Active = true;
    }

    public void ShowLogInfo() => OnClickLogItem?.Invoke(log, log.Color);

    public void ResetStateObject() => Node.Active = false;
}
