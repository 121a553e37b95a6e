namespace GoingLive.Content;

/// <summary>A timbre: a few sines and a band of noise under one envelope. Times are in seconds, pitch offsets in semitones.</summary>
public sealed record Instrument(params Partial[] Partials)
{
    public Noise Noise { get; init; }

    public float Attack { get; init; } = 0.004f;

    /// <summary>How long the sound lingers once the note is let go.</summary>
    public float Release { get; init; } = 0.1f;

    /// <summary>
    /// How far from its pitch the note starts. It slides home, closing two thirds of the gap every <see cref="BendTime"/>.
    /// </summary>
    public float Bend { get; init; }

    public float BendTime { get; init; } = 0.05f;

    public float Vibrato { get; init; }

    /// <summary>The share of the level that pulses, from 0 to 1.</summary>
    public float Tremolo { get; init; }

    /// <summary>Cycles a second of vibrato and tremolo.</summary>
    public float WobbleRate { get; init; } = 5f;
}
