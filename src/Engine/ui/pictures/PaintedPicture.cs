using SkiaSharp;

namespace GoingLive.Engine;

/// <summary>A picture drawn by code, on a canvas whose units run from 0 to <paramref name="size"/> with y down.</summary>
public sealed class PaintedPicture(Vector2 size, Action<SKCanvas> paint) : Picture
{
    public override float Aspect => size.X / size.Y;

    protected override SKImage? Render(int width, int height)
    {
        using var surface = NewSurface(width, height);
        surface.Canvas.Scale(width / size.X, height / size.Y);
        paint(surface.Canvas);
        return surface.Snapshot();
    }
}
