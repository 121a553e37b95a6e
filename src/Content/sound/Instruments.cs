/*
 * Defines each timbre as data: a list of partials, an optional band of noise, and settings for
 * attack, release, bend and wobble. A partial gives its frequency as a multiple of the note, then
 * its strength and, where it has one, its decay. The instruments are shared and fixed, and
 * variants are copied with "with". Static fields are set from top to bottom, so a variant must
 * stand below the instrument that it copies.
 */
namespace GoingLive.Content;

/// <summary>The timbres that the music and the effects are played on.</summary>
public static class Instruments
{
    /// <summary>
    /// Higher partials fade sooner, from 1.5 for the fundamental to 0.07 for the top one, so a
    /// bright strike mellows quickly. At 440 Hz the top partial lies at 3088.8 Hz, slightly off the
    /// true seventh harmonic.
    /// </summary>
    public static readonly Instrument ElectricPiano =
        new(new(1f, 1f, 1.5f), new(2f, 0.42f, 0.8f), new(3f, 0.16f, 0.45f), new(4f, 0.09f, 0.25f), new(7.02f, 0.035f, 0.07f))
        {
            Release = 0.16f,
            Tremolo = 0.18f,
            WobbleRate = 4.2f,
        };

    /// <summary>
    /// The first two partials are almost in unison and beat slowly against each other: at 440 Hz
    /// the second is 440.88 Hz, which makes 0.88 beats a second.
    /// </summary>
    public static readonly Instrument FeltPiano =
        new(new(1f, 0.7f, 1.2f), new(1.002f, 0.3f, 0.5f), new(2.002f, 0.36f, 0.6f), new(3.006f, 0.13f, 0.35f), new(4.014f, 0.05f, 0.2f))
        {
            Attack = 0.007f,
            Release = 0.45f,
        };

    public static readonly Instrument Guitar =
        new(new(1f, 1f, 0.7f), new(2f, 0.55f, 0.45f), new(3f, 0.32f, 0.26f), new(4f, 0.13f, 0.17f), new(5f, 0.1f, 0.1f),
            new(7f, 0.04f, 0.05f))
        {
            Release = 0.14f,
        };

    /// <summary>A guitar whose strings are left to ring, for picking.</summary>
    public static readonly Instrument OpenGuitar = Guitar with { Release = 0.9f };

    public static readonly Instrument Vibraphone =
        new(new(1f, 1f, 1.1f), new(2f, 0.06f, 0.5f), new(4f, 0.17f, 0.2f), new(10f, 0.02f, 0.04f))
        {
            Release = 0.4f,
            Tremolo = 0.25f,
        };

    /// <summary>
    /// The overtones skip from 1 to 4 and 9.9 and die much sooner than the fundamental, which
    /// leaves a short knock and then a nearly pure tone.
    /// </summary>
    public static readonly Instrument Marimba = new(new(1f, 1f, 0.26f), new(4f, 0.22f, 0.05f), new(9.9f, 0.04f, 0.015f))
    {
        Attack = 0.003f,
        Release = 0.35f,
    };

    public static readonly Instrument Kalimba = new(new(1f, 1f, 0.5f), new(2f, 0.12f, 0.25f), new(3f, 0.05f, 0.12f), new(5.9f, 0.1f, 0.03f))
    {
        Release = 0.45f,
    };

    public static readonly Instrument Bell = new(new(1f, 1f, 0.45f), new(2f, 0.22f, 0.25f), new(3f, 0.07f, 0.15f), new(4.2f, 0.04f, 0.06f))
    {
        Release = 0.8f,
    };

    /// <summary>
    /// The decay of the noise is named because the value before it is left out and keeps its
    /// default. The breath fades in 0.25, long before the partials do.
    /// </summary>
    public static readonly Instrument Flute = new(new(1f, 1f, 4f), new(2f, 0.2f, 3f), new(3f, 0.07f, 2f))
    {
        Noise = new(0.12f, 2200f, Decay: 0.25f),
        Attack = 0.05f,
        Release = 0.13f,
        Bend = -0.25f,
        Vibrato = 0.11f,
    };

    public static readonly Instrument Horn = new(new(1f, 1f, 3f), new(2f, 0.45f, 1.5f), new(3f, 0.24f, 0.8f), new(4f, 0.1f, 0.5f))
    {
        Attack = 0.03f,
        Release = 0.15f,
        Bend = -0.4f,
        BendTime = 0.03f,
        Vibrato = 0.08f,
    };

    /// <summary>
    /// No partial has a decay, so attack and release shape the note. The two lowest are detuned
    /// around the pitch: at 220 Hz they are 219.56 and 220.66 Hz and beat about once a second.
    /// </summary>
    public static readonly Instrument Pad = new(new(0.998f, 0.7f), new(1.003f, 0.35f), new(2.004f, 0.25f), new(2.995f, 0.09f))
    {
        Attack = 0.5f,
        Release = 0.6f,
    };

    // Strong overtones carry the line on speakers too small for the fundamental.
    public static readonly Instrument Bass = new(new(1f, 1f, 1.4f), new(2f, 0.55f, 0.8f), new(3f, 0.22f, 0.4f), new(4f, 0.09f, 0.2f))
    {
        Attack = 0.01f,
        Release = 0.07f,
    };

    public static readonly Instrument Kick = new(new Partial(1f, 1f, 0.085f)) { Attack = 0.003f, Bend = 17f, BendTime = 0.022f };

    /// <summary>
    /// The noise is far stronger than the single partial, 2.2 against 0.35, and outlasts it, so the
    /// rattle covers the drum's tone.
    /// </summary>
    public static readonly Instrument Snare = new(new Partial(1f, 0.35f, 0.035f))
    {
        Noise = new(2.2f, 2300f, 0.6f, 0.055f),
        Attack = 0.003f,
    };

    public static readonly Instrument Rim = new(new(1f, 1f, 0.016f), new(2.7f, 0.5f, 0.01f))
    {
        Noise = new(1f, 2000f, 1f, 0.01f),
        Attack = 0.002f,
    };

    public static readonly Instrument HiHat = new() { Noise = new(2f, 7500f, 1.2f, 0.022f), Attack = 0.002f };

    /// <summary>
    /// Noise alone, like the hi-hat, but the attack is nine times as long, so it swells where the
    /// hi-hat ticks.
    /// </summary>
    public static readonly Instrument Shaker = new() { Noise = new(2.5f, 5800f, 1.2f, 0.035f), Attack = 0.018f };

    public static readonly Instrument Clap = new() { Noise = new(4f, 1400f, 1.1f, 0.018f), Attack = 0.002f, Release = 0.06f };

    public static readonly Instrument Bubble = new(new(1f, 1f, 0.045f), new(2f, 0.1f, 0.025f))
    {
        Release = 0.08f,
        Bend = -9f,
        BendTime = 0.016f,
    };

    /// <summary>
    /// Keeps Bubble's partials, release and bend time but turns the bend round, so the pitch glides
    /// the opposite way.
    /// </summary>
    public static readonly Instrument Drip = Bubble with { Bend = 7f };

    public static readonly Instrument Wood = new(new(1f, 1f, 0.016f), new(2.4f, 0.25f, 0.008f)) { Attack = 0.002f, Release = 0.03f };

    /// <summary>
    /// The partial at 2.76 is no whole multiple of the note, which gives a metallic ring. It also
    /// fades first.
    /// </summary>
    public static readonly Instrument Coin = new(new(1f, 1f, 0.11f), new(2f, 0.14f, 0.07f), new(2.76f, 0.1f, 0.035f))
    {
        Attack = 0.002f,
        Release = 0.3f,
    };

    public static readonly Instrument Thump = new(new(1f, 1f, 0.08f), new(2f, 0.35f, 0.05f))
    {
        Noise = new(2f, 420f, 0.8f, 0.05f),
        Release = 0.25f,
        Bend = 10f,
        BendTime = 0.03f,
    };

    public static readonly Instrument Spring = new(new(1f, 1f, 0.14f), new(2f, 0.25f, 0.1f))
    {
        Release = 0.3f,
        Bend = -7f,
        Vibrato = 3f,
        WobbleRate = 14f,
    };

    public static readonly Instrument SlideWhistle = new(new(1f, 1f), new(2f, 0.08f))
    {
        Attack = 0.08f,
        Release = 0.22f,
        Bend = -17f,
        BendTime = 0.17f,
        Vibrato = 0.3f,
        WobbleRate = 9f,
    };

    /// <summary>
    /// The noise has no decay, so the long attack and release alone make it rise and fall.
    /// </summary>
    public static readonly Instrument Whoosh = new()
    {
        Noise = new(4f, 1700f, 1.3f),
        Attack = 0.16f,
        Release = 0.3f,
        Bend = -26f,
        BendTime = 0.17f,
    };

    /// <summary>
    /// Unlike Whoosh, this noise decays by itself in 0.12 and starts quickly, and its bend has the
    /// opposite sign.
    /// </summary>
    public static readonly Instrument Puff = new()
    {
        Noise = new(4f, 600f, 0.9f, 0.12f),
        Attack = 0.02f,
        Release = 0.25f,
        Bend = 18f,
        BendTime = 0.1f,
    };

    public static readonly Instrument Crowd = new()
    {
        Noise = new(4f, 950f, 1.2f),
        Attack = 0.6f,
        Release = 3f,
        Bend = -6f,
        BendTime = 0.4f,
        Vibrato = 0.7f,
        WobbleRate = 1.7f,
    };

    /// <summary>
    /// Only the fundamental lacks a decay. The partials above it die within 0.2, so a held note
    /// starts bright and turns dull.
    /// </summary>
    public static readonly Instrument Mumble = new(new(1f, 0.7f), new(2f, 0.6f, 0.2f), new(3f, 0.5f, 0.08f), new(5f, 0.15f, 0.05f))
    {
        Attack = 0.02f,
        Release = 0.05f,
        Bend = -3f,
    };
}
