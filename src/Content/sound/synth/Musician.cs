namespace GoingLive.Content;

/// <summary>An instrument with its place in the mix. <paramref name="Register"/> is the lowest note it accompanies on, or a drum's pitch.</summary>
public sealed record Musician(Instrument Instrument, float Level, string Register = "G3", float Pan = 0f, float Reverb = 0.3f)
{
    /// <summary>Seconds from one note of a chord to the next.</summary>
    public float Strum { get; init; }

    /// <summary>Semitones added to written note names.</summary>
    public int Transpose { get; init; }

    public Phrase Plays(string pattern) => new(this, pattern);
}
