/*
 * Update ages the copies, removes the finished ones and then launches new ones; Draw works out
 * place, size and opacity from each copy's progress and its random values. Live copies fill the
 * first ParticleCount slots of a fixed array, in no lasting order.
 */
using SkiaSharp;

namespace GoingLive.Engine;

/// <summary>A particle system of the interface: copies of a picture that rise from the bottom of its rectangle and fade at the top.</summary>
public sealed class PictureFountain : Graphic, IUpdatable
{
    private const int Capacity = 16;
    private const float GrowingShare = 0.15f;
    private const float FadingShare = 0.5f;

    private static readonly SKSamplingOptions Smooth = new(SKFilterMode.Linear);

    private readonly Particle[] particles = new Particle[Capacity];
    private float delayLeft;
    private float due;

    public required Picture Picture { get; init; }

    /// <summary>The side of the largest copies.</summary>
    public required float ParticleSize { get; init; }

    public required float Lifetime { get; init; }

    /// <summary>Copies per second.</summary>
    public float RateMultiplier { get; set; } = 1f;

    /// <summary>Seconds between <see cref="Play"/> and the first copy.</summary>
    public float StartDelayMultiplier { get; set; }

    public bool IsPlaying { get; private set; }

    public int ParticleCount { get; private set; }

    /// <summary>
    /// Starting with one copy due makes the first appear as soon as the delay has run out. Copies
    /// already in flight are kept.
    /// </summary>
    public void Play() => (IsPlaying, delayLeft, due) = (true, StartDelayMultiplier, 1f);

    /// <summary>The copies that are under way finish their flight.</summary>
    public void Stop() => IsPlaying = false;

    void IUpdatable.Update()
    {
        // Going backwards matters: the last copy, which fills the gap of a finished one, has
        // already been aged in this pass and is not aged twice.
        for (var i = ParticleCount - 1; i >= 0; i--)
        {
            if ((particles[i].Progress += GameTime.Delta / Lifetime) >= 1f)
                particles[i] = particles[--ParticleCount];
        }

        if (!IsPlaying || (delayLeft -= GameTime.Delta) > 0f)
            return;

        // The fraction carries over to the next frame: at 10 copies per second and a frame of 0.25
        // s, 2.5 are added, so from zero two are launched and 0.5 remains. When the array is full
        // the copy is skipped but still counted off, so no backlog builds up.
        for (due += RateMultiplier * GameTime.Delta; due >= 1f; due--)
        {
            if (ParticleCount < Capacity)
                particles[ParticleCount++] = new Particle(0f, Rng.Value, Rng.Range(0.7f, 1f), Rng.Range(0f, MathF.Tau));
        }
    }

    protected internal override void Draw(Painter painter, SKRect box)
    {
        // All copies share one image at the largest size and are scaled down when drawn.
        var pixels = (int)MathF.Round(ParticleSize * painter.Density);
        if (ParticleCount == 0 || Picture.GetImage(pixels, pixels) is not { } image)
            return;

        foreach (var (t, lane, scale, phase) in particles.AsSpan(0, ParticleCount))
        {
            var side = ParticleSize * scale * Maths.SmoothStep(t / GrowingShare);
            // Each copy sways through one full wave in its life, up to a quarter of ParticleSize
            // either way.
            var x = box.Left + box.Width * lane + MathF.Sin(phase + t * MathF.Tau) * ParticleSize / 4;
            var y = box.Bottom - box.Height * t;
            // Full strength lasts until half of the flight; at 0.75 the factor is (1 - 0.75) / 0.5
            // = 0.5.
            var paint = painter.Fill(Color.WithAlpha(Color.A * Maths.Clamp01((1f - t) / FadingShare)));
            painter.Canvas.DrawImage(image, SKRect.Create(x - side / 2, y - side / 2, side, side), Smooth, paint);
        }
    }

    private record struct Particle(float Progress, float Lane, float Scale, float Phase);
}
