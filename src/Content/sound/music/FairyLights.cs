/*
 * Builds a song from three eight-bar harmonies and tunes of matching length. Picking and shaker
 * run through the five main sections, while bass and kick come in a sparse and a busier version.
 * Kalimba, piano and flute take turns with the tune. Introduction and ending are two bars each,
 * with simpler parts.
 */
using static GoingLive.Content.Band;

namespace GoingLive.Content;

/// <summary>A cosy bedroom tune in C major for kalimba over a picked guitar and a falling bass.</summary>
internal static class FairyLights
{
    /// <summary>
    /// The note after a slash goes to the bass alone, which gives the fall C2, B1, A1 over the
    /// first three bars.
    /// </summary>
    private const string Opening = "C | G/B | Am7 | Em7 | Fmaj7 | C/E | Dm7 | G9sus G";
    private const string Closing = "C | G/B | Am7 | Em7 | Fmaj7 | C/E | Dm7 G7 | C";
    private const string Bridge = "Fmaj7 | G | Em7 | Am7 | Dm7 | Em7 | Fmaj7 Fm6 | G9sus G";

    private const string Question =
        "E5 - G5 - . E5 D5 C5 | D5 - G5 - - - . . | C5 - E5 - . C5 B4 A4 | B4 - E5 - - - . . |" +
        "A4 - C5 - E5 - G5 A5 | G5 - E5 - C5 - . . | D5 - F5 E5 D5 - A4 C5 | D5 - - - - - . .";

    private const string Answer =
        "E5 - G5 - C6 - B5 A5 | G5 - D5 G5 - - . . | C5 - E5 - A5 - G5 E5 | G5 - B4 E5 - - . . |" +
        "A5 - G5 A5 C6 - A5 G5 | E5 - G5 - C5 - D5 E5 | F5 - A5 - G5 - D5 - | C5 - - - - - . .";

    private const string BridgeTune =
        ". . A5 - - G5 A5 C6 | B5 - - G5 - - D5 - | . . G5 - - E5 G5 B5 | A5 - - E5 - - C5 - |" +
        "F5 - - E5 F5 - A5 - | G5 - - E5 G5 - B5 - | C6 - A5 - Ab5 - F5 - | G5 - - - - - . .";

    public static Song Write()
    {
        // Letters climb the chord from its lowest note. A triad such as C has no fourth note, so d
        // becomes its lowest note an octave up.
        var picking = Picking.Plays("a c b d a c d b");
        var shaker = Shaker.Plays("o * o * o * o *");
        Phrase[] sparse = [picking, shaker, Bass.Plays("1 - - - 1 - - ."), Kick.Plays("* o")];
        Phrase[] full = [picking, shaker, Bass.Plays("1 - - 1 1 - 5 -"), Kick.Plays("* . . o * . . ."), Rim.Plays(". * . *")];

        // The lone dot in the chimes' second bar is needed, since a one-bar pattern would repeat
        // the run over the next chords.
        return new Song("Fairy Lights", tempo: 94f, swing: 0.08f)
            .Section("C | Fmaj7 G9sus", picking, Bass.Plays("1 | 1 1"), Chimes.Plays(". c b a | ."))
            .Section(Opening, [.. sparse, Kalimba.Plays(Question)])
            .Section(Closing, [.. full, Keyboards.Plays("x x"), Kalimba.Plays(Answer)])
            .Section(Bridge, [.. full, Pad.Plays("x x"), Piano.Plays(BridgeTune)])
            .Section(Opening, [.. sparse, Keyboards.Plays("x x"), Flute.Plays(Question)])
            .Section(Closing, [.. full, Pad.Plays("x x"), Kalimba.Plays(Answer), Chimes.Plays(". | . . . . . a b c")])
            .Section("Fmaj7 Fm6 | C", Guitar.Plays("x x | x"), Bass.Plays("1 1 | 1"), Kalimba.Plays("A5 G5 F5 D5 | E5"));
    }
}
