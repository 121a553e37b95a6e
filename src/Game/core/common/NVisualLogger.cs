/*
 * Shows recent log lines and a clock on a canvas above the game. OnCreate admits one instance,
 * builds the canvas and subscribes to the engine's log. From then on OnLogHandler passes each
 * entry to Show, which filters and queues it, and Redraw copies the queue to the label. Update
 * drops the oldest line when no redraw has come for ClearTime seconds.
 */
using EngineLog = GoingLive.Engine.Log;

namespace Korimbel.Helpers;

/// <summary>Writes the log over the game. It needs a node of its own.</summary>
public sealed class NVisualLogger : Component, IUpdatable
{
    private const int SortOrder = 10_000;

    private readonly Queue<string> lines = [];
    private readonly Label logLabel = NewLabel();
    private readonly Label timeLabel = NewLabel();
    private float clearTimer;

    public static NVisualLogger? Instance { get; private set; }

    /// <summary>
    /// The log label's own Enabled flag holds this state. While it is false, Show discards new
    /// lines instead of keeping them for later.
    /// </summary>
    public bool VisualDebug
    {
        get => logLabel.Enabled;
        set => logLabel.Enabled = timeLabel.Enabled = value;
    }

    /// <summary>The seconds without a new line after which the oldest one goes.</summary>
    public float ClearTime { get; init; } = 3f;

    public bool OnlyInDevVersion { get; init; } = true;

    /// <summary>Only lines that hold this text are shown.</summary>
    public string Filter { get; init; } = "";

    public static void Log(string message)
    {
        if (Instance is null)
            return;

        // A development build's log comes back to the overlay by itself.
        if (!App.IsDevelopmentBuild)
            Instance.Show(message);
        CDebug.Log(message);
    }

    public void Update()
    {
        // Redraw sets the timer back to 0, so lines leave one at a time: with ClearTime at 3, four
        // waiting lines take about 12 seconds to go.
        clearTimer += GameTime.Delta;
        if (clearTimer > ClearTime)
        {
            lines.TryDequeue(out _);
            Redraw();
        }

        if (VisualDebug)
            timeLabel.Text = $"{GameTime.Unscaled:00.00} (TS: {GameTime.Scale})";
    }

    protected override void OnCreate()
    {
        // A rejected component returns before it takes Instance or subscribes, so the first one
        // keeps working.
        if (Instance is not null || (OnlyInDevVersion && !App.IsDevelopmentBuild))
        {
            Node.Destroy();
            return;
        }

        Instance = this;
        Node.Add(Canvas.Root("Log", SortOrder).Add(
            new RectNode("Lines").AlongTop(Display.Frame.Y / 2, 3f, 3f).With(logLabel),
            new RectNode("Time", 120f, 25f).Pin(Anchor.TopRight, 5f, 3f).With(timeLabel)));
        EngineLog.Received += OnLogHandler;
        Node.KeepAcrossScenes();
        // Comes last because Log does nothing without Instance, and a development build reaches
        // the overlay only through the subscription above.
        Log("Logger inited.");
    }

    protected override void OnDestroy()
    {
        // Otherwise the engine's log would go on calling a destroyed component. For a rejected
        // duplicate, which never subscribed, the removal does nothing.
        EngineLog.Received -= OnLogHandler;
        if (Instance == this)
            Instance = null;
    }

    private static Label NewLabel() => new()
    {
        FontSize = 11f,
        Weight = FontWeight.Bold,
        Color = Color.Red,
        Align = TextAlign.Left,
        VerticalAlign = VerticalAlign.Top,
        Wraps = true,
        IsRichText = false,
    };

    private void OnLogHandler(LogEntry entry) =>
        Show(entry.Level == LogLevel.Exception ? $"{entry.Message}\n{entry.StackTrace}" : entry.Message);

    private void Show(string message)
    {
        // The match is case-sensitive. A refused line does not reset the timer either, so it does
        // not prolong the stay of the older ones.
        if (!VisualDebug || !message.Contains(Filter, StringComparison.Ordinal))
            return;

        lines.Enqueue(message + "\n");
        Redraw();
    }

    private void Redraw()
    {
        logLabel.Text = string.Concat(lines);
        clearTimer = 0f;
    }
}
