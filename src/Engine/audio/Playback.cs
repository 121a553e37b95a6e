namespace GoingLive.Engine;

/// <summary>
/// A clip on its way through the mixer. The main thread sets its targets; the audio thread glides to them, so nothing clicks.
/// </summary>
internal sealed class Playback(AudioClip clip, bool loop)
{
    /// <summary>The seconds a change over the whole range of volume takes.</summary>
    private const float Glide = 0.02f;

    private readonly Vector2[] block = new Vector2[AudioMixer.BlockFrames];
    private ISampleStream? stream;
    private int blockPosition = AudioMixer.BlockFrames;
    private Vector2 previous;
    private Vector2 next;
    private float between = 1f;
    private float gain;
    private float fade = 1f;
    private volatile float fadeStep;

    public float Volume { get; set; } = 1f;

    public float Pitch { get; set; } = 1f;

    public void FadeOut(float seconds) => fadeStep = 1f / (MathF.Max(seconds, Glide) * AudioMixer.SampleRate);

    /// <summary>Adds the next frames to a mix, and says whether there will be more.</summary>
    public bool AddTo(Span<Vector2> mix)
    {
        var (volume, pitch, fading) = (Volume, Pitch, fadeStep);
        if (stream is null)
        {
            stream = clip.Open(loop);
            gain = volume;
        }

        foreach (ref var frame in mix)
        {
            for (; between >= 1f; between -= 1f)
            {
                if (!Advance(stream))
                    return false;
            }

            fade -= fading;
            if (fade <= 0f)
                return false;

            gain = gain == volume ? gain : Maths.MoveTowards(gain, volume, 1f / (Glide * AudioMixer.SampleRate));
            frame += Vector2.Lerp(previous, next, between) * (gain * fade * fade);
            between += pitch;
        }

        return true;
    }

    private bool Advance(ISampleStream samples)
    {
        if (blockPosition == block.Length)
        {
            if (!samples.Read(block))
                return false;

            blockPosition = 0;
        }

        previous = next;
        next = block[blockPosition++];
        return true;
    }
}
