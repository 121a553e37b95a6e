namespace GoingLive.Engine;

/// <summary>Breaks glyphs into lines, and finds the largest type size at which they fit a box.</summary>
internal sealed class TextLayout
{
    private const float ShrinkStep = 0.5f;
    private const float Tolerance = 0.05f;

    private bool brokeAWord;

    public List<Glyph> Glyphs { get; } = [];

    public List<(int Start, int End, float Width)> Lines { get; } = [];

    public float FontSize { get; private set; }

    public float Width { get; private set; }

    public float LineSpacing { get; set; } = 1.2f;

    public float Height => Lines.Count * FontSize * LineSpacing;

    public void Break(float fontSize, float maxWidth)
    {
        FontSize = fontSize;
        Width = 0;
        brokeAWord = false;
        Lines.Clear();
        var start = 0;
        do
        {
            var end = EndOfLine(start, (maxWidth + Tolerance) / fontSize);
            AddLine(start, end);
            start = end < Glyphs.Count && (Glyphs[end].IsSpace || Glyphs[end].IsLineBreak) ? end + 1 : end;
        }
        while (start < Glyphs.Count);
    }

    /// <summary>Shrinks towards the smallest size until the text fits with its words whole; false if it sticks out even there.</summary>
    public bool Fit(Vector2 box, float fontSize, float minFontSize, bool wrap)
    {
        while (true)
        {
            Break(fontSize, wrap ? box.X : float.PositiveInfinity);
            var fits = Width <= box.X + Tolerance && Lines.Count <= LinesThatFit(box.Y);
            if (fits && !brokeAWord || fontSize <= minFontSize)
                return fits;

            fontSize = MathF.Max(minFontSize, fontSize - ShrinkStep);
        }
    }

    /// <summary>Narrows wrapped text as far as it goes on the same number of lines, so that no word is left alone on the last.</summary>
    public void Balance()
    {
        var lines = Lines.Count;
        if (lines < 2 || brokeAWord)
            return;

        var (tooNarrow, wideEnough) = (Width / 2, Width);
        while (wideEnough - tooNarrow > FontSize / 2)
        {
            var width = (tooNarrow + wideEnough) / 2;
            Break(FontSize, width);
            if (Lines.Count == lines && !brokeAWord)
                wideEnough = width;
            else
                tooNarrow = width;
        }

        Break(FontSize, wideEnough);
    }

    /// <summary>Drops what does not fit the box and ends the text with an ellipsis.</summary>
    public void Truncate(Vector2 box)
    {
        var last = Math.Clamp(LinesThatFit(box.Y), 1, Lines.Count) - 1;
        var (start, end, _) = Lines[last];
        if (end == 0)
            return;

        var model = Glyphs[end - 1];
        var dots = Glyph.Of('…', model.Weight, model.Color, model.Index);
        while (end > start && (WidthOf(start, end) + dots.Advance * FontSize > box.X || Glyphs[end - 1].IsSpace))
            end--;

        Glyphs.RemoveRange(end, Glyphs.Count - end);
        Glyphs.Add(dots);
        Lines.RemoveRange(last, Lines.Count - last);
        AddLine(start, end + 1);
    }

    public float WidthOf(int start, int end)
    {
        var width = 0f;
        for (var i = start; i < end; i++)
            width += Glyphs[i].Advance;
        return width * FontSize;
    }

    // The first line needs room for its letters only, not for the gap to a next line.
    private int LinesThatFit(float height) =>
        1 + (int)MathF.Floor(MathF.Min((height + Tolerance - FontSize) / (FontSize * LineSpacing), 1e6f));

    private void AddLine(int start, int end)
    {
        var width = WidthOf(start, end);
        Lines.Add((start, end, width));
        Width = MathF.Max(Width, width);
    }

    private int EndOfLine(int start, float room)
    {
        var lastBreak = -1;
        for (var i = start; i < Glyphs.Count; i++)
        {
            var glyph = Glyphs[i];
            if (glyph.IsLineBreak)
                return i;

            // A dash stays with the word before it.
            if (glyph.IsSpace && (i + 1 == Glyphs.Count || Glyphs[i + 1].CodePoint != '—'))
                lastBreak = i;

            room -= glyph.Advance;
            if (room < 0 && i > start)
            {
                brokeAWord |= lastBreak <= start;
                return lastBreak > start ? lastBreak : i;
            }

            // A word may go on after a hyphen, and a path after a folder.
            if (glyph.CodePoint is '-' or '/' or '\\' && i > start && !Glyphs[i - 1].IsSpace)
                lastBreak = i + 1;
        }

        return Glyphs.Count;
    }
}
