using System.Collections.Concurrent;
using SkiaSharp;

namespace GoingLive.Engine;

/// <summary>Something an <see cref="Image"/> can show. It is turned into pixels at first use, once for each size it is shown at.</summary>
public abstract class Picture
{
    private const int KeptSizes = 12;
    private const int LargestSide = 4096;
    private static readonly ConcurrentDictionary<string, SvgPicture> Loaded = [];

    private readonly List<(int Width, int Height, SKImage Image)> sizes = [];

    /// <summary>Width over height.</summary>
    public virtual float Aspect => 1f;

    /// <summary>The picture names a file that is absent or unreadable.</summary>
    public virtual bool IsMissing => false;

    /// <summary>
    /// The drawing assets/pictures/<paramref name="name"/>.svg, for example "icons/coin". Nothing is read until it is shown.
    /// </summary>
    public static Picture Svg(string name) => Loaded.GetOrAdd(name, static name => new SvgPicture(name));

    /// <summary>
    /// Reads every drawing, the given ones first, so that none stalls the frame in which it first shows. Meant for a worker.
    /// </summary>
    public static void ReadAhead(params Picture[] first)
    {
        var folder = Assets.PathOf("pictures");
        var all = Directory.EnumerateFiles(folder, "*.svg", SearchOption.AllDirectories)
            .Select(file => Svg(Path.ChangeExtension(Path.GetRelativePath(folder, file), null).Replace('\\', '/')));
        foreach (var picture in first.Concat(all))
            _ = picture.Aspect;
    }

    /// <summary>The pixels at about this size, owned by the picture; null while there is nothing to show.</summary>
    public SKImage? GetImage(int width, int height)
    {
        (width, height) = (Math.Clamp(width, 1, LargestSide), Math.Clamp(height, 1, LargestSide));
        foreach (var size in sizes)
        {
            if (size.Width == width && size.Height == height)
                return size.Image;
        }

        if (Render(width, height) is not { } image)
            return null;

        if (sizes.Count == KeptSizes)
        {
            sizes[0].Image.Dispose();
            sizes.RemoveAt(0);
        }

        sizes.Add((width, height, image));
        return image;
    }

    /// <summary>The picture as a PNG file of that height; empty while there is nothing to show.</summary>
    public byte[] ToPng(int height)
    {
        using var png = GetImage((int)(height * Aspect), height)?.Encode();
        return png?.ToArray() ?? [];
    }

    /// <summary>Drops the pixels, so that the picture is rendered again when it is next shown.</summary>
    public void Invalidate()
    {
        foreach (var size in sizes)
            size.Image.Dispose();
        sizes.Clear();
    }

    protected static SKSurface NewSurface(int width, int height) =>
        SKSurface.Create(new SKImageInfo(width, height, SKColorType.Rgba8888, SKAlphaType.Premul));

    /// <summary>Makes a new image, which is stretched if its size differs. Null means "not ready": the next frame asks again.</summary>
    protected abstract SKImage? Render(int width, int height);
}
