using SkiaSharp;

namespace GoingLive.Engine;

/// <summary>What the main camera saw, without the interface, at a size of the caller's choice. It may be read on any thread.</summary>
public sealed class Snapshot(SKImage image) : IDisposable
{
    private const int JpegQuality = 90;

    private static (int Width, int Height, Node? Hidden, Action<Snapshot> Receive)? order;

    public static bool IsOrdered => order is not null;

    /// <summary>Asks for one when the world is next drawn, in place of any that is still awaited. Without a window none comes.</summary>
    public static void Order(int width, int height, Node? hidden, Action<Snapshot> receive) => order = (width, height, hidden, receive);

    public static void Take(Func<int, int, SKImage> render)
    {
        var (width, height, hidden, receive) = order!.Value;
        order = null;

        var wasActive = hidden is { Active: true };
        hidden?.Active = false;
        var snapshot = new Snapshot(render(width, height));
        hidden?.Active = wasActive;
        receive(snapshot);
    }

    /// <summary>Three bytes to a pixel, from the top row down.</summary>
    public byte[] ToRgb()
    {
        using var pixels = image.PeekPixels();
        var rgba = pixels.GetPixelSpan();
        var rgb = new byte[image.Width * image.Height * 3];
        for (var i = 0; i < rgb.Length / 3; i++)
            rgba.Slice(i * 4, 3).CopyTo(rgb.AsSpan(i * 3));
        return rgb;
    }

    public byte[] ToPng() => Encode(SKEncodedImageFormat.Png);

    public byte[] ToJpeg() => Encode(SKEncodedImageFormat.Jpeg);

    public void Dispose() => image.Dispose();

    private byte[] Encode(SKEncodedImageFormat format)
    {
        using var data = image.Encode(format, JpegQuality);
        return data.ToArray();
    }
}
