/*
 * Composes sound effects in code: a Cue collects notes through chained Play and Scatter calls, and
 * a closing Once, Looped or ToClip makes it playable. All gathers the five private groups into one
 * list, while Tap and Silence are bare clips outside it. Offsets count from the start of the cue,
 * not from the previous call, so layers can overlap freely. Notes are parsed as a cue is built,
 * but samples are synthesised only during playback.
 */
using static GoingLive.Content.Instruments;

namespace GoingLive.Content;

/// <summary>The scores of the sound effects. They keep to C, D, E, G and A, which sit well in the key of every piece of music.</summary>
public static class SoundEffects
{
    /// <summary>
    /// Scatter splits this on single spaces and draws from the six names with a generator seeded by
    /// its count, so an effect sprinkles the same notes on every run. Changing a count therefore
    /// reshuffles the picks as well.
    /// </summary>
    private const string Glitter = "C6 D6 E6 G6 A6 C7";

    /// <summary>
    /// The with expression copies Bubble, so the other effects keep its own bend.
    /// </summary>
    public static AudioClip Tap() => new Cue(0.15f).Play(Bubble with { Bend = -4f }, "A5", hold: 0.01f).ToClip("Tap");

    /// <summary>
    /// A note at level zero is still needed, because ToClip takes the latest end among the notes
    /// and Max throws on an empty list.
    /// </summary>
    public static AudioClip Silence() => new Cue(0f).Play(Wood, "C4").ToClip("Silence");

    /// <summary>
    /// Each call builds new cues and clips, as nothing is kept here between calls.
    /// </summary>
    public static List<SoundItem> All() => [.. Interface(), .. Rewards(), .. Streamer(), .. Roulette(), .. RateGame()];

    /// <summary>
    /// PopupOpen shows the timing: G4, D5 and G5 start at 0, 0.05 and 0.1 seconds. With every left
    /// at zero they would sound together.
    /// </summary>
    private static SoundItem[] Interface() =>
    [
        new Cue(0.24f).Play(Bubble, "E5").Play(Wood, "E4", gain: 0.4f).Once("Button"),
        new Cue(0.2f, reverb: 0.15f).Play(Bubble, "G4 D5 G5", every: 0.05f).Play(Whoosh with { Attack = 0.06f }, "C4", gain: 0.12f)
            .Once("PopupOpen"),
        new Cue(0.18f, reverb: 0.1f).Play(Drip, "D5 G4", every: 0.065f).Once("PopupClose"),
        new Cue(0.14f, reverb: 0.3f).Play(Bubble, "A4").Play(Kalimba, "E5 A5", at: 0.04f, every: 0.1f).Once("ShowBooster"),
        new Cue(0.08f, reverb: 0.4f).Play(Whoosh, "C4", hold: 0.25f, gain: 0.6f)
            .Play(OpenGuitar, "C4 G4 D5 E5 G5", at: 0.1f, every: 0.06f)
            .Play(Bell, "C6", at: 0.45f)
            .Once("ChangeLocation"),
    ];

    // The purchase and the stream event are played at a small share of the volume, so they are written loud.
    private static SoundItem[] Rewards() =>
    [
        new Cue(0.85f, reverb: 0.15f).Play(Wood, "G4", gain: 0.5f).Play(Coin, "G5", hold: 0.02f, gain: 0.8f).Play(Coin, "D6", at: 0.07f)
            .Once("MoneyMonitor2"),
        new Cue(0.14f, reverb: 0.25f).Play(Coin, "C6 E6 G6", every: 0.055f).Once("AddCoins"),
        new Cue(0.13f, reverb: 0.3f).Play(Thump, "C3", gain: 1.6f).Play(Marimba, "C5 G5")
            .Scatter(Coin, Glitter, 16, at: 0.05f, over: 0.85f, gain: 0.8f)
            .Once("MoneyBoom"),
        new Cue(0.15f, reverb: 0.4f).Play(Puff, "C4").Play(Bubble, "C4", gain: 1.4f)
            .Play(Vibraphone, "G4 C5 E5 G5", at: 0.1f, every: 0.065f, hold: 0.2f, gain: 0.8f)
            .Scatter(Bell, Glitter, 5, at: 0.38f, over: 0.4f, gain: 0.45f)
            .Once("NewDevice"),
        new Cue(0.15f, reverb: 0.4f).Play(Marimba, "C5 E5 G5 . G5", every: 0.085f)
            .Play(Bell, "C6", at: 0.425f, hold: 0.3f)
            .Play(ElectricPiano, "C4 G4 E5", at: 0.425f, hold: 0.5f, gain: 0.4f)
            .Once("NewLevelReady"),
        new Cue(0.55f, reverb: 0.35f).Play(Horn, "G4 C5 E5", every: 0.13f, hold: 0.08f)
            .Play(Horn, "C5 E5 G5", at: 0.39f, hold: 0.6f, gain: 0.55f)
            .Play(Crowd, "C4", at: 0.3f, hold: 1.4f, gain: 0.6f)
            .Scatter(Clap, "C4", 110, at: 0.5f, over: 4.2f, gain: 0.8f)
            .Scatter(SlideWhistle, "E6 G6 A6", 4, at: 1f, over: 2f, gain: 0.3f)
            .Once("StreamEvent"),
        new Cue(0.08f, reverb: 0.2f).Play(Marimba, "C5 G5 E5 G5 D5 A5 E5 G5", every: 0.25f).Play(Bubble, "C4 G3 A3 G3", every: 0.5f)
            .Looped("ActiveGame", period: 2f),
    ];

    /// <summary>
    /// Puff is copied before it is altered, so NewDevice still gets the plain one. Its Noise is
    /// replaced whole, which sets the focus to the default of 1.
    /// </summary>
    private static SoundItem[] Streamer() =>
    [
        new Cue(0.1f, reverb: 0.3f).Play(Puff with { Bend = -12f, Noise = new(3f, 2600f, Decay: 0.07f) }, "C4", gain: 0.7f)
            .Play(Kalimba, "D5 A5 D6", at: 0.03f, every: 0.04f)
            .Once("ChangeVisualInDressRoom"),
        new Cue(0.14f, reverb: 0.2f).Play(Whoosh, "C4", hold: 0.22f).Play(SlideWhistle, "A5", hold: 0.25f, gain: 0.6f).Once("Fly"),
        new Cue(0.24f, reverb: 0.1f).Play(Thump, "D3").Play(Spring, "G3", at: 0.06f, gain: 0.7f).Once("ToChair"),
        new Cue(0.27f, reverb: 0.15f).Play(Thump, "G2").Play(Thump, "C3", at: 0.09f, gain: 0.7f).Play(Marimba, "C5", at: 0.09f, gain: 0.4f)
            .Once("Landing"),
    ];

    /// <summary>
    /// The winning fanfare has short notes at 0, 0.1, 0.2 and 0.3 seconds and its chord at 0.42, so
    /// a wider spacing means moving the chord too.
    /// </summary>
    private static SoundItem[] Roulette() =>
    [
        new Cue(0.24f).Play(Wood, "D6", hold: 0.02f).Once("RouletteTick"),
        new Cue(0.13f, reverb: 0.25f).Play(Whoosh, "C4", hold: 0.3f, gain: 0.6f).Play(Marimba, "C4 E4 G4 A4 C5 D5 E5 G5 A5", every: 0.045f)
            .Once("RouletteStart"),
        new Cue(0.16f, reverb: 0.4f).Play(Horn, "E5 G5 E5 G5", every: 0.1f, hold: 0.05f)
            .Play(Horn, "E5 G5 C6", at: 0.42f, hold: 0.45f, gain: 0.55f)
            .Scatter(Coin, Glitter, 10, at: 0.45f, over: 0.8f, gain: 0.6f)
            .Once("RouletteWin"),
    ];

    /// <summary>
    /// The babble's 13 steps of 0.125 seconds fill 1.625 of its 2 second period, and the rest is a
    /// pause before the loop comes round. A looped cue takes its length from the period, not from
    /// its notes.
    /// </summary>
    private static SoundItem[] RateGame() =>
    [
        new Cue(0.15f, reverb: 0.3f).Play(Vibraphone, "C5 C5 G5", every: 0.14f, hold: 0.1f).Once("RateGameStart"),
        new Cue(0.15f, reverb: 0.3f).Play(Bubble, "C5").Play(Bell, "G5 C6", at: 0.05f, every: 0.09f).Once("RateGameLike"),
        new Cue(0.13f, reverb: 0.2f).Play(Horn with { Bend = 1.5f, BendTime = 0.1f }, "E4 C4", every: 0.2f, hold: 0.16f)
            .Once("RateGameDislike"),
        new Cue(0.09f, reverb: 0.35f).Play(Kalimba, "G5 A5 C6 D6 E6", every: 0.05f).Once("RateGameProgressMove"),
        new Cue(0.08f).Play(Mumble, "G3 C4 A3 . D4 C4 A3 G3 . E4 C4 D4 A3", every: 0.125f, hold: 0.07f)
            .Looped("RateGameBlaBla", period: 2f),
        new Cue(0.15f).Play(Guitar, "A3 A3", every: 0.14f).Play(Wood, "D4 D4", every: 0.14f, gain: 0.6f).Once("RateGameError"),
    ];
}
