/*
 * Synthesises one note at a time by adding sine partials and filtered noise into a mono block.
 * Begin resets the running state, so the object can take another note; Render then continues from
 * the age, phases and levels that the last call left. Each call works out levels for the block's
 * end, and AddSine and AddNoise ramp towards them, so the loudness has no steps between blocks.
 */
using System.Runtime.CompilerServices;

namespace GoingLive.Content;

/// <summary>One sounding note. Pitch and levels are worked out only once a block, which keeps the work per sample small.</summary>
internal sealed class Voice
{
    private const int MaxPartials = 8;
    private const int TableBits = 10;
    /// <summary>
    /// A full uint is one cycle: the top 10 bits pick a table entry and the low 22 say how far to
    /// go towards the next. A phase of 2^31, half a cycle, gives index 512.
    /// </summary>
    private const int FractionBits = 32 - TableBits;
    private const float Inaudible = 0.00005f;
    private const float HighestHertz = 12000f;

    /// <summary>
    /// Holds 1025 values, one more than a cycle needs, so that reading index + 1 at the last index,
    /// 1023, stays inside the table.
    /// </summary>
    private static readonly float[] Sine =
        [.. Enumerable.Range(0, (1 << TableBits) + 1).Select(i => MathF.Sin(MathF.Tau * i / (1 << TableBits)))];

    /// <summary>
    /// An instrument may have at most MaxPartials partials, because Render indexes this array and
    /// levels by partial.
    /// </summary>
    private readonly uint[] phases = new uint[MaxPartials];
    private readonly float[] levels = new float[MaxPartials];
    private BandPass firstFilter;
    private BandPass secondFilter;
    private float noiseLevel;
    private uint noiseState;
    private float age;

    public Note Note { get; private set; }

    public bool IsFinished => age >= Note.Hold + Note.Instrument.Release;

    public void Begin(Note note)
    {
        Note = note;
        age = 0f;
        noiseLevel = 0f;
        // Seeds the noise from the start time, so the same start gives the same noise again.
        noiseState = BitConverter.SingleToUInt32Bits(note.Start + 1f);
        firstFilter = secondFilter = default;
        Array.Clear(phases);
        Array.Clear(levels);
    }

    /// <summary>Writes the note's next block of mono samples.</summary>
    public void Render(Span<float> block)
    {
        var instrument = Note.Instrument;
        // Age moves on first, so that everything below describes the end of this block. In the
        // block that finishes the note the envelope is therefore 0, and the sound ramps to
        // silence.
        age += (float)block.Length / AudioMixer.SampleRate;

        var wobble = MathF.Sin(MathF.Tau * instrument.WobbleRate * age);
        var level = Note.Level * Envelope() * (1f - instrument.Tremolo * (0.5f + 0.5f * wobble));
        // Bend dies away exponentially, while vibrato grows in over the first half second: at 0.25
        // s it has half its depth.
        var bend = Pitch.Ratio(instrument.Bend * MathF.Exp(-age / instrument.BendTime)
            + instrument.Vibrato * wobble * MathF.Min(2f * age, 1f));
        var hertz = Pitch.Hertz(Note.Pitch) * bend;

        block.Clear();
        for (var i = 0; i < instrument.Partials.Length; i++)
        {
            var partial = instrument.Partials[i];
            // A partial that bends past the limit gets a target of 0 and fades over one block
            // instead of being cut off.
            var target = hertz * partial.Ratio < HighestHertz ? level * partial.Level * MathF.Exp(-age / partial.Decay) : 0f;
            if (target > Inaudible || levels[i] > Inaudible)
                phases[i] = AddSine(block, phases[i], hertz * partial.Ratio, levels[i], target);

            levels[i] = target;
        }

        if (instrument.Noise is { Level: > 0f } noise)
            AddNoise(block, noise.Hertz * bend, noise.Focus, level * noise.Level * MathF.Exp(-age / noise.Decay));
    }

    private float Envelope()
    {
        // Stays 1 while the note is held, then falls to 0 over the release. Squared, it is down to
        // a quarter halfway through.
        var left = 1f - Maths.Clamp01((age - Note.Hold) / Note.Instrument.Release);
        return Maths.SmoothStep(age / Note.Instrument.Attack) * left * left;
    }

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private static uint AddSine(Span<float> block, uint phase, float hertz, float level, float target)
    {
        var table = Sine;
        // The phase wraps by uint overflow at the end of each cycle, so it needs no range check.
        var step = (uint)(hertz / AudioMixer.SampleRate * uint.MaxValue);
        var ramp = (target - level) / block.Length;
        foreach (ref var sample in block)
        {
            var index = phase >> FractionBits;
            var fraction = (int)(phase & ((1 << FractionBits) - 1)) * (1f / (1 << FractionBits));
            sample += level * (table[index] + (table[index + 1] - table[index]) * fraction);
            level += ramp;
            phase += step;
        }

        return phase;
    }

    private void AddNoise(Span<float> block, float hertz, float focus, float target)
    {
        if (target > Inaudible || noiseLevel > Inaudible)
        {
            firstFilter.Tune(hertz, focus);
            secondFilter.Tune(hertz, focus);
            var ramp = (target - noiseLevel) / block.Length;
            foreach (ref var sample in block)
            {
                noiseState = noiseState * 1664525u + 1013904223u;
                sample += noiseLevel * secondFilter.Process(firstFilter.Process((int)noiseState / (float)int.MaxValue));
                noiseLevel += ramp;
            }
        }

        // Set outright, which drops the ramp's rounding error and also covers a skipped block.
        noiseLevel = target;
    }
}
