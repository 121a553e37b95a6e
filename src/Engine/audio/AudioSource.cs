namespace GoingLive.Engine;

/// <summary>Plays one clip at a time. A clip ends by the game's clock, so the game behaves the same with a device and without.</summary>
public class AudioSource : Component
{
    private Playback? playback;
    private double secondsLeft;
    private double countedAt;

    public AudioClip? Clip { get; set; }

    /// <summary>Takes effect at the next <see cref="Play"/>.</summary>
    public bool Loop { get; set; }

    /// <summary>The seconds over which a sound dies away when it is stopped or replaced.</summary>
    public float FadeOut { get; init; }

    public float Volume
    {
        get;
        set
        {
            field = Maths.Clamp01(value);
            Retune();
        }
    } = 1f;

    /// <summary>The speed of play: 2 is twice as fast and an octave higher.</summary>
    public float Pitch
    {
        get;
        set
        {
            (secondsLeft, countedAt) = (Remaining, GameTime.Unscaled);
            field = Math.Clamp(value, 0.1f, 3f);
            Retune();
        }
    } = 1f;

    public bool IsPlaying => Remaining > 0;

    /// <summary>The share of the volume that reaches the listener.</summary>
    protected virtual float Audibility => 1f;

    private double Remaining => secondsLeft - (GameTime.Unscaled - countedAt) * Pitch;

    public void Play()
    {
        Stop();
        if (Clip is null || !Node.ActiveInTree)
            return;

        (secondsLeft, countedAt) = (Loop ? double.PositiveInfinity : Clip.Length, GameTime.Unscaled);
        if (AudioMixer.Current is { } mixer)
        {
            playback = new Playback(Clip, Loop);
            Retune();
            mixer.Start(playback);
        }
    }

    public void Stop()
    {
        secondsLeft = 0;
        if (playback is not null)
            AudioMixer.Current?.Stop(playback, FadeOut);
        playback = null;
    }

    protected override void OnDisable() => Stop();

    protected void Retune()
    {
        playback?.Volume = Volume * Audibility;
        playback?.Pitch = Pitch;
    }
}
