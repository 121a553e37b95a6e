using SkiaSharp;

namespace GoingLive.Playtest;

// What the player sees.
public sealed partial class Player
{
    /// <summary>The texts on the screen, back to front, without their tags.</summary>
    public IReadOnlyList<string> Texts => [.. Sight.Shown<Label>().Select(Sight.TextOf).Where(text => text != "")];

    public bool Sees<T>() where T : class => Scenes.Find<T>() is not null;

    /// <summary>Whether a text on the screen holds these words, or the words of this key.</summary>
    public bool Reads(string wordsOrKey)
    {
        var words = TextTables.WordsOf(wordsOrKey);
        return Texts.Any(text => words.Any(wanted => text.Contains(wanted, StringComparison.OrdinalIgnoreCase)));
    }

    /// <summary>Notes every <see cref="ScreenFaults">fault of the screen</see> and, in a window, writes a PNG of it.</summary>
    public void Picture(string name)
    {
        using var picture = Host.Capture();
        FailOnException();
        Faults.AddRange(ScreenFaults.Find().Select(fault => $"{name}: {fault}"));
        Write(picture, name);
    }

    /// <summary>Lets time pass and writes a strip of frames, for judging motion.</summary>
    public void Film(string name, int frames = 6, float secondsApart = 0.1f)
    {
        SKBitmap? strip = null;
        for (var i = 0; i < frames; i++)
        {
            using var frame = Host.Capture();
            if (frame is not null)
            {
                strip ??= new SKBitmap(frame.Info.WithSize(frame.Width * frames, frame.Height));
                using var canvas = new SKCanvas(strip);
                canvas.DrawBitmap(frame, i * frame.Width, 0, SKSamplingOptions.Default);
            }

            Wait(secondsApart);
        }

        Write(strip, name);
        strip?.Dispose();
    }

    private void Write(SKBitmap? picture, string name)
    {
        if (picture is null || Options.Pictures is null)
            return;

        using var file = File.Create(Options.Pictures.Replace("{0}", name));
        using var pixels = picture.PeekPixels();
        pixels.Encode(file, new SKPngEncoderOptions(SKPngEncoderFilterFlags.Sub, zLibLevel: 3));
    }
}
