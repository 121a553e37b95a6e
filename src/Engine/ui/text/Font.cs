using SkiaSharp;

namespace GoingLive.Engine;

/// <summary>One weight of the typeface. Glyphs are measured once, unhinted, so a text wraps alike at every pixel density.</summary>
internal sealed class Font
{
    public const float CapHeight = 0.711f;

    private const float MeasuringSize = 256f;
    private static readonly Font?[] Loaded = new Font?[Enum.GetValues<FontWeight>().Length];

    private readonly Dictionary<int, (ushort Id, float Advance)> glyphs = [];
    private readonly SKFont font;

    private Font(FontWeight weight)
    {
        var path = Path.Combine(AppContext.BaseDirectory, "fonts", $"Roboto-{weight}.ttf");
        var typeface = SKTypeface.FromFile(path) ?? throw new FileNotFoundException($"The font {path} is missing.", path);
        font = new SKFont(typeface)
        {
            Subpixel = true,
            LinearMetrics = true,
            Hinting = SKFontHinting.None,
            Edging = SKFontEdging.Antialias,
        };
    }

    public static Font Of(FontWeight weight) => Loaded[(int)weight] ??= new Font(weight);

    /// <summary>The glyph of a code point, 0 where the typeface has none, and its advance at size 1.</summary>
    public (ushort Id, float Advance) Glyph(int codePoint)
    {
        if (glyphs.TryGetValue(codePoint, out var glyph))
            return glyph;

        var id = font.GetGlyph(codePoint);
        return glyphs[codePoint] = (id, At(MeasuringSize).MeasureText([id]) / MeasuringSize);
    }

    /// <summary>The shared Skia font, valid at this size until the next call.</summary>
    public SKFont At(float size)
    {
        font.Size = size;
        return font;
    }
}
