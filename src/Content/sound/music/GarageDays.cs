/*
 * Sets vibraphone and flute tunes over two grooves that share chords, bass and hi-hat and differ
 * in their drums. Write builds the phrases once and reuses them across sections, where the two-bar
 * patterns repeat under eight-bar tunes. Phrase throws if a pattern's bars do not divide the
 * section evenly or a bar's steps are not a power of two.
 */
using static GoingLive.Content.Band;

namespace GoingLive.Content;

/// <summary>A lazy, swung afternoon in F major for vibraphone and electric piano.</summary>
internal static class GarageDays
{
    private const string Opening = "Bbmaj7 | Am7 | Gm7 C9sus | Fmaj7 | Bbmaj7 | Am7 Dm7 | Gm7 | C9sus C9";
    private const string Closing = "Bbmaj7 | Am7 | Gm7 C9sus | Fmaj7 | Bbmaj7 | Am7 Dm7 | Gm7 C9 | F6";
    private const string Bridge = "Dm7 | Am7 | Bbmaj7 | Fmaj7 | Gm7 | Am7 | Bbmaj7 | C9sus C9";

    private const string Question =
        ". . D5 F5 A5 - - G5 | E5 - - C5 - - . . | . . Bb4 D5 F5 - - G5 | E5 - C5 A4 - - . . |" +
        ". . D5 F5 A5 - C6 A5 | G5 - E5 - F5 - A5 - | G5 - F5 D5 - - Bb4 C5 | D5 - - - - - . .";

    private const string Answer =
        ". C5 D5 F5 A5 - - G5 | E5 - G5 C5 - - . . | . A4 Bb4 D5 F5 - G5 Bb5 | A5 - - E5 - - . . |" +
        ". . F5 A5 D6 - C6 A5 | C6 - G5 - A5 - F5 - | D5 - F5 - E5 - G5 - | F5 - - - - - . .";

    private const string BridgeTune =
        "A5 - - - - G5 F5 G5 | E5 - - - - - C5 D5 | F5 - - - - G5 A5 F5 | C5 - - - - - . . |" +
        "Bb4 - D5 - F5 - - G5 | C5 - E5 - G5 - - A5 | D5 - F5 - A5 - - C6 | Bb5 - - - G5 - - .";

    public static Song Write()
    {
        // Both bars strike again at or after the middle, so a bar such as Gm7 C9sus gets to sound
        // its second chord.
        var chords = Keyboards.Plays("x - - - x - - . | x - - . . x - -");
        var bass = Bass.Plays("1 - - 1 1 - - . | 1 - - . . 1 5 -");
        // Hits between the beats are scaled by 0.85 and soft ones by 0.45, so the o here plays at
        // about 0.38 of the full level.
        var hats = HiHat.Plays("* o * o * o * o");
        Phrase[] sparse = [chords, bass, hats, Kick.Plays("* . . . . o . ."), Rim.Plays(". * . *")];
        // The snare keeps to beats two and four in both bars. The second is written in eight steps
        // only to fit the soft hit at its end.
        Phrase[] full = [chords, bass, hats, Kick.Plays("* . . o * . . . | * . . . . * . o"), Snare.Plays(". * . * | . . * . . . * o")];

        return new Song("Garage Days", tempo: 84f, swing: 0.24f)
            .Section("Gm7 | C9sus C9", chords, hats, Bass.Plays("1 | 1 1"))
            .Section(Opening, [.. sparse, Vibes.Plays(Question)])
            .Section(Closing, [.. full, Vibes.Plays(Answer)])
            .Section(Bridge, [.. sparse, Picking.Plays(". a b c . d c b"), Flute.Plays(BridgeTune)])
            .Section(Closing, [.. full, Pad.Plays("x x"), Vibes.Plays(Answer), Chimes.Plays(". | . . . . . c b a")])
            .Section("Bbmaj7 Bbm6 | Fmaj7", Keyboards.Plays("x x | x"), Bass.Plays("1 1 | 1"), Vibes.Plays("D5 F5 Db5 G5 | A5"));
    }
}
