/*
 * Draw is sealed and chooses by FillAmount: nothing at zero, DrawWhole at one, DrawPart in
 * between. DrawPart only sets a clip and calls DrawWhole again, so a subclass can replace either
 * step. The colour filter and the wedge path are native objects kept between frames, rebuilt when
 * their inputs change and released in OnDestroy.
 */
using SkiaSharp;

namespace GoingLive.Engine;

/// <summary>Shows a picture, tinted by the graphic's colour and optionally only partly filled.</summary>
public class Image : Graphic
{
    private static readonly SKSamplingOptions Smooth = new(SKFilterMode.Linear);

    private SKColorFilter? tint;
    private Color tintColor = Color.White;
    private SKPath? wedge;
    private (SKRect Box, float Amount) wedgeFor;

    public Picture? Picture { get; set; }

    /// <summary>The picture keeps its proportions and is centred in the rectangle.</summary>
    public bool KeepsAspect { get; set; } = true;

    public FillMode FillMode { get; set; }

    public float FillAmount
    {
        get;
        // NaN counts as empty; other values are held within 0 to 1.
        set => field = float.IsNaN(value) ? 0f : Maths.Clamp01(value);
    } = 1f;

    protected internal sealed override void Draw(Painter painter, SKRect box)
    {
        if (FillAmount >= 1f)
            DrawWhole(painter, box);
        else if (FillAmount > 0f)
            DrawPart(painter, box);
    }

    protected virtual void DrawWhole(Painter painter, SKRect box)
    {
        if (Picture is null)
            return;

        // Only the ratio of the size passed to AspectFit matters. Snapping comes before the pixel
        // request, so at rest the image matches the box it fills.
        box = painter.Snap(KeepsAspect ? box.AspectFit(new SKSize(Picture.Aspect, 1f)) : box);
        if (Picture.GetImage(painter.ToPixels(box.Width), painter.ToPixels(box.Height)) is not { } image)
            return;

        // Alpha travels in the paint and the other channels in the filter, so a fade does not
        // rebuild the filter.
        var paint = painter.Fill(Color.White.WithAlpha(Color.A));
        paint.ColorFilter = Tint();
        painter.Canvas.DrawImage(image, box, Smooth, paint);
    }

    protected virtual void DrawPart(Painter painter, SKRect box)
    {
        painter.Canvas.Save();
        if (FillMode == FillMode.Radial)
            painter.Canvas.ClipPath(Wedge(box), antialias: true);
        else
            painter.Canvas.ClipRect(FilledPart(box));
        DrawWhole(painter, box);
        painter.Canvas.Restore();
    }

    protected SKRect FilledPart(SKRect box) => box with { Right = box.Left + box.Width * FillAmount };

    protected override void OnDestroy()
    {
        tint?.Dispose();
        wedge?.Dispose();
        (tint, wedge) = (null, null);
    }

    private SKColorFilter? Tint()
    {
        var color = Color.WithAlpha(1f);
        if (color != tintColor)
        {
            tint?.Dispose();
            // White would multiply every channel by one, so it needs no filter.
            tint = color == Color.White ? null : SKColorFilter.CreateBlendMode(Painter.ToSkia(color), SKBlendMode.Modulate);
            tintColor = color;
        }

        return tint;
    }

    private SKPath Wedge(SKRect box)
    {
        if (wedge is not null && wedgeFor == (box, FillAmount))
            return wedge;

        using var builder = new SKPathBuilder();
        builder.MoveTo(box.MidX, box.MidY);
        // The oval is twice the box in each direction, so its arc passes outside the corners: a
        // 100 by 100 box gets radius 100, while its corners lie about 71 from the centre. A
        // FillAmount of 0.25 sweeps 90 degrees from the top.
        builder.ArcTo(SKRect.Inflate(box, box.Width / 2, box.Height / 2), -90f, 360f * FillAmount, false);
        wedge?.Dispose();
        wedgeFor = (box, FillAmount);
        return wedge = builder.Detach();
    }
}
