/*
 * Describes a look for text as an immutable record and turns it into labels. Left, Right, In and
 * Sized each return a changed copy, so they can be chained from a shared style in Theme without
 * altering it for other screens. NewLabel ends such a chain by copying the values into a new
 * Label.
 */
namespace GoingLive.Content;

/// <summary>How a kind of text looks. Start from one in <see cref="Theme"/> and vary it with a with-expression.</summary>
public sealed record TextStyle(float Size, FontWeight Weight, Color Color)
{
    public TextAlign Align { get; init; } = TextAlign.Center;

    public VerticalAlign VerticalAlign { get; init; } = VerticalAlign.Middle;

    public bool IsUpperCase { get; init; }

    public bool Wraps { get; init; }

    public float LineSpacing { get; init; } = 1.2f;

    public float Outline { get; init; }

    public float Shadow { get; init; }

    public TextStyle Left() => this with { Align = TextAlign.Left };

    public TextStyle Right() => this with { Align = TextAlign.Right };

    public TextStyle In(Color color) => this with { Color = color };

    public TextStyle Sized(float size) => this with { Size = size };

    /// <summary>
    /// The lower limit for the font size is 10, or the style's own size if that is smaller: 14
    /// gives 10, and 8 gives 8, so the minimum never exceeds the size itself. The shadow is opaque
    /// when there is an outline, as in Theme.Floating, and 0.3 opaque otherwise, as in Theme.Title.
    /// </summary>
    public Label NewLabel(string text = "") => new()
    {
        Text = text,
        FontSize = Size,
        MinFontSize = MathF.Min(Size, Theme.SmallestType),
        Weight = Weight,
        Color = Color,
        Align = Align,
        VerticalAlign = VerticalAlign,
        IsUpperCase = IsUpperCase,
        Wraps = Wraps,
        LineSpacing = LineSpacing,
        OutlineWidth = Outline,
        OutlineColor = Theme.Night,
        ShadowDepth = Shadow,
        ShadowColor = Theme.Night.WithAlpha(Outline > 0 ? 1f : 0.3f),
    };
}
