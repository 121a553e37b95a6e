/*
 * Paints the wall beside the game's screen once, in the constructor, as an image the size of the
 * whole window. Draw then only copies the two strips that the screen leaves free, so the gradient,
 * dots and blur are not painted again each frame. The picture holds for one layout: Draw needs the
 * same viewport as the constructor.
 */
using SkiaSharp;

namespace GoingLive.Desktop;

/// <summary>Fills what the game's screen leaves free of the window: a dark studio wall that catches the screen's glow.</summary>
internal sealed class Surround : IDisposable
{
    private const float DotSpacing = 1f / 32f;

    private static readonly SKColor Glow = 0xFF2C1868;
    private static readonly SKColor Wall = 0xFF0D0724;
    private static readonly SKColor Dot = 0x10FFFFFF;
    private static readonly SKColor Bezel = 0xFF08041A;

    private readonly SKImage picture;

    public Surround(GRContext context, Viewport viewport)
    {
        using var surface = SKSurface.Create(context, budgeted: false, new SKImageInfo(viewport.WindowWidth, viewport.WindowHeight));
        Paint(surface.Canvas, viewport);
        picture = surface.Snapshot();
    }

    public void Draw(SKCanvas canvas, Viewport viewport)
    {
        var screen = viewport.Bounds;
        var window = SKRect.Create(viewport.WindowWidth, viewport.WindowHeight);
        // In a 1920 by 1080 window the screen is 608 wide from x 656, so the strips run from 0 to
        // 656 and from 1264 to 1920. Otherwise they lie above and below.
        var isWide = viewport.Width < viewport.WindowWidth;
        var before = isWide ? window with { Right = screen.Left } : window with { Bottom = screen.Top };
        var after = isWide ? window with { Left = screen.Right } : window with { Top = screen.Bottom };
        canvas.DrawImage(picture, before, before, SKSamplingOptions.Default);
        canvas.DrawImage(picture, after, after, SKSamplingOptions.Default);
    }

    public void Dispose() => picture.Dispose();

    private static void Paint(SKCanvas canvas, Viewport viewport)
    {
        var center = new SKPoint(viewport.WindowWidth / 2f, viewport.WindowHeight / 2f);
        using var glow = SKShader.CreateRadialGradient(center, viewport.Height, [Glow, Wall], [0.2f, 1f], SKShaderTileMode.Clamp);
        using var paint = new SKPaint { Shader = glow, IsDither = true, IsAntialias = true };
        canvas.DrawPaint(paint);

        (paint.Shader, paint.Color) = (null, Dot);
        // A height of 1080 puts the dots 33.75 pixels apart; under 384 the floor of 12 takes over.
        var step = Math.Max(viewport.Height * DotSpacing, 12f);
        // Starting at the remainder makes one dot fall on the window's centre.
        for (var y = center.Y % step; y < viewport.WindowHeight; y += step)
        {
            for (var x = center.X % step; x < viewport.WindowWidth; x += step)
                canvas.DrawCircle(x, y, step / 14f, paint);
        }

        using var blur = SKMaskFilter.CreateBlur(SKBlurStyle.Normal, step / 2f);
        (paint.MaskFilter, paint.Color) = (blur, Bezel);
        // This covers the screen's area too, but Draw copies only the strips, so just the soft rim
        // shows.
        canvas.DrawRect(SKRect.Inflate(viewport.Bounds, step / 4f, step / 4f), paint);
    }
}
