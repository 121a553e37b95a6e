using SkiaSharp;

namespace GoingLive.Engine;

/// <summary>What a <see cref="Material"/> is painted with: one plain colour, or a square drawing that may be see-through.</summary>
public sealed class Texture
{
    private readonly Action<SKCanvas>? draw;
    private readonly int size = 1;

    public Texture(Color color) => Color = color;

    /// <summary>A drawing on a canvas that runs from 0,0 at the top left to 1,1, made when it is first shown.</summary>
    public Texture(Action<SKCanvas> draw, int size = 256) => (this.draw, this.size) = (draw, size);

    public Color Color { get; } = Color.White;
    public bool IsDrawing => draw is not null;

    /// <summary>The number of square frames side by side; each particle shows one of them.</summary>
    public int Frames { get; private init; } = 1;

    /// <summary>A texture with one frame for each picture.</summary>
    public static Texture Of(params Picture[] pictures)
    {
        const int Size = 128;
        const float Margin = 0.04f;
        return new Texture(Draw, Size) { Frames = pictures.Length };

        void Draw(SKCanvas canvas)
        {
            for (var i = 0; i < pictures.Length; i++)
            {
                if (pictures[i].GetImage(Size, Size) is { } image)
                    canvas.DrawImage(image, new SKRect(i + Margin, Margin, i + 1 - Margin, 1 - Margin),
                        new SKSamplingOptions(SKFilterMode.Linear));
            }
        }
    }

    /// <summary>Draws the pixels anew: premultiplied RGBA, top row first.</summary>
    public SKBitmap Paint()
    {
        var bitmap = new SKBitmap(size * Frames, size, SKColorType.Rgba8888, SKAlphaType.Premul);
        using var canvas = new SKCanvas(bitmap);
        canvas.Clear(IsDrawing ? SKColors.Empty : SKColors.White);
        canvas.Scale(size);
        draw?.Invoke(canvas);
        return bitmap;
    }
}
