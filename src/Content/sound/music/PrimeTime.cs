/*
 * Alternates two accompaniments: a driving groove with four kicks a bar under the main tunes, and
 * a lighter one with two kicks and picked chords under the bridge. Both share one hi-hat phrase.
 * Marimba and vibraphone carry the main tunes, horn and flute the bridge. The tunes are eight bars
 * long, like the chord strings they are played over.
 */
using static GoingLive.Content.Band;

namespace GoingLive.Content;

/// <summary>A light disco in C major for marimba, with a bouncing bass.</summary>
internal static class PrimeTime
{
    private const string Opening = "Fmaj7 | G6 | Em7 | Am7 | Dm7 | G9sus | Cmaj7 | Gm7 C9";
    private const string Closing = "Fmaj7 | G6 | Em7 | Am7 | Dm7 | G9sus G9 | C6 | C6";
    private const string Bridge = "Am7 | D9 | Fmaj7 | Cmaj7 | Am7 | D9 | Dm7 | G9sus G9";

    private const string Question =
        "A5 . A5 G5 . E5 . C5 | D5 - . E5 - . G5 . | G5 . G5 E5 . D5 . B4 | C5 - . E5 - . . . |" +
        "F5 . F5 E5 . D5 . A4 | C5 - . D5 - . F5 . | E5 - G5 B5 - G5 E5 . | D5 - F5 - E5 - G5 -";

    private const string Answer =
        "A5 . A5 G5 . A5 . C6 | B5 - . G5 - . E5 . | G5 . G5 E5 . G5 . B5 | A5 - . E5 - . . . |" +
        "F5 . A5 C6 . A5 . F5 | G5 - A5 - B5 - D6 - | C6 - - G5 - E5 C5 - | - - . . . . . .";

    private const string BridgeTune =
        "E5 - - - - - G5 A5 | F#5 - - E5 - - D5 - | E5 - - - - - C5 D5 | E5 - - G5 - - . . |" +
        "A5 - - - - - B5 C6 | A5 - - F#5 - - E5 - | F5 - - A5 - - C6 - | D6 - - - B5 - - .";

    public static Song Write()
    {
        var hats = HiHat.Plays("o * o * o * o *");
        // Sixteen steps put the strikes at 0, 6, 8 and 14. Over Gm7 C9 the first two take Gm7 and
        // the last two C9.
        var stabs = Keyboards.Plays("x - - . . . x - x - . . . . x .");
        Phrase[] groove = [stabs, hats, Bass.Plays("1 - - . . . 8 . 1 - . 1 5 . 8 ."), Kick.Plays("* * * *"), Clap.Plays(". * . *")];
        // The bridge chords have four notes, so e is the lowest one an octave up and the picking
        // rises and falls through a full octave.
        Phrase[] floating = [hats, Pad.Plays("x x"), Picking.Plays("a b c d e d c b"), Bass.Plays("1 - - 1 1 - - ."), Kick.Plays("* *")];

        // The introduction's kick pattern spans all four bars to build from soft to hard to four
        // hits. In the bridge, flute and horn read the same tune, but the horn's transposition
        // puts it an octave lower.
        return new Song("Prime Time", tempo: 106f)
            .Section("Fmaj7 | G6 | Dm7 | G9sus G9", stabs, hats, Bass.Plays("1 1"), Kick.Plays("o o | o o | * * | * * * *"))
            .Section(Opening, [.. groove, Marimba.Plays(Question)])
            .Section(Closing, [.. groove, Pad.Plays("x x"), Marimba.Plays(Answer)])
            .Section(Bridge, [.. floating, Horn.Plays(BridgeTune), (Flute with { Level = 0.02f }).Plays(BridgeTune)])
            .Section(Opening, [.. groove, Vibes.Plays(Question)])
            .Section(Closing, [.. groove, Pad.Plays("x x"), Shaker.Plays("* o o o * o o o * o o o * o o o"), Marimba.Plays(Answer)])
            .Section("Fmaj7 G9sus | Cmaj7", Keyboards.Plays("x x | x"), Bass.Plays("1 1 | 1"), Marimba.Plays("A5 . A5 G5 . A5 . D6 | C6"));
    }
}
