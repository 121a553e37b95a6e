using SkiaSharp;

namespace GoingLive.Engine;

/// <summary>What a <see cref="Material"/> is painted with: one plain colour, or a square drawing that may be see-through.</summary>
public sealed class Texture
{
    private readonly Action<SKCanvas>? draw;
    private readonly int size;

    public Texture(Color color) => Color = color;

    /// <summary>A drawing on a canvas that runs from 0,0 at the top left to 1,1, made when it is first shown.</summary>
    public Texture(Action<SKCanvas> draw, int size = 256) => (this.draw, this.size) = (draw, size);

    public Color Color { get; } = Color.White;
    public bool IsDrawing => draw is not null;

    /// <summary>Draws the pixels anew: premultiplied RGBA, top row first.</summary>
    public SKBitmap Paint()
    {
        var bitmap = new SKBitmap(size, size, SKColorType.Rgba8888, SKAlphaType.Premul);
        using var canvas = new SKCanvas(bitmap);
        canvas.Clear();
        canvas.Scale(size);
        draw?.Invoke(canvas);
        return bitmap;
    }
}
