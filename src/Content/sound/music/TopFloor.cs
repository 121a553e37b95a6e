/*
 * Builds a song whose sparse and full versions stand on the same pad, bass and kick; picking, rim
 * and shaker colour one, keyboards, snare and hi-hat the other. Piano, kalimba, horn and
 * vibraphone share the tunes. Question belongs to Opening and Answer to Closing, because the
 * chords part ways from bar four.
 */
using static GoingLive.Content.Band;

namespace GoingLive.Content;

/// <summary>A broad, contented theme in F major for horn and piano: the view from the top.</summary>
internal static class TopFloor
{
    private const string Opening = "Fmaj7 | Am7 | Bbmaj7 | C9sus C9 | Dm7 | Am7 | Gm7 | C9sus";
    private const string Closing = "Fmaj7 | Am7 | Bbmaj7 | Bbm6 | Am7 Dm7 | Gm7 C9 | F6 | F6";
    private const string Bridge = "Bbmaj7 | C9 | Am7 | Dm7 | Gm7 | Am7 | Bbmaj7 | C9sus C9";

    private const string Question =
        "C5 - - F5 - G5 A5 - | G5 - - E5 - - C5 - | D5 - - F5 - G5 A5 - | Bb5 - - A5 G5 - . . |" +
        "A5 - - C6 - A5 F5 - | G5 - - E5 - - C5 - | D5 - F5 - Bb5 - A5 F5 | G5 - - - - - . .";

    /// <summary>
    /// Db5 in bar four is the minor third of Bbm6 and would clash with the C9 that Opening has
    /// there. The closing pick-up of A4, C5 and D5 leads to the F5 that begins the next section.
    /// </summary>
    private const string Answer =
        "C5 - F5 G5 A5 - C6 - | - - G5 E5 - - C5 - | D5 - F5 A5 D6 - C6 - | Bb5 - G5 - F5 - Db5 - |" +
        "C5 - E5 G5 A5 - F5 - | Bb5 - A5 F5 G5 - E5 - | F5 - - - - - . . | . . . . . A4 C5 D5";

    private const string BridgeTune =
        "F5 - A5 F5 - D5 F5 - | G5 - Bb5 G5 - E5 G5 - | - - C6 - - G5 E5 G5 | A5 - - - - - . . |" +
        "Bb5 - A5 G5 - F5 D5 - | C6 - A5 G5 - E5 C5 - | D5 - F5 - A5 - C6 - | D6 - - - C6 - - .";

    public static Song Write()
    {
        var pad = Pad.Plays("x x");
        // On Dm7 the last two steps drop from D3 to A1, as 8 is the root raised an octave and 5 is
        // folded low.
        var bass = Bass.Plays("1 - - 1 1 - . 5 | 1 - - 1 1 . 8 5");
        var kick = Kick.Plays("* . . o * . . . | * . . o * . . o");
        Phrase[] sparse = [pad, bass, kick, Picking.Plays("a c d b c e d c"), Rim.Plays(". * . *"), Shaker.Plays("o * o * o * o *")];
        // The keyboards' last strike belongs to the chord of its own bar and does not anticipate
        // the next one.
        Phrase[] full =
        [
            pad,
            bass,
            kick,
            Keyboards.Plays("x - - . x - . x"),
            Snare.Plays(". * . *"),
            HiHat.Plays("* . o o * . o . * . o o * . o ."),
        ];

        // Eight letters over a four-note chord climb two octaves: e to h repeat a to d an octave
        // up.
        return new Song("Top Floor", tempo: 98f)
            .Section("Bbmaj7 | C9sus", pad, Picking.Plays("a b c d e f g h"), Bass.Plays("1"))
            .Section(Opening, [.. sparse, Piano.Plays(Question)])
            .Section(Closing, [.. full, Piano.Plays(Answer)])
            .Section(Bridge, [.. sparse, Kalimba.Plays(BridgeTune)])
            .Section(Opening, [.. full, Horn.Plays(Question), Chimes.Plays(". | . . . . d c b a")])
            .Section(Closing, [.. full, (Horn with { Level = 0.03f }).Plays(Answer), Vibes.Plays(Answer)])
            .Section("Bbmaj7 Bbm6 | Fmaj7", Keyboards.Plays("x x | x"), Pad.Plays("x x | x"), Bass.Plays("1 1 | 1"),
                Piano.Plays("F5 A5 G5 Bb5 | A5"));
    }
}
