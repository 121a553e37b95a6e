namespace GoingLive.Content;

/// <summary>What one musician plays in a section of a song.</summary>
/// <remarks>
/// Bars are parted by <c>|</c> and repeat until the section is full. The steps of a bar share it equally:
/// <code>
/// .          rest                         -          hold the step before
/// C5 F#4     that note                    x          the current chord
/// 1 5 8      its bass, fifth and octave   a b c ...  its notes from the bottom up
/// * o        a drum hit, hard or soft
/// </code>
/// </remarks>
public sealed record Phrase(Musician Musician, string Pattern)
{
    private const float SoftHit = 0.45f;
    private const float OffBeat = 0.85f;

    internal static string[][] Bars(string text) =>
        [.. text.Split('|').Select(bar => bar.Split(' ', StringSplitOptions.RemoveEmptyEntries))];

    /// <summary>
    /// The phrase's notes over the given bars of chords. <paramref name="timeOf"/> turns a position in bars into seconds.
    /// </summary>
    internal IEnumerable<Note> Notes(Chord[][] harmony, Func<float, float> timeOf)
    {
        var steps = Steps(harmony.Length);
        for (var i = 0; i < steps.Count; i++)
        {
            var (symbol, bar, place) = steps[i];
            if (symbol == ".")
                continue;

            var start = timeOf(bar + place);
            var end = timeOf(i + 1 < steps.Count ? steps[i + 1].Bar + steps[i + 1].Place : harmony.Length);
            var level = Musician.Level * (symbol == "o" ? SoftHit : 1f) * (place * 4f % 1f == 0f ? 1f : OffBeat);
            var chord = harmony[bar][(int)(place * harmony[bar].Length)];
            foreach (var pitch in Pitches(symbol, chord))
            {
                yield return new Note(Musician.Instrument, start, end - start, pitch, level, Musician.Pan, Musician.Reverb);
                start += Musician.Strum;
            }
        }
    }

    private List<(string Symbol, int Bar, float Place)> Steps(int barCount)
    {
        var bars = Bars(Pattern);
        if (barCount % bars.Length != 0 || bars.Any(bar => !BitOperations.IsPow2(bar.Length)))
            throw new FormatException($"'{Pattern}' does not divide {barCount} bars evenly");

        var steps = new List<(string, int, float)>();
        for (var bar = 0; bar < barCount; bar++)
        {
            var symbols = bars[bar % bars.Length];
            for (var i = 0; i < symbols.Length; i++)
            {
                if (symbols[i] != "-")
                    steps.Add((symbols[i], bar, (float)i / symbols.Length));
            }
        }

        return steps;
    }

    private int[] Pitches(string symbol, Chord chord)
    {
        var lowest = Pitch.Parse(Musician.Register);
        return symbol switch
        {
            "*" or "o" => [lowest],
            "x" => chord.Voicing(lowest),
            "1" => [chord.Bass(lowest)],
            "5" => [chord.Fifth(lowest)],
            "8" => [chord.Bass(lowest) + Pitch.Octave],
            [>= 'a' and <= 'h' and var letter] => [Climb(chord.Voicing(lowest), letter - 'a')],
            _ => [Pitch.Parse(symbol) + Musician.Transpose],
        };
    }

    private static int Climb(int[] voicing, int rung) => voicing[rung % voicing.Length] + Pitch.Octave * (rung / voicing.Length);
}
