namespace GoingLive.Content;

/// <summary>A piece of music in four-four time, written as sections of chords with the phrases played over them.</summary>
/// <param name="swing">How late every second eighth falls, as a share of an eighth.</param>
public sealed class Song(string name, float tempo, float swing = 0f)
{
    private const float RingOut = 2f;

    private readonly List<(string Chords, Phrase[] Lines)> sections = [];
    private int barCount;

    /// <summary>Adds bars of chords, parted by <c>|</c>. The chords of one bar share it equally.</summary>
    public Song Section(string chords, params Phrase[] phrases)
    {
        sections.Add((chords, phrases));
        barCount += chords.AsSpan().Count('|') + 1;
        return this;
    }

    public AudioClip ToClip() => Performance.Clip(name, TimeOf(barCount) + RingOut, Reverb.Hall, Notes);

    private IEnumerable<Note> Notes()
    {
        var touch = new Random(barCount);
        var firstBar = 0;
        foreach (var (chords, phrases) in sections)
        {
            Chord[][] harmony = [.. Phrase.Bars(chords).Select(bar => bar.Select(symbol => new Chord(symbol)).ToArray())];
            foreach (var note in phrases.SelectMany(phrase => phrase.Notes(harmony, position => TimeOf(firstBar + position))))
                yield return Humanise(note, touch);

            firstBar += harmony.Length;
        }
    }

    private static Note Humanise(Note note, Random touch) => note with
    {
        Start = note.Start + 0.006f * touch.NextSingle(),
        Level = note.Level * (0.88f + 0.2f * touch.NextSingle()),
    };

    private float TimeOf(float bars)
    {
        var beats = bars * 4f;
        var nearnessToOffBeat = 0.5f - MathF.Abs(beats % 1f - 0.5f);
        return (beats + swing * nearnessToOffBeat) * 60f / tempo;
    }
}
