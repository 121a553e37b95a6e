namespace GoingLive.Engine;

/// <summary>Sums everything that is playing into one stereo signal, for a device that asks for it on a thread of its own.</summary>
public sealed class AudioMixer
{
    public const int SampleRate = 44100;
    public const int BlockFrames = 64;

    private readonly Lock gate = new();
    private readonly List<Playback> waiting = [];
    private readonly List<Playback> playing = [];
    private readonly Limiter limiter = new();

    /// <summary>The mixer that sources play into, set by a host that has a device. Without one no samples are made at all.</summary>
    public static AudioMixer? Current { get; set; }

    /// <summary>Writes the next frames: left in X, right in Y.</summary>
    public void Mix(Span<Vector2> frames)
    {
        lock (gate)
        {
            playing.AddRange(waiting);
            waiting.Clear();
        }

        frames.Clear();
        for (var i = playing.Count - 1; i >= 0; i--)
        {
            if (!TryAdd(playing[i], frames))
                playing.RemoveAt(i);
        }

        limiter.Process(frames);
    }

    internal void Start(Playback playback)
    {
        lock (gate)
            waiting.Add(playback);
    }

    internal void Stop(Playback playback, float fadeSeconds)
    {
        // Withdrawing what never began keeps sounds from piling up behind a device that has stopped asking.
        lock (gate)
            waiting.Remove(playback);

        playback.FadeOut(fadeSeconds);
    }

    private static bool TryAdd(Playback playback, Span<Vector2> frames)
    {
        try
        {
            return playback.AddTo(frames);
        }
        catch (Exception exception)
        {
            Log.Exception(exception);
            return false;
        }
    }
}
