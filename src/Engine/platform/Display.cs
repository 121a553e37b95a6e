namespace GoingLive.Engine;

/// <summary>The game's screen: the 9:16 viewport inside the window, in pixels.</summary>
public static class Display
{
    /// <summary>The frame in which the interface is laid out, in interface units.</summary>
    public static readonly Vector2 Frame = new(360f, 640f);

    public static int Width { get; private set; } = 540;

    public static int Height { get; private set; } = 960;

    public static Vector2 Size => new(Width, Height);

    public static float PixelsPerUnit => Height / Frame.Y;

    public static void Resize(int width, int height) => (Width, Height) = (Math.Max(width, 1), Math.Max(height, 1));
}
