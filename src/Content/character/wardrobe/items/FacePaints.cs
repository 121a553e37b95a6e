/*
 * Paints face textures with Skia from coordinates measured on the face, with y up. Look fits the
 * canvas to Head.MakeUpArea, hands the recipe a Brush and then runs it again with x negated, so a
 * recipe describes one half only. Brush offers soft ovals, dots and SVG figures, filled or
 * stroked, and later strokes cover earlier ones.
 */
using SkiaSharp;
using static GoingLive.Content.Fabric;

namespace GoingLive.Content;

/// <summary>Her face slot. A look is painted for the left half of the face and mirrored. Lips are left alone, because they move.</summary>
public static class FacePaints
{
    private static readonly Color Liner = Color.Hex(0x2A1730);
    private static readonly Vector2 Cheek = new(0.235f, -0.165f);

    public static Garment[] All => [Natural, Freckles, Sweetheart, Wings, Kitten, Festival, RockStar, Butterfly, Stardust];

    /// <summary>
    /// MakeUp is set even here, so this look has a blank texture and not a missing one.
    /// </summary>
    private static Garment Natural { get; } = new("natural") { MakeUp = new Texture(_ => { }, size: 4) };

    private static Garment Freckles { get; } = Look("freckles", brush =>
    {
        brush.Powder(Orange.WithAlpha(0.4f), new(0.18f, -0.15f), 0.1f, 0.04f);
        foreach (var (x, y) in (ReadOnlySpan<(float, float)>)
            [(0.03f, -0.05f), (0.07f, -0.115f), (0.115f, -0.14f), (0.16f, -0.15f), (0.14f, -0.18f), (0.2f, -0.178f), (0.215f, -0.143f),
                (0.26f, -0.165f), (0.265f, -0.12f)])
            brush.Dot(Color.Hex(0x8F4420), new(x, y), 0.009f);
    });

    private static Garment Sweetheart { get; } = Look("sweetheart", brush =>
    {
        brush.Shadow(Coral);
        brush.Powder(Pink, Cheek, 0.07f, 0.05f);
        brush.Fill(Red, "M0 -1C-2 .4 -.7 1.5 0 .5C.7 1.5 2 .4 0 -1", Cheek, 0.042f);
    });

    private static Garment Wings { get; } = Look("wings", brush =>
    {
        brush.Shadow(Lilac);
        brush.Powder(Coral.WithAlpha(0.55f), Cheek + new Vector2(0.02f, 0.01f), 0.075f, 0.03f);
        brush.Fill(Liner, "M-6 7Q0 13 7 8Q12 6 17.5 10.5Q14 2 8 0Z", Head.Eye, 0.01f);
        brush.Line(Liner, "M8 -5L12 -6.5M6 -8L9 -11M3 -9.5L4.5 -13", Head.Eye, 0.01f, 0.009f);
    });

    private static Garment Kitten { get; } = Look("kitten", brush =>
    {
        brush.Powder(Snow, new(0.05f, -0.165f), 0.1f, 0.06f);
        brush.Line(Liner, "M-9 2.5L8 5M-8 0L8 -.5M-9 -2.5L5 -6", Cheek, 0.01f, 0.009f);
        // Half a nose: its straight side lies on x = 0, and the mirrored run supplies the other
        // half. The first forehead stripe below works the same way.
        brush.Fill(Coral, "M0 4.5H4Q8 3 0 -5Z", new(0f, -0.1f), 0.011f);
        brush.Fill(Orange, "M0 20H2L0 8ZM4 21L7.5 20L5 13Z", Vector2.Zero, 0.01f);
    });

    private static Garment Festival { get; } = Look("festival", brush =>
    {
        brush.Shadow(Neon);
        // The bands are 0.015 apart but 0.017 wide, so they overlap a little and no skin shows
        // between them.
        for (var i = 0; i < Rainbow.Length; i++)
            brush.Line(Rainbow[i], "M-8 1Q2 -3 11 6", new(0.2f, -0.137f - i * 0.015f), 0.01f, 0.017f);
    });

    private static Garment RockStar { get; } = Look("rock_star", brush =>
    {
        const string Flame = "M-10 -1Q-8 12 3 13L16 16L12 8L19 6L12 1L17 -6L9 -7L10 -15L4 -11L0 -21L-3 -11Q-9 -8 -10 -1Z";
        brush.Fill(Fuchsia, Flame, Head.Eye, 0.01f);
        brush.Line(Liner, Flame, Head.Eye, 0.01f, 0.011f);
    });

    private static Garment Butterfly { get; } = Look("butterfly", brush =>
    {
        const string Wing = "M-15 -1C-10 16 14 21 17 14C19 8 14 -2 11 -6C17 -14 12 -22 4 -20C-4 -19 -12 -10 -15 -1Z";
        brush.Fill(Sky, Wing, Head.Eye, 0.01f);
        brush.Powder(Fuchsia, Head.Eye + new Vector2(-0.01f, -0.01f), 0.1f, 0.125f);
        // The outline comes after the powder, which spills over the wing's edge and would
        // otherwise tint the line.
        brush.Line(Navy, Wing, Head.Eye, 0.01f, 0.011f);
        brush.Line(Navy, "M0 -6V7Q1 14 5 18", Vector2.Zero, 0.01f, 0.013f);
        foreach (var spot in (ReadOnlySpan<Vector2>)[new(0.3f, 0.1f), new(0.305f, 0.05f), new(0.26f, -0.17f), new(0.22f, -0.19f)])
            brush.Dot(Snow, spot, 0.014f);
    });

    private static Garment Stardust { get; } = Look("stardust", brush =>
    {
        const string Sparkle = "M0 1Q.15 .15 1 0Q.15 -.15 0 -1Q-.15 -.15 -1 0Q-.15 .15 0 1";
        brush.Shadow(Gold);
        brush.Powder(Violet.WithAlpha(0.75f), new(0.24f, -0.14f), 0.095f, 0.055f);
        brush.Fill(Lemon, Sparkle, Cheek, 0.052f);
        brush.Fill(Snow, Sparkle, new(0.3f, -0.1f), 0.032f);
        brush.Fill(Snow, Sparkle, new(0.16f, -0.155f), 0.022f);
        // On the midline both runs hit the same spot. That leaves an opaque colour as it is, but a
        // translucent one would come out denser.
        brush.Fill(Violet, Sparkle, new(0f, 0.1f), 0.05f);
        brush.Dot(Lemon, new(0f, 0.1f), 0.014f);
    });

    private static Garment Look(string name, Action<Brush> paint) => new(name)
    {
        MakeUp = new Texture(canvas =>
        {
            var area = Head.MakeUpArea;
            // The translation acts on a point before the scale does: area.Min.X goes to 0,
            // area.Max.Y to 0 at the top and area.Min.Y to 1. This relies on a canvas that spans 0
            // to 1.
            canvas.Scale(1f / area.Size.X, -1f / area.Size.Y);
            canvas.Translate(-area.Min.X, -area.Max.Y);
            paint(new Brush(canvas));
            // This negates x before the mapping above applies, so the mirror line is x = 0 on the
            // face even if the area is not centred on it.
            canvas.Scale(-1f, 1f);
            paint(new Brush(canvas));
        }, size: 384),
    };

    private readonly record struct Brush(SKCanvas Canvas)
    {
        public void Shadow(Color color) => Powder(color, Head.Eye + new Vector2(0.022f, 0.05f), 0.11f, 0.09f);

        public void Dot(Color color, Vector2 center, float radius)
        {
            using var paint = Paint(color);
            Canvas.DrawCircle(center.X, center.Y, radius, paint);
        }

        /// <summary>An oval with a soft edge.</summary>
        public void Powder(Color color, Vector2 center, float halfWidth, float halfHeight)
        {
            using var paint = Paint(color);
            using var blur = SKMaskFilter.CreateBlur(SKBlurStyle.Normal, 0.012f);
            paint.MaskFilter = blur;
            Canvas.DrawOval(center.X, center.Y, halfWidth, halfHeight, paint);
        }

        /// <summary>
        /// A width of zero makes Line fill the figure, because IsStroke is set only for a positive
        /// width.
        /// </summary>
        public void Fill(Color color, string figure, Vector2 origin, float scale) => Line(color, figure, origin, scale, width: 0f);

        /// <param name="figure">SVG path data, with y up.</param>
        public void Line(Color color, string figure, Vector2 origin, float scale, float width)
        {
            using var paint = Paint(color);
            using var path = SKPath.ParseSvgPathData(figure);
            (paint.IsStroke, paint.StrokeWidth, paint.StrokeCap) = (width > 0f, width / scale, SKStrokeCap.Round);
            // The canvas scale also multiplies the stroke, hence the division above: 0.009 at a
            // scale of 0.01 is set as 0.9 and ends up 0.009 wide on the face. Save and Restore
            // keep this placement from moving the next stroke.
            Canvas.Save();
            Canvas.Translate(origin.X, origin.Y);
            Canvas.Scale(scale);
            Canvas.DrawPath(path, paint);
            Canvas.Restore();
        }

        private static SKPaint Paint(Color color) => new()
        {
            ColorF = new SKColorF(color.R, color.G, color.B, color.A),
            IsAntialias = true,
        };
    }
}
