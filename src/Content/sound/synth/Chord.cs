namespace GoingLive.Content;

/// <summary>A chord symbol such as "Fmaj7" or "G/B", and the notes an accompanist takes from it.</summary>
public sealed class Chord
{
    // The richer chords leave the root to the bass, which keeps them clear of semitone clashes.
    private static readonly Dictionary<string, int[]> Shapes = new()
    {
        [""] = [0, 4, 7],
        ["m"] = [0, 3, 7],
        ["6"] = [0, 4, 7, 9],
        ["m6"] = [0, 3, 7, 9],
        ["7"] = [0, 4, 7, 10],
        ["m7"] = [0, 3, 7, 10],
        ["7sus"] = [0, 5, 7, 10],
        ["maj7"] = [2, 4, 7, 11],
        ["9"] = [2, 4, 7, 10],
        ["9sus"] = [2, 5, 7, 10],
    };

    private readonly int root;
    private readonly int bass;
    private readonly int[] shape;

    public Chord(string symbol)
    {
        var halves = symbol.Split('/');
        root = Pitch.ParseStep(halves[0], out var quality);
        bass = halves.Length > 1 ? Pitch.ParseStep(halves[1], out _) : root;
        shape = Shapes.GetValueOrDefault(quality) ?? throw new FormatException($"Unknown chord '{symbol}'");
    }

    /// <summary>The chord folded into the octave above a pitch, so that from chord to chord each voice moves as little as it can.</summary>
    public int[] Voicing(int lowest) => [.. shape.Select(interval => Pitch.Above(lowest, root + interval)).Order()];

    public int Bass(int lowest) => Pitch.Above(lowest, bass);

    public int Fifth(int lowest) => Pitch.Above(lowest, root + 7);
}
