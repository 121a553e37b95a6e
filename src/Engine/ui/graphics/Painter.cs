using SkiaSharp;

namespace GoingLive.Engine;

/// <summary>What a graphic draws with. Its canvas is set to the graphic's own units, with the pivot at the origin and y down.</summary>
public sealed class Painter
{
    private readonly SKPaint paint = new() { IsAntialias = true, StrokeJoin = SKStrokeJoin.Round };
    private readonly SKRoundRect roundRect = new();
    private readonly SKPoint[] radii = new SKPoint[4];
    private SKMatrix matrix;
    private SKPoint screenOrigin;

    public SKCanvas Canvas { get; private set; } = null!;

    /// <summary>Screen pixels to one interface unit, leaving out the scale of the node, which may be animated.</summary>
    public float Density { get; private set; }

    /// <summary>The product of the opacity groups above the graphic.</summary>
    public float Opacity { get; internal set; }

    /// <summary>The graphic is neither turned nor scaled, so its edges can be laid on whole pixels.</summary>
    public bool IsAtRest { get; private set; }

    public static SKColor ToSkia(Color color) =>
        new(Color.ToByte(color.R), Color.ToByte(color.G), Color.ToByte(color.B), Color.ToByte(color.A));

    /// <summary>The shared paint, reset to fill with a colour.</summary>
    public SKPaint Fill(Color color)
    {
        paint.Color = ToSkia(color.WithAlpha(color.A * Opacity));
        paint.Style = SKPaintStyle.Fill;
        paint.Shader = null;
        paint.ColorFilter = null;
        return paint;
    }

    /// <summary>The shared paint, reset to draw a line.</summary>
    public SKPaint Stroke(Color color, float width)
    {
        Fill(color).Style = SKPaintStyle.Stroke;
        paint.StrokeWidth = width;
        return paint;
    }

    /// <summary>The whole pixels that a length covers at rest.</summary>
    public int ToPixels(float length) => (int)MathF.Ceiling(length * Density - 0.01f);

    /// <summary>Moves a box onto whole pixels. Its size is rounded apart from its place, so it does not flicker as it moves.</summary>
    public SKRect Snap(SKRect box)
    {
        if (!IsAtRest)
            return box;

        var left = (MathF.Round(box.Left * Density + matrix.TransX) - matrix.TransX) / Density;
        var top = (MathF.Round(box.Top * Density + matrix.TransY) - matrix.TransY) / Density;
        return SKRect.Create(left, top, ToPixels(box.Width) / Density, ToPixels(box.Height) / Density);
    }

    public void DrawBox(SKRect box, Corners corners, SKPaint with)
    {
        if (corners.AreEqual)
        {
            var radius = MathF.Min(corners.TopLeft, MathF.Min(box.Width, box.Height) / 2);
            Canvas.DrawRoundRect(box, radius, radius, with);
        }
        else
        {
            Canvas.DrawRoundRect(Rounded(box, corners), with);
        }
    }

    internal void Begin(SKCanvas canvas)
    {
        Canvas = canvas;
        Density = Display.PixelsPerUnit;
        screenOrigin = canvas.TotalMatrix.MapPoint(0, Display.Height);
    }

    /// <summary>Aims the canvas at a node and returns the node's box.</summary>
    internal SKRect Enter(RectNode node)
    {
        var m = node.ToScreen;
        matrix = new SKMatrix(m.M11, -m.M21, screenOrigin.X + m.M31, -m.M12, m.M22, screenOrigin.Y - m.M32, 0, 0, 1);
        IsAtRest = MathF.Abs(m.M11 - Density) + MathF.Abs(m.M22 - Density) + MathF.Abs(m.M21) < 1e-3f;
        Canvas.SetMatrix(in matrix);
        var bounds = node.Bounds;
        return SKRect.Create(bounds.X, -bounds.Top, bounds.Width, bounds.Height);
    }

    /// <summary>Clips to a node until the canvas is restored.</summary>
    internal void BeginClip(RectNode node, Corners corners)
    {
        Canvas.Save();
        var box = Snap(Enter(node));
        if (corners == default)
            Canvas.ClipRect(box);
        else
            Canvas.ClipRoundRect(Rounded(box, corners), antialias: true);
    }

    private SKRoundRect Rounded(SKRect box, Corners corners)
    {
        radii[0] = new SKPoint(corners.TopLeft, corners.TopLeft);
        radii[1] = new SKPoint(corners.TopRight, corners.TopRight);
        radii[2] = new SKPoint(corners.BottomRight, corners.BottomRight);
        radii[3] = new SKPoint(corners.BottomLeft, corners.BottomLeft);
        roundRect.SetRectRadii(box, radii);
        return roundRect;
    }
}
