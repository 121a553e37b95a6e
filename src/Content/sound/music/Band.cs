/*
 * Fixes the instrument, level, pan, reverb and register that each part brings to a song. Pieces
 * call Plays on these shared records, and Phrase copies the settings onto its notes, so a change
 * here is heard wherever the musician plays. A piece that wants another balance makes its own copy
 * using a with expression.
 */
namespace GoingLive.Content;

/// <summary>The musicians that every piece draws on, already balanced against each other.</summary>
public static class Band
{
    public static readonly Musician Kick = new(Instruments.Kick, 0.13f, "A1", Reverb: 0f);
    public static readonly Musician Snare = new(Instruments.Snare, 0.06f, "G3", Pan: -0.05f, Reverb: 0.25f);
    public static readonly Musician Rim = new(Instruments.Rim, 0.055f, "A4", Pan: -0.15f);
    public static readonly Musician Clap = new(Instruments.Clap, 0.065f, Pan: 0.1f, Reverb: 0.45f);
    public static readonly Musician HiHat = new(Instruments.HiHat, 0.03f, Pan: 0.35f, Reverb: 0.1f);
    public static readonly Musician Shaker = new(Instruments.Shaker, 0.028f, Pan: -0.4f, Reverb: 0.15f);

    /// <summary>
    /// Root and fifth are folded separately into the octave above G1, so on an F chord the root is
    /// F2 but the fifth is C2, below it.
    /// </summary>
    public static readonly Musician Bass = new(Instruments.Bass, 0.062f, "G1", Reverb: 0f);

    /// <summary>
    /// Strum delays the start but not the end: in a four-note chord the last note enters 0.036
    /// seconds late and all are let go together.
    /// </summary>
    public static readonly Musician Keyboards = new(Instruments.ElectricPiano, 0.022f, Pan: -0.3f) { Strum = 0.012f };
    public static readonly Musician Guitar = new(Instruments.Guitar, 0.025f, Pan: 0.3f, Reverb: 0.25f) { Strum = 0.011f };
    public static readonly Musician Picking = new(Instruments.OpenGuitar, 0.034f, Pan: 0.35f);
    public static readonly Musician Pad = new(Instruments.Pad, 0.011f, "C4", Pan: 0.1f, Reverb: 0.6f);
    public static readonly Musician Chimes = new(Instruments.Bell, 0.014f, "G5", Pan: 0.5f, Reverb: 0.8f);

    public static readonly Musician Vibes = new(Instruments.Vibraphone, 0.066f, Pan: 0.12f, Reverb: 0.4f);
    public static readonly Musician Kalimba = new(Instruments.Kalimba, 0.07f, Pan: -0.15f, Reverb: 0.4f);
    public static readonly Musician Marimba = new(Instruments.Marimba, 0.09f, Pan: 0.1f, Reverb: 0.35f);
    public static readonly Musician Piano = new(Instruments.FeltPiano, 0.072f, Pan: -0.1f, Reverb: 0.45f);
    public static readonly Musician Flute = new(Instruments.Flute, 0.043f, Pan: -0.1f, Reverb: 0.4f);
    /// <summary>
    /// Only written note names are transposed, so A5 in a tune sounds as A4 while chord steps stay
    /// put.
    /// </summary>
    public static readonly Musician Horn = new(Instruments.Horn, 0.046f, Pan: 0.1f, Reverb: 0.4f) { Transpose = -Pitch.Octave };
}
