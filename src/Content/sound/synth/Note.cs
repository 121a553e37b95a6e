namespace GoingLive.Content;

/// <summary>One sound of a score. Times are in seconds, the pitch is in semitones (middle C is 60), and pan runs from -1 to 1.</summary>
public readonly record struct Note(Instrument Instrument, float Start, float Hold, int Pitch, float Level,
    float Pan = 0f, float Reverb = 0f)
{
    public float End => Start + Hold + Instrument.Release;
}
