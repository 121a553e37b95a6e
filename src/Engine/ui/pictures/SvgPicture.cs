/*
 * Parses the SVG when its aspect, presence or image is first asked for, and keeps the result. All
 * three go through Drawing, which calls Read until isRead is set; a null from it means there is
 * nothing to draw.
 */
using SkiaSharp;
using Svg.Skia;

namespace GoingLive.Engine;

/// <summary>A picture drawn from an SVG file among the assets.</summary>
internal sealed class SvgPicture(string name) : Picture
{
    // The parser keeps shared state.
    private static readonly Lock Parser = new();

    private SKSvg? document;
    /// <summary>
    /// Volatile and set after document, so a thread that sees true without the lock sees the parsed
    /// document too.
    /// </summary>
    private volatile bool isRead;

    public override float Aspect => Drawing is { } drawing ? drawing.CullRect.Width / drawing.CullRect.Height : 1f;

    public override bool IsMissing => Drawing is null;

    private SKPicture? Drawing
    {
        get
        {
            if (!isRead)
                Read();
            return document?.Picture;
        }
    }

    public override string ToString() => name;

    protected override SKImage? Render(int width, int height)
    {
        if (Drawing is not { } drawing)
            return null;

        using var surface = NewSurface(width, height);
        var bounds = drawing.CullRect;
        surface.Canvas.Scale(width / bounds.Width, height / bounds.Height);
        // The offset is in the drawing's units, since the scale is already set: with bounds from
        // 10 to 60 and a width of 100, x = 10 lands on (10 - 10) * 2 = 0.
        surface.Canvas.DrawPicture(drawing, -bounds.Left, -bounds.Top);
        return surface.Snapshot();
    }

    private void Read()
    {
        lock (Parser)
        {
            try
            {
                // Another thread may have finished reading while this one waited for the lock.
                if (!isRead)
                    document = SKSvg.CreateFromSvg(Assets.ReadText($"pictures/{name}.svg"));
            }
            catch (Exception error) when (error is IOException or System.Xml.XmlException)
            {
                Log.Error($"The picture {name} cannot be read: {error.Message}");
            }
            finally
            {
                // Set after a failure too: document stays null, and the file is not tried again.
                isRead = true;
            }
        }
    }
}
