/*
 * Lays piano and vibraphone tunes over a sparse and a full groove, both built round the same
 * keyboard phrase. Write hands Song the chords of each section along with its phrases. The last
 * Closing goes back to the sparse groove with picking added, so the piece thins out before its
 * two-bar ending.
 */
using static GoingLive.Content.Band;

namespace GoingLive.Content;

/// <summary>A slow late stream in A minor for felt piano.</summary>
internal static class NightShift
{
    private const string Opening = "Am7 | Fmaj7 | Cmaj7 | G6 | Dm7 | Am7 | Fmaj7 | Em7";
    /// <summary>
    /// E7sus becomes E7 halfway through bar seven, when its A gives way to G#. Answer lands on G#4
    /// in that half, so neither can be changed alone.
    /// </summary>
    private const string Closing = "Am7 | Fmaj7 | Cmaj7 | G6 | Dm7 | Fmaj7 | E7sus E7 | Am7";
    private const string Bridge = "Fmaj7 | G6 | Em7 | Am7 | Dm7 | G9 | Cmaj7 | E7sus E7";

    private const string Question =
        "E5 - - - A4 B4 C5 E5 | - - - - C5 - A4 - | G4 - - - . B4 D5 E5 | D5 - - - - - . . |" +
        "F5 - - - A4 C5 D5 F5 | E5 - - - C5 - . . | A4 - C5 - E5 - G5 - | E5 - - - B4 - - .";

    private const string Answer =
        "E5 - - - C5 D5 E5 A5 | - - - - G5 - E5 - | G5 - - - . E5 G5 B5 | - - A5 - G5 - . . |" +
        "A5 - - - D5 E5 F5 A5 | G5 - - - E5 - C5 - | B4 - D5 - B4 - G#4 - | A4 - - - - - . .";

    private const string BridgeTune =
        ". A5 G5 A5 C6 - A5 - | B5 - - G5 - - E5 - | . G5 E5 G5 B5 - G5 - | A5 - - E5 - - C5 - |" +
        ". F5 E5 F5 A5 - C6 - | B5 - - A5 - - F5 - | E5 - G5 - B5 - D6 - | B5 - - - G#5 - - .";

    public static Song Write()
    {
        // The second strike comes at five eighths of the bar, where a two-chord bar is already on
        // its second chord. The ending writes its own x x to change exactly on the half.
        var chords = Keyboards.Plays("x - - - - x - -");
        Phrase[] sparse =
        [
            chords,
            Bass.Plays("1 - - - - 1 - ."),
            Kick.Plays("* . . . . o . ."),
            Rim.Plays(". o . *"),
            HiHat.Plays(". o . o . o . o"),
        ];
        // The hi-hat has sixteen steps to the others' eight or fewer; steps share a bar equally,
        // so the parts still line up.
        Phrase[] full =
        [
            chords,
            Pad.Plays("x x"),
            Bass.Plays("1 - - 1 - . 1 - | 1 - - 1 - . 5 8"),
            Kick.Plays("* . . o . * . ."),
            Snare.Plays(". * . *"),
            HiHat.Plays("* . o . * . o o * . o . * . o ."),
        ];

        return new Song("Night Shift", tempo: 80f)
            .Section("Fmaj7 | Em7", chords, Pad.Plays("x"), Bass.Plays("1"), Chimes.Plays(". . d c . b . a"))
            .Section(Opening, [.. sparse, Piano.Plays(Question)])
            .Section(Closing, [.. full, Piano.Plays(Answer)])
            .Section(Bridge, [.. full, Vibes.Plays(BridgeTune)])
            .Section(Closing, [.. sparse, Picking.Plays("a b c d . c b ."), Piano.Plays(Answer)])
            .Section("Fmaj7 G6 | Am7", Keyboards.Plays("x x | x"), Bass.Plays("1 1 | 1"), Piano.Plays("C5 E5 D5 B4 | A4"));
    }
}
