/*
 * Scores a song as chord strings and step patterns, with Write pairing each stretch of harmony
 * with the phrases played over it. Flute, vibraphone and piano share the tunes between a four-bar
 * introduction and a three-bar ending. Chords and tunes match bar for bar, so they have to be
 * edited together.
 */
using static GoingLive.Content.Band;

namespace GoingLive.Content;

/// <summary>A bossa nova in G major for flute and guitar.</summary>
internal static class CoffeeBreak
{
    private const string Opening = "Gmaj7 | Em7 | Am7 | D9 | Bm7 | Em7 | Am7 | D9sus D9";
    private const string Closing = "Gmaj7 | Em7 | Am7 | D9 | Bm7 E7 | Am7 D9 | G6 | G6";
    private const string Bridge = "Cmaj7 | Cm6 | Bm7 | Em7 | Am7 | Bm7 | Cmaj7 | D9sus D9";

    /// <summary>
    /// A dash carries over the bar line, so the D5 ending bar one lasts three steps. The bar line
    /// closing the first string matters: without it two bars merge, leaving seven, which do not
    /// divide eight, and Phrase throws.
    /// </summary>
    private const string Question =
        "B4 - D5 F#5 - - E5 D5 | - - B4 - - - . . | C5 - E5 G5 - - E5 C5 | - - A4 - - - . . |" +
        "D5 - F#5 A5 - - F#5 D5 | E5 - G5 B5 - - G5 E5 | - - C5 E5 - G5 - E5 | - - - - . . . .";

    /// <summary>
    /// G#5 falls on the half bar where E7 takes over from Bm7, and the last three notes lead into
    /// the next section.
    /// </summary>
    private const string Answer =
        "B4 - D5 F#5 - A5 F#5 D5 | - - E5 B4 - - . . | C5 - E5 G5 - B5 G5 E5 | - - F#5 A5 - - . . |" +
        "B5 - A5 F#5 G#5 - E5 - | A5 - G5 E5 F#5 - A5 G5 | - - - - - - . . | . . . . . D5 E5 G5";

    private const string BridgeTune =
        "B5 - - - - G5 - A5 | - - - G5 Eb5 - . . | A5 - - - - F#5 - G5 | - - - E5 B4 - . . |" +
        "C5 - E5 - G5 - - A5 | - - F#5 - D5 - . . | E5 - G5 - B5 - - A5 | - - - - F#5 - . .";

    public static Song Write()
    {
        Phrase[] sparse =
        [
            Guitar.Plays("x - x . . x - . | . x - . x - x ."),
            Bass.Plays("1 - - 1 1 - - . | 1 - - 5 1 - - ."),
            Shaker.Plays("* o o * * o o *"),
        ];
        Phrase[] full = [.. sparse, Kick.Plays("* . . o * . . o"), Rim.Plays("* . . * . . * . | . . * . . * . .")];

        // The ending has three bars, which the two-bar guitar and bass patterns cannot divide, so
        // it has patterns of its own.
        return new Song("Coffee Break", tempo: 116f)
            .Section("Gmaj7 | Cmaj7 | Gmaj7 | D9sus D9", sparse)
            .Section(Opening, [.. full, Flute.Plays(Question)])
            .Section(Closing, [.. full, Flute.Plays(Answer)])
            .Section(Bridge, [.. full, Pad.Plays("x x"), Vibes.Plays(BridgeTune)])
            .Section(Opening, [.. sparse, Piano.Plays(Question)])
            .Section(Closing, [.. full, Keyboards.Plays("x x"), Flute.Plays(Answer), (Horn with { Level = 0.02f }).Plays(Answer)])
            .Section("Cmaj7 | Cm6 | Gmaj7", Guitar.Plays("x"), Pad.Plays("x"), Bass.Plays("1"), Flute.Plays("B5 G5 | A5 Eb5 | D5"));
    }
}
