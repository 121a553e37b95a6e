using SkiaSharp;

namespace GoingLive.Engine;

/// <summary>Text in a rectangle. It is laid out only when it is needed and its text, style or room has changed.</summary>
public sealed class Label : Graphic, IMeasurable
{
    private static readonly SKTextBlobBuilder BlobBuilder = new();

    private readonly TextLayout layout = new();
    private readonly List<(SKTextBlob Blob, Color? Color)> runs = [];
    private Vector2? laidOutFor;
    private (float Room, Vector2 Size)? measured;
    private bool hasRuns;
    private bool fits;

    public string Text { get; set => Change(ref field, value ?? ""); } = "";

    public float FontSize { get; set => Change(ref field, value); } = 14f;

    /// <summary>Above zero, the text shrinks as far as this size to fit its rectangle.</summary>
    public float MinFontSize { get; set => Change(ref field, value); }

    public FontWeight Weight { get; set => Change(ref field, value); }

    public TextAlign Align { get; set => Change(ref field, value); } = TextAlign.Center;

    public VerticalAlign VerticalAlign { get; set; } = VerticalAlign.Middle;

    public float LineSpacing { get; set => Change(ref field, value); } = 1.2f;

    public bool Wraps { get; set => Change(ref field, value); }

    /// <summary>Reads the tags b and color. Switch it off for anything that the player has typed.</summary>
    public bool IsRichText { get; set => Change(ref field, value); } = true;

    public bool IsUpperCase { get; set => Change(ref field, value); }

    /// <summary>Text that does not fit ends in an ellipsis instead of sticking out.</summary>
    public bool Truncates { get; set => Change(ref field, value); }

    public float OutlineWidth { get; set; }

    public Color OutlineColor { get; set; } = Color.Black;

    /// <summary>How far below the text its shadow falls; zero for none.</summary>
    public float ShadowDepth { get; set; }

    public Color ShadowColor { get; set; } = Color.Black.WithAlpha(0.3f);

    public bool Overflows
    {
        get
        {
            LayOut();
            return !fits && !Truncates;
        }
    }

    public bool LacksGlyph => LayOut().Glyphs.Exists(glyph => glyph.Id == 0);

    /// <summary>The type size after shrinking.</summary>
    public float ShownFontSize => LayOut().FontSize;

    public int LineCount => LayOut().Lines.Count;

    /// <summary>
    /// Where the letters stand in the node's rectangle, y up: across the lines as laid out, and from the top of the capitals of the
    /// first line to the baseline of the last. Two texts whose bounds meet are drawn into each other.
    /// </summary>
    public Rect TextBounds
    {
        get
        {
            var lines = LayOut().Lines;
            var bounds = RectNode.Bounds;
            var (left, right) = (float.PositiveInfinity, float.NegativeInfinity);
            foreach (var line in lines)
            {
                var start = LineStart(bounds.Width, line.Width);
                (left, right) = (MathF.Min(left, start), MathF.Max(right, start + line.Width));
            }

            var firstBaseline = TextTop(bounds.Height) + FirstBaseline;
            var lastBaseline = firstBaseline + (lines.Count - 1) * LineAdvance;
            var capTop = firstBaseline - layout.FontSize * Font.CapHeight;
            return new Rect(bounds.X + left, bounds.Top - lastBaseline, right - left, lastBaseline - capTop);
        }
    }

    public Vector2 Measure(float width)
    {
        var room = Wraps ? width : float.PositiveInfinity;
        if (measured?.Room != room)
        {
            Parse();
            layout.Break(FontSize, room);
            measured = (room, new Vector2(layout.Width, layout.Height));
            laidOutFor = null;
        }

        return measured.Value.Size;
    }

    /// <summary>The distance from the start of a one-line text to the character at an index.</summary>
    internal float OffsetOf(int index)
    {
        var glyphs = LayOut().Glyphs;
        var count = 0;
        while (count < glyphs.Count && glyphs[count].Index < index)
            count++;
        return layout.WidthOf(0, count);
    }

    /// <summary>The index of the gap between characters that lies nearest to a distance along a one-line text.</summary>
    internal int IndexAt(float offset)
    {
        foreach (var glyph in LayOut().Glyphs)
        {
            var advance = glyph.Advance * layout.FontSize;
            if (offset < advance / 2)
                return glyph.Index;
            offset -= advance;
        }

        return Text.Length;
    }

    protected internal override void Draw(Painter painter, SKRect box)
    {
        LayOut();
        if (!hasRuns)
            BuildRuns(box.Width);

        var top = box.Top + TextTop(box.Height);
        if (ShadowDepth != 0)
            DrawRuns(painter, box.Left, top + ShadowDepth, ShadowColor, OutlineWidth);
        if (OutlineWidth > 0)
            DrawRuns(painter, box.Left, top, OutlineColor, OutlineWidth);
        foreach (var (blob, color) in runs)
            painter.Canvas.DrawText(blob, box.Left, top, painter.Fill(color is { } tag ? tag.WithAlpha(tag.A * Color.A) : Color));
    }

    protected override void OnDestroy() => DropRuns();

    private void DrawRuns(Painter painter, float x, float y, Color color, float spread)
    {
        color = color.WithAlpha(color.A * Color.A);
        var paint = spread > 0 ? painter.Stroke(color, spread * 2) : painter.Fill(color);
        foreach (var run in runs)
            painter.Canvas.DrawText(run.Blob, x, y, paint);
    }

    private void Change<T>(ref T property, T value)
    {
        if (EqualityComparer<T>.Default.Equals(property, value))
            return;

        property = value;
        laidOutFor = null;
        measured = null;
    }

    private void Parse()
    {
        TextParser.Parse(Text, Weight, IsRichText, IsUpperCase, layout.Glyphs);
        layout.LineSpacing = LineSpacing;
    }

    private TextLayout LayOut()
    {
        var size = RectNode.Size;
        if (laidOutFor == size)
            return layout;

        laidOutFor = size;
        DropRuns();
        Parse();
        fits = layout.Fit(size, FontSize, MinFontSize > 0 ? MinFontSize : FontSize, Wraps);
        if (!fits && Truncates)
            layout.Truncate(size);
        else if (Wraps && Align == TextAlign.Center)
            layout.Balance();
        return layout;
    }

    private void BuildRuns(float width)
    {
        hasRuns = true;
        var glyphs = layout.Glyphs;
        var baseline = FirstBaseline;
        foreach (var line in layout.Lines)
        {
            var x = LineStart(width, line.Width);
            for (int start = line.Start, end = start; start < line.End; start = end)
            {
                while (end < line.End && glyphs[end].Weight == glyphs[start].Weight && glyphs[end].Color == glyphs[start].Color)
                    end++;
                AddRun(start, end, x, baseline);
                x += layout.WidthOf(start, end);
            }

            baseline += LineAdvance;
        }
    }

    // Where the laid-out text is drawn in its box; the text's bounds follow the same rules.
    private float FirstBaseline => layout.FontSize * (LineSpacing + Font.CapHeight) / 2;

    private float LineAdvance => layout.FontSize * LineSpacing;

    private float TextTop(float boxHeight) => (boxHeight - layout.Height) * (int)VerticalAlign / 2;

    private float LineStart(float boxWidth, float lineWidth) => (boxWidth - lineWidth) * (int)Align / 2;

    private void AddRun(int start, int end, float x, float baseline)
    {
        var first = layout.Glyphs[start];
        var run = BlobBuilder.AllocateRawHorizontalRun(Font.Of(first.Weight).At(layout.FontSize), end - start, baseline);
        for (var i = start; i < end; i++)
        {
            run.Glyphs[i - start] = layout.Glyphs[i].Id;
            run.Positions[i - start] = x;
            x += layout.Glyphs[i].Advance * layout.FontSize;
        }

        if (BlobBuilder.Build() is { } blob)
            runs.Add((blob, first.Color));
    }

    private void DropRuns()
    {
        foreach (var run in runs)
            run.Blob.Dispose();
        runs.Clear();
        hasRuns = false;
    }
}
