namespace GoingLive.Content;

/// <summary>Note names such as "C4", "F#5" and "Bb3", and their frequencies.</summary>
public static class Pitch
{
    public const int Octave = 12;

    private const string Letters = "C D EF G A B";

    public static int Parse(string name)
    {
        var step = ParseStep(name, out var octave);
        return step + Octave * (int.Parse(octave) + 1);
    }

    /// <summary>Reads the letter and accidental at the start of a text as semitones above C.</summary>
    public static int ParseStep(string text, out string rest)
    {
        var step = Letters.IndexOf(text[0]);
        if (step < 0)
            throw new FormatException($"'{text}' does not start with a note name");

        var accidental = text.Length == 1 ? 0 : text[1] switch { '#' => 1, 'b' => -1, _ => 0 };
        rest = text[(accidental == 0 ? 1 : 2)..];
        return step + accidental;
    }

    /// <summary>The first pitch at or above <paramref name="lowest"/> that has the given note name.</summary>
    public static int Above(int lowest, int step) => lowest + ((step - lowest) % Octave + Octave) % Octave;

    public static float Ratio(float semitones) => MathF.Pow(2f, semitones / Octave);

    public static float Hertz(int pitch) => 440f * Ratio(pitch - 69);
}
