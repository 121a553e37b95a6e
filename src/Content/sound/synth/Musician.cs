namespace GoingLive.Content;

/// <summary>An instrument with its place in the mix.</summary>
/// <param name="Register">The lowest note it accompanies on, or a drum's pitch.</param>
public sealed record Musician(Instrument Instrument, float Level, string Register = "G3", float Pan = 0f, float Reverb = 0.3f)
{
    /// <summary>Seconds from one note of a chord to the next.</summary>
    public float Strum { get; init; }

    /// <summary>Semitones added to written note names.</summary>
    public int Transpose { get; init; }

    public Phrase Plays(string pattern) => new(this, pattern);
}
