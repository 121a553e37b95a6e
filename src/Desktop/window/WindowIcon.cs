/*
 * Draws the icon in code, back to front on a transparent bitmap, which the caller then owns and
 * has to dispose.
 */
using SkiaSharp;

namespace GoingLive.Desktop;

/// <summary>The window's icon: an on-air light on the game's violet.</summary>
internal static class WindowIcon
{
    private const int Size = 128;

    public static SKBitmap Paint()
    {
        var icon = new SKBitmap(Size, Size, SKColorType.Rgba8888, SKAlphaType.Unpremul);
        using var canvas = new SKCanvas(icon);
        using var paint = new SKPaint { IsAntialias = true, Color = 0xFF4A1199 };
        canvas.Clear();
        canvas.DrawRoundRect(4, 10, 120, 114, 30, 30, paint);
        paint.Color = 0xFF711AE0;
        // Ends 8 pixels above the bottom of the darker plate, which stays visible as a lower edge.
        canvas.DrawRoundRect(4, 4, 120, 112, 30, 30, paint);

        // Moves the origin to the middle of the upper plate, so the light and its rings are drawn
        // around 0.
        canvas.Translate(64, 60);
        paint.Color = SKColors.White;
        canvas.DrawCircle(0, 0, 18, paint);
        paint.Color = 0xFFFF3B5C;
        canvas.DrawCircle(0, 0, 13.5f, paint);

        (paint.Style, paint.StrokeWidth, paint.StrokeCap) = (SKPaintStyle.Stroke, 8, SKStrokeCap.Round);
        foreach (var (radius, color) in new (float, SKColor)[] { (30, SKColors.White), (46, 0xFFFFC933) })
        {
            paint.Color = color;
            var ring = new SKRect(-radius, -radius, radius, radius);
            // Angles run clockwise from the right: -38 to 38 is the right-hand arc, 142 to 218 its
            // mirror image.
            canvas.DrawArc(ring, -38, 76, useCenter: false, paint);
            canvas.DrawArc(ring, 142, 76, useCenter: false, paint);
        }

        return icon;
    }
}
