/*
 * Turns sign text into centred polylines in the z = 0 plane. Each character is looked up in a
 * table of digit strings, decoded to points at the pen's position and added to one list, while the
 * pen moves on by the width the glyph really used. Centring and scaling wait until the end,
 * because the width of the whole line is known only then.
 */
namespace GoingLive.Engine;

/// <summary>Capitals and digits as a few bent lines each, for signs.</summary>
internal static class StrokeFont
{
    private const float GridHeight = 6f;
    private const float Gap = 2f;

    // Each stroke is a run of x,y digit pairs on a grid 6 high; spaces part the strokes.
    private static readonly Dictionary<char, string> Glyphs = new()
    {
        ['A'] = "00064640 0242",
        ['B'] = "0006 06464303 03434000",
        ['C'] = "46060040",
        ['D'] = "0006 06464000",
        ['E'] = "0006 0646 0333 0040",
        ['F'] = "0006 0646 0333",
        ['G'] = "4606004043 2343",
        ['H'] = "0006 4046 0343",
        ['I'] = "0006",
        ['J'] = "36300002",
        ['K'] = "0006 4602 1340",
        ['L'] = "0600 0040",
        ['M'] = "0006 0632 3266 6660",
        ['N'] = "0006 0640 4046",
        ['O'] = "030646400003",
        ['P'] = "0006 06464202",
        ['Q'] = "030646400003 2250",
        ['R'] = "0006 06464303 2340",
        ['S'] = "460603434000",
        ['T'] = "0646 2620",
        ['U'] = "06004046",
        ['V'] = "0620 2046",
        ['W'] = "0610 1034 3450 5066",
        ['X'] = "0046 0640",
        ['Y'] = "0623 4623 2320",
        ['Z'] = "0646 4600 0040",
        ['0'] = "030646400003",
        ['1'] = "0426 2620",
        ['2'] = "06464300 0040",
        ['3'] = "06464313 13434000",
        ['4'] = "060242 3530",
        ['5'] = "0646 0604 04444000",
        ['6'] = "360600404303",
        ['7'] = "0646 4610",
        ['8'] = "230306464323 230300404323",
        ['9'] = "104046060343",
        ['!'] = "0603 0001",
        ['-'] = "0333",
        ['+'] = "0343 2125",
        ['#'] = "1016 3036 0242 0444",
        ['$'] = "450503434101 2026",
    };

    /// <summary>The strokes of a line of text, centred on the origin. A character without a glyph is a space.</summary>
    public static List<Vector3[]> Strokes(string text, float height)
    {
        List<Vector3[]> strokes = [];
        var pen = 0f;
        foreach (var character in text.ToUpperInvariant())
        {
            // A glyph's strokes need an even count of digits, as each pair makes one point: with
            // the pen at 6, "46" becomes (10, 6).
            var glyph = Glyphs.GetValueOrDefault(character, "").Split(' ', StringSplitOptions.RemoveEmptyEntries)
                .Select(stroke => stroke.Chunk(2).Select(xy => new Vector3(pen + xy[0] - '0', xy[1] - '0', 0f)).ToArray()).ToList();
            strokes.AddRange(glyph);
            pen = Gap + glyph.SelectMany(stroke => stroke).Select(point => point.X).DefaultIfEmpty(pen + 1f).Max();
        }

        // The gap after the last glyph is taken off again: "HI" leaves the pen at 8, so its middle
        // is at x = 3.
        var center = new Vector3((pen - Gap) / 2f, GridHeight / 2f, 0f);
        return strokes.ConvertAll(stroke => Array.ConvertAll(stroke, point => (point - center) * height / GridHeight));
    }
}
