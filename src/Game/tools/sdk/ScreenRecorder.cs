/*
 * Orders a snapshot for a key press or a held frame, names it in Save, then encodes and writes it
 * on a background task. The name is chosen before the task starts, so the tasks do not share the
 * counter. The list of tasks exists for OnDestroy, which waits for those still running.
 */
using System.Text;

namespace KorimbelSDK;

/// <summary>Writes what the camera sees to numbered files: once for one key, and every frame while another is held.</summary>
public sealed class ScreenRecorder : Component, IUpdatable
{
    private readonly List<Task> writes = [];
    private int counter;

    public enum Format
    {
        RAW,
        JPG,
        PNG,
        PPM,
    }

    public required string folder { get; init; }

    public int captureWidth { get; init; } = 1080;

    public int captureHeight { get; init; } = 1920;

    public Format format { get; init; } = Format.PNG;

    public InputKey screenshotKey { get; init; } = InputKey.F12;

    public InputKey videoKey { get; init; } = InputKey.F10;

    /// <summary>Left out of the pictures.</summary>
    public Node? hiddenObject { get; init; }

    public void CaptureScreenshot() => Snapshot.Order(captureWidth, captureHeight, hiddenObject, Save);

    public void Update()
    {
        if (Input.KeyDown(screenshotKey) || Input.KeyHeld(videoKey))
            CaptureScreenshot();
    }

    // Quitting must not leave half a file.
    protected override void OnDestroy() => Task.WaitAll(writes);

    private void Save(Snapshot snapshot)
    {
        var path = NextPath();
        // Finished tasks are dropped first, so that a long recording does not make the list grow
        // without end.
        writes.RemoveAll(write => write.IsCompleted);
        writes.Add(Task.Run(() => Write(snapshot, path)));
    }

    private string NextPath()
    {
        string path;
        // The counter moves on after each try, so a picture still being written cannot lend its
        // path to the next. With 0000 and 0001 already on disk, the first picture gets 0002.
        do
            path = Path.Combine(folder, $"screen_{captureWidth}x{captureHeight}_{counter++:0000}.{format.ToString().ToLowerInvariant()}");
        while (File.Exists(path));
        return path;
    }

    // The outcome is logged on the main thread, where both consoles hear it.
    private void Write(Snapshot snapshot, string path)
    {
        try
        {
            Directory.CreateDirectory(folder);
            File.WriteAllBytes(path, Encode(snapshot));
            Runtime.Post(() => Log.Info($"Wrote screenshot {path}"));
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            Runtime.Post(() => Log.Error($"Could not write screenshot {path}: {error.Message}"));
        }
        finally
        {
            // The task owns the snapshot and releases it on success and failure alike.
            snapshot.Dispose();
        }
    }

    /// <summary>
    /// RAW falls to the last arm: bare RGB bytes without a size, which the file name carries. PPM
    /// puts the same bytes behind a text header.
    /// </summary>
    private byte[] Encode(Snapshot snapshot) => format switch
    {
        Format.JPG => snapshot.ToJpeg(),
        Format.PNG => snapshot.ToPng(),
        Format.PPM => [.. Encoding.ASCII.GetBytes($"P6\n{captureWidth} {captureHeight}\n255\n"), .. snapshot.ToRgb()],
        _ => snapshot.ToRgb(),
    };
}
