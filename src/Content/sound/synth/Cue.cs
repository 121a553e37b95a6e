namespace GoingLive.Content;

/// <summary>A sound effect, written as notes placed in seconds.</summary>
/// <param name="level">Scales every note: the one number that sets an effect against the others.</param>
public sealed class Cue(float level, float reverb = 0f)
{
    private readonly List<Note> notes = [];

    /// <summary>Plays the named notes one after another, <paramref name="every"/> so many seconds, or together. A dot is a rest.</summary>
    public Cue Play(Instrument instrument, string names, float at = 0f, float every = 0f, float hold = 0.05f, float gain = 1f)
    {
        foreach (var name in names.Split(' '))
        {
            if (name != ".")
                notes.Add(new Note(instrument, at, hold, Pitch.Parse(name), level * gain, Reverb: reverb));

            at += every;
        }

        return this;
    }

    /// <summary>Sprinkles notes picked from the named ones from left to right over a span of time, thinning out and dying away.</summary>
    public Cue Scatter(Instrument instrument, string names, int count, float at, float over, float gain = 1f)
    {
        var pitches = names.Split(' ');
        var chance = new Random(count);
        for (var i = 0; i < count; i++)
        {
            var progress = (i + 0.7f * chance.NextSingle()) / count;
            var start = at + over * progress * (1f + progress) / 2f;
            var pitch = Pitch.Parse(pitches[chance.Next(pitches.Length)]);
            notes.Add(new Note(instrument, start, 0.03f, pitch, level * gain * (1f - 0.8f * progress), chance.NextSingle() - 0.5f, reverb));
        }

        return this;
    }

    public AudioClip ToClip(string name)
    {
        var length = notes.Max(note => note.End) + (reverb > 0f ? Reverb.Room * 0.6f : 0.02f);
        return Performance.Clip(name, length, Reverb.Room, () => notes);
    }

    public SoundItem Once(string name) => new(name, ToClip(name), IsLoop: false);

    public SoundItem Looped(string name, float period) => new(name, Performance.Clip(name, period, Reverb.Room, () => notes), IsLoop: true);
}
