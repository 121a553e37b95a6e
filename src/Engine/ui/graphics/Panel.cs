using SkiaSharp;

namespace GoingLive.Engine;

/// <summary>An image that needs no picture: a box with rounded corners. Partly filled, it shrinks and keeps its round ends.</summary>
public sealed class Panel : Image
{
    public Corners Corners { get; set; }

    /// <summary>Above zero, only a line of this width is drawn, along the inside of the edge.</summary>
    public float LineWidth { get; set; }

    /// <summary>The strength of a light streak along the top, from 0 to 1.</summary>
    public float Gloss { get; set; }

    protected override void DrawWhole(Painter painter, SKRect box)
    {
        box = painter.Snap(box);
        if (LineWidth > 0)
        {
            painter.DrawBox(SKRect.Inflate(box, -LineWidth / 2, -LineWidth / 2), Corners, painter.Stroke(Color, LineWidth));
            return;
        }

        painter.DrawBox(box, Corners, painter.Fill(Color));
        if (Gloss > 0)
            DrawGloss(painter, box);
    }

    protected override void DrawPart(Painter painter, SKRect box)
    {
        if (FillMode == FillMode.Radial)
        {
            DrawSector(painter, painter.Snap(box));
            return;
        }

        // A sliver narrower than its corners would stick out of the track behind it, so it shrinks as a dot instead.
        var part = FilledPart(box);
        var roundness = MathF.Min(Corners.TopLeft * 2, MathF.Min(box.Width, box.Height));
        var excess = MathF.Max(0, roundness - MathF.Min(part.Width, part.Height)) / 2;
        DrawWhole(painter, SKRect.Inflate(part, 0, -excess));
    }

    private void DrawSector(Painter painter, SKRect box)
    {
        var isRing = LineWidth > 0;
        var paint = isRing ? painter.Stroke(Color, LineWidth) : painter.Fill(Color);
        painter.Canvas.DrawArc(SKRect.Inflate(box, -LineWidth / 2, -LineWidth / 2), -90f, 360f * FillAmount, !isRing, paint);
    }

    private void DrawGloss(Painter painter, SKRect box)
    {
        var radius = MathF.Min(Corners.TopLeft, MathF.Min(box.Width, box.Height) / 2);
        var inset = MathF.Min(2.5f, box.Height * 0.14f);
        var side = radius * 2 >= box.Height ? radius * 0.55f : inset;
        var streak = new SKRect(box.Left + side, box.Top + inset, box.Right - side, box.Top + box.Height * 0.46f);
        if (streak.Width > 0)
            painter.DrawBox(streak, radius - inset, painter.Fill(Color.White.WithAlpha(Gloss * Color.A)));
    }
}
