using System.Collections.Concurrent;
using System.Diagnostics;
using System.Runtime.CompilerServices;

namespace GoingLive.Playtest;

/// <summary>Someone at the game: lets time pass, uses the mouse and the keys, and looks. Any logged exception ends the play.</summary>
public sealed partial class Player
{
    private const float LongFrame = 0.1f;
    private const int MostLogLines = 10_000;

    private static readonly TimeSpan RealPatience = TimeSpan.FromSeconds(60);

    private readonly ConcurrentQueue<string> log = [];
    private readonly ConcurrentQueue<LogEntry> errors = [];
    private readonly ConcurrentQueue<LogEntry> exceptions = [];
    private readonly List<string> tolerated = [];
    private bool isKilled;

    internal Player(PlayHost host, PlayOptions options)
    {
        Host = host;
        Options = options;
        Log.ReceivedOnAnyThread += entry =>
        {
            log.Enqueue(entry.Message);
            if (log.Count > MostLogLines)
                log.TryDequeue(out _);
            if (entry.Level == LogLevel.Error)
                errors.Enqueue(entry);
            if (entry.Level == LogLevel.Exception)
                exceptions.Enqueue(entry);
        };
    }

    /// <summary>Holds the wall clock, the clipboard and the links that were opened.</summary>
    public PlayHost Host { get; }

    public PlayOptions Options { get; }

    public float FrameSeconds { get; set; } = HeadlessHost.FrameSeconds;

    /// <summary>The log so far; of a play that lasts for hours, its end.</summary>
    public IReadOnlyList<string> Logged => [.. log];

    /// <summary>The logged errors that are not tolerated.</summary>
    public IReadOnlyList<string> Errors => [.. errors.Where(entry => !IsTolerated(entry)).Select(entry => entry.Message)];

    /// <summary>What was seen to be wrong along the way. The play goes on, and fails at its end.</summary>
    public List<string> Faults { get; } = [];

    /// <summary>Accepts logged errors and exceptions whose message holds this text.</summary>
    public void Tolerate(string text) => tolerated.Add(text);

    /// <summary>Makes the errors logged so far fail the play, as exceptions always do.</summary>
    public void CountErrorsAsFaults() => Faults.AddRange(Errors.Select(error => $"logged: {error}"));

    public void Frames(int count = 1)
    {
        for (var i = 0; i < count; i++)
            Step(FrameSeconds);
    }

    public void Wait(float seconds) => Frames((int)MathF.Ceiling(seconds / FrameSeconds - 0.001f));

    /// <summary>Waits in long frames, for stretches in which the details do not matter.</summary>
    public void FastForward(float seconds)
    {
        for (var frames = (int)MathF.Round(seconds / LongFrame); frames > 0; frames--)
            Step(LongFrame);
    }

    public void WaitUntil(Func<bool> condition, float seconds = 30f, [CallerArgumentExpression(nameof(condition))] string what = "")
    {
        if (!TryWaitUntil(condition, seconds))
            throw new PlayException($"Waited {seconds} s in vain for {what}. {Sight.Describe()}");
    }

    public bool TryWaitUntil(Func<bool> condition, float seconds)
    {
        var deadline = GameTime.Unscaled + seconds;
        while (!condition())
        {
            if (GameTime.Unscaled >= deadline)
                return false;
            Frames();
        }

        return true;
    }

    /// <summary>Waits for a component of this type on an active node.</summary>
    public T WaitFor<T>(float seconds = 30f) where T : class
    {
        WaitUntil(() => Sees<T>(), seconds, typeof(T).Name);
        return Scenes.Find<T>()!;
    }

    public void WaitUntilGone<T>(float seconds = 30f) where T : class => WaitUntil(() => !Sees<T>(), seconds, $"{typeof(T).Name} to go");

    /// <summary>Waits for work that takes real time, such as an HTTP answer, without letting game time race ahead of it.</summary>
    public void WaitInRealTime(Func<bool> condition, [CallerArgumentExpression(nameof(condition))] string what = "")
    {
        var watch = Stopwatch.StartNew();
        while (!condition())
        {
            if (watch.Elapsed > RealPatience)
                throw new PlayException($"Waited {RealPatience} in vain for {what}. {Sight.Describe()}");
            Thread.Sleep(TimeSpan.FromSeconds(FrameSeconds));
            Frames();
        }
    }

    /// <summary>Sets the wall clock forward or back; game time stays.</summary>
    public void MoveClock(TimeSpan by) => Host.Clock.Now += by;

    public void SetFocus(bool hasFocus)
    {
        App.ReportFocus(hasFocus);
        Frames();
    }

    public void SetMinimised(bool isMinimised)
    {
        App.ReportFocus(!isMinimised);
        App.ReportPause(isMinimised);
        Frames();
    }

    /// <summary>Opens a scene of the test's own in place of the game's.</summary>
    public void Stage(Func<Node> build)
    {
        Scenes.Register(new SceneDefinition("Stage", build));
        Scenes.Load(Scenes.Count - 1);
        Frames(2);
    }

    /// <summary>Makes the play end like a killed process: only what was flushed by then is kept.</summary>
    public void Kill() => isKilled = true;

    internal void Finish()
    {
        if (isKilled)
            Preferences.WaitForFlush();
        else
            Runtime.Stop();

        FailOnException();
        if (Faults.Count > 0)
            throw new PlayException($"Faults seen:\n  {string.Join("\n  ", Faults.Distinct())}");
    }

    private void Step(float seconds)
    {
        Host.Step(seconds);
        FailOnException();
    }

    private void FailOnException()
    {
        while (exceptions.TryDequeue(out var entry))
        {
            if (!IsTolerated(entry))
                throw new PlayException($"The game logged an exception at {GameTime.Unscaled:F2} s:\n{entry.StackTrace}\n");
        }
    }

    private bool IsTolerated(LogEntry entry) => tolerated.Exists(entry.Message.Contains);
}
