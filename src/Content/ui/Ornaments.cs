/*
 * Draws tintable white shapes with Skia on a 100-unit square, or on a size of their own. Rays and
 * Glow paint with the radial fade from Fading, while Sparkle and RibbonTail fill an SVG outline
 * through Shape. The drawing code sits in callbacks handed to PaintedPicture, and each callback
 * creates and disposes its own paint.
 */
using SkiaSharp;

namespace GoingLive.Content;

/// <summary>White shapes that the kit tints: rays, glows, sparkles and the tails of a ribbon.</summary>
public static class Ornaments
{
    /// <summary>
    /// Must stay above the pictures: static fields initialise in written order, and a picture
    /// declared before Square would be given a zero size.
    /// </summary>
    private const int RayCount = 12;
    private static readonly Vector2 Square = new(100f);
    private static readonly SKPoint Middle = new(50f, 50f);

    public static readonly Picture Rays = new PaintedPicture(Square, canvas =>
    {
        using var paint = Fading(0.25f);
        // Twelve rays start 30 degrees apart and sweep 15 each, so ray 1 covers 30 to 45 and the
        // gaps are as wide as the rays. Passing true joins each arc to the centre, which makes it
        // a wedge.
        for (var ray = 0; ray < RayCount; ray++)
            canvas.DrawArc(SKRect.Create(100f, 100f), ray * 360f / RayCount, 180f / RayCount, true, paint);
    });

    public static readonly Picture Glow = new PaintedPicture(Square, canvas =>
    {
        using var paint = Fading(0.2f);
        canvas.DrawCircle(Middle, 50f, paint);
    });

    public static readonly Picture Sparkle = Shape(Square, "M50 0Q56 44 100 50Q56 56 50 100Q44 56 0 50Q44 44 50 0Z");

    public static readonly Picture RibbonTail = Shape(new Vector2(40f, 34f), "M40 0H4Q0 0 2 3.5L10 17L2 30.5Q0 34 4 34H40Z");

    private static PaintedPicture Shape(Vector2 size, string outline) => new(size, canvas =>
    {
        using var path = SKPath.ParseSvgPathData(outline);
        using var paint = new SKPaint { IsAntialias = true, Color = SKColors.White };
        canvas.DrawPath(path, paint);
    });

    /// <summary>
    /// The fade is opaque up to solidShare of the 50-unit radius, then falls to alpha 90 at 0.62
    /// and to 0 at the rim. Keep solidShare below 0.62 so that the stops ascend. The caller owns
    /// the returned paint and disposes it.
    /// </summary>
    private static SKPaint Fading(float solidShare)
    {
        SKColor[] colors = [SKColors.White, SKColors.White.WithAlpha(90), SKColors.White.WithAlpha(0)];
        // Disposing the shader on return is fine because the paint keeps its own native reference
        // to it.
        using var shader = SKShader.CreateRadialGradient(Middle, 50f, colors, [solidShare, 0.62f, 1f], SKShaderTileMode.Clamp);
        return new SKPaint { IsAntialias = true, Shader = shader };
    }
}
