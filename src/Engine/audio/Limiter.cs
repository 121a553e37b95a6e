namespace GoingLive.Engine;

/// <summary>Leaves ordinary levels alone and turns the whole mix down when sounds pile up, so that it never clips.</summary>
internal sealed class Limiter
{
    private const float Knee = 0.6f;
    private const float Ceiling = 0.95f;
    private const float ReleaseSeconds = 0.25f;

    private float envelope = Knee;

    public void Process(Span<Vector2> frames)
    {
        const float Release = 1f - 1f / (ReleaseSeconds * AudioMixer.SampleRate);
        const float Headroom = Ceiling - Knee;
        foreach (ref var frame in frames)
        {
            var peak = MathF.Max(MathF.Abs(frame.X), MathF.Abs(frame.Y));
            envelope = MathF.Max(MathF.Max(peak, envelope * Release), Knee);
            if (envelope > Knee)
                frame *= (Knee + Headroom * MathF.Tanh((envelope - Knee) / Headroom)) / envelope;
        }
    }
}
