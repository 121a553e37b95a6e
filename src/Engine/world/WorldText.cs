using SkiaSharp;

namespace GoingLive.Engine;

/// <summary>A short outlined line of heavy type, centred on a point of the world and always square to the camera.</summary>
public sealed class WorldText : Component, IVisible
{
    // A glyph is drawn this large in its square, which leaves room for the widest and its outline.
    private const float Em = 0.72f;
    private const int GlyphPixels = 96;

    private static readonly Dictionary<(char Character, bool IsOutline), Texture> Glyphs = [];

    public string Text { get; set; } = "";

    /// <summary>The size of the type, in world units.</summary>
    public float Size { get; set; } = 0.5f;

    public Color Color { get; set; } = Color.White;
    public Color OutlineColor { get; set; } = Color.Black;

    private static Font Typeface => Font.Of(FontWeight.Black);

    public void AddTo(DrawList list)
    {
        var size = Size * Node.WorldScale.Y;
        var width = 0f;
        foreach (var character in Text)
            width += Typeface.Glyph(character).Advance * size;

        // Every outline goes first, so that none covers the letter before it.
        AddLine(list, -width / 2f, size, isOutline: true);
        AddLine(list, -width / 2f, size, isOutline: false);
    }

    private static Texture NewGlyph(char character, bool isOutline) => new(canvas =>
    {
        using var paint = new SKPaint { Color = SKColors.White, IsAntialias = true, StrokeJoin = SKStrokeJoin.Round };
        (paint.Style, paint.StrokeWidth) = isOutline ? (SKPaintStyle.StrokeAndFill, GlyphPixels * 0.13f) : (SKPaintStyle.Fill, 0f);
        canvas.ResetMatrix();
        var baseline = 0.5f + Em * Font.CapHeight / 2f + (isOutline ? 0.02f : 0f);
        canvas.DrawText(character.ToString(), GlyphPixels / 2f, GlyphPixels * baseline, SKTextAlign.Center,
            Typeface.At(GlyphPixels * Em), paint);
    }, GlyphPixels);

    private void AddLine(DrawList list, float pen, float size, bool isOutline)
    {
        foreach (var character in Text)
        {
            if (!Glyphs.TryGetValue((character, isOutline), out var glyph))
                Glyphs[(character, isOutline)] = glyph = NewGlyph(character, isOutline);

            var advance = Typeface.Glyph(character).Advance * size;
            var color = isOutline ? OutlineColor.WithAlpha(OutlineColor.A * Color.A) : Color;
            var offset = new Vector2(pen + advance / 2f, 0f);
            list.Sprites.Add(new Sprite(glyph, Node.Position, new Vector2(size / Em), color) { Offset = offset });
            pen += advance;
        }
    }
}
