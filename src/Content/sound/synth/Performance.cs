/*
 * Turns a sorted note list into stereo samples one block at a time. Each Read starts the notes
 * that have come due, mixes the sounding voices with their reverb, and then moves the clock on.
 * The clock gives the start of the block, so notes and loop restarts fall on block boundaries.
 * Finished voices wait on a spare stack for later notes.
 */
namespace GoingLive.Content;

/// <summary>Synthesises a list of notes while it is being heard, so that no piece is ever held in memory as samples.</summary>
internal sealed class Performance(Note[] notes, float length, float reverbSeconds, bool loop) : ISampleStream
{
    private const float ClosingFade = 0.02f;

    private readonly Reverb? reverb = notes.Any(note => note.Reverb > 0f) ? new Reverb(reverbSeconds) : null;
    private readonly List<Voice> sounding = [];
    private readonly Stack<Voice> spare = [];
    private int framesPlayed;
    private int nextNote;

    private float Time => (float)framesPlayed / AudioMixer.SampleRate;

    /// <summary>A clip that asks for its notes when it is first heard.</summary>
    public static AudioClip Clip(string name, float length, float reverbSeconds, Func<IEnumerable<Note>> write)
    {
        // Written and sorted once, then shared by later performances of the clip. BeginDueNotes
        // relies on the order, as it stops at the first note not yet due.
        var notes = new Lazy<Note[]>(() => [.. write().OrderBy(note => note.Start)]);
        return new AudioClip(name, length, loop => new Performance(notes.Value, length, reverbSeconds, loop));
    }

    public bool Read(Span<Vector2> block)
    {
        if (Time >= length)
        {
            if (!loop)
                return false;

            // Voices and reverb ring on into the next round, so a loop has no seam.
            framesPlayed = nextNote = 0;
        }

        BeginDueNotes();
        MixVoices(block);
        if (!loop && Time > length - ClosingFade)
            FadeOut(block);

        framesPlayed += block.Length;
        return true;
    }

    private void BeginDueNotes()
    {
        // A note due inside a block waits for the next: in blocks of 512 frames, one due at frame
        // 600 starts at 1024.
        while (nextNote < notes.Length && notes[nextNote].Start <= Time)
        {
            var voice = spare.TryPop(out var used) ? used : new Voice();
            voice.Begin(notes[nextNote++]);
            sounding.Add(voice);
        }
    }

    private void MixVoices(Span<Vector2> block)
    {
        Span<float> mono = stackalloc float[block.Length];
        Span<float> toReverb = stackalloc float[block.Length];
        block.Clear();
        // Counting down lets a finished voice be removed without skipping another.
        for (var v = sounding.Count - 1; v >= 0; v--)
        {
            var voice = sounding[v];
            var note = voice.Note;
            // The squares of the two gains add up to 2, which keeps the power even across the pan:
            // 0.5 gives about 0.71 and 1.22.
            var sides = Vector2.SquareRoot(new Vector2(1f - note.Pan, 1f + note.Pan));
            voice.Render(mono);
            for (var i = 0; i < block.Length; i++)
            {
                block[i] += mono[i] * sides;
                toReverb[i] += mono[i] * note.Reverb;
            }

            if (voice.IsFinished)
            {
                sounding.RemoveAt(v);
                spare.Push(voice);
            }
        }

        // Runs even when no voice is left, so that the tail can ring out.
        for (var i = 0; reverb is not null && i < block.Length; i++)
            block[i] += reverb.Process(toReverb[i]);
    }

    private void FadeOut(Span<Vector2> block)
    {
        // The gain is 0.5 with 0.01 seconds left, and zero from length onwards.
        for (var i = 0; i < block.Length; i++)
            block[i] *= Maths.Clamp01((length - Time - (float)i / AudioMixer.SampleRate) / ClosingFade);
    }
}
