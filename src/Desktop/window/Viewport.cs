using SkiaSharp;

namespace GoingLive.Desktop;

/// <summary>The game's 9:16 screen, as large as fits and centred in the window. All in pixels, from the top left.</summary>
public readonly record struct Viewport(int WindowWidth, int WindowHeight)
{
    public const float Aspect = 9f / 16f;

    public int Width => Math.Clamp((int)MathF.Round(WindowHeight * Aspect), 1, Math.Max(WindowWidth, 1));

    public int Height => Math.Clamp((int)MathF.Round(WindowWidth / Aspect), 1, Math.Max(WindowHeight, 1));

    public int Left => (WindowWidth - Width) / 2;

    public int Top => (WindowHeight - Height) / 2;

    public int FromBottom => WindowHeight - Top - Height;

    public bool FillsWindow => Width == WindowWidth && Height == WindowHeight;

    public SKRect Bounds => SKRect.Create(Left, Top, Width, Height);

    /// <summary>A pixel of the window as a point of the game's screen, whose y goes up.</summary>
    public Vector2 ToScreen(Vector2 pixel) => new(pixel.X - Left, Top + Height - pixel.Y);

    public Vector2 ToWindow(Vector2 point) => new(point.X + Left, Top + Height - point.Y);
}
